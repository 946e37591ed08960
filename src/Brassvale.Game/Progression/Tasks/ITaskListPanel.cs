namespace Brassvale.Game.Progression;

/// <summary>A panel of task rows that tells when a row's task completes and when it is collected.</summary>
public interface ITaskListPanel
{
    event Action<TaskListItem>? OnTaskComplete;

    event Action<TaskListItem>? OnTaskRemove;

    IReadOnlyList<TaskListItem> Items { get; }
}
