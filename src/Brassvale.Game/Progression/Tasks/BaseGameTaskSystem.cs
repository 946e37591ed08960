namespace Brassvale.Game.Progression;

/// <summary>
/// What every task list does with a task: starts it, reports it, runs its row's actions and lets it go once collected.
/// Which tasks come, and what is stored, is the list's own.
/// </summary>
public abstract class BaseGameTaskSystem(GameFlags flags, ITutorial? tutorial) : ITaskSystem
{
    /// <summary>A task joined the list; also raised for every task at scene start.</summary>
    public event Action<GameTask>? OnTasksCreated;

    /// <summary>A task was collected and is about to leave the list.</summary>
    public event Action<GameTask>? OnTaskFinished;
    public event Action<GameEvents, object?[]>? OnTasksAction;

    public IReadOnlyList<GameTask> Tasks => TaskList;

    protected List<GameTask> TaskList { get; } = [];
    protected GameFlags Flags => flags;

    public void OnTaskAction(GameEvents eventType, params object?[] parameters) => OnTasksAction?.Invoke(eventType, parameters);

    public GameTask? GetTaskById(int region, int id) => TaskList.Find(task => task.Region == region && task.ID == id);

    /// <summary>Tops the list up.</summary>
    public abstract void RunTasks();

    /// <summary>A task from the save is only listed again: it started, and was reported, long ago.</summary>
    public void AddTask(GameTask? task, bool loadTask = false)
    {
        if (task is null) return;
        TaskList.Add(task);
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

    internal void Announce(GameTask task) => OnTasksCreated?.Invoke(task);

    /// <summary>A collected task counts for the list before it goes.</summary>
    protected virtual void OnTaskCounted(GameTask task)
    {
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
        OnTaskCounted(task);
        task.OnCompleted -= OnCompleted;
        task.OnFinished -= OnFinished;
        TaskList.Remove(task);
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
                ActionText.SetFlags(flags, row.ActionParam1);
                break;
            case TaskAction.StartTutorial:
                tutorial?.StartTutorial(ActionText.Number(row.ActionParam1), ActionText.Number(row.ActionParam2));
                break;
        }
    }

    private static void Report(GameEvents step, GameTask task) =>
        AppEventProvider.TriggerEvent(AppEventType.Analytics, step, task.Region, task.ID, task.Type.ToString());
}
