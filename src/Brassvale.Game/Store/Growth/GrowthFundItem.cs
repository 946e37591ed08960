/*
 * Shows one payout step of the growth fund and handles its button. The window calls Init once,
 * then Repaint with fresh values on each redraw, and the item keeps only what a press needs.
 * OnPressed starts the fund's purchase while it is not bought, and otherwise collects through
 * GrowthFundSystem.
 */
using System.Globalization;

namespace Brassvale.Game.Store;

/// <summary>One step of the growth fund: the rank it needs, what it pays, and whether it can be collected.</summary>
public sealed class GrowthFundItem : BaseUIView
{
    private readonly UiLabel _rewardText = Kit.Heading(), _text = Kit.Text().Left(), _progressText = Kit.Caption();
    private readonly UiImage _mark = Kit.Icon("Check", 110);
    private readonly ProgressBar _progressValue = Kit.Bar(Theme.Gold, 48);
    private readonly UiNode _progress;
    private GrowthFundSystem _growthFundSystem = null!;
    private Action _openCallback = null!;
    private string _textStr = "";
    /// <summary>
    /// The purchase state from the last Repaint, which decides what a press does.
    /// </summary>
    private bool _isOpen;

    public GrowthFundItem()
    {
        _progress = Kit.Column(_progressValue, _progressText).Gap(4).Width(340);
        this.With(Kit.Card(Kit.Icon("RankMedal", 120), Kit.Lines(_text, Kit.Row(Kit.Icon("Hard", 60), _rewardText).Gap(8)),
            Kit.Stack(_mark.On(Anchors.Center), _progress.On(Anchors.Center), CollectButton.On(Anchors.Center)).Size(360, 150))
            .AsRow(24).Pad(24, 16).Cover()).MinHeight(190);
    }

    public int Id { get; private set; }
    public BaseButton CollectButton { get; } = Kit.Button(null, Theme.Buy).Width(340);

    public void Init(int id, GrowthFundSystem system, Action openCallback)
    {
        (Id, _growthFundSystem, _openCallback) = (id, system, openCallback);
        CollectButton.SetCallback(OnPressed);
        // Stays hidden until the window has painted it with real values.
        Active = false;
    }

    public void UpdateLocalization()
    {
        // Only caches the template; the visible text changes at the next Repaint.
        _textStr = "GROWTH_FUND_ITEM_TEXT".ToLocalized();
        CollectButton.SetText("COLLECT".ToLocalized());
    }

    public void Repaint(int countFirst, int countSecond, bool isCollected, bool isCanCollected, float collectedCount, bool isOpen)
    {
        _isOpen = isOpen;
        _rewardText.Text = $"x{countSecond}";
        _text.Text = _textStr.Replace("%1", countFirst.ToString(CultureInfo.InvariantCulture));
        // Progress stops at the need: rank 7 of 10 shows 7/10 and a bar of 0.7, while rank 12
        // shows 10/10. A need of 0 gives a full bar instead of a division by zero.
        var reached = MathF.Min(collectedCount, countFirst);
        _progressText.Text = $"{reached}/{countFirst}";
        _progressValue.Value = countFirst > 0 ? reached / countFirst : 1;
        // Exactly one of mark, progress and button is visible. A collected step shows the mark, a
        // reached one the button, any other the progress.
        _mark.Active = isCollected;
        _progress.Active = !isCollected && !isCanCollected;
        CollectButton.Active = !isCollected && isCanCollected;
        CollectButton.SetInteractable(true);
    }

    private void OnPressed()
    {
        // A reached step shows its button even before the fund is bought, so the press leads to
        // the purchase instead of a payout.
        if (!_isOpen)
        {
            _openCallback();
            return;
        }

        _growthFundSystem.ClickCollect(Id);
        CollectButton.Active = false;
    }
}
