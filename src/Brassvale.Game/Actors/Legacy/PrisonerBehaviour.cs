namespace Brassvale.Game.Actors;

/// <summary>
/// The prisoner of the first station: from its drop point through the built rooms of the back hall (line and cycle in
/// each), a clicker room (line, cycle, exit) to the departure warden, the cells and the bus.
/// </summary>
public sealed partial class PrisonerBehaviour(
    MapPointsFactory points,
    ClickerRoomCyclesSystem clickerRoomCycles,
    ClickerRoomProductionCyclesSystem productionCycles,
    ClickerRoomsFactory clickerRooms,
    RoomQueueSystem queues,
    SpawnCharacterSystem spawner,
    LevelSystem levels,
    TycoonRoomFactory tycoonRooms,
    TycoonItemsFactory tycoonItems,
    IMath math,
    GameProgressFactory progresses,
    ProgressBarFactory progressBars,
    GameResources resources,
    SpawnPrisonerSystem spawnPrisoners,
    OrdersSystem? orders = null) : StationBehaviour, IResource, IJailedPrisoner
{
    public enum LogicState
    {
        Spawn = 0, Moving = 1, ClickerRoomTransfer = 2, ClickerRoomEnter = 3, ClickerRoomMovingToCycle = 4, ClickerRoomCycle = 5,
        ClickerRoomMovingToExit = 6, ClickerRoomExit = 7, ExitMovingToTransit = 8, ExitMovingToQueue = 9, ExitQueue = 10,
        ExitMovingToTransitBus = 11, ExitMovingToBus = 12, Despawn = 13, Cycle = 14, ForceMove = 15,
    }

    /// <summary>The cells, where the departure warden brings the prisoners of the clicker rooms.</summary>
    public const int CellsRoomId = 3;

    /// <summary>The cells' queue block in their room.</summary>
    public const int CellsBlockId = 1;
    private const int EntryBlock = 1, ExitBlock = 2, CycleBlock = 3;

    private LogicState _state;
    private bool _blocked, _prisonerOrder;
    private PointView? _tempPoint, _prisonerSpawnPoint, _destinationPoint, _busPoint;
    private Action? _arrivedToTransitExitPointAction;
    private ClickerRoomView? _clickerRoom;
    private List<QueueBlock> _waitingBlocks = [];

    public event Action<bool, PrisonerBehaviour>? OnArrivedToBus;
    public event Action? OnForceMove;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Prisoner;
    public LogicState State => _state;
    public int RoomId { get; private set; }
    public ClickerRoomView? ClickerRoom => _clickerRoom;

    /// <summary>The room it came out of is its kind for orders.</summary>
    int IJailedPrisoner.ResourceId => RoomId;

    public override void Init(params object?[] list)
    {
        (_state, _blocked, _tempPoint, _clickerRoom, _busPoint) = (LogicState.Spawn, false, null, null, null);
        _prisonerSpawnPoint = list is [PointView point, ..] ? point : null;
        _rooms = [.. BackRoomIds.Select(tycoonRooms.GetById).OfType<TycoonRoomView>()];
        base.Init();
    }

    public override void DeSpawnBehaviour()
    {
        DropCycle();
        UnsubscribeCycle();
        StopWaitingForRooms();
        productionCycles.OnCompleted -= OnCompletedClickerCycle;
        queues.RemoveFromAllQueue(this);
        base.DeSpawnBehaviour();
    }

    public override void RunNextStep()
    {
        switch (_state)
        {
            case LogicState.Spawn:
                // A prisoner counts as there once its body touches the point; it is then put on the point itself.
                SetStopDistance(Character.NavMeshAgent.Radius);
                if (_prisonerSpawnPoint is null) break;
                _arrivedToTransitExitPointAction = null;
                Occupy(_prisonerSpawnPoint);
                AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.FirstPrisonerArrived);
                _prisonerOrder = false;
                GoToRegistration();
                break;
            case LogicState.Moving:
                WalkTo(_destinationPoint, OnStopMoveToPoint);
                break;
            case LogicState.ForceMove:
                WalkTo(_destinationPoint, () => OnForceMove?.Invoke());
                break;
        }
    }

    public override void Tick(float deltaTime)
    {
        if (_state is LogicState.Spawn or LogicState.ClickerRoomExit or LogicState.ExitQueue or LogicState.Despawn or LogicState.Cycle)
            return;
        base.Tick(deltaTime);
    }

    public void MoveToNextBlockPoint(PointView point)
    {
        if (_blocked)
        {
            _tempPoint = point;
            return;
        }

        // The car waits while the registration's line is full, and may come as soon as the line moves up.
        if (RoomId == RegistrationRoomId && point.Type == PointType.TycoonCyclePoint) spawnPrisoners.ForceCar();
        (_destinationPoint, _state) = (point, LogicState.Moving);
        Character.Animate(CharacterAnimationType.Base, 1);
        RunNextStep();
    }

    public void SetFreePoint()
    {
        TargetPoint?.SetReserved(false);
        FreeLastPoint();
    }

    /// <summary>Leaves every queue and walks to the point; <see cref="OnForceMove"/> is raised there.</summary>
    public void ForceMoveTo(Action? callback, PointView point)
    {
        queues.RemoveFromAllQueue(this);
        OnForceMove = callback;
        (_destinationPoint, _state) = (point, LogicState.ForceMove);
        Character.Animate(CharacterAnimationType.Base, 1);
        RunNextStep();
    }

    public void Block() => _blocked = true;

    public void Unblock()
    {
        _blocked = false;
        if (_tempPoint is { } point) MoveToNextBlockPoint(point);
        _tempPoint = null;
    }

    public bool CanClaimPrisonerFromExitPoint()
    {
        if (_state != LogicState.ClickerRoomExit || _clickerRoom is null) return false;
        clickerRoomCycles.ChangeResourceInExit(_clickerRoom, -1);
        return true;
    }

    public void GoToExitTransferPoint()
    {
        if (_state == LogicState.ExitMovingToTransit) return;
        _state = LogicState.ExitMovingToTransit;
        queues.SetResourceInQueue(CellsRoomId, QueueRoomType.TycoonRoom, this, Character, CellsBlockId);
    }

    public bool IsGoingToBus() => _state == LogicState.ExitMovingToBus;

    public bool IsNeedPrisoner(int id) => RoomId == id;

    public bool InBlockC() => _state == LogicState.ExitQueue;

    /// <summary>A claimer sends it to the vehicle that he stepped out of, by the point where he did.</summary>
    void IJailedPrisoner.GoToTransitExitBus(bool prisonerOrder, PointView? busPoint)
    {
        GoToTransitExitBus(prisonerOrder);
        _busPoint = busPoint;
    }

    public void GoToTransitExitBus(bool prisonerOrder, Action? callback = null)
    {
        _prisonerOrder = prisonerOrder;
        if (callback != null) _arrivedToTransitExitPointAction = callback;
        orders?.ChangeResource(RoomId, -1);
        queues.RemoveFromAllQueue(this);

        // The cell is empty from the moment its prisoner stands up, so the warden can bring the next one in.
        FreeLastPoint();
        _state = LogicState.ExitMovingToTransitBus;
        if (points.GetPoint(PointType.TransitExitBusPoint, false) is not { } transit)
        {
            DeSpawnPrisoner();
            return;
        }

        WalkTo(transit, ArrivedToTransitExitBus, takePoint: false);
    }

    public void DeSpawnPrisoner()
    {
        OnArrivedToBus = null;
        _state = LogicState.Despawn;
        spawner.DeSpawnCharacter(Character);
    }
}
