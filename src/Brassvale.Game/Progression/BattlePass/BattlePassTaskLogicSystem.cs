/*
 * Listens to the main task system's events and turns each into a step for the pass tasks of the
 * same type.
 */
namespace Brassvale.Game.Progression;

/// <summary>Counts the game's task events into the pass's tasks while the pass is open.</summary>
public sealed class BattlePassTaskLogicSystem(GameTaskSystem mainTasks, BattlePassTaskSystem tasks, GameFlags flags)
    : IInitGameLogic
{
    public void InitGameLogic()
    {
        mainTasks.OnTasksAction += OnTaskAction;
        tasks.OnTasksCreated += _ => { };
    }

    public void OnTaskAction(GameEvents eventType, object?[] parameters)
    {
        if (!flags.Has(GameFlag.BattlePassUnlocked)) return;
        var (param, amount) = (SeasonTaskArgs.Param(parameters), SeasonTaskArgs.Amount(parameters));
        // Looping over a copy keeps the loop valid if a step completes a task and the list
        // changes.
        foreach (var task in tasks.Tasks.Where(task => task.Type == eventType).ToList())
            if (StepFor(task, param, amount) is { } step) task.Increment(step);
    }

    /// <summary>
    /// Null means the event is not for this task, such as another currency or box kind. Cards step
    /// by the parameter itself, so 3 adds 3; types not listed step by 1.
    /// </summary>
    private static float? StepFor(GameTask task, int param, float amount) => task.Type switch
    {
        GameEvents.CollectCurrency or GameEvents.SpendCurrency => param == task.Param1 ? amount : null,
        GameEvents.OpenBox => param == task.Param1 ? 1 : null,
        GameEvents.GetAnyCard => param,
        _ => 1,
    };
}
