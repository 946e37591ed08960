namespace Brassvale.Game.Progression;

/// <summary>
/// The HUD's panel of running tasks: a row per task, a tap on a finished one collects it, a tap on another leads the
/// player to where it is done.
/// </summary>
public abstract class BaseTaskListWindow : BaseWindow, ITaskListPanel
{
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly SoundSystem _sounds = null!;
    [Inject(Optional = true)] private readonly ITaskTutorialSystem? _guides = null;

    /// <summary>A row turned to its completed state.</summary>
    public event Action<TaskListItem>? OnTaskComplete;

    /// <summary>A row's task was collected.</summary>
    public event Action<TaskListItem>? OnTaskRemove;

    public IReadOnlyList<TaskListItem> Items => Rows;
    public UiNode TaskContainer => RowsContainer;

    protected List<TaskListItem> Rows { get; } = [new(), new(), new()];
    protected UiNode RowsContainer { get; } = Kit.Column().Gap(14);

    protected abstract BaseGameTaskSystem TaskSource { get; }

    public override void Init()
    {
        TaskSource.OnTasksCreated += UpdateTasks;
        foreach (var item in Rows) item.ButtonPressed += OnTaskButtonPressed;
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        UpdateTasks(null);
        base.Open(list);
    }

    public override void UpdateLocalization()
    {
        foreach (var item in Rows) item.Redraw();
        base.UpdateLocalization();
    }

    public override void ResetGameLogic()
    {
        foreach (var item in Rows) Release(item);
        base.ResetGameLogic();
    }

    public override BaseButton GetTutorialButton(int value) => (Rows.Find(item => item.Task?.ID == value) ?? Rows[0]).Button;

    public TaskListItem? GetTaskItem(GameTask task) => Rows.Find(item => item.Task == task);

    /// <summary>The row of a finished task that waits to be collected: task <paramref name="id"/>'s if it waits, else the first.</summary>
    public BaseButton? GetTaskToCollect(int id)
    {
        var waiting = Rows.FindAll(item => item.Task is { IsCompleted: true });
        return (waiting.Find(item => item.Task!.ID == id) ?? waiting.FirstOrDefault())?.Button;
    }

    public void ShowTaskContainer() => RowsContainer.Active = true;

    public void HideTaskContainer() => RowsContainer.Active = false;

    /// <summary>Redraws the row of <paramref name="announced"/> and gives free rows to the tasks that have none.</summary>
    public void UpdateTasks(GameTask? announced)
    {
        foreach (var item in Rows)
        {
            if (item.Task != null)
            {
                if (item.Task == announced) item.Redraw();
            }
            else if (TaskSource.Tasks.FirstOrDefault(task => !task.IsFinished && GetTaskItem(task) is null) is { } task)
                Bind(item, task);
        }

        RedrawContainer();
    }

    /// <summary>A reward that opens as a box flies no bubble and plays no coin sound.</summary>
    protected virtual bool OpensAsBox(GameParamType type) => type.IsBox();

    /// <summary>The currency whose bubble a reward flies as.</summary>
    protected virtual GameParamType FlightOf(GameParamType type) => type;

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

    private void RedrawContainer() => RowsContainer.Active = Rows.Exists(item => item.Task != null);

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
        var hasBox = rewards.Exists(reward => OpensAsBox(reward.Type));
        if (!hasBox && !rewards.Exists(reward => reward.Type == GameParamType.CharacterCards))
            foreach (var reward in rewards)
                _bubbles.SpawnResourceBubble(FlightOf(reward.Type), reward.Amount, item.Button.ScreenCenter, randomOffset: 100);
        _sounds.PlaySound(hasBox ? GameSoundType.Tap : GameSoundType.CollectRewardSound);
        Release(item);

        // Before the refill: the row's next task may be complete already, and its effect must stay.
        OnTaskRemove?.Invoke(item);
        task.Finish();
    }
}
