/*
 * Runs one cop's loop: walk to the car, ride, wait with a prisoner, escort it, walk back.
 * OnBoarded starts the car's cycle, and BringPrisoner spawns the capsule and waits for a seat at
 * the registration. TryEscort then starts the cop and the capsule together, and HandOver ends the
 * escort and leads to a due need or the car. State guards these steps, because the queue's event
 * and two separate arrivals can call them at the wrong moment.
 */
namespace Brassvale.Game.Events;

/// <summary>Rides out for a prisoner and walks ahead of its capsule to the precinct's registration, all on one floor.</summary>
public sealed class MechaCarCopBehavior(
    SpawnCharacterSystem spawner,
    CharacterLogicSystem logic,
    MapPointsFactory points) : BaseCarCopBehaviour
{
    private const float BackToCarSpeed = 1.3f;
    private const int LineBlock = 1;

    private QueueBlock? _registrationRoomQueue;
    private PointView? _dropPoint;
    private MechaPrisonerBehavior? _prisoner;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.CarCop;
    public FBICarCopBehaviour.LogicState State { get; private set; }

    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.CarCop;
    protected override bool HidesNeeds => State is FBICarCopBehaviour.LogicState.InCar or FBICarCopBehaviour.LogicState.WaitPoint;

    /// <summary>
    /// Without a queue block the comparison with true gives false, so no escort starts.
    /// </summary>
    private bool RegistrationHasSeat =>
        _registrationRoomQueue?.GetFreePoints().Any(point => point.Type == PointType.PrisonerClaimPoint) == true;

    public override void InitSceneObjects()
    {
        _registrationRoomQueue = Queues.GetQueueBlock(MechaRooms.Registration, QueueRoomType.TycoonRoom, LineBlock);
        _registrationRoomQueue?.CallResource += TryEscort;
        _dropPoint = points.GetPoint(PointType.MechaCopDropPoint);
    }

    public override void Init(params object?[] list)
    {
        (State, _prisoner) = (FBICarCopBehaviour.LogicState.Spawn, null);
        base.Init(list);
    }

    public override void DeSpawnBehaviour()
    {
        // The queue block outlives this cop's spell in play, so its handler has to go, or a
        // despawned cop would still be called to escort.
        _registrationRoomQueue?.CallResource -= TryEscort;
        ReleasePrisoner();
        base.DeSpawnBehaviour();
    }

    public override void StartCycle() => MoveToCar();

    public override void MoveToNextBlockPoint(PointView point)
    {
        State = FBICarCopBehaviour.LogicState.Needs;
        base.MoveToNextBlockPoint(point);
    }

    protected override void OnBoarded()
    {
        State = FBICarCopBehaviour.LogicState.InCar;
        Car?.StartCycle();
    }

    protected override void OnLeavingForNeed() => State = FBICarCopBehaviour.LogicState.Move;

    protected override void ReturnToWork()
    {
        State = FBICarCopBehaviour.LogicState.Move;
        SetConcreteSpeed(BackToCarSpeed);
        GoTo(Board, EnterPoint);
    }

    private void MoveToCar()
    {
        State = FBICarCopBehaviour.LogicState.Move;
        WalkTo(EnterPoint, Board);
    }

    protected override void BringPrisoner()
    {
        var character = spawner.SpawnCharacter(CharacterSkin.MechaPrisonerInCapsule, CharacterBehaviourType.Prisoner, WaitingPoint);
        _prisoner = logic.GetBehavior(character) as MechaPrisonerBehavior;
        StepOut(ExitPoint);
        // A character without a MechaPrisonerBehavior cannot be escorted, so it is despawned and
        // the cop carries on as if it had delivered.
        if (_prisoner is null)
        {
            spawner.DeSpawnCharacter(character);
            ArrivedToDropPoint();
            return;
        }

        // Hooked before TryEscort, which may send the prisoner off at once.
        _prisoner.OnArrivedPoint += HandOver;
        _prisoner.SetRoomId(MechaRooms.Registration);
        State = FBICarCopBehaviour.LogicState.WaitPoint;
        // A seat may be free already, and then no call from the queue is needed; otherwise the cop
        // stays in WaitPoint until CallResource brings it back here.
        if (_registrationRoomQueue != null) TryEscort(_registrationRoomQueue);
    }

    private void TryEscort(QueueBlock line)
    {
        if (State != FBICarCopBehaviour.LogicState.WaitPoint || _prisoner is null || !RegistrationHasSeat) return;
        // Set before Play, which puts the prisoner into the queue: a further CallResource now
        // stops at the check above, and an early arrival gets through HandOver.
        State = FBICarCopBehaviour.LogicState.Follow;
        ShowVisual();
        _prisoner.Play();
        if (_dropPoint is null) HandOver();
        else WalkTo(_dropPoint, HandOver);
    }

    // Whichever comes first: the cop at its drop point or the prisoner at its first place.
    private void HandOver()
    {
        // The first arrival changes State to Move, so the second one finds no Follow and does
        // nothing.
        if (State != FBICarCopBehaviour.LogicState.Follow) return;
        ReleasePrisoner();
        State = FBICarCopBehaviour.LogicState.Move;
        ArrivedToDropPoint();
    }

    private void ReleasePrisoner()
    {
        // The prisoner raises OnArrivedPoint again at later places, which no longer concern this
        // cop.
        _prisoner?.OnArrivedPoint -= HandOver;
        _prisoner = null;
    }

    private void ArrivedToDropPoint()
    {
        if (!CheckDueNeed()) MoveToCar();
    }
}
