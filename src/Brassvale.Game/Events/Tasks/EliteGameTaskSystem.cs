using System.Globalization;

namespace Brassvale.Game.Events;

/// <summary>
/// The task list of the event locations: the running event's own rows, handed out in order, a few at a time. One
/// record serves every event location, and a new event starts it again from its first row.
/// </summary>
public sealed class EliteGameTaskSystem(GameBalanceConfigs balance, GameParamFactory parameters, GameFlags flags,
    IKeyValueStore store, ITutorial? tutorial = null) : ITaskSystem, IInitGameLogic, IInitSceneObjects, ILoadSystem
{
    public const string KEY = "ELITE_EVENT_TASKS";

    private readonly List<GameTask> _tasks = [];
    private GameParam _taskId = null!;
    private GameParam _maxTasks = null!;
    private GameParam? _eventId;

    public event Action<GameTask>? OnTasksCreated;
    public event Action<GameTask>? OnTaskFinished;
    public event Action<GameEvents, object?[]>? OnTasksAction;

    public IReadOnlyList<GameTask> Tasks => _tasks;

    private int EventId => _eventId?.IntValue ?? 0;

    public void InitGameLogic()
    {
        _taskId = parameters.CreateParam(GameParamOwnerType.EventGameTaskSystem, GameParamType.CurrentTask, 1, redraw: true);
        _maxTasks = parameters.CreateParam(GameParamOwnerType.EventGameTaskSystem, GameParamType.MaxTasks, 3, redraw: true);
        _eventId = parameters.GetParam(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventId);
    }

    public void InitSceneObjects() => RunTasks();

    public void OnTaskAction(GameEvents eventType, params object?[] parameters) => OnTasksAction?.Invoke(eventType, parameters);

    public GameTask? GetTaskById(int region, int id) => _tasks.Find(task => task.Region == region && task.ID == id);

    /// <summary>Tops the list up; the counter moves on even past the event's last row.</summary>
    public void RunTasks()
    {
        var missing = _maxTasks.IntValue - _tasks.Count;
        for (var i = 0; i < missing; i++)
        {
            var row = balance.DefaultBalance.Tasks.Find(row => row.Region == EventId && row.ID == _taskId.IntValue);
            if (row is not null) AddTask(new GameTask(row), loadTask: false);
            _taskId.Change(1);
        }
    }

    public void AddTask(GameTask task, bool loadTask)
    {
        _tasks.Add(task);
        if (!loadTask)
        {
            RunTaskAction(task, task.Config.ActionStart);
            Report(GameEvents.TaskAvailable, task);
            Report(GameEvents.TaskStart, task);
        }

        if (!task.IsCompleted) task.OnCompleted += OnCompleted;
        task.OnFinished += OnFinished;
        OnTasksCreated?.Invoke(task);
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
        Items = _tasks.ConvertAll(task => new GameTaskData(task.Region, task.ID, task.CurrentCount, 0, 0, task.State, task.Type, task.RandomTask)),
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

    private void OnCompleted(GameTask task)
    {
        RunTaskAction(task, task.Config.ActionCompleted);
        Report(GameEvents.TaskCompleted, task);
    }

    private void OnFinished(GameTask task)
    {
        if (task.Config.ActionFinish != TaskAction.None) RunTaskAction(task, task.Config.ActionFinish);
        OnTaskFinished?.Invoke(task);
        AppEventProvider.TriggerEvent(GameEvents.TaskFinished, task.Region, task.ID, task.Type.ToString());
        task.OnCompleted -= OnCompleted;
        task.OnFinished -= OnFinished;
        _tasks.Remove(task);
        RunTasks();
    }

    private void RunTaskAction(GameTask task, TaskAction action)
    {
        var row = task.Config;
        switch (action)
        {
            case TaskAction.SetTutorialRunning:
                flags.Set(GameFlag.TutorialRunning, true, true);
                break;
            case TaskAction.SetFlags:
                foreach (var piece in row.ActionParam1.Split(';'))
                    if (float.TryParse(piece, CultureInfo.InvariantCulture, out var flag)) flags.Set((GameFlag)(int)flag, true, true);
                break;
            case TaskAction.StartTutorial:
                tutorial?.StartTutorial(ActionText.Number(row.ActionParam1), ActionText.Number(row.ActionParam2));
                break;
        }
    }

    private static void Report(GameEvents step, GameTask task) =>
        AppEventProvider.TriggerEvent(AppEventType.Analytics, step, task.Region, task.ID, task.Type.ToString());
}
