/*
 * Counts down to the next departure and swaps to a "coming" text once the time left is below zero.
 * InitSceneObjects finds the timer and subscribes to it and to the game flags; Release undoes
 * this. Redraw chooses between the two texts, while the tutorial flag separately decides whether
 * the whole element is visible.
 */
namespace Brassvale.Game.Events;

/// <summary>The time to the next departure of the level's prisoners, or word that the vehicle is on its way.</summary>
public sealed class VehicleArrivalTimerView : BaseGamePlayElement, IInitSceneObjects
{
    [Inject] private readonly GameProgressFactory _progresses = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private readonly UiLabel _title = Kit.Caption(), _timer = Kit.Heading(), _comingText = Kit.Heading();
    private readonly UiNode _wait, _coming;
    private GameProgress? _progress;
    private bool _following;
    /// <summary>
    /// The second last written to the label. -1 can't equal a second that is shown, so it forces
    /// the next Redraw to write the text.
    /// </summary>
    private int _shownSeconds = -1;

    public VehicleArrivalTimerView(string titleToken, string icon)
    {
        TitleToken = titleToken;
        _wait = Kit.Lines(_title, _timer);
        _coming = Kit.Lines(_comingText).Hidden();
        this.With(Kit.Chip(Theme.Paper, Kit.Icon(icon, 80), _wait, _coming).AsRow(12)).Hidden();
    }

    public string TitleToken { get; }

    /// <summary>What is shown: the time left, or null while the vehicle is coming.</summary>
    public string? TimeText => _wait.Active ? _timer.Text : null;

    /// <summary>Levels without a departure timer show nothing.</summary>
    public void InitSceneObjects()
    {
        // Drops the earlier subscriptions first, so a repeated call does not handle each update
        // twice.
        Release();
        _progress = _progresses.GetProgress(GameProgressOwnerType.BusDepartureSystem, GameParamType.Timer, 1);
        if (_progress is null)
        {
            Active = false;
            return;
        }

        _following = true;
        _progress.UpdatedEvent += Redraw;
        // Flags are followed only when there is a timer; otherwise the end of the tutorial would
        // reveal an empty element.
        _flags.OnFlagSet += OnFlagSet;
        _flags.OnFlagRemove += OnFlagRemove;
        UpdateLocalization();
        Redraw();
        Active = !_flags.Has(GameFlag.TutorialRunning);
    }

    public void Release()
    {
        if (!_following) return;
        _following = false;
        _progress?.UpdatedEvent -= Redraw;
        _flags.OnFlagSet -= OnFlagSet;
        _flags.OnFlagRemove -= OnFlagRemove;
        _progress = null;
    }

    public override void UpdateLocalization()
    {
        (_title.Text, _comingText.Text, _shownSeconds) = (TitleToken.ToLocalized(), "COMING".ToLocalized(), -1);
        Redraw();
    }

    private void OnFlagSet(GameFlag flag)
    {
        if (flag == GameFlag.TutorialRunning) Active = false;
    }

    private void OnFlagRemove(GameFlag flag)
    {
        if (flag == GameFlag.TutorialRunning) Active = true;
    }

    private void Redraw()
    {
        // A change of language may come before the timer is found or after Release, when there is
        // nothing to count.
        if (_progress is not { } progress) return;
        var left = progress.LeftValue;
        (_coming.Active, _wait.Active) = (left < 0, left >= 0);
        // A new text only when the whole second changes.
        var seconds = (int)MathF.Ceiling(left);
        // Seconds are rounded up, so 4.2 left reads as 5. Below zero the label keeps its old text,
        // hidden behind the coming one.
        if (left < 0 || seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _timer.Text = ((float)seconds).ToTimeStr(2, true, true);
    }
}
