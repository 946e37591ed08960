namespace Brassvale.Game.Progression;

/// <summary>The location's fixed rows in order, three at a time, and random tasks once they run out.</summary>
public sealed class GameTaskCreateSystem_v3 : GameTaskCreateSystem
{
    public override int MaxTasks => 3;

    // A gap in the fixed rows must not leave a location that can never be completed.
    private bool IsStuck => !TaskSystem.Progress.IsCompleted && TaskSystem.Tasks.Count == 0;

    public override void AddTask(GameTask task, bool loadTask = false)
    {
        base.AddTask(task, loadTask);
        TaskSystem.TaskId.Change(1);
    }

    public override void RunTasks()
    {
        for (var free = MaxTasks - TaskSystem.Tasks.Count; free > 0; free--)
        {
            if (NextFixedRow is { } row) AddTask(new GameTask(row));
            else if ((RandomTasksEnabled || IsStuck) && CreateRandomTask(GameEvents.None) is { } task) AddTask(task);
        }
    }

    public override void UpdateTasks()
    {
        if (!RandomTasksEnabled) return;
        foreach (var task in TaskSystem.Tasks.Where(task => task.RandomTask))
        {
            if (task.Type == GameEvents.ReachRoomItem) AimAtItemCap(task);
            else if (CountsCurrency(task)) task.SetNeedValue(task.Config.Count * Counter);
        }
    }
}
