/*
 * Takes a prisoner from the car to the cells, with _isPrisonerDeliveryFinished splitting the way
 * in two. Until it is set, reaching the front of a line calls the elevator; afterwards a point is
 * a seat, a place in the warden's line or a cell. Play joins the registration queue,
 * ProceedToRegistration goes on to the elevator, and the cabin's callbacks move prisoner and guard
 * together. LeaveElevator sets the flag and joins the line of RoomId, from where the queues and
 * the registration officer lead it on.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// A prisoner of the federal building: brought up by a cop in the elevator, or placed upstairs at the start, then
/// registered, jailed, and led to the helicopter, where it pays event tokens.
/// </summary>
public sealed class FBIPrisonerBehavior(
    PrisonerFlowServices services, FBIElevatorControlSystem elevators, FBIRegistrationQueueSystem registrationQueue)
    : PrisonerFlowBehaviour(services), IElevatorUser, IRegistrationSpotWaiter
{
    /// <summary>
    /// Keys must run from 1 without a gap, because Init draws by count: 7 entries give Range(1, 8).
    /// An eighth skin needs key 8.
    /// </summary>
    private static readonly Dictionary<int, CharacterSkin> Skins = new()
    {
        [1] = CharacterSkin.Boss1, [2] = CharacterSkin.Boss2, [3] = CharacterSkin.Boss3, [4] = CharacterSkin.Boss4,
        [5] = CharacterSkin.Boss5, [6] = CharacterSkin.Boss6, [7] = CharacterSkin.Boss7,
    };

    private PointView? _elevatorPoint;
    private bool _isPrisonerDeliveryFinished;
    private ICarCopBehaviour? _carCopBehaviour;

    public bool IsDelivered => _isPrisonerDeliveryFinished;
    public ElevatorUserType ElevatorUserType { get; set; }
    public int CurrentElevatorId { get; set; }
    public FloorLevel FloorLevel { get; set; }

    protected override int PrisonRoomId => FbiRooms.Prison;
    protected override (int Tokens, GetRewardPlace Place) Fare => (S.Balance.DefaultBalance.FBIEventTokensForPrisoner, GetRewardPlace.FBIPrisoner);

    /// <summary>
    /// Null without a cop, or with one that takes no elevator; WarpToNeedElevator and LeaveElevator
    /// then do nothing.
    /// </summary>
    private IElevatorUser? Guard => _carCopBehaviour as IElevatorUser;

    public override void Init(params object?[] list)
    {
        // This sets RoomId to the cells, so a prisoner meant for registration needs SetRoomId
        // after Init and before it joins a room's line.
        ResetFlow();
        (ElevatorUserType, FloorLevel, _isPrisonerDeliveryFinished) = (ElevatorUserType.Prisoner, FloorLevel.FirstFloor, false);
        (_carCopBehaviour, _elevatorPoint) = (null, null);
        WarpToSpawn(list);

        Character.ShowSkin(Skins[Random.Range(1, Skins.Count + 1)]);
    }

    public override void DeSpawnBehaviour()
    {
        elevators.RemoveWaitingUser(this);
        base.DeSpawnBehaviour();
    }

    public void AssignGuardOfficer(ICarCopBehaviour cop) => _carCopBehaviour = cop;

    public ICarCopBehaviour? GetLinkToGuardCop() => _carCopBehaviour;

    /// <summary>
    /// Stands in for the ride when a prisoner starts upstairs. Call it before Play, which then
    /// joins the room's line instead of the registration queue.
    /// </summary>
    public void ChangeStateToDelivered() => (FloorLevel, _isPrisonerDeliveryFinished) = (FloorLevel.ThirdFloor, true);

    public override void Play()
    {
        if (_isPrisonerDeliveryFinished) JoinRoomLine();
        else registrationQueue.TrySetToQueue(this);
    }

    public void ProceedToRegistration()
    {
        if (!_isPrisonerDeliveryFinished) elevators.SetToElevator(this);
        ReportArrival();
    }

    public override void MoveToNextBlockPoint(PointView point)
    {
        // Tick reaches the base only in Move and MovingToBus, so the state is set before the walk
        // begins.
        State = LogicState.Move;
        WalkTo(point, () => ArriveInQueue(point));
        // Raised as the walk starts, not on arrival. After booking, the officer listens for it to
        // learn that the prisoner has left the desk for the warden's line.
        if (point.Type is not (PointType.BlockCCells or PointType.PrisonerClaimPoint)) RaiseMoveToNextBlock();
    }

    public override void GoToRegistrationCyclePoint(PointView point)
    {
        State = LogicState.Move;
        WalkTo(point, () =>
        {
            State = LogicState.OnRegistration;
            // The mood lasts from the desk until MoveToWardenPost removes it.
            if (S.Logic.AddNewBehaviour(Character, CharacterBehaviourType.Emotion) is not EmotionBehavior mood) return;
            mood.SetPoint(point);
            mood.StartCycle();
        });
    }

    public override void MoveToWardenPost()
    {
        S.Logic.TryRemoveBehaviour(Character, CharacterBehaviourType.Emotion);
        // The walk is already under way: MoveToNextBlockPoint began it before raising the event
        // that leads here.
        State = LogicState.Move;
    }

    public void OnElevatorReadyToLoad(FBIElevatorCabineView cab)
    {
        _elevatorPoint?.FreePoint();
        if (cab.GetFreePrisonerPoint() is not { } slot) return;
        // Called only once the prisoner has a slot, so the guard does not board when the prisoner
        // cannot.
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
        // Set before joining the line, since a queue point reached without it would be taken for
        // the elevator's.
        _isPrisonerDeliveryFinished = true;
        FreeLastPoint();
        _elevatorPoint?.FreePoint();
        _elevatorPoint = null;
        JoinRoomLine();
    }

    private void JoinRoomLine() => S.Queues.SetResourceInQueue(RoomId, QueueRoomType.TycoonRoom, this, Character, LineBlock);

    private void ArriveInQueue(PointView point)
    {
        if (!_isPrisonerDeliveryFinished)
        {
            if (point.Type != PointType.TycoonQueueFirstPoint) return;
            SetCurrentPoint(point);
            elevators.TryCallElevator(this);
            return;
        }

        // The first arrival after the ride runs the cop's HandOver, which then unsubscribes, so
        // later arrivals no longer reach him.
        RaiseArrivedPoint();
        switch (point.Type)
        {
            case PointType.BlockCCells:
                State = LogicState.InCell;
                break;
            case PointType.TycoonQueuePoint or PointType.TycoonQueueFirstPoint:
                S.Flags.ReportToTutorial(GameEvents.ArrivedToDrop);
                State = LogicState.InWardenPost;
                break;
            case PointType.PrisonerClaimPoint:
                State = LogicState.WaitingRegistration;
                S.Flags.ReportToTutorial(GameEvents.ArrivedToSeat);
                break;
        }
    }
}
