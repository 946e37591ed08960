namespace Brassvale.Game.Tutorials;

/// <summary>
/// The task guides of the first station, with its clicker rooms. It refuses to start a guide while a tutorial runs but
/// leaves a running guide alone when one starts. A task it has no guide for goes to the station's guides, where the
/// level has them.
/// </summary>
public sealed class TaskTutorialSystem(
    GameCamera camera,
    WindowsSystem windows,
    LevelSystem levels,
    GameFlags flags,
    ClickerRoomsFactory clickerRooms,
    ClickerRoomTabletSystem clickerTablets,
    TycoonRoomFactory rooms,
    TycoonItemsFactory items,
    TaskTutorialNewSystem? stationGuides = null) : IInitGameLogic, ITaskTutorialSystem
{
    private readonly Dictionary<GameEvents, BaseTaskTutorialBehaviour> _guides = [];

    public IReadOnlyDictionary<GameEvents, BaseTaskTutorialBehaviour> Guides => _guides;

    public void InitGameLogic()
    {
        var arrow = levels.SceneRoot.Find<TutorialArrow>(includeInactive: true);
        _guides[GameEvents.ReachRoomItem] = new ReachRoomItemTaskBehaviour(camera, arrow, windows, rooms, items);
        _guides[GameEvents.RegisterPrisoners] = new RegisterPrisonersTaskBehaviour(windows).Init();
        _guides[GameEvents.CollectCashClickerRoom] = new CollectCashClickerRoomTaskBehaviour(windows).Init();
        _guides[GameEvents.CollectCurrency] = new CollectCurrencyTaskBehaviour(windows).Init();
        _guides[GameEvents.BuildClickerRoom] = new BuildClickerRoomTaskBehaviour(camera, arrow, clickerRooms, clickerTablets);
        _guides[GameEvents.ReachLevelClickerRoom] = new ReachLevelClickerRoomTaskBehaviour(camera, arrow, windows, clickerRooms);
        _guides[GameEvents.ReachLevelAllClickerRoom] = new ReachLevelAllClickerRoomTaskBehaviour(camera, arrow, windows, clickerRooms);
        _guides[GameEvents.ReachTargetLevelAllClickerRoom] = new ReachTargetLevelAllClickerRoom(camera, arrow, windows, clickerRooms);
        _guides[GameEvents.GetRoomBonus] = new GetRoomBonusTaskBehaviour(camera, arrow, windows, clickerRooms);
        _guides[GameEvents.AutomateClickerRoom] = new AutomateClickerRoomTaskBehaviour(camera, arrow, windows, clickerRooms);
        _guides[GameEvents.UpgradeRoomCard] = new UpgradeRoomCardTaskBehaviour(windows, camera, arrow);
    }

    public void FollowTask(GameTask task)
    {
        if (flags.Has(GameFlag.TutorialRunning)) return;
        if (_guides.TryGetValue(task.Type, out var guide)) guide.Start(task);
        else stationGuides?.FollowTask(task);
    }
}
