/*
 * Draws the season and sells the golden pass, but keeps no season state of its own: each redraw
 * reads the season, the tasks and the flags again. Init builds the rows and subscribes to the
 * store for the window's whole life, while Open and Close add and remove the season's events.
 * Season, day and purchase events each lead to the redraws they affect. Play presses go to the
 * guides, which come back to the row through GetTaskItem.
 */
namespace Brassvale.Game.Progression;

/// <summary>
/// The season: its time, the pass rank and the points within it, one row of free and golden cells per rank, the golden
/// pass for sale, and the pass's tasks with a button that shows where each is done.
/// </summary>
public sealed partial class BattlePassWindow : BaseWindow, IInAppAvailableListener
{
    /// <summary>
    /// Added to the season bar's points once per rank reached; see RedrawProgress.
    /// </summary>
    public const float POINTS_OFFSET_VALUE = 7;

    [Inject] private readonly BattlePassSystem _season = null!;
    [Inject] private readonly BattlePassTaskSystem _taskSystem = null!;
    [Inject] private readonly BattlePassTimeSystem _days = null!;
    [Inject] private readonly BattlePassTaskTutorialSystem _guides = null!;
    [Inject] private readonly GameParamFactory _parameters = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly IInAppSystem _store = null!;

    private List<BattlePassRewardData> _rewardsConfig = [];
    private GameParam? _rankParam;
    private int _oneLevelPoints;
    private InApp? _inApp;
    private string _endStr = "", _rankStr = "", _getStr = "";
    /// <summary>
    /// Limits the time text to one change per second, though the season reports every tick.
    /// </summary>
    private readonly EverySecond _clock = new();

    public IReadOnlyList<BattlePassTaskItem> TaskItems => _taskItems;
    public IReadOnlyList<BattlePassProgressRewardItem> RewardItems => _rewardItems;
    public WaitingBaseButton BuyButton => _buyButton;
    public string RankText => _rankText.Text;
    public string RankProgressText => _rankProgress.Text;
    public float RankFill => _rankProgress.Value;
    public float SeasonFill => _progressFillImage.Fill;

    public override void Init()
    {
        _rewardsConfig = _balance.DefaultBalance.BattlePassRewards;
        // The rows must exist before the loops below, which index them by config row.
        BuildRows(_rewardsConfig.Count, _balance.DefaultBalance.BattlePassTasks.Count);
        foreach (var item in _taskItems)
        {
            item.Init();
            item.OnPressedButtonPlay += OnTaskPlayPressed;
            item.OnPressedButtonClaim += OnTaskClaimPressed;
        }

        // The second argument marks the last row.
        for (var i = 0; i < _rewardsConfig.Count; i++) _rewardItems[i].Init(_rewardsConfig[i], i == _rewardsConfig.Count - 1);
        _oneLevelPoints = BattlePassSystem.OneRank(_rewardsConfig);
        // Null if the store lacks the product; the window then works without a way to buy.
        _inApp = _store.InApps.Find(product => product.Config.Id == _inAppId);
        if (_inApp != null)
        {
            _buyButton.SetCallback(OnBuyPressed);
            _buyButton2.SetCallback(OnBuyPressed);
        }

        // Subscribed here and not in Open, so a purchase that completes after the window closes is
        // still claimed.
        _store.OnPurchased += OnPurchased;
        _store.RegisterAvailableListener(this);
        base.Init();
    }

    public override void UpdateLocalization()
    {
        (_endStr, _rankStr, _getStr) = ("ENDS_IN".ToLocalized(), "RANK".ToLocalized(), "GET_PREMIUM".ToLocalized());
        foreach (var item in _rewardItems) item.UpdateLocalization();
        foreach (var item in _taskItems) item.UpdateLocalization();
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        _rankParam = _parameters.GetParam(GameParamOwnerType.BattlePassSystem, GameParamType.Rank);
        _rankParam?.UpdatedEvent += OnRankUpdate;
        _season.OnPointsProgressUpdate += RedrawProgress;
        _season.OnTimerUpdate += OnEventTimerUpdate;
        _season.OnTimerComplete += OnEventTimerComplete;
        RedrawRewardItems();
        RedrawProgress(_season.GetProgress());
        // Reset first, so that the call below writes the time at once and doesn't wait for the
        // next second.
        _clock.Reset();
        OnEventTimerUpdate();
        _days.NewDayCome += OnNewDay;
        RedrawBuyButtons();
        base.Open(list);
    }

    /// <summary>
    /// Has to undo each subscription made in Open; one left behind would redraw a closed window and
    /// run twice after the next opening.
    /// </summary>
    public override void Close()
    {
        _rankParam?.UpdatedEvent -= OnRankUpdate;
        _season.OnPointsProgressUpdate -= RedrawProgress;
        _season.OnTimerUpdate -= OnEventTimerUpdate;
        _season.OnTimerComplete -= OnEventTimerComplete;
        _days.NewDayCome -= OnNewDay;
        base.Close();
    }

    public override void ResetGameLogic()
    {
        // The subscription is made in Init, so there is nothing to remove before that.
        if (Inited) _store.OnPurchased -= OnPurchased;
        base.ResetGameLogic();
    }

