/*
 * Binds the button's note to one ad boost, chosen in Init by whether the current level is an
 * event. From then on the boost's own events drive it: play and finish switch the note on and off,
 * and updates go through RedrawProgress, which rewrites fill and text only when the whole second
 * changes. Without such a boost nothing is subscribed.
 */
namespace Brassvale.Game.Ui;

/// <summary>The double-income button, which shows how long the boost has left.</summary>
public sealed class MainWindowCashButton()
    : MainWindowButton(GamePlayElement.X2CashButton, "HudX2", "X2_CASH_BUTTON", Theme.Orange)
{
    private const int StationBoostId = 1;
    private const int EventBoostId = 10000;

    [Inject] private readonly BoostSystem _boosts = null!;
    [Inject] private readonly LevelSystem _levelSystem = null!;

    private float _maxDuration;
    private int _shownSeconds = -1;

    public override void Init(WindowsSystem windows, GameBalanceConfigs balance)
    {
        if (_boosts.GetBoost(BoostSourceType.Ad, _levelSystem.IsEvent() ? EventBoostId : StationBoostId) is { } boost)
        {
            boost.PlayEvent += _ => Face.Note.Active = true;
            boost.UpdateEvent += RedrawProgress;
            boost.FinishedEvent += _ => Face.Note.Active = false;
            Face.Note.Active = boost.IsActive;
            _maxDuration = boost.Config.Duration * boost.Config.MaxCount;
        }

        base.Init(windows, balance);
    }

    private void RedrawProgress(Boost boost)
    {
        // Rounding up makes 0.3 left count as 1, so the text is cleared only once LeftDuration
        // reaches 0.
        var seconds = (int)MathF.Ceiling(boost.LeftDuration);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        Face.Note.Value = boost.LeftDuration / _maxDuration;
        Face.Note.Text = seconds > 0 ? boost.LeftDuration.ToTimeStr(2, true, true) : "";
    }
}
