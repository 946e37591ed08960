namespace Brassvale.Game.Events;

/// <summary>
/// The task list of the event locations: the running event's own rows, handed out in order, a few at a time. One
/// record serves every event location, and a new event starts it again from its first row.
/// </summary>
public sealed class EliteGameTaskSystem(GameBalanceConfigs balance, GameParamFactory parameters, GameFlags flags,
    IKeyValueStore store, ITutorial? tutorial = null) : BaseGameTaskSystem(flags, tutorial), IInitGameLogic, IInitSceneObjects, ILoadSystem
{
    public const string KEY = "ELITE_EVENT_TASKS";

    private GameParam _taskId = null!;
    private GameParam _maxTasks = null!;
    private GameParam? _eventId;

    private int EventId => _eventId?.IntValue ?? 0;

    public void InitGameLogic()
    {
        _taskId = parameters.CreateParam(GameParamOwnerType.EventGameTaskSystem, GameParamType.CurrentTask, 1, redraw: true);
        _maxTasks = parameters.CreateParam(GameParamOwnerType.EventGameTaskSystem, GameParamType.MaxTasks, 3, redraw: true);
        _eventId = parameters.GetParam(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventId);
    }

    public void InitSceneObjects() => RunTasks();

    /// <summary>Tops the list up; the counter moves on even past the event's last row.</summary>
    public override void RunTasks()
    {
        var missing = _maxTasks.IntValue - TaskList.Count;
        for (var i = 0; i < missing; i++)
        {
            var row = balance.DefaultBalance.Tasks.Find(row => row.Region == EventId && row.ID == _taskId.IntValue);
            if (row is not null) AddTask(new GameTask(row), loadTask: false);
            _taskId.Change(1);
        }
    }

    /// <summary>A new event begins with its first row.</summary>
    public void ResetProgress() => _taskId.SetValue(1);

    public bool Load(bool clearData)
    {
        if (!store.HasKey(KEY)) return true;
        if (clearData || store.ReadRecord<GameTaskSaveData>(KEY) is not { } data) return false;
        foreach (var saved in data.Items) RunTaskFromSave(saved);
        return true;
    }

    public SaveData GetData() => SaveData.Of(KEY, new GameTaskSaveData
    {
        Items = TaskList.ConvertAll(task => new GameTaskData(task.Region, task.ID, task.CurrentCount, 0, 0, task.State, task.Type, task.RandomTask)),
    });

    private void RunTaskFromSave(GameTaskData saved)
    {
        if (saved.RandomTask || saved.Region != EventId) return;
        if (balance.DefaultBalance.Tasks.Find(row => row.Region == saved.Region && row.ID == saved.Id) is not { } row) return;
        var task = new GameTask(row);
        AddTask(task, loadTask: true);
        task.SetValue(saved.CurrentCount);
        task.SetState(saved.State);
    }
}
