namespace Brassvale.Game.Events;

/// <summary>
/// A prisoner of the federal building: brought up by a cop in the elevator, or placed upstairs at the start, then
/// registered, jailed, and led to the helicopter, where it pays event tokens.
/// </summary>
public sealed class FBIPrisonerBehavior(
    RoomQueueSystem queues,
    SpawnCharacterSystem spawner,
    MapPointsFactory points,
    GameFlags flags,
    OrdersSystem orders,
    CharacterLogicSystem logic,
    GameBalanceConfigs balance,
    EmojiSystem emoji,
    EliteTokensFxFactory tokensFx,
    ICurrencySystem currency,
    WorldTextFactory worldTexts,
    FBIElevatorControlSystem elevators,
    FBIRegistrationQueueSystem registrationQueue)
    : StationBehaviour, IPrisonerBehaviour, IElevatorUser, IRegistrationSpotWaiter
{
    public enum LogicState { Spawn, Move, WaitingRegistration, MovingToBus, OnRegistration, InWardenPost, InCell }

    private const int LineBlock = 1, CellsBlock = 2, JailedResourceId = 1;

    private static readonly Dictionary<int, CharacterSkin> Skins = new()
    {
        [1] = CharacterSkin.Boss1, [2] = CharacterSkin.Boss2, [3] = CharacterSkin.Boss3, [4] = CharacterSkin.Boss4,
        [5] = CharacterSkin.Boss5, [6] = CharacterSkin.Boss6, [7] = CharacterSkin.Boss7,
    };

    private PointView? _busPoint, _elevatorPoint;
    private bool _prisonerOrder, _isPrisonerDeliveryFinished;
    private ICarCopBehaviour? _carCopBehaviour;

    public event Action<bool, IPrisonerBehaviour>? OnArrivedToBus;
    public event Action? OnArrivedPoint;
    public event Action? OnMoveToNextBlock;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Prisoner;
    public LogicState State { get; private set; }
    public int ResourceId { get; private set; }
    public int RoomId { get; private set; }
    public bool IsDelivered => _isPrisonerDeliveryFinished;
    public ElevatorUserType ElevatorUserType { get; set; }
    public int CurrentElevatorId { get; set; }
    public FloorLevel FloorLevel { get; set; }

    private IElevatorUser? Guard => _carCopBehaviour as IElevatorUser;

    public override void Init(params object?[] list)
    {
        (State, ResourceId, RoomId) = (LogicState.Spawn, 0, FbiRooms.Prison);
        (ElevatorUserType, FloorLevel, _isPrisonerDeliveryFinished) = (ElevatorUserType.Prisoner, FloorLevel.FirstFloor, false);
        (_carCopBehaviour, _elevatorPoint, _busPoint) = (null, null, null);
        if (list is [PointView point, ..])
        {
            Character.NavMeshAgent.Warp(point.Position);
            Character.SetRotation(point.Rotation);
        }

        Character.ShowSkin(Skins[Random.Range(1, Skins.Count + 1)]);
    }

    public override void Tick(float deltaTime)
    {
        if (State is LogicState.Move or LogicState.MovingToBus) base.Tick(deltaTime);
    }

    public override void DeSpawnBehaviour()
    {
        DeSpawnPrisoner();
        elevators.RemoveWaitingUser(this);
        queues.RemoveFromAllQueue(this);
        base.DeSpawnBehaviour();
    }

    public void SetRoomId(int roomId) => RoomId = roomId;

    public void AssignGuardOfficer(ICarCopBehaviour cop) => _carCopBehaviour = cop;

    public ICarCopBehaviour? GetLinkToGuardCop() => _carCopBehaviour;

    public void ChangeStateToDelivered() => (FloorLevel, _isPrisonerDeliveryFinished) = (FloorLevel.ThirdFloor, true);

    public bool InBlockC() => State == LogicState.InCell;

    public bool IsGoingToBus() => State == LogicState.MovingToBus;

    public bool IsNeedPrisoner(int needId) => ResourceId == needId;

    public void Play()
    {
        if (_isPrisonerDeliveryFinished) JoinRoomLine();
        else registrationQueue.TrySetToQueue(this);
    }

    public void ProceedToRegistration()
    {
        if (!_isPrisonerDeliveryFinished) elevators.SetToElevator(this);
        if (!flags.Has(GameFlag.TutorialFinished)) flags.ReportToTutorial(GameEvents.FirstPrisonerArrived);
    }

    public void MoveToNextBlockPoint(PointView point)
    {
        State = LogicState.Move;
        WalkTo(point, () => ArriveInQueue(point));
        if (point.Type is not (PointType.BlockCCells or PointType.PrisonerClaimPoint)) OnMoveToNextBlock?.Invoke();
    }

    public void SetFreePoint() { }

    public void GoToRegistrationCyclePoint(PointView point)
    {
        State = LogicState.Move;
        WalkTo(point, () =>
        {
            State = LogicState.OnRegistration;
            if (logic.AddNewBehaviour(Character, CharacterBehaviourType.Emotion) is not EmotionBehavior mood) return;
            mood.SetPoint(point);
            mood.StartCycle();
        });
    }

    public void MoveToWardenPost()
    {
        logic.TryRemoveBehaviour(Character, CharacterBehaviourType.Emotion);
        State = LogicState.Move;
    }

    public void GoToCell()
    {
        if (Character.IsDestroyed)
        {
            DeSpawnPrisoner();
            return;
        }

        (ResourceId, State) = (JailedResourceId, LogicState.Move);
        queues.SetResourceInQueue(FbiRooms.Prison, QueueRoomType.TycoonRoom, this, Character, CellsBlock);
        orders.ChangeResource(ResourceId, 1);
        emoji.ShowEmoji(EmojiType.Sad, Character);
    }

    public void GoToTransitExitBus(bool prisonerOrder, PointView? busPoint)
    {
        (_busPoint, _prisonerOrder, State) = (busPoint, prisonerOrder, LogicState.MovingToBus);
        orders.ChangeResource(ResourceId, -1);
        if (points.GetPoint(PointType.TransitExitBusPoint, false) is { } transit) WalkTo(transit, ArriveAtTransit);
        else spawner.DeSpawnCharacter(Character);
    }

    public void DeSpawnPrisoner()
    {
        State = LogicState.Spawn;
        (OnArrivedToBus, OnArrivedPoint, OnMoveToNextBlock) = (null, null, null);
    }

    public void OnElevatorReadyToLoad(FBIElevatorCabineView cab)
    {
        _elevatorPoint?.FreePoint();
        if (cab.GetFreePrisonerPoint() is not { } slot) return;
        Guard?.OnElevatorReadyToLoad(cab);
        _elevatorPoint = slot;
        State = LogicState.Move;
        WalkTo(slot);
    }

    public void WarpToNeedElevator(FBIElevatorCabineView cab)
    {
        if (Guard is not { } guard) return;
        guard.WarpToNeedElevator(cab);
        Character.SetNavMeshAgentFlag(false);
        (FloorLevel, CurrentElevatorId) = ((FloorLevel)cab.FloorNumber, cab.ElevatorId);
        FreeLastPoint();
        _elevatorPoint?.FreePoint();
        _elevatorPoint = cab.GetFreePrisonerPoint();
        if (_elevatorPoint is null) return;
        Character.NavMeshAgent.Warp(_elevatorPoint.Position);
        SetCurrentPoint(_elevatorPoint);
    }

    public void LeaveElevator()
    {
        if (Guard is not { } guard) return;
        guard.LeaveElevator();
        _isPrisonerDeliveryFinished = true;
        FreeLastPoint();
        _elevatorPoint?.FreePoint();
        _elevatorPoint = null;
        JoinRoomLine();
    }

    private void JoinRoomLine() => queues.SetResourceInQueue(RoomId, QueueRoomType.TycoonRoom, this, Character, LineBlock);

    private void ArriveInQueue(PointView point)
    {
        if (!_isPrisonerDeliveryFinished)
        {
            if (point.Type != PointType.TycoonQueueFirstPoint) return;
            SetCurrentPoint(point);
            elevators.TryCallElevator(this);
            return;
        }

        OnArrivedPoint?.Invoke();
        switch (point.Type)
        {
            case PointType.BlockCCells:
                State = LogicState.InCell;
                break;
            case PointType.TycoonQueuePoint or PointType.TycoonQueueFirstPoint:
                flags.ReportToTutorial(GameEvents.ArrivedToDrop);
                State = LogicState.InWardenPost;
                break;
            case PointType.PrisonerClaimPoint:
                State = LogicState.WaitingRegistration;
                flags.ReportToTutorial(GameEvents.ArrivedToSeat);
                break;
        }
    }

    private void ArriveAtTransit()
    {
        OnArrivedToBus?.Invoke(_prisonerOrder, this);
        if (_busPoint is null) Leave();
        else WalkTo(_busPoint, ArrivedToBus);
    }

    private void ArrivedToBus()
    {
        var tokens = balance.DefaultBalance.FBIEventTokensForPrisoner;
        if (!_prisonerOrder && tokens > 0)
        {
            currency.AddCurrency(GameParamType.EliteTokens, tokens, GetRewardPlace.FBIPrisoner);
            worldTexts.SpawnText($"<sprite name={GameParamType.EliteTokens}>+{tokens}", Character);
            tokensFx.Spawn(Character, GameParamType.EliteTokens);
        }

        Leave();
    }

    private void Leave()
    {
        logic.TryRemoveBehaviour(Character, CharacterBehaviourType.Emotion);
        spawner.DeSpawnCharacter(Character);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.PrisonerArrivedToBus);
    }
}
