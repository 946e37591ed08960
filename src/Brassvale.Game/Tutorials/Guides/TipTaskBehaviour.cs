namespace Brassvale.Game.Tutorials;

/// <summary>A guide for a task that has no one place: a short text beside the task's own entry.</summary>
public abstract class TipTaskBehaviour(WindowsSystem windows) : BaseTaskTutorialBehaviour
{
    private TipsWindow? _tips;

    protected WindowsSystem Windows => windows;

    public TipTaskBehaviour Init()
    {
        _tips = windows.GetWindow<TipsWindow>();
        return this;
    }

    public override bool Start(GameTask task)
    {
        if (Started) return false;
        (Started, Task) = (true, task);
        Stop();
        // A guide made before the level's windows are registered finds the tips window when it is first needed.
        _tips ??= windows.GetWindow<TipsWindow>();
        if (_tips is null || Entry(task) is not { } entry) return false;
        _tips.ShowTextInWorldSpace(Message(task), entry);
        return true;
    }

    protected abstract string Text(GameTask task);

    /// <summary>The task's entry in the list that the level shows.</summary>
    protected virtual UiNode? Entry(GameTask task) => windows.GetWindow<TaskListWindow>()?.GetTaskItem(task);

    protected virtual string Message(GameTask task) => Text(task).ToLocalized();

    /// <summary>The token of a currency task, by the currency's type.</summary>
    protected static string ByCurrency(GameTask task, string verb) => (GameParamType)task.Param1 switch
    {
        GameParamType.Tokens => $"{verb}_TOKENS_TASK_INFO",
        GameParamType.Hard => $"{verb}_HARD_TASK_INFO",
        GameParamType.Soft => $"{verb}_SOFT_TASK_INFO",
        _ => "",
    };
}
