/*
 * Connects the challenge's systems to the widgets of the layout. Init binds the widgets and
 * subscribes to score, timer and rewards, and ResetGameLogic undoes the system subscriptions. Open
 * redraws everything and listens for new days until Close. Choosing a day loads its tasks into
 * _tasks, from which RedrawRows fills the rows; a claim or a new day leads back into the same
 * path.
 */
namespace Brassvale.Game.Progression;

/// <summary>
/// The challenge: a tab per day with that day's tasks, the score with its milestones along a bar, and the time left.
/// </summary>
public sealed partial class SevenDayChallengeWindow : BaseWindow
{
    /// <summary>
    /// One milestone's share of the bar, 1/8.
    /// </summary>
    public const float ONE_DAY_PROGRESS_KOEF = 0.125f;

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly SevenDayChallengeSystem _challenge = null!;
    [Inject] private readonly SevenDayChallengeTaskSystem _taskSystem = null!;
    [Inject] private readonly SevenDayChallengeTimeSystem _days = null!;
    [Inject] private readonly SevenDayChallengeTaskTutorialSystem _guides = null!;
    [Inject] private readonly SevenDayChallengeRewardSystem _rewards = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly GameResources _resources = null!;

    private List<SevenDayChallengeRewardData> _rewardsConfig = [];
    /// <summary>
    /// The open tab, or null while the window is closed, so that the next Open selects a day
    /// afresh.
    /// </summary>
    private SevenDayChallengeButton? _selectedDay;
    /// <summary>
    /// The selected day's released tasks, in the order of the rows once RedrawRows has sorted them.
    /// </summary>
    private List<GameTask> _tasks = [];
    private string _endStr = "", _completeStr = "";
    private readonly EverySecond _clock = new();

    public IReadOnlyList<SevenDayChallengeButton> DayButtons => _dayButtons;
    public IReadOnlyList<SevenDayChallengeTaskItem> TaskItems => _taskItems;
    public IReadOnlyList<SevenDayChallengeProgressRewardItem> RewardItems => _rewardItems;
    public SevenDayChallengeButton? SelectedDay => _selectedDay;
    public float ProgressFill => _progressFillImage.Value;
    public string TimeText => _timeText.Text;

    public override void Init()
    {
        _endStr = "ENDS_IN".ToLocalized();
        foreach (var tab in _dayButtons)
        {
            tab.Init();
            tab.OnClickButton += SelectDay;
        }

        foreach (var item in _taskItems)
        {
            item.Init();
            item.OnPressedButtonPlay += OnTaskPlayPressed;
            item.OnPressedButtonClaim += OnTaskClaimPressed;
        }

        _rewardsConfig = _balance.DefaultBalance.SevenDayChallengeRewards;
        // Tiles beyond the configured rows get null and stay without a milestone.
        for (var i = 0; i < _rewardItems.Count; i++) _rewardItems[i].Init(i < _rewardsConfig.Count ? _rewardsConfig[i] : null);
        // These stay subscribed while the window is closed, so score and time keep up with the
        // challenge.
        _challenge.OnPointsProgressUpdate += RedrawProgress;
        _challenge.OnTimerUpdate += OnTimerUpdate;
        _challenge.OnTimerComplete += OnTimerComplete;
        _rewards.OnClaimReward += OnClaimReward;
        base.Init();
    }

    public override void UpdateLocalization()
    {
        (_endStr, _completeStr) = ("ENDS_IN".ToLocalized(), "COMPLETE".ToLocalized());
        foreach (var button in _dayButtons) button.UpdateLocalization();
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        RedrawDays();
        if (_challenge.GetProgress() is { } score) RedrawProgress(score);
        // Reset so that the text is written at once on opening, not held back by a second already
        // seen.
        _clock.Reset();
        if (_challenge.Timer is { } timer) OnTimerUpdate(timer);
        // Paired with the removal in Close; otherwise each opening would add another handler.
        _days.NewDayCome += OnNewDay;
        base.Open(list);
    }

    public override void Close()
    {
        _selectedDay = null;
        _days.NewDayCome -= OnNewDay;
        base.Close();
    }

    public override void ResetGameLogic()
    {
        // Only an initialized window has subscribed. Removing the timer handlers again after the
        // challenge has ended does nothing.
        if (Inited)
        {
            _challenge.OnPointsProgressUpdate -= RedrawProgress;
            _challenge.OnTimerUpdate -= OnTimerUpdate;
            _challenge.OnTimerComplete -= OnTimerComplete;
            _rewards.OnClaimReward -= OnClaimReward;
        }

        base.ResetGameLogic();
    }

    /// <summary>The claim button of the first task row, which the challenge's tutorial points at.</summary>
    public override BaseButton? GetTutorialButton(int value) => _taskItems.Count > 0 ? _taskItems[0].GetClaimButton() : null;

    /// <summary>
    /// Hidden rows can still hold an old task, so only active ones are searched.
    /// </summary>
    public SevenDayChallengeTaskItem? GetTaskItem(GameTask task) => _taskItems.Find(item => item.Active && item.Task == task);

