namespace Brassvale.Game.Progression;

/// <summary>
/// The main task list of a station. Its strategy says which tasks come; the task logic counts events into them.
/// </summary>
public sealed class GameTaskSystem(
    GameBalanceConfigs balance,
    GameParamFactory parameters,
    GameFlags flags,
    GameProgressFactory progresses,
    LevelSystem levels,
    IKeyValueStore store,
    Container container,
    ITutorial? tutorial = null) : ITaskSystem, IInitGameLogic, IInitSceneObjects, IInitNewLevelLogic, ILoadSystem
{
    private const string Key = "TASKS";
    private const int ProgressId = 2;

    private readonly List<GameTask> _tasks = [];
    private GameTaskCreateSystem _strategy = null!;
    private bool _loaded;

    /// <summary>A task joined the list; also raised for every task at scene start.</summary>
    public event Action<GameTask>? OnTasksCreated;

    /// <summary>A task was collected and is about to leave the list.</summary>
    public event Action<GameTask>? OnTaskFinished;
    public event Action<GameEvents, object?[]>? OnTasksAction;

    public IReadOnlyList<GameTask> Tasks => _tasks;

    /// <summary>The number of the next task to hand out.</summary>
    public GameParam TaskId { get; private set; } = null!;

    /// <summary>Tasks finished in this location, out of its fixed ones.</summary>
    public GameProgress Progress { get; private set; } = null!;

    public void InitGameLogic()
    {
        TaskId = parameters.CreateParam(GameParamOwnerType.GameTaskSystem, GameParamType.CurrentTaskNew, 1, false, true);
        Progress = progresses.CreateProgress(GameProgressOwnerType.GameTaskSystem, GameParamType.TaskProgress, 0, ProgressId,
            looped: false, updatable: false, global: false, save: true, resetIfExist: true);
        flags.Set(GameFlag.RandomTasksUnlocked, true, true);
        _strategy = container.Create<GameTaskCreateSystem_v3>();
    }

    public void InitNewLevelLogic()
    {
        var count = _strategy.GetTasksCount();
        Progress.SetTarget(count > 0 ? count : levels.GetTasksCount());
        Progress.Reset(true);
        TaskId.SetValue(1, true);
        _tasks.Clear();
    }

    public void InitSceneObjects()
    {
        // A level with records of its own starts its rows from the first on its first visit, whatever count the
        // shared parameters bring from the station.
        if (!_loaded && levels.GetSaveKey(Key) != Key) TaskId.SetValue(1, true);
        Progress.SetTarget(_strategy.GetTasksCount());
        RunTasks();
        _strategy.UpdateTasks();
        foreach (var task in _tasks.ToArray()) Announce(task);
    }

    public void OnTaskAction(GameEvents eventType, params object?[] parameters) => OnTasksAction?.Invoke(eventType, parameters);

    public GameTask? GetTaskById(int region, int id) => _tasks.Find(task => task.Region == region && task.ID == id);

    public void RunTasks() => _strategy.RunTasks();

    public GameTask CreateTask(TaskConfig config) => new(config);

    public GameTask? CreateRandomTask(GameEvents taskType = GameEvents.None) => _strategy.CreateRandomTask(taskType);

    public void AddTask(GameTask? task, bool loadTask = false)
    {
        if (task is null) return;
        _tasks.Add(task);
        if (!loadTask)
        {
            RunTaskAction(task, task.Config.ActionStart);
            Report(GameEvents.TaskAvailable, task);
            Report(GameEvents.TaskStart, task);
        }

        if (!task.IsCompleted) task.OnCompleted += OnCompleted;
        task.OnFinished += OnFinished;
        Announce(task);
    }

    public void RunTaskFromSave(GameTaskData saved)
    {
        if (_tasks.Count >= _strategy.MaxTasks || Rebuild(saved) is not { } task) return;
        AddTask(task, loadTask: true);
        task.Restore(saved.State, saved.CurrentCount);
    }

    public bool Load(bool clearData)
    {
        _loaded = false;
        if (clearData || store.ReadRecord<GameTaskSaveData>(levels.GetSaveKey(Key)) is not { } data) return false;
        _loaded = true;
        foreach (var saved in data.ItemsTemp.Count > 0 ? data.ItemsTemp : data.Items) RunTaskFromSave(saved);
        return true;
    }

    public SaveData GetData() => SaveData.Of(levels.GetSaveKey(Key), new GameTaskSaveData { Items = _tasks.ConvertAll(GameTaskData.Of) });

    internal void Announce(GameTask task) => OnTasksCreated?.Invoke(task);

    private GameTask? Rebuild(GameTaskData saved)
    {
        if (saved.RandomTask) return _strategy.RestoreRandomTask(saved);
        if (saved.Region != levels.GetLevelId()) return null;
        var row = balance.DefaultBalance.Tasks.Find(row => row.Region == saved.Region && row.ID == saved.Id);
        return row is null ? CreateRandomTask() : CreateTask(row);
    }

    private void OnCompleted(GameTask task)
    {
        RunTaskAction(task, task.Config.ActionCompleted);
        Report(GameEvents.TaskCompleted, task);
    }

    private void OnFinished(GameTask task)
    {
        RunTaskAction(task, task.Config.ActionFinish);
        OnTaskFinished?.Invoke(task);
        AppEventProvider.TriggerEvent(GameEvents.TaskFinished, task.Region, task.ID, task.Type.ToString());
        if (!Progress.IsCompleted) Progress.Change(1, true);
        task.OnCompleted -= OnCompleted;
        task.OnFinished -= OnFinished;
        _tasks.Remove(task);
        RunTasks();
    }

    private void RunTaskAction(GameTask task, TaskAction action)
    {
        var row = task.Config;
        if (action == TaskAction.SetFlags) ActionText.SetFlags(flags, row.ActionParam1);
        else if (action == TaskAction.StartTutorial)
            tutorial?.StartTutorial(ActionText.Number(row.ActionParam1), ActionText.Number(row.ActionParam2));
    }

    private static void Report(GameEvents step, GameTask task) =>
        AppEventProvider.TriggerEvent(AppEventType.Analytics, step, task.Region, task.ID, task.Type.ToString());
}
