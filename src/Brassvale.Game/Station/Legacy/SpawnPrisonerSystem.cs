namespace Brassvale.Game.Station;

/// <summary>
/// Sends the older station's police car on a timer. A car that finds no room for its prisoner waits until a place in a
/// room's line frees. Where the level has clicker rooms their lines take the prisoners, otherwise the registration room's.
/// </summary>
public sealed class SpawnPrisonerSystem(
    GameProgressFactory progresses, TycoonItemsFactory items, IMath math, VehicleLogicSystem vehicleLogic, LevelSystem levels,
    GameFlags flags, RoomQueueSystem queues, CharacterLogicSystem characters, SpawnVehicleSystem vehicles,
    ClickerRoomsFactory? rooms = null)
    : IInitGameLogic, IInitSceneObjects
{
    private const int TimerRoomId = 4, RegistrationRoomId = 1;
    private const int EntryBlock = 1;

    private GameProgress _timer = null!;
    private PoliceCarNewBehaviour? _car;

    /// <summary>Raised with each prisoner that a car drops.</summary>
    public event Action<CharacterView>? OnPrisonerDropped;

    /// <summary>Raised with whether the car waits for room.</summary>
    public event Action<bool>? OnTimerShown;

    public GameProgress Timer => _timer;
    public PoliceCarNewBehaviour? Car => _car;

    public void InitGameLogic()
    {
        _timer = progresses.CreateProgress(GameProgressOwnerType.PrisonerTimer, GameParamType.Timer, Interval(), 1, looped: false);
        _timer.CompletedEvent += () => _car?.TryGoToTargetPoint();
        items.OnUpgradeItem += item =>
        {
            if (item.Config.RoomId == TimerRoomId && item.Config.ParamType == GameParamType.TycoonRoom4Item1) _timer.SetTarget(Interval());
        };
    }

    public void InitSceneObjects()
    {
        // The level's start-up spawners come after this one, so the car that it sends is placed here.
        if (vehicleLogic.GetLogic(VehicleBehaviourType.PoliceCar) is null)
            vehicles.SpawnVehicle(VehicleType.PoliceCar, VehicleBehaviourType.PoliceCar);
        _car = vehicleLogic.GetLogic(VehicleBehaviourType.PoliceCar) as PoliceCarNewBehaviour;
        foreach (var room in rooms?.Views ?? [])
            if (queues.GetQueueBlock(room.RoomId, QueueRoomType.ClickerRoom, EntryBlock) is { } line) line.OnPointFree += _ => ForceCar();
        // Nothing else of this generation lets a waiting car go, so the registration line does it as it moves up, and as
        // its entrance opens more places.
        if (!HasClickerRooms && RegistrationLine() is { } registration)
        {
            registration.OnPointFree += _ => ForceCar();
            registration.OnFirstUnlock += _ => ForceCar();
        }
        if (levels.GetLevelId() >= 2) _car?.TryGoToTargetPoint();
        else if (flags.Has(GameFlag.TutorialFinished)) PlayTimer();
        else _timer.Pause();
    }

    public void PlayTimer() => _timer.Reset().Play();

    public void ForceCar() => _car?.TryToGo();

    /// <summary>
    /// Whether a dropped prisoner finds a place in the registration's line, or, on a level without one, in the line of
    /// a built clicker room.
    /// </summary>
    public bool HasRoomForPrisoner() => RegistrationLine() is { } line
        ? line.FreePointCount > 0
        : (rooms?.GetAvailableRooms() ?? []).Exists(room =>
            queues.GetQueueBlock(room.RoomId, QueueRoomType.ClickerRoom, EntryBlock) is { FreePointCount: > 0 });

    private bool HasClickerRooms => rooms is { Views.Count: > 0 };

    private QueueBlock? RegistrationLine() => queues.GetQueueBlock(RegistrationRoomId, QueueRoomType.TycoonRoom, EntryBlock);

    public void ShowTimer(bool blocked) => OnTimerShown?.Invoke(blocked);

    internal void Dropped(CharacterView prisoner)
    {
        // The first generation sets off by itself; this one is sent to the registration line.
        if (characters.GetBehavior(prisoner) is PrisonerBehaviorNew tycoonPrisoner) tycoonPrisoner.Play();
        OnPrisonerDropped?.Invoke(prisoner);
    }

    // The room item that sets the interval; a station without it runs at the item's first level.
    private float Interval() =>
        math.GetValue(GameParamType.TycoonRoom4Item1, items.GetItem(TimerRoomId, GameParamType.TycoonRoom4Item1)?.Level ?? 0);
}
