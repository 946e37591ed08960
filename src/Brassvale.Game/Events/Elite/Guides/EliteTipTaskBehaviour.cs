namespace Brassvale.Game.Events;

/// <summary>A one-line tip above a task's entry in the event's task list.</summary>
public abstract class EliteTipTaskBehaviour(WindowsSystem windows) : TipTaskBehaviour(windows)
{
    protected override UiNode? Entry(GameTask task) => Windows.GetWindow<TaskListWindowElite>()?.GetTaskItem(task);

    /// <summary>The token that the location words a tip with, where it has a wording of its own.</summary>
    public Func<string, string> Wording { get; init; } = token => token;

    protected override string Message(GameTask task) => Wording(Text(task)).ToLocalized();

    /// <summary>The token of a currency task, by the event's currencies.</summary>
    protected static string ByEventCurrency(GameTask task, string verb) => (GameParamType)task.Param1 switch
    {
        GameParamType.Hard => $"{verb}_HARD_TASK_INFO",
        GameParamType.EliteTokens => $"{verb}_TOKENS_TASK_INFO",
        GameParamType.EliteSoft => $"{verb}_SOFT_TASK_INFO",
        _ => "",
    };
}
