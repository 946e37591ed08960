/*
 * Subscribes to the task panel's events and maps each finished row to its one effect, which goes
 * back to the factory when the row is removed; without a panel it does nothing.
 */
namespace Brassvale.Game.Ui;

/// <summary>Keeps an effect on every finished task until its row is cleared.</summary>
public class TaskCompleteFxPlaySystem(TaskCompleteFxFactory factory, WindowsSystem windows) : IInitSceneObjects
{
    private readonly Dictionary<TaskListItem, TaskCompleteFx> _effects = [];

    public void InitSceneObjects()
    {
        if (FindWindow(windows) is not { } window) return;
        window.OnTaskComplete += OnTaskComplete;
        window.OnTaskRemove += OnTaskRemove;
        // Rows already completed at this point get their effect here, not from the event.
        foreach (var row in window.Items)
            if (row.Task is { State: TaskState.Completed }) OnTaskComplete(row);
    }

    /// <summary>The level's task panel.</summary>
    protected virtual ITaskListPanel? FindWindow(WindowsSystem all) => all.GetWindow<TaskListWindow>();

    private void OnTaskComplete(TaskListItem row)
    {
        // A second spawn for the same row would overwrite the entry, and the first effect could no
        // longer be removed.
        if (!_effects.ContainsKey(row)) _effects[row] = factory.Spawn(row);
    }

    private void OnTaskRemove(TaskListItem row)
    {
        if (_effects.Remove(row, out var effect)) factory.Remove(effect);
    }
}