    private void RedrawDays()
    {
        var day = _days.GetCurrentDay();
        foreach (var tab in _dayButtons.Where(tab => tab.Day <= day)) tab.Unlock();
        // Opens today's tab. The clamp maps day 0 to the first tab and day 9 to the seventh.
        if (_dayButtons.Count > 0) SelectDay(_dayButtons[Math.Clamp(day, 1, _dayButtons.Count) - 1]);
    }

    private void SelectDay(SeasonDayButton chosen)
    {
        // Choosing the open day again changes nothing, including when a new day past the seventh
        // selects the last tab again.
        if (_selectedDay != null && _selectedDay.Day == chosen.Day) return;
        foreach (var tab in _dayButtons.Where(tab => tab.Day != chosen.Day))
        {
            tab.Unselect();
            // Tasks of days not yet released are missing from the list, so those tabs get no mark.
            tab.SetNotification(_taskSystem.GetTasksByDay(tab.Day).Exists(task => task.IsCompleted));
        }

        _selectedDay = (SevenDayChallengeButton)chosen;
        _tasks = _taskSystem.GetTasksByDay(chosen.Day);
        chosen.Select();
        chosen.SetNotification(_tasks.Exists(task => task.IsCompleted));
        RedrawRows();
    }

    /// <summary>
    /// Rebinds every row from _tasks, so an item may show another task after each call.
    /// </summary>
    private void RedrawRows()
    {
        _tasks = SevenDayChallengeTaskSystem.SortTaskByFinish(_tasks);
        for (var i = 0; i < _taskItems.Count; i++)
        {
            var item = _taskItems[i];
            if (i < _tasks.Count)
            {
                item.SetData(_challenge.GetDataByTaskId(_tasks[i].ID), _tasks[i]);
                item.Redraw();
                item.Active = true;
            }
            else item.Active = false;
        }

        foreach (var milestone in _rewardItems) milestone.Redraw();
    }

    private void RedrawProgress(GameProgress score)
    {
        var current = score.CurrentValue;
        _totalPointsText.Text = $"{(int)current}";
        // Finds the first milestone not yet passed, which relies on the config being sorted by
        // points. A score exactly on a milestone still finds that one and fills the bar right up
        // to its stop.
        var next = _rewardsConfig.Find(row => row.Points >= current);
        // The score is past the last milestone, so the bar is full.
        if (next is null) _progressFillImage.Value = 1;
        else
        {
            var k = ONE_DAY_PROGRESS_KOEF * next.Id;
            // The target cancels out, leaving current / next.Points * k. With Id 2 at 250 points,
            // k is 0.25 and a score of 200 gives 0.2. Just past milestone 1, a score of 110 would
            // give 0.11, so the lower bound holds the bar at 0.125 and it never falls behind a
            // stop already reached. Ids must count from 1 in the order of points.
            _progressFillImage.Value = MathF.Max(k - ONE_DAY_PROGRESS_KOEF, current / score.TargetValue * (k * score.TargetValue / next.Points));
        }

        foreach (var milestone in _rewardItems) milestone.Redraw();
    }

    private void OnTimerUpdate(GameProgress timer)
    {
        // The timer reports more often than the text needs to change, so the string is built only
        // when the clock lets it through.
        if (!_clock.Passed(timer.LeftValue)) return;
        _timeText.Text = $"{_endStr}: {_challenge.GetChallengeTimeString()}";
    }

    private void OnTimerComplete()
    {
        // Unsubscribed here so that no later tick can overwrite the closing text.
        _challenge.OnTimerUpdate -= OnTimerUpdate;
        _challenge.OnTimerComplete -= OnTimerComplete;
        _timeText.Text = _completeStr.ToUpperInvariant();
    }

    /// <summary>
    /// Moves the player to the new day's tab, even while an earlier day is being viewed.
    /// </summary>
    private void OnNewDay()
    {
        RedrawDays();
        if (_challenge.GetProgress() is { } score) RedrawProgress(score);
    }

    private void OnClaimReward(SevenDayChallengeRewardData row)
    {
        // The reward is already paid by now. A milestone without a tile or a reward only goes
        // without the bubble.
        if (_rewardItems.Find(item => item.Data?.Id == row.Id) is not { } view || row.Reward is not { } reward) return;
        var from = view.BubbleSpawnPoint.ScreenCenter;
        // Cards fly as a single avatar of the character, whatever the amount, over a distance
        // scaled to the canvas.
        if (reward.Type == GameParamType.CharacterCards)
            _bubbles.SpawnResourceBubble(reward.Type, 1, from, from + new Vector2(0, 150 * UiCanvas.ScaleFactor),
                _resources.GetAvatarIconSprite(reward.Id), randomOffset: 0);
        else _bubbles.SpawnResourceBubble(reward.Type, reward.Amount, from, randomOffset: 100);
    }

    private void OnTaskPlayPressed(SevenDayChallengeTaskItem item)
    {
        if (item.Task is { } task) _guides.FollowTask(task);
    }

    /// <summary>
    /// The task is already finished when this runs, so the tab's mark reflects the remaining tasks
    /// and the sort moves the claimed one to the top.
    /// </summary>
    private void OnTaskClaimPressed(SevenDayChallengeTaskItem item)
    {
        _selectedDay?.SetNotification(_tasks.Exists(task => task.IsCompleted));
        RedrawRows();
    }
}
