namespace Brassvale.Game.Progression;

/// <summary>
/// A season's task list: one reserve task per row, the tasks given, their events and their record. Season tasks run no
/// task actions and report no task steps of their own.
/// </summary>
public abstract class SeasonTaskSystem(IKeyValueStore store) : IInitGameLogic, IInitSceneObjects, ILoadSystem
{
    private readonly List<GameTask> _tasks = [];
    private readonly List<GameTask> _allTasks = [];

    /// <summary>A task joined the list in any state but completed.</summary>
    public event Action<GameTask>? OnTasksCreated;
    public event Action<GameTask>? OnTasksCompleted;
    public event Action<GameTask>? OnTaskFinished;
    public event Action<GameEvents, object?[]>? OnTasksAction;

    public IReadOnlyList<GameTask> Tasks => _tasks;

    protected IReadOnlyList<GameTask> AllTasks => _allTasks;
    protected abstract string Key { get; }
    protected abstract List<TaskConfig> Rows { get; }

    public virtual void InitGameLogic()
    {
        foreach (var row in Rows) _allTasks.Add(CreateTask(row));
    }

    public abstract void InitSceneObjects();

    public bool Load(bool clearData)
    {
        if (clearData || store.ReadRecord<SeasonTasksSaveData>(Key) is not { } saved) return true;
        foreach (var entry in saved.Tasks) RunTaskFromSave(entry.Region, entry.Id, entry.CurrentCount, entry.State);
        return true;
    }

    public SaveData GetData() => SaveData.Of(Key, new SeasonTasksSaveData
    {
        Tasks = _tasks.ConvertAll(task => new GameTaskData(task.Config.Region, task.ID, task.CurrentCount, 0, 0, task.State,
            task.Type, false)),
    });

    public GameTask CreateTask(TaskConfig config) => new(config);

    /// <summary>The saved state wins over the saved count.</summary>
    public void RunTaskFromSave(int region, int id, float count, TaskState state)
    {
        if (Rows.Find(row => row.ID == id) is not { } row) return;
        var task = CreateTask(row);
        task.SetValue(count);
        task.SetState(state);
        AddTask(task, loadTask: true);
    }

    public void AddTask(GameTask task, bool loadTask = false)
    {
        _tasks.Add(task);
        if (ListensToFinish(task)) task.OnFinished += OnFinishedTask;
        if (task.IsCompleted) return;
        task.OnCompleted += OnCompleteTask;
        OnTasksCreated?.Invoke(task);
    }

    public void RemoveTask(GameTask task)
    {
        task.OnCompleted -= OnCompleteTask;
        task.OnFinished -= OnFinishedTask;
    }

    public void OnTaskAction(GameEvents eventType, params object?[] parameters) => OnTasksAction?.Invoke(eventType, parameters);

    protected virtual bool ListensToFinish(GameTask task) => true;

    protected virtual void OnCompleteTask(GameTask task) => OnTasksCompleted?.Invoke(task);

    protected void ClearTasks() => _tasks.Clear();

    /// <summary>A stable sort: tasks with equal keys keep their order.</summary>
    protected void Reorder<TKey>(Func<GameTask, TKey> key)
    {
        var sorted = _tasks.OrderBy(key).ToList();
        _tasks.Clear();
        _tasks.AddRange(sorted);
    }

    private void OnFinishedTask(GameTask task)
    {
        OnTaskFinished?.Invoke(task);
        RemoveTask(task);
    }
}
