/*
 * Checks each announced task against what already stands, and advances the tasks of a reported
 * event's type. StepFor turns the event's parameters into a step, or null when the event does not
 * count for that task. GameTask then completes itself once its count reaches the need.
 */
namespace Brassvale.Game.Progression;

/// <summary>Counts game events into the main list's tasks.</summary>
public sealed class GameTaskLogicSystem(GameTaskSystem tasks, TycoonItemsFactory items, TycoonRoomFactory rooms) : IInitGameLogic
{
    public void InitGameLogic()
    {
        tasks.OnTasksCreated += CheckIfComplete;
        tasks.OnTasksAction += OnTaskAction;
    }

    public void OnTaskAction(GameEvents eventType, object?[] parameters) =>
        IncrementTasks([.. tasks.Tasks.Where(task => task.Type == eventType)], parameters);

    /// <summary>A task for something already built must not wait for an event that will never come again.</summary>
    public void CheckIfComplete(GameTask task)
    {
        switch (task.Type)
        {
            // A room at level 3 already meets a target of 2 and gives one step; a missing room
            // gives none.
            case GameEvents.UpgradeTycoonRoom when rooms.GetById(task.Param1)?.Level >= task.Param2:
            case GameEvents.BuildTycoonRoom when rooms.GetById(task.Param1)?.Level > 0:
                task.Increment();
                break;
            case GameEvents.ReachRoomItem:
                // The level replaces the count; a missing item counts as the full need, so a
                // running task completes.
                task.SetValue(items.GetItem(task.Param1, task.Param2)?.Level ?? task.NeedCount);
                break;
        }
    }

    public static void IncrementTasks(List<GameTask> selected, object?[] parameters)
    {
        foreach (var task in selected)
            if (StepFor(task, parameters) is { } step) task.Increment(step);
    }

    internal static float? StepFor(GameTask task, object?[] parameters)
    {
        var first = TaskEventParameters.Whole(parameters, 0);
        // When no second number is read, the task's own Param2 stands in, so the level check
        // passes.
        var second = TaskEventParameters.Whole(parameters, 1) ?? task.Param2;
        var matches = first == task.Param1;
        return task.Type switch
        {
            GameEvents.ReachRoomItem => matches && second == task.Param2 ? 1 : null,
            GameEvents.CollectCurrency or GameEvents.SpendCurrency => matches ? TaskEventParameters.Amount(parameters) : null,
            GameEvents.GetAnyCard => first,
            GameEvents.BuildTycoonRoom => matches ? 1 : null,
            GameEvents.UpgradeTycoonRoom => matches && second >= task.Param2 ? 1 : null,
            _ => 1,
        };
    }
}
