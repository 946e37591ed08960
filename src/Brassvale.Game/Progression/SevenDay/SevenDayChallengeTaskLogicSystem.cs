/*
 * Feeds progress into the challenge's tasks along two paths. Game events arrive through
 * OnTaskAction, which picks the tasks of that type and lets StepFor decide how much each one
 * gains. A newly created task goes through CheckIfComplete, which credits what the player reached
 * before the task existed. Card upgrade tasks are recounted from the cards on both paths.
 */
namespace Brassvale.Game.Progression;

/// <summary>Counts the game's task events into the challenge's tasks, and credits what is already done.</summary>
public sealed class SevenDayChallengeTaskLogicSystem(
    GameTaskSystem mainTasks,
    SevenDayChallengeTaskSystem tasks,
    TycoonRoomFactory rooms,
    TycoonItemsFactory items,
    CharacterCardsFactory cards,
    RankSystem ranks) : IInitGameLogic
{
    public void InitGameLogic()
    {
        tasks.OnTasksCreated += CheckIfComplete;
        mainTasks.OnTasksAction += OnTaskAction;
    }

    /// <summary>
    /// The matching tasks are copied to a list first, so changes to the task list while counting do
    /// not disturb the loop.
    /// </summary>
    public void OnTaskAction(GameEvents eventType, object?[] parameters) =>
        IncrementTasks([.. tasks.Tasks.Where(task => task.Type == eventType)], parameters);

    public void IncrementTasks(List<GameTask> selected, object?[] parameters)
    {
        var (param, amount, second) =
            (SeasonTaskArgs.Param(parameters), SeasonTaskArgs.Amount(parameters), SeasonTaskArgs.Second(parameters));
        foreach (var task in selected)
        {
            // Set to a fresh count rather than incremented, since upgrading a card that is already
            // past the level must not count again.
            if (task.Type == GameEvents.UpgradeCharacterCard)
            {
                task.SetValue(CardsAtLeast(task.Param1));
                continue;
            }

            // Null means that the event does not concern this task, which then stays untouched.
            if (StepFor(task, param, amount, second) is { } step) task.Increment(step);
        }
    }

    public void CheckIfComplete(GameTask task)
    {
        switch (task.Type)
        {
            // Progress is the item's level, so an item at level 3 starts the task at 3 and later
            // events add to that.
            case GameEvents.ReachRoomItem when items.GetItem(task.Param1, task.Param2) is { } item:
                task.SetValue(item.Level);
                break;
            case GameEvents.UpgradeCharacterCard:
                task.SetValue(CardsAtLeast(task.Param1));
                break;
            // These four types share one step of 1. A missing room or card fails its condition, so
            // nothing is credited.
            case GameEvents.BuildTycoonRoom when rooms.GetById(task.Param1)?.Level > 0:
            case GameEvents.CharacterUnlock when cards.GetById(task.Param1) is { Level: not 0 }:
            case GameEvents.UpgradeTycoonRoom when rooms.GetById(task.Param1)?.Level >= task.Param2:
            case GameEvents.ReachRank when ranks.GetRank() >= task.Param1:
                task.Increment();
                break;
        }
    }

    /// <summary>
    /// Param1 usually names the target. For GetAnyCard the event's first parameter is itself the
    /// amount, so 3 adds 3. A missing second parameter counts as a match, and types not listed gain
    /// 1 per event.
    /// </summary>
    private static float? StepFor(GameTask task, int param, float amount, int? second)
    {
        var matches = param == task.Param1;
        return task.Type switch
        {
            GameEvents.ReachRoomItem => matches && (second is null || second == task.Param2) ? 1 : null,
            GameEvents.CollectCurrency or GameEvents.SpendCurrency => matches ? amount : null,
            GameEvents.GetAnyCard => param,
            GameEvents.OpenBox or GameEvents.BuildTycoonRoom or GameEvents.Login or GameEvents.CharacterUnlock =>
                matches ? 1 : null,
            GameEvents.UpgradeTycoonRoom => matches && (second is null || second >= task.Param2) ? 1 : null,
            GameEvents.ReachRank => param >= task.Param1 ? 1 : null,
            _ => 1,
        };
    }

    private int CardsAtLeast(int level) => cards.Cards.Count(card => card.Level >= level);
}
