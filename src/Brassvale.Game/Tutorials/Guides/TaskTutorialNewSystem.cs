/*
 * Holds one guide per task type and starts the one that matches a followed task; a type without a
 * guide is ignored. InitSceneObjects must run first, as it fills the map and subscribes to flag
 * changes. ResetGameLogic unsubscribes and stops the guides, and so does the start of a tutorial,
 * though that keeps the subscription.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>When the player taps a task that is not done, shows where to act for it.</summary>
public sealed class TaskTutorialNewSystem(
    GameCamera camera,
    WindowsSystem windows,
    LevelSystem levels,
    GameFlags flags,
    TycoonRoomFactory rooms,
    TycoonBuildingsFactory buildings,
    TycoonItemsFactory items) : IInitSceneObjects, IResetGameLogic, ITaskTutorialSystem
{
    private readonly Dictionary<GameEvents, BaseTaskTutorialBehaviour> _guides = [];

    public IReadOnlyDictionary<GameEvents, BaseTaskTutorialBehaviour> Guides => _guides;

    public void InitSceneObjects()
    {
        // Inactive objects are searched too, so a hidden arrow is found. Without an arrow the
        // walk-through guides still run, because PointAt and HideArrow skip a null one.
        var arrow = levels.SceneRoot.Find<TutorialArrow>(includeInactive: true);
        _guides[GameEvents.ReachRoomItem] = new ReachRoomItemTaskBehaviour(camera, arrow, windows, rooms, items);
        _guides[GameEvents.BuildTycoonRoom] = new BuildTycoonRoomTaskBehaviour(rooms, buildings, windows, camera, arrow);
        // Init looks up the tips window and returns the guide itself, so the result can go
        // straight into the map.
        _guides[GameEvents.CollectCurrency] = new CollectCurrencyTaskBehaviour(windows).Init();
        _guides[GameEvents.UpgradeRoomCard] = new UpgradeRoomCardTaskBehaviour(windows, camera, arrow);
        _guides[GameEvents.UpgradeTycoonRoom] = new UpgradeTycoonRoomTaskBehaviour(camera, arrow, windows, rooms);
        _guides[GameEvents.BuildBuilding] = new BuildBuildingTaskBehaviour(camera, windows, buildings);
        _guides[GameEvents.OpenBox] = new OpenBoxTaskBehaviour(windows).Init();
        _guides[GameEvents.UpgradeCharacterCard] = new UpgradeCharacterCardsTaskBehaviour(windows).Init();
        _guides[GameEvents.GetAnyCard] = new GetCharacterCardsTaskBehaviour(windows).Init();
        flags.OnFlagSet += OnFlagSet;
    }

    public void ResetGameLogic()
    {
        flags.OnFlagSet -= OnFlagSet;
        // Walk-through guides that aren't started return from Stop at once, so the whole map can
        // be stopped without checking which one runs.
        foreach (var guide in _guides.Values) guide.Stop();
    }

    public void FollowTask(GameTask task)
    {
        if (flags.Has(GameFlag.TutorialRunning)) return;
        if (_guides.TryGetValue(task.Type, out var guide)) guide.Start(task);
    }

    private void OnFlagSet(GameFlag flag)
    {
        if (flag != GameFlag.TutorialRunning) return;
        foreach (var guide in _guides.Values) guide.Stop();
    }
}
