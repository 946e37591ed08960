namespace Brassvale.Game.Events;

/// <summary>Counts the event location's game events into its tasks. Room tasks count every room of the kind.</summary>
public sealed class EliteGameTaskLogicSystem(EliteGameTaskSystem tasks, TycoonItemsFactory items) : IInitGameLogic
{
    public void InitGameLogic()
    {
        tasks.OnTasksCreated += CheckIfComplete;
        tasks.OnTasksAction += OnTaskAction;
    }

    public void OnTaskAction(GameEvents eventType, object?[] parameters)
    {
        foreach (var task in tasks.Tasks.Where(task => task.Type == eventType).ToArray())
        {
            if (task.CurrentCount == 0)
                AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.TaskStart, task.Region, task.ID, task.Type.ToString());
            if (StepFor(task, parameters) is { } step) task.Increment(step);
        }
    }

    /// <summary>An item task for an item already at its level is done at once.</summary>
    public void CheckIfComplete(GameTask task)
    {
        if (task.Type == GameEvents.ReachRoomItem && items.GetItem(task.Param1, task.Param2) is { } item) task.SetValue(item.Level);
    }

    private static float? StepFor(GameTask task, object?[] parameters) => task.Type switch
    {
        GameEvents.ReachRoomItem or GameEvents.CollectCurrency or GameEvents.SpendCurrency or GameEvents.GetAnyCard =>
            GameTaskLogicSystem.StepFor(task, parameters),
        GameEvents.EliteEventRoomCycleComplete => TaskEventParameters.Whole(parameters, 0) == task.Param1 ? 1 : null,
        _ => 1,
    };
}
