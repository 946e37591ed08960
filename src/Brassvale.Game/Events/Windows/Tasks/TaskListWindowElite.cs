namespace Brassvale.Game.Events;

/// <summary>The event's tasks with the event's name, its time left and its milestones, shown with the jail's HUD.</summary>
public sealed partial class TaskListWindowElite : BaseWindow, ITaskListPanel
{
    [Inject] private readonly EliteGameTaskSystem _tasks = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly SoundSystem _sounds = null!;
    [Inject] private readonly GameEventSystem _calendar = null!;
    [Inject(Optional = true)] private readonly ITaskTutorialSystem? _guides = null;

    private DoubleProgressData? _untillEndEventProgress;
    private int _shownSeconds = -1;

    public event Action<TaskListItem>? OnTaskComplete;
    public event Action<TaskListItem>? OnTaskRemove;

    public IReadOnlyList<TaskListItem> Items => _items;

    public override void Init()
    {
        _tasks.OnTasksCreated += UpdateTasks;
        foreach (var item in _items) item.ButtonPressed += OnTaskButtonPressed;
        _calendar.OnInitCompleted += UpdateLocalization;
        _calendar.OnStatusChanged += UpdateLocalization;
        base.Init();
        _progressView.Init();
    }

    public override void Open(params object?[] list)
    {
        UpdateTasks(null);
        _calendar.UpdateEventStatus();
        // The panel stays up with the HUD, so it follows the calendar's countdown rather than waiting for window ticks.
        StopFollowingTime();
        _untillEndEventProgress = _calendar.UntilEndProgress;
        _untillEndEventProgress.OnProgressUpdate += RedrawTime;
        _shownSeconds = -1;
        RedrawTime();
        base.Open(list);
    }

    public override void Close()
    {
        StopFollowingTime();
        base.Close();
    }

    public override void UpdateLocalization()
    {
        foreach (var item in _items) item.Redraw();
        _eventName.Text = _calendar.CurrentEventConfig?.TitleToken.ToLocalized() ?? "";
        _progressView.UpdateLocalization();
        base.UpdateLocalization();
    }

    public override void ResetGameLogic()
    {
        StopFollowingTime();
        foreach (var item in _items) Release(item);
        _progressView.Release();
        base.ResetGameLogic();
    }

    public override BaseButton GetTutorialButton(int value) => (_items.Find(item => item.Task?.ID == value) ?? _items[0]).Button;

    public TaskListItem? GetTaskItem(GameTask task) => _items.Find(item => item.Task == task);

    public void ShowTaskContainer() => _taskContainer.Active = true;

    public void HideTaskContainer() => _taskContainer.Active = false;

    public void UpdateTasks(GameTask? announced)
    {
        foreach (var item in _items)
            if (item.Task is null && _tasks.Tasks.FirstOrDefault(task => !task.IsFinished && GetTaskItem(task) is null) is { } task)
                Bind(item, task);
        RedrawContainer();
    }

    private void RedrawTime()
    {
        var left = (int)MathF.Ceiling(_calendar.GetTimeToEventEnd());
        if (left == _shownSeconds) return;
        (_timeLeft.Text, _shownSeconds) = (((float)left).ToTimeStr(3, true, true), left);
    }

    private void StopFollowingTime()
    {
        _untillEndEventProgress?.OnProgressUpdate -= RedrawTime;
        _untillEndEventProgress = null;
    }

    private void Bind(TaskListItem item, GameTask task)
    {
        item.SetTask(task);
        if (task.IsCompleted)
        {
            OnTaskCompleted(task);
            return;
        }

        task.OnUpdated += OnTaskUpdated;
        task.OnCompleted += OnTaskCompleted;
    }

    private void Release(TaskListItem item)
    {
        item.Task?.OnUpdated -= OnTaskUpdated;
        item.Task?.OnCompleted -= OnTaskCompleted;
        item.Clear();
    }

    private void RedrawContainer() => _taskContainer.Active = _items.Exists(item => item.Task != null);

    private void OnTaskUpdated(GameTask task) => GetTaskItem(task)?.Redraw();

    private void OnTaskCompleted(GameTask task)
    {
        if (GetTaskItem(task) is not { } item) return;
        item.ShowCompleteTask();
        OnTaskComplete?.Invoke(item);
    }

    private void OnTaskButtonPressed(TaskListItem item)
    {
        if (item.Task is not { } task) return;
        if (task.IsCompleted) Collect(item, task);
        else
        {
            _sounds.PlaySound(GameSoundType.Tap);
            _windows.CloseAllWindows();
            _guides?.FollowTask(task);
        }

        RedrawContainer();
    }

    private void Collect(TaskListItem item, GameTask task)
    {
        var rewards = task.Config.Rewards;
        var hasBox = rewards.Exists(reward => reward.Type is GameParamType.Box1 or GameParamType.TaskBox);
        if (!hasBox && !rewards.Exists(reward => reward.Type == GameParamType.CharacterCards))
            foreach (var reward in rewards)
                _bubbles.SpawnResourceBubble(reward.Type.LookIn(eventLevel: true), reward.Amount, item.Button.ScreenCenter, randomOffset: 100);
        _sounds.PlaySound(hasBox ? GameSoundType.Tap : GameSoundType.CollectRewardSound);
        Release(item);
        task.Finish();
        OnTaskRemove?.Invoke(item);
    }
}
