/*
 * Runs a cop through a round of car, prisoner, elevator and needs, with State telling the
 * callbacks which leg he is on. BringPrisoner leaves him in WaitPoint until TryEscort finds a free
 * registration spot; he then follows the prisoner, who passes the elevator's calls on to him. When
 * the prisoner reaches its first point after the ride, HandOver frees him and ArrivedToDropPoint
 * chooses between a need and the ride down. Whether _prisonerBehavior is set decides if an
 * elevator call means an escort or a ride alone.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// Drives out for a prisoner, escorts it up to the registration by elevator, and rides down to the car again. Its need
/// rooms are upstairs, so a need that falls due downstairs starts with a ride.
/// </summary>
public sealed class FBICarCopBehaviour(
    SpawnCharacterSystem spawner,
    CharacterLogicSystem logic,
    CriminalsCollectionSystem criminals,
    FBIElevatorControlSystem elevators,
    FBIRegistrationQueueSystem registrationQueue) : BaseCarCopBehaviour, IElevatorUser
{
    public enum LogicState { Spawn, Move, Follow, WaitPoint, InCar, Needs, NeedCycle, Pause, WaitNeeds, GoingToElevator }

    private const float EscortDistance = 0.25f, CabinDistance = 0.1f;
    private const int LineBlock = 1;

    private QueueBlock? _registrationRoomQueue;
    private PointView? _elevatorPoint;
    private FBIPrisonerBehavior? _prisonerBehavior;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.CarCop;
    public LogicState State { get; private set; }
    public int ItemId { get; private set; }
    public ElevatorUserType ElevatorUserType { get; set; }
    public int CurrentElevatorId { get; set; }
    public FloorLevel FloorLevel { get; set; }
    public FBIPrisonerBehavior? Prisoner => _prisonerBehavior;

    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.CarCop;
    protected override bool HidesNeeds => State is LogicState.InCar or LogicState.WaitPoint;

    public override void InitSceneObjects()
    {
        _registrationRoomQueue = Queues.GetQueueBlock(FbiRooms.Registration, QueueRoomType.TycoonRoom, LineBlock);
        // Gives a cop left waiting for a spot another try when the line calls; DeSpawnBehaviour
        // takes the handler off again.
        _registrationRoomQueue?.CallResource += TryEscort;
    }

    public override void Init(params object?[] list)
    {
        State = LogicState.Spawn;
        (ElevatorUserType, FloorLevel, _elevatorPoint, _prisonerBehavior) = (ElevatorUserType.Cop, FloorLevel.FirstFloor, null, null);
        base.Init(list);
    }

    public override void DeSpawnBehaviour()
    {
        _registrationRoomQueue?.CallResource -= TryEscort;
        elevators.RemoveWaitingUser(this);
        _elevatorPoint?.FreePoint();
        base.DeSpawnBehaviour();
    }

    public void SetItemId(int itemId) => ItemId = itemId;

    public override void StartCycle()
    {
        State = LogicState.Move;
        WalkTo(EnterPoint, Board);
    }

    public override void MoveToNextBlockPoint(PointView point)
    {
        // Outside GoingToElevator the point belongs to the line of a need. In that state it is a
        // place in the elevator's line, and only the front place calls the cabin.
        if (State != LogicState.GoingToElevator)
        {
            State = LogicState.Needs;
            base.MoveToNextBlockPoint(point);
            return;
        }

        WalkTo(point, () =>
        {
            if (point.Type != PointType.TycoonQueueFirstPoint) return;
            SetCurrentPoint(point);
            elevators.TryCallElevator(this);
        });
    }

    public void OnElevatorReadyToLoad(FBIElevatorCabineView cab)
    {
        _elevatorPoint?.FreePoint();
        if (cab.GetFreeCopPoint() is not { } slot) return;
        _elevatorPoint = slot;
        slot.SetCharacter(Character);
        // A guard does not walk to his slot: he keeps behind the prisoner, closing up from 0.25 to
        // 0.1 until LeaveElevator widens the gap again.
        if (_prisonerBehavior != null) Follower()?.SetParams(_prisonerBehavior.Character, CabinDistance);
        else WalkTo(slot);
    }

    /// <summary>
    /// Moves him at once rather than on foot. Cabin and floor are recorded before the search for a
    /// place, so he counts as on the new floor even when no point is free.
    /// </summary>
    public void WarpToNeedElevator(FBIElevatorCabineView cab)
    {
        Character.SetNavMeshAgentFlag(false);
        (CurrentElevatorId, FloorLevel) = (cab.ElevatorId, (FloorLevel)cab.FloorNumber);
        FreeLastPoint();
        _elevatorPoint?.FreePoint();
        _elevatorPoint = cab.GetFreeCopPoint();
        if (_elevatorPoint is null) return;
        _elevatorPoint.SetCharacter(Character);
        Character.NavMeshAgent.Warp(_elevatorPoint.Position);
    }

    public void LeaveElevator()
    {
        if (elevators.GetElevator(CurrentElevatorId, (int)FloorLevel) is null) return;
        FreeLastPoint();
        _elevatorPoint?.FreePoint();
        _elevatorPoint = null;
        if (_prisonerBehavior != null)
        {
            Follower()?.SetParams(_prisonerBehavior.Character, EscortDistance);
            return;
        }

        // Alone, he came up for a need or down for the car; ArrivedToDropPoint tells which by the
        // floor.
        State = LogicState.Move;
        ArrivedToDropPoint();
    }

    protected override void OnBoarded()
    {
        State = LogicState.InCar;
        Car?.StartCycle();
    }

    protected override void OnLeavingForNeed() => State = LogicState.Needs;

    protected override void ReturnToWork()
    {
        if (FloorLevel == FloorLevel.FirstFloor)
        {
            State = LogicState.Move;
            base.ReturnToWork();
        }
        else RideElevator();
    }

    protected override void BringPrisoner()
    {
        var character = spawner.SpawnCharacter(criminals.GetPrisoner(), CharacterBehaviourType.Prisoner, WaitingPoint);
        _prisonerBehavior = logic.GetBehavior(character) as FBIPrisonerBehavior;
        // With nobody to escort, the character is removed and the cop steps out and goes on as
        // after a handover.
        if (_prisonerBehavior is null)
        {
            spawner.DeSpawnCharacter(character);
            StepOut(ExitPoint);
            ArrivedToDropPoint();
            return;
        }

        // The link comes before Play, since the prisoner passes its elevator callbacks on through
        // its guard.
        _prisonerBehavior.AssignGuardOfficer(this);
        _prisonerBehavior.OnArrivedPoint += HandOver;
        _prisonerBehavior.SetRoomId(FbiRooms.Registration);
        StepOut(ExitPoint);
        State = LogicState.WaitPoint;
        // A spot may be free already, so he does not wait for the line to call.
        if (_registrationRoomQueue != null) TryEscort(_registrationRoomQueue);
    }

    private void TryEscort(QueueBlock line)
    {
        if (State != LogicState.WaitPoint || _prisonerBehavior is null || registrationQueue.CurrentFreeRegisterSpots <= 0) return;
        // Leaving WaitPoint first makes a further call from the line return at the check above.
        State = LogicState.Follow;
        ShowVisual();
        _prisonerBehavior.Play();
        Follower()?.SetParams(_prisonerBehavior.Character, EscortDistance);
    }

    private FollowerBehaviour? Follower() =>
        (logic.GetBehavior(Character, CharacterBehaviourType.Follower) ?? logic.AddNewBehaviour(Character, CharacterBehaviourType.Follower))
        as FollowerBehaviour;

    private void HandOver()
    {
        _prisonerBehavior!.OnArrivedPoint -= HandOver;
        // Cleared before the next ride, or the elevator calls would still treat him as a guard.
        _prisonerBehavior = null;
        State = LogicState.Move;
        logic.TryRemoveBehaviour(Character, CharacterBehaviourType.Follower);
        ResetSpeed();
        ArrivedToDropPoint();
    }

    /// <summary>
    /// A due need with a room available is met upstairs only. Downstairs he rides up, LeaveElevator
    /// comes back here, and CheckNeed can start it. If the need falls due on the way down, the
    /// ground floor sends him up again.
    /// </summary>
    private void ArrivedToDropPoint()
    {
        if (NeedTimerProgress.IsCompleted && NeedRoomIsAvailable)
        {
            if (FloorLevel == FloorLevel.FirstFloor)
            {
                RideElevator();
                return;
            }

            if (CheckNeed()) return;
        }

        if (FloorLevel == FloorLevel.FirstFloor)
        {
            State = LogicState.Move;
            base.ReturnToWork();
        }
        else RideElevator();
    }

    // The one call takes it up from the ground floor or down from the top.
    private void RideElevator()
    {
        State = LogicState.GoingToElevator;
        elevators.SetToElevator(this);
    }
}
