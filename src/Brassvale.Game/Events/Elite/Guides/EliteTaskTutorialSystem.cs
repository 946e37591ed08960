/*
 * Keeps one guide per task type and starts the matching one when a task is followed. The table is
 * filled in InitSceneObjects, because the room-item guide needs the scene's arrow; until then
 * FollowTask finds nothing to start. Most guides show a worded tip, while the room-item guide
 * leads the player to an upgrade button.
 */
namespace Brassvale.Game.Events;

/// <summary>The task guides of the event levels: pressing an unfinished task shows where it is done.</summary>
public sealed class EliteTaskTutorialSystem(
    GameCamera camera, WindowsSystem windows, LevelSystem levels, GameFlags flags, TycoonRoomFactory rooms,
    TycoonItemsFactory items, Localization localization) : IInitSceneObjects, ITaskTutorialSystem
{
    private readonly Dictionary<GameEvents, BaseTaskTutorialBehaviour> _behaviours = [];

    public IReadOnlyDictionary<GameEvents, BaseTaskTutorialBehaviour> Guides => _behaviours;

    public void InitSceneObjects()
    {
        // Inactive objects are searched too, so an arrow that starts hidden is found.
        var arrow = levels.SceneRoot.Find<TutorialArrow>(includeInactive: true);
        _behaviours[GameEvents.ReachRoomItem] = new EliteReachRoomItemTaskBehaviour(camera, arrow, windows, rooms, items);
        // Wording is set in the initializer, before Init runs, so the tip can use the location's
        // own text from the start.
        _behaviours[GameEvents.ElitePrisonerLeave] = new EliteCollectFreePrisoners(windows) { Wording = Wording }.Init();
        _behaviours[GameEvents.ElitePrisonerFeed] = new ElitePrisonerFeedTaskBehaviour(windows) { Wording = Wording }.Init();
        _behaviours[GameEvents.CollectCurrency] = new EliteCollectCurrencyTaskBehaviour(windows) { Wording = Wording }.Init();
        _behaviours[GameEvents.SpendCurrency] = new EliteSpendCurrencyTaskBehaviour(windows) { Wording = Wording }.Init();
        _behaviours[GameEvents.EventOnlineTime] = new EliteEventOnlineTimeTaskBehaviour(windows) { Wording = Wording }.Init();
        _behaviours[GameEvents.EliteEventRoomCycleComplete] =
            new EliteEventRoomCycleCompleteTaskBehaviour(windows) { Wording = Wording }.Init();
        _behaviours[GameEvents.UpgradeCharacterCard] = new EliteUpgradeCharacterCardsTaskBehaviour(windows) { Wording = Wording }.Init();
    }

    /// <summary>A location words a tip its own way under the tip's token followed by its save suffix.</summary>
    private string Wording(string token) =>
        levels.GetSaveSuffix() is { Length: > 0 } suffix && localization.Has($"{token}_{suffix.ToUpperInvariant()}")
            ? $"{token}_{suffix.ToUpperInvariant()}"
            : token;

    public void FollowTask(GameTask task)
    {
        // A guide would compete with the running tutorial for the player's attention, so the press
        // is ignored.
        if (flags.Has(GameFlag.TutorialRunning)) return;
        // A task type with no guide does nothing. The result of Start is dropped, since the
        // room-item guide answers false even when it is working.
        if (_behaviours.TryGetValue(task.Type, out var guide)) guide.Start(task);
    }
}
