namespace Brassvale.Game.Progression;

/// <summary>One task at a time; the counter moves on even over a gap in the rows.</summary>
public sealed class GameTaskCreateSystemDefault : GameTaskCreateSystem
{
    public override int MaxTasks => 1;

    public override void RunTasks()
    {
        if (TaskSystem.Tasks.Count >= MaxTasks) return;
        if (NextFixedRow is { } row) AddTask(new GameTask(row));
        else if ((RandomTasksEnabled || !TaskSystem.Progress.IsCompleted) && CreateRandomTask(GameEvents.None) is { } task)
            AddTask(task);
        TaskSystem.TaskId.Change(1);
    }

    public override void UpdateTasks()
    {
        if (!RandomTasksEnabled) return;
        foreach (var task in TaskSystem.Tasks)
            if (task.RandomTask && CollectsSoft(task)) task.SetNeedValue(task.Config.Count * Counter);
    }
}
