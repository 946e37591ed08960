namespace Brassvale.Game.Ui;

/// <summary>Keeps an effect on every finished task until its row is cleared.</summary>
public sealed class TaskCompleteFxPlaySystem(TaskCompleteFxFactory factory, WindowsSystem windows) : IInitSceneObjects
{
    private readonly Dictionary<TaskListItem, TaskCompleteFx> _effects = [];

    public void InitSceneObjects()
    {
        if (windows.GetWindow<TaskListWindow>() is not { } window) return;
        window.OnTaskComplete += OnTaskComplete;
        window.OnTaskRemove += OnTaskRemove;
        foreach (var row in window.FindAll<TaskListItem>(includeInactive: true))
            if (row.Task is { State: TaskState.Completed }) OnTaskComplete(row);
    }

    private void OnTaskComplete(TaskListItem row)
    {
        if (!_effects.ContainsKey(row)) _effects[row] = factory.Spawn(row);
    }

    private void OnTaskRemove(TaskListItem row)
    {
        if (_effects.Remove(row, out var effect)) factory.Remove(effect);
    }
}