    public override WindowTabView? GetTutorialTab(int value) => value >= 0 && value < Tabs.Count ? Tabs[value] : null;

    public void OnInAppAvailable() => RedrawBuyButtons();

    /// <summary>
    /// Compares by reference and gives null when no row holds the task. The tips use it to find the
    /// play button they point at.
    /// </summary>
    public BattlePassTaskItem? GetTaskItem(GameTask task) => _taskItems.Find(item => item.Task == task);

    public BattlePassProgressRewardItem? GetRewardItemUI(int id) => _rewardItems.Find(item => item.Data?.Id == id);

    /// <summary>The free cell of the first rank, which the pass's tutorial points at.</summary>
    public BattlePassProgressRewardItemElement GetTutorialItem() => _rewardItems[0].GetBaseItem();

    protected override void OnOpened()
    {
        RedrawTaskItems();
        base.OnOpened();
    }

    private void OnEventTimerUpdate()
    {
        if (!_clock.Passed(_season.LeftTime)) return;
        _timeText.Text = $"{_endStr}: {_season.GetTimeString()}";
    }

    private void OnRankUpdate() => RedrawRewardItems();

    private void RedrawRewardItems()
    {
        foreach (var item in _rewardItems) item.Redraw(_season.Rank);
    }

    private void RedrawProgress(GameProgress progress)
    {
        // With 100 points per rank, rank 2 and 250 points, the rank bar shows 50/100 and is half
        // full.
        var (current, rank, points) = (progress.CurrentValue, _season.Rank, _oneLevelPoints);
        _rankText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1}", _rankStr, rank);
        var within = (int)(current - rank * points);
        _rankProgress.Text = $"{within}/{points} <sprite name=PoliceBadge>";
        _rankProgress.Value = (float)within / points;
        // Full once the points pass the last row, and plain progress from the next-to-last rank
        // on. Before that, half a rank is taken off and the offset added per rank: rank 2, 250
        // points, 100 per rank and a goal of 1000 give (14 - 50 + 250) / 1000 = 0.214.
        _progressFillImage.Fill = !_rewardsConfig.Exists(row => row.Points >= current) ? 1
            : rank >= _rewardsConfig.Count - 1 ? progress.ProgressValue
            : (POINTS_OFFSET_VALUE * rank - 0.5f * points + current) / progress.TargetValue;
    }

    private void RedrawTaskItems()
    {
        // Sorted before the list is read, because row i simply shows task i. Rows without a task
        // are hidden: 12 rows and 10 tasks hide the last two.
        _taskSystem.SortTasks();
        var tasks = _taskSystem.Tasks;
        for (var i = 0; i < _taskItems.Count; i++)
        {
            var item = _taskItems[i];
            if (i < tasks.Count && _taskSystem.GetTaskById(tasks[i].ID) is { } task)
            {
                item.SetData(task);
                item.Redraw();
                item.Active = true;
            }
            else item.Active = false;
        }

        RedrawRewardItems();
    }

    private void RedrawBuyButtons()
    {
        // There is nothing to sell when the product is missing or the pass is owned. Both hide the
        // buy button, but the lock stays only for a missing product.
        var owned = _flags.Has(GameFlag.BattlePass);
        if (_inApp is null || owned)
        {
            _buyButton2.SetCallback(null);
            _buyButton.Active = false;
            _goldenLock.Active = _inApp is null;
            return;
        }

        // Shown again here too: a golden season may have ended while the window was closed.
        _buyButton2.SetCallback(OnBuyPressed);
        _buyButton.Active = _goldenLock.Active = true;
        _buyButton.SetText(_getStr);
        // While the store is unavailable the button waits, disabled; OnInAppAvailable redraws it
        // when that changes.
        _buyButton.SetInteractable(_store.IsAvailable);
        _buyButton.SetWaiting(!_store.IsAvailable);
    }

    private void OnBuyPressed()
    {
        if (_inApp != null) _store.Purchase(_inApp.Config, InAppPlacement.BattlePass);
    }

    private void OnPurchased(int id, bool result)
    {
        // The store reports purchases of all products here, so failed ones and other ids are
        // skipped.
        if (!result || _inApp is null || id != _inApp.Config.Id) return;
        // Claimed before the redraws, which read the golden pass flag that the product sets.
        _store.ClaimRewardNonConsumable(_inApp);
        RedrawBuyButtons();
        PlaySound(GameSoundType.BuyItem);
        RedrawRewardItems();
    }

    private void OnEventTimerComplete()
    {
        // The task system subscribed to this event at start, before the window did on opening, so
        // its list is already refilled when the rows are drawn.
        RedrawTaskItems();
        RedrawRewardItems();
        RedrawProgress(_season.GetProgress());
        RedrawBuyButtons();
    }

    private void OnNewDay()
    {
        // A new day restarts only the tasks; points, rank and claims carry on.
        RedrawTaskItems();
        RedrawProgress(_season.GetProgress());
    }

    private void OnTaskPlayPressed(BattlePassTaskItem item)
    {
        if (item.Task is { } task) _guides.FollowTask(task);
    }

    /// <summary>
    /// Redraws the whole list, since a finished task moves to the end.
    /// </summary>
    private void OnTaskClaimPressed(BattlePassTaskItem item) => RedrawTaskItems();
}
