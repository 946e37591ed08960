/*
 * Builds the fixed parts of the pass window: banner, rank bar, two tabs and the buy button. The
 * rewards tab has a header above a scrolling list of rows with the season's bar behind them; the
 * tasks tab is a plain list. The rows themselves are added later by BuildRows, once the window
 * knows the size of the config tables.
 */
namespace Brassvale.Game.Progression;

public sealed partial class BattlePassWindow
{
    // The store's product of the golden pass.
    private readonly int _inAppId = 70;

    /// <summary>
    /// Both lists only grow. Reward rows match the config by index, while task rows are dealt out
    /// anew after each sort.
    /// </summary>
    private readonly List<BattlePassTaskItem> _taskItems = [];
    private readonly List<BattlePassProgressRewardItem> _rewardItems = [];
    private readonly UiLabel _description = Kit.Outlined("BATTLE_PASS_DESC", Theme.SmallSize).Wrapped();
    private readonly TimerLine _timeText = new();
    private readonly UiLabel _rankText = Kit.Heading();
    private readonly ProgressBar _rankProgress = Kit.Bar(Theme.Premium, 60);
    private readonly UiLabel _freePassText = Kit.Outlined("FREE_PASS", Theme.TextSize);
    private readonly UiLabel _goldenPassText = Kit.Outlined("GOLDEN_PASS", Theme.TextSize);
    private readonly UiImage _goldenLock = Kit.Icon("Lock", 70);
    /// <summary>
    /// Fill is set by RedrawProgress and stands for the whole season, unlike _rankProgress, which
    /// covers the current rank.
    /// </summary>
    private readonly UiShape _progressFillImage = new(Theme.Gold, UiShape.Pill) { FillMode = FillMode.Vertical, Fill = 0 };
    private readonly UiNode _rewardRows = Kit.Column();
    private readonly UiNode _taskRows = Kit.Column().Gap(18);
    private readonly WaitingBaseButton _buyButton = new WaitingBaseButton().Styled("GET_PREMIUM", Theme.Premium, "Crown");
    /// <summary>
    /// The golden column's header, which doubles as a second buy button.
    /// </summary>
    private readonly BaseButton _buyButton2 = new BaseButton().Height(96).Grow();
    private readonly ScrollView _contentTransform;

    public BattlePassWindow()
    {
        _buyButton2.With(Kit.Chip(Theme.Premium, _goldenLock, Kit.Icon("Crown", 70), _goldenPassText).Cover());

        // The season's bar runs behind the ranks' numbers; turned over, it fills from the first rank down.
        var track = new UiShape(Theme.Ink, UiShape.Pill).Width(40)
            .Span(Anchors.Bottom, Anchors.Top, new Insets(0, BattlePassProgressRewardItem.RowHeight / 2));
        // The track is shortened by half a row height, so its ends line up with the middle of the
        // outer rows and not with their edges.
        track.With(_progressFillImage.Cover(6));
        track.Roll = 180;

        _contentTransform = Kit.Scroll(Kit.Stack(track, _rewardRows));
        // The header stays outside the scroll view, so it remains visible while the rows move. The
        // gap of RankColumnWidth keeps both headings above their own cells.
        var rewards = Kit.Column(
            Kit.Row(Kit.Chip(Theme.Sky, _freePassText).Height(96).Grow(), Kit.Space(BattlePassProgressRewardItem.RankColumnWidth),
                _buyButton2).Gap(24),
            _contentTransform).Gap(Theme.Gap).Grow();
        var tasks = Kit.Scroll(_taskRows);
        Page("BATTLE_PASS_TITLE",
            Kit.Banner(Theme.Premium, Kit.Row(Kit.Icon("HudBattlePass", 170), Kit.Lines(_description, _timeText).Gap(14))
                .Gap(24)),
            Kit.Card(Kit.Row(_rankText.Width(300), _rankProgress.Grow()).Gap(24).AlignItems(UiAlign.Center)),
            Kit.Row(Kit.Tab(WindowTabType.BattlePassRewards, "BATTLE_PASS_REWARDS", rewards),
                Kit.Tab(WindowTabType.BattlePassTasks, "BATTLE_PASS_TASKS", tasks)).Gap(16),
            rewards,
            tasks,
            _buyButton).WithIcon("HudBattlePass");
    }

    /// <summary>
    /// Adds only the rows that are missing, so calling it again with the same counts does nothing.
    /// Rows beyond the counts are kept.
    /// </summary>
    private void BuildRows(int rewards, int tasks)
    {
        while (_rewardItems.Count < rewards) _rewardItems.Add(_rewardRows.Add(new BattlePassProgressRewardItem()));
        while (_taskItems.Count < tasks) _taskItems.Add(_taskRows.Add(new BattlePassTaskItem()));
    }

    /// <summary>The time left, on a dark chip.</summary>
    private sealed class TimerLine : UiShape
    {
        private readonly UiLabel _label = Kit.Text().Colored(Theme.White);

        /// <summary>
        /// Aligned to the start, so the chip is only as wide as its icon and text.
        /// </summary>
        public TimerLine() : base(Theme.Smoke, Pill) =>
            this.AsRow(10).Pad(14, 6, 28, 6).AlignSelf(UiAlign.Start).With(Kit.Icon("Clock", 60), _label);

        /// <summary>
        /// Passes straight to the inner label, so the window can use the chip like a plain text.
        /// </summary>
        public string Text
        {
            get => _label.Text;
            set => _label.Text = value;
        }
    }
}
