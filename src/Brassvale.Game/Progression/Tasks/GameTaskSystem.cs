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
    ITutorial? tutorial = null) : BaseGameTaskSystem(flags, tutorial), IInitGameLogic, IInitSceneObjects, IInitNewLevelLogic, ILoadSystem
{
    public const string Key = "TASKS";
    private const int ProgressId = 2;

    private GameTaskCreateSystem _strategy = null!;
    private bool _loaded;

    /// <summary>The number of the next task to hand out.</summary>
    public GameParam TaskId { get; private set; } = null!;

    /// <summary>Tasks finished in this location, out of its fixed ones.</summary>
    public GameProgress Progress { get; private set; } = null!;

    public void InitGameLogic()
    {
        TaskId = parameters.CreateParam(GameParamOwnerType.GameTaskSystem, GameParamType.CurrentTaskNew, 1, false, true);
        Progress = progresses.CreateProgress(GameProgressOwnerType.GameTaskSystem, GameParamType.TaskProgress, 0, ProgressId,
            looped: false, updatable: false, global: false, save: true, resetIfExist: true);
        Flags.Set(GameFlag.RandomTasksUnlocked, true, true);
        _strategy = container.Create<GameTaskCreateSystem_v3>();
    }

    public void InitNewLevelLogic()
    {
        var count = _strategy.GetTasksCount();
        Progress.SetTarget(count > 0 ? count : levels.GetTasksCount());
        Progress.Reset(true);
        TaskId.SetValue(1, true);
        TaskList.Clear();
    }

    public void InitSceneObjects()
    {
        // A level with records of its own starts its rows from the first on its first visit, whatever count the
        // shared parameters bring from the station.
        if (!_loaded && levels.GetSaveKey(Key) != Key) TaskId.SetValue(1, true);
        Progress.SetTarget(_strategy.GetTasksCount());
        RunTasks();
        _strategy.UpdateTasks();
        foreach (var task in TaskList.ToArray()) Announce(task);
    }

    public override void RunTasks() => _strategy.RunTasks();

    public GameTask CreateTask(TaskConfig config) => new(config);

    public GameTask? CreateRandomTask(GameEvents taskType = GameEvents.None) => _strategy.CreateRandomTask(taskType);

    public void RunTaskFromSave(GameTaskData saved)
    {
        if (TaskList.Count >= _strategy.MaxTasks || Rebuild(saved) is not { } task) return;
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

    public SaveData GetData() => SaveData.Of(levels.GetSaveKey(Key), new GameTaskSaveData { Items = TaskList.ConvertAll(GameTaskData.Of) });

    private GameTask? Rebuild(GameTaskData saved)
    {
        if (saved.RandomTask) return _strategy.RestoreRandomTask(saved);
        if (saved.Region != levels.GetLevelId()) return null;
        var row = balance.DefaultBalance.Tasks.Find(row => row.Region == saved.Region && row.ID == saved.Id);
        return row is null ? CreateRandomTask() : CreateTask(row);
    }

    protected override void OnTaskCounted(GameTask task)
    {
        if (!Progress.IsCompleted) Progress.Change(1, true);
    }
}
