/*
 * Creates the window's fixed set of tabs, task rows and milestone tiles and arranges them on the
 * page. Their number never changes afterwards: the window's other methods bind data to them and
 * hide the rows they do not need. Config data is not read here.
 */
namespace Brassvale.Game.Progression;

public sealed partial class SevenDayChallengeWindow
{
    /// <summary>
    /// Milestones must agree with ONE_DAY_PROGRESS_KOEF, as 8 tiles give steps of 0.125. A day's
    /// tasks beyond RowsPerDay would get no row.
    /// </summary>
    private const int Days = 7, Milestones = 8, RowsPerDay = 6;

    /// <summary>
    /// Days count from 1, so the tab of day n is at index n - 1.
    /// </summary>
    private readonly List<SevenDayChallengeButton> _dayButtons = [.. Enumerable.Range(1, Days).Select(day => new SevenDayChallengeButton(day))];
    private readonly List<SevenDayChallengeTaskItem> _taskItems = [.. Enumerable.Range(0, RowsPerDay).Select(_ => new SevenDayChallengeTaskItem())];
    private readonly List<SevenDayChallengeProgressRewardItem> _rewardItems =
        [.. Enumerable.Range(0, Milestones).Select(_ => new SevenDayChallengeProgressRewardItem())];
    private readonly ProgressBar _progressFillImage = Kit.Bar(Theme.Premium, 44);
    private readonly UiLabel _totalPointsText = Kit.Big();
    private readonly UiLabel _timeText = Kit.Text().Colored(Theme.White);

    /// <summary>
    /// The stops and the bar share one column and so one width, which lines each tile up with its
    /// fill step.
    /// </summary>
    public SevenDayChallengeWindow()
    {
        // Milestone n stands at the end of the n-th eighth of the bar.
        var stops = Kit.EvenRow(_rewardItems.Select(item => Kit.Row(item).Justify(UiJustify.End)));
        var time = new UiShape(Theme.Smoke, UiShape.Pill).AsRow(10).Pad(14, 6, 28, 6).AlignSelf(UiAlign.Start)
            .With(Kit.Icon("Clock", 60), _timeText);
        Page("SEVEN_DAY_TITLE",
            Kit.Banner(Theme.Buy, Kit.Row(Kit.Icon("HudSevenDay", 170),
                Kit.Lines(Kit.Outlined("SEVEN_DAY_DESC", Theme.SmallSize).Wrapped(), time).Gap(14),
                Kit.Column(Kit.Icon("PoliceBadge", 90), _totalPointsText).Gap(0)).Gap(24)),
            Kit.Well(Kit.Column(stops, _progressFillImage).Gap(10)).Pad(20, 20),
            Kit.Row(_dayButtons).Gap(12).Height(190),
            Kit.Scroll(_taskItems)).WithIcon("HudSevenDay");
    }
}
