namespace Brassvale.Game.Progression;

/// <summary>The running tasks and the location's progress, shown together with the main screen.</summary>
public sealed partial class TaskListWindow : BaseWindow, ITaskListPanel
{
    [Inject] private readonly GameTaskSystem _tasks = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly SoundSystem _sounds = null!;
    [Inject(Optional = true)] private readonly ITaskTutorialSystem? _guides = null;

    /// <summary>A row turned to its completed state.</summary>
    public event Action<TaskListItem>? OnTaskComplete;

    /// <summary>A row's task was collected.</summary>
    public event Action<TaskListItem>? OnTaskRemove;

    public IReadOnlyList<TaskListItem> Items => _items;
    public UiNode TaskContainer => _taskContainer;

    public override void Init()
    {
        _tasks.OnTasksCreated += UpdateTasks;
        foreach (var item in _items) item.ButtonPressed += OnTaskButtonPressed;
        base.Init();
        _levelProgressView.Init();
    }

    public override void Open(params object?[] list)
    {
        UpdateTasks(null);
        base.Open(list);
    }

    public override void UpdateLocalization()
    {
        foreach (var item in _items) item.Redraw();
        base.UpdateLocalization();
    }

    public override void ResetGameLogic()
    {
        foreach (var item in _items) Release(item);
        base.ResetGameLogic();
    }

    public override BaseButton GetTutorialButton(int value) => (_items.Find(item => item.Task?.ID == value) ?? _items[0]).Button;

    public TaskListItem? GetTaskItem(GameTask task) => _items.Find(item => item.Task == task);

    public void ShowTaskContainer() => _taskContainer.Active = true;

    public void HideTaskContainer() => _taskContainer.Active = false;

    public LevelProgressView GetLevelProgressView() => _levelProgressView;

    public BaseButton GetProgressRewardsButton() => _levelProgressView.RewardsButton;

    public BaseButton GetLocationsButton() => _levelProgressView.LocationsButton;

    public void TutorialRewardsButtonAnimate() => _levelProgressView.UpdateButtonsIndicationStates();

    /// <summary>Redraws the row of <paramref name="announced"/> and gives free rows to the tasks that have none.</summary>
    public void UpdateTasks(GameTask? announced)
    {
        foreach (var item in _items)
        {
            if (item.Task != null)
            {
                if (item.Task == announced) item.Redraw();
            }
            else if (_tasks.Tasks.FirstOrDefault(task => !task.IsFinished && GetTaskItem(task) is null) is { } task)
                Bind(item, task);
        }

        RedrawContainer();
    }

    private void Bind(TaskListItem item, GameTask task)
    {
        item.SetTask(task);
        task.OnUpdated += OnTaskUpdated;
        task.OnCompleted += OnTaskCompleted;
        if (task.IsCompleted) OnTaskCompleted(task);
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
            _windows.CloseAllWindows();
            _guides?.FollowTask(task);
            _sounds.PlaySound(GameSoundType.Tap);
        }

        RedrawContainer();
    }

    private void Collect(TaskListItem item, GameTask task)
    {
        var rewards = task.Config.Rewards;
        var hasBox = rewards.Exists(reward => reward.Type.IsBox());
        if (!hasBox && !rewards.Exists(reward => reward.Type == GameParamType.CharacterCards))
            foreach (var reward in rewards)
                _bubbles.SpawnResourceBubble(reward.Type, reward.Amount, item.Button.ScreenCenter, randomOffset: 100);
        _sounds.PlaySound(hasBox ? GameSoundType.Tap : GameSoundType.CollectRewardSound);
        Release(item);

        // Before the refill: the row's next task may be complete already, and its effect must stay.
        OnTaskRemove?.Invoke(item);
        task.Finish();
    }
}
