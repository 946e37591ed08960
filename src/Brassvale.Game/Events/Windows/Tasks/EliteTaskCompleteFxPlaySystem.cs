namespace Brassvale.Game.Events;

/// <summary>Marks every completed row of the event's task panel until it is collected.</summary>
public sealed class EliteTaskCompleteFxPlaySystem(TaskCompleteFxFactory factory, WindowsSystem windows)
    : TaskCompleteFxPlaySystem(factory, windows)
{
    protected override ITaskListPanel? FindWindow(WindowsSystem all) => all.GetWindow<TaskListWindowElite>();
}
