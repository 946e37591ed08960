/*
 * Shows the daily cycle and the online rewards on two tabs and hands out what the player claims.
 * Init builds the tiles, bar points and rows; Open subscribes to the tabs and the online second
 * counter, and Close removes the same handlers. _currentTab decides which page Redraw draws and
 * what OnSecond refreshes. A claim goes to DailyRewardsSystem first, and only if it succeeds do
 * the sound, the redraw and the badge update follow.
 */
namespace Brassvale.Game.Progression;

/// <summary>The day of the cycle and the minutes played today, each on a tab, with what they pay.</summary>
public sealed partial class DailyRewardsWindow : BaseWindow
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly DailyRewardsSystem _dailyRewardsSystem = null!;
    [Inject] private readonly BadgesFactory _badges = null!;
    [Inject] private readonly SoundSystem _sounds = null!;

    private readonly List<DailyRewardItem> _items = [];
    /// <summary>
    /// Same order as Balance.OnlineRewards: a point finds its row by its own index.
    /// </summary>
    private readonly List<MileStonePointView> _mailStonePoints = [];
    private readonly List<OnlineRewardItemView> _onlineRewardItems = [];
    private WindowTabType _currentTab = WindowTabType.DailyRewards;
    private string _dailyRewardsTitleStr = "", _onlineRewardsTitleStr = "", _onlineRewardsResetStr = "";

    private BalanceConfig Balance => _balance.DefaultBalance;

    public IReadOnlyList<DailyRewardItem> Items => _items;
    public IReadOnlyList<OnlineRewardItemView> OnlineItems => _onlineRewardItems;
    public IReadOnlyList<MileStonePointView> Points => _mailStonePoints;

    public override void Init()
    {
        // Several rows may share a day; Distinct gives them one tile, and the sorting sets the
        // tiles' places.
        var days = Balance.DailyRewards.Select(row => row.Day).Distinct().Order().ToList();
        for (var i = 0; i < days.Count; i++)
        {
            // Indexes 0, 7 and 14 open a new week; index 8 joins the row that index 7 added, which
            // is the last child of _days.
            var week = i % DaysPerWeek == 0 ? AddWeek() : _days.Children[^1];
            _items.Add(week.Add(new DailyRewardItem(days[i])));
        }

        foreach (var row in Balance.DailyRewards)
            if (_items.Find(tile => tile.Id == row.Day) is { Config: null } tile) tile.Init(row);
        InitOnlineRewards();
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        DailyTab.OnPressedTab += OnTabSwitch;
        OnlineTab.OnPressedTab += OnTabSwitch;
        _dailyRewardsSystem.OnlineSecondsParam.UpdatedEvent += OnSecond;
        _badges.UpdateBadges(BadgeNotificationType.DailRewardsTab);
        _badges.UpdateBadges(BadgeNotificationType.OnlineRewardsTab);
        _currentTab = WindowTabType.DailyRewards;
        RedrawDailyRewards();
        base.Open(list);
    }

    public override void Close()
    {
        DailyTab.OnPressedTab -= OnTabSwitch;
        OnlineTab.OnPressedTab -= OnTabSwitch;
        _dailyRewardsSystem.OnlineSecondsParam.UpdatedEvent -= OnSecond;
        base.Close();
    }

    public override void UpdateLocalization()
    {
        (_dailyRewardsTitleStr, _onlineRewardsTitleStr, _onlineRewardsResetStr) =
            ("DAILY_REWARDS".ToLocalized(), "ONLINE_REWARDS".ToLocalized(), "ONLINE_REWARDS_RESTART".ToLocalized());
        for (var i = 0; i < _weeks.Count; i++) _weeks[i].Text = $"{"WEEK".ToLocalized()} {i + 1}";
        foreach (var tile in _items) tile.UpdateLocalization();
        foreach (var row in _onlineRewardItems) row.UpdateLocalization();
        base.UpdateLocalization();
        // An online row only stores its new strings in UpdateLocalization, so an open window needs
        // a redraw to show them.
        if (!IsClosed) Redraw();
    }

    public override BaseButton GetTutorialButton(int value) => _receiveButton;

    private void InitOnlineRewards()
    {
        foreach (var row in Balance.OnlineRewards)
        {
            var point = _points.Add(new MileStonePointView());
            point.Init();
            _mailStonePoints.Add(point);
            var item = _onlineRows.Add(new OnlineRewardItemView());
            item.InitItem(row);
            item.OnClaimButtonCLick += OnOnlineRewardClaim;
            _onlineRewardItems.Add(item);
        }
    }

    private void OnTabSwitch(WindowTabType tabType)
    {
        _currentTab = tabType;
        Redraw();
    }

    private void Redraw()
    {
        if (_currentTab == WindowTabType.OnlineRewards) RedrawOnlineRewards();
        else RedrawDailyRewards();
    }

    // Every counted second: the online tab is drawn anew, the daily tab only counts down to the next day, and the
    // online tab's badge follows the rewards that fall due.
    private void OnSecond()
    {
        if (_currentTab == WindowTabType.OnlineRewards) RedrawOnlineRewards();
        else _nextDay.Label.Text = ResetLine();
        _badges.UpdateBadges(BadgeNotificationType.OnlineRewardsTab);
    }

    private string ResetLine() =>
        _onlineRewardsResetStr.Replace("%1", _dailyRewardsSystem.GetTimeToReset().ToTimeStr(2, true, true));

    private void RedrawDailyRewards()
    {
        Frame.Title.Text = _dailyRewardsTitleStr;
        _nextDay.Label.Text = ResetLine();
        foreach (var tile in _items) tile.Redraw(_dailyRewardsSystem.Received, _dailyRewardsSystem.CurrentDay);
        _receiveButton.SetInteractable(_dailyRewardsSystem.CanClaimDays);
    }

    private void RedrawOnlineRewards()
    {
        // The guard keeps the online title from replacing the daily one when the call comes while
        // the daily tab is current.
        if (_currentTab != WindowTabType.OnlineRewards) return;
        Frame.Title.Text = _onlineRewardsTitleStr;
        _timeToRewardsReset.Label.Text = ResetLine();
        RedrawOnlineMailStones();
        foreach (var row in _onlineRewardItems) row.RedrawItem();
    }

    private void RedrawOnlineMailStones()
    {
        // The last row sets the length of the bar, so the rows are expected to run from the
        // shortest Playtime to the longest. With no rows, nothing is drawn.
        if (Balance.OnlineRewards.LastOrDefault() is not { } last) return;
        // Playtime is in minutes and OnlineSeconds in seconds: a last Playtime of 60 gives 3600,
        // and 1800 seconds fill half the bar. The lower limit of 1 avoids dividing by zero, and
        // the cap on the next line holds the bar at full afterwards.
        var longest = MathF.Max(last.Playtime * 60, 1);
        _onlineBar.Value = MathF.Min(_dailyRewardsSystem.OnlineSeconds / longest, 1);
        for (var i = 0; i < _mailStonePoints.Count; i++)
        {
            var (point, row) = (_mailStonePoints[i], Balance.OnlineRewards.ElementAtOrDefault(i));
            point.Active = row != null;
            if (row is null) continue;
            if (!string.IsNullOrEmpty(row.SpriteName)) point.SetMileStoneIcon(row.SpriteName);
            point.SetCollected(_dailyRewardsSystem.IsOnlineRewardClaimed(row.Id));

            // Along the bar, which leaves room for half a point at each end.
            var along = last.Playtime > 0 ? row.Playtime / last.Playtime : 1;
            // The shift runs from +60 at the left end through 0 in the middle to -60 at the right
            // end, which matches the inset of 60 that the bar has in its stack.
            point.On(new Vector2(along, 0.5f), 60 * (1 - 2 * along));
        }
    }

    private void OnPressedReceive()
    {
        var claimed = _dailyRewardsSystem.ClaimDays();
        if (claimed.Count == 0) return;
        // If HasBox finds a box, none of the claimed rewards fly. Otherwise each flies from the
        // tile of its day, or from the button if there is no such tile.
        if (!DailyRewardsSystem.HasBox(claimed))
            foreach (var (day, reward) in claimed)
                Fly(reward, _items.Find(tile => tile.Id == day) ?? (UiNode)_receiveButton);

        _sounds.PlaySound(GameSoundType.RewardReceive);
        RedrawDailyRewards();
        _badges.UpdateBadges(BadgeNotificationType.DailRewardsTab);
    }

    private void OnOnlineRewardClaim(RewardForOnline config)
    {
        if (!_dailyRewardsSystem.ClaimOnline(config)) return;
        // Ids are taken to start at 1 in row order, so id 3 uses index 2; an id with no row there
        // falls back to the bar.
        var from = _onlineRewardItems.ElementAtOrDefault(config.Id - 1)?.ClaimButtonRect ?? _onlineBar;
        if (!config.Reward.Type.IsCardBox()) Fly(config.Reward, from);
        _sounds.PlaySound(GameSoundType.RewardReceive);
        RedrawOnlineRewards();
        _badges.UpdateBadges(BadgeNotificationType.OnlineRewardsTab);
    }

    private void Fly(Reward reward, UiNode from) => _bubbles.FlyReward(reward, from.ScreenCenter, _resources);
}
