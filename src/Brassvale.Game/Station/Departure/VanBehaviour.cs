/*
 * Runs a van trip as a chain of callbacks: DriveIn, OpenDoors, DriveOff, LeaveMap. The cop spawned
 * at the stop reports each prisoner, and its end of claiming starts the drive off. IsOut spans the
 * whole trip, while _claimer is set only as long as the van stands at the stop with its cop out.
 * Outside a trip the bubble shows the departure timer instead of the prisoner count.
 */
namespace Brassvale.Game.Station;

/// <summary>The regular van: drives up, lets a cop fetch prisoners from the cells, and drives off with them.</summary>
public sealed class VanBehaviour(
    VanBubble bubble,
    MapPointsFactory points,
    SpawnCharacterSystem spawner,
    CharacterLogicSystem logic,
    GameProgressFactory progresses,
    GameBalanceConfigs balance,
    GameFlags flags) : StationVehicleBehaviour, IPrisonerDeliveryBehaviour
{
    private PointView? _spawnPoint, _closestSpawnPoint, _transitPoint, _wardenSpawnPoint, _exitPoint;
    private VanWardenClaimerBehaviour? _claimer;
    private GameProgress? _timer;
    private int _loaded;
    /// <summary>
    /// Zero means that no count is forced and Capacity comes from the balance; DriveOff clears it,
    /// so it holds for one trip.
    /// </summary>
    private int _forcedCount;

    public event Action<IPrisonerDeliveryBehaviour>? OnBusExiting;
    public event Action<IPrisonerDeliveryBehaviour>? OnBusLeft;

    // The van leaves by itself, so it never waits for the player.
    public event Action<IPrisonerDeliveryBehaviour>? OnBusWaiting { add { } remove { } }

    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.LoadPrisonerBus;
    public Node Transform => Vehicle;

    /// <summary>True from setting off until it has left the map again.</summary>
    public bool IsOut { get; private set; }

    private int Capacity => _forcedCount > 0 ? _forcedCount : balance.DefaultBalance.BusPrisoners;

    public override void InitSceneObjects()
    {
        // PrisonerDepartureNewSystem creates this timer in InitGameLogic, so that has to run
        // first; without the timer no countdown is shown.
        _timer = progresses.GetProgress(GameProgressOwnerType.BusDepartureSystem, GameParamType.Timer, 1);
        _timer?.UpdatedEvent += ShowCountdown;
        _spawnPoint = points.GetPoint(PointType.PrisonBusSpawnPoint, true);
        _closestSpawnPoint = points.GetPoint(PointType.ClosestPrisonBusSpawnPoint, true);
        _transitPoint = points.GetPoint(PointType.VanTransitPoint, true);
        _wardenSpawnPoint = points.GetPoint(PointType.VanWardenPoint, true);
        _exitPoint = points.GetPoint(PointType.PrisonBusExitPoint, true);
    }

    public override void Init(params object?[] list)
    {
        Vehicle.Hide();
        Vehicle.MoveToRoadLine(RoadLineSpeed);
        PlaceAt(_spawnPoint);
    }

    public void TryToMoveTransitPoint()
    {
        // A call during a trip is ignored, or the van would jump back to its spawn point.
        if (!IsOut) DriveIn(_spawnPoint);
    }

    public void TutorialTransit()
    {
        if (!IsOut) DriveIn(_closestSpawnPoint ?? _spawnPoint);
    }

    public void ForceMoveToTransitPoint(int prisonersCount)
    {
        _forcedCount = prisonersCount;
        // Without a cop at the stop the van is placed there directly, even if it was still driving
        // in. With a cop already out, only its count and the sign change.
        if (_claimer is null) DriveIn(_transitPoint);
        else AnnounceClaimer(_claimer);
    }

    private void ShowCountdown()
    {
        // During a trip the bubble belongs to the prisoner count, so the countdown must not
        // overwrite it.
        if (!IsOut) bubble.UpdateTime(_timer!.LeftValue);
    }

    private void DriveIn(PointView? from)
    {
        IsOut = true;
        PlaceAt(from);
        Vehicle.Show();
        GoTo(OpenDoors, _transitPoint);
    }

    private void OpenDoors()
    {
        PlaceAt(_transitPoint);
        var cop = spawner.SpawnCharacter(CharacterSkin.BusCop, CharacterBehaviourType.VanClaimer, _wardenSpawnPoint);
        _claimer = (VanWardenClaimerBehaviour)logic.GetBehavior(cop)!;
        _claimer.OnArrivedPrisoner += CountPrisoner;
        _claimer.OnEndClaiming += DriveOff;
        bubble.ShowBubble();
        AnnounceClaimer(_claimer);
    }

    private void AnnounceClaimer(VanWardenClaimerBehaviour claimer)
    {
        // A cop without a forced count is told nothing here and keeps its own number.
        if (_forcedCount > 0) claimer.SetPrisoners(_forcedCount);
        bubble.UpdateText(_loaded, Capacity);
        flags.ReportToTutorial(GameEvents.WardenSwatSpawned);
    }

    private void CountPrisoner() => bubble.UpdateText(++_loaded, Capacity);

    private void DriveOff(BaseCharacterBehaviour claimer)
    {
        _claimer!.OnArrivedPrisoner -= CountPrisoner;
        _claimer.OnEndClaiming -= DriveOff;
        spawner.DeSpawnCharacter(claimer.Character);
        (_claimer, _loaded, _forcedCount) = (null, 0, 0);
        // The forced count is already cleared, so Capacity is the regular one again: after a
        // forced trip of 3 with BusPrisoners at 5, the sign reads 0/5.
        bubble.UpdateText(0, Capacity);
        OnBusLeft?.Invoke(this);
        GoTo(LeaveMap, _exitPoint);
        if (flags.Has(GameFlag.TutorialRunning))
            InvokeSystem.StartInvoke(() => AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.SwatLeft), 2f);
    }

    private void LeaveMap()
    {
        Vehicle.Hide();
        PlaceAt(_spawnPoint);
        IsOut = false;
        // The listeners are detached before they are called, so one that subscribes again from its
        // handler is kept for the next trip. IsOut is already false by then, so a handler may also
        // send the van again.
        var listeners = OnBusExiting;
        OnBusExiting = null;
        listeners?.Invoke(this);
    }
}
