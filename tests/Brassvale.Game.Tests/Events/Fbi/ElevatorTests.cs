/*
 * Builds a small elevator in the scene, with a cabin and a three-point queue on floors 1 and 3,
 * and lets the real control system carry scripted riders. A rider joins through SetToElevator,
 * walks to the first queue point, calls the elevator there, steps into a free slot, is warped to
 * the cabin of the other floor and is told to leave. A component on the scene root ticks the
 * system, so it advances only while the game runs.
 */
namespace Brassvale.Game.Tests;

/// <summary>One elevator of two cabins with a cop slot and a prisoner slot each, ridden by scripted riders.</summary>
public sealed class ElevatorTests : ActorStage
{
    private const int ElevatorId = 7;

    private readonly FBIElevatorControlSystem _elevators;
    private readonly Dictionary<int, FBIElevatorCabineView> _cabs = [];
    private readonly Dictionary<int, ClipPlayer> _doors = [];

    public ElevatorTests() : base(services => services.BindPool<Rider>(4))
    {
        var root = Game.Get<LevelSystem>().SceneRoot;
        var holder = root.Add(new FBIElevatorsHolder());
        foreach (var floor in new[] { 1, 3 })
        {
            // Floors are set apart along z, not in height: floor 1 lies at z 4 and floor 3 at z
            // 12.
            var z = floor * 4;
            // The queue carries the elevator's id as its room and the floor as its block, matching
            // the id and floor of the cabin below.
            var queue = root.Add(new QueueBlock { RoomID = ElevatorId, RoomType = QueueRoomType.ElevatorQueue, BlockID = floor });
            for (var i = 0; i < 3; i++)
                queue.Add(new PointView
                {
                    Type = i == 0 ? PointType.TycoonQueueFirstPoint : PointType.TycoonQueuePoint,
                    LocalPosition = new Vector3(2 + i, 0, z)
                });
            var visual = new FBIElevatorCabineVisualView();
            var opening = 0f;
            // Each door clip lasts 0.3 seconds, which is why the tests run the game for 0.5 after
            // changing the doors by hand.
            _doors[floor] = visual.Attach(new ClipPlayer(new Clip("doors_open", 0.3f, t => opening = t),
                new Clip("doors_close", 0.3f, t => opening = 1 - t)));
            _cabs[floor] = holder.Add(new FBIElevatorCabineView
            {
                ElevatorId = ElevatorId, FloorNumber = floor, CabineVisualView = visual,
                CopSlots = [Point(0, z)], PrisonerSlots = [Point(0.5f, z)],
            });
            _cabs[floor].Add(visual);
        }

        // The cabins are injected and the queues set up before the elevator system, which is built
        // on both, starts its own logic.
        Game.Container.InjectTree(holder);
        Game.Get<RoomQueueSystem>().InitGameLogic();
        _elevators = new FBIElevatorControlSystem(holder, Game.Get<RoomQueueSystem>());
        _elevators.InitGameLogic();
        Game.Get<LevelSystem>().SceneRoot.Attach(new Ticker(_elevators));
    }

    /// <summary>
    /// Two cabins with one id form a single elevator; Single throws if the system ever builds more
    /// or none.
    /// </summary>
    private FBIElevatorLogic Elevator => _elevators.Logics.Single();
    private bool Idle => !Elevator.IsElevatorDoingTask && !_elevators.IsInWork(ElevatorId);

    [Fact]
    public void APrisonerAndALoneCopRideUpTogetherAndBothStepOut()
    {
        // The prisoner joins first and so stands ahead of the cop in the queue.
        var prisoner = Board(ElevatorUserType.Prisoner, 2);
        var cop = Board(ElevatorUserType.Cop, 2.5f);

        Game.RunUntil(() => prisoner.Left && cop.Left && Idle, 20);

        Assert.All(new[] { prisoner, cop }, rider => Assert.Equal(FloorLevel.ThirdFloor, rider.FloorLevel));
        Assert.True(prisoner.LeftAt < cop.LeftAt);
        // Riders free their slot as they leave, so the upper cabin must be empty once both are
        // out.
        Assert.False(_cabs[3].IsExistBusySlot());
        Assert.Empty(_elevators.WaitingCustomers);
    }

    [Fact]
    public void ACabinLeftOpenStillLetsItsArrivalsOut()
    {
        // A cabin that was freed with its doors open, as happens when a queue forms behind the last rider.
        _cabs[3].CabineVisualView.ChangeDoorsState(true);
        Game.Run(0.5f);
        Assert.True(_cabs[3].IsDoorsOpened);

        var rider = Board(ElevatorUserType.Prisoner, 2);
        Game.RunUntil(() => rider.Left, 20);

        Assert.Equal(FloorLevel.ThirdFloor, rider.FloorLevel);
    }

    [Fact]
    public void AnElevatorCalledToNobodyIsFreedAgain()
    {
        // Sent up directly, with no rider queued or aboard. The task flag rises at once and must
        // fall within the two seconds run below.
        Elevator.MoveElevatorToFloor(3);
        Assert.True(Elevator.IsElevatorDoingTask);

        Game.Run(2);

        Assert.False(Elevator.IsElevatorDoingTask);
        // A full ride afterwards shows that the elevator still takes calls.
        var rider = Board(ElevatorUserType.Cop, 2);
        Game.RunUntil(() => rider.Left, 20);
    }

    [Fact]
    public void ARiderMeetingOpenDoorsStepsInWithoutWaiting()
    {
        _cabs[1].CabineVisualView.ChangeDoorsState(true);
        Game.Run(0.5f);

        var rider = Board(ElevatorUserType.Prisoner, 2);
        Game.RunUntil(() => rider.Boarded, 5);

        // Once aboard, a rider no longer counts as waiting, while the elevator itself is already
        // at work.
        Assert.Empty(_elevators.WaitingCustomers);
        Assert.True(_elevators.IsInWork(ElevatorId));
    }

    private Rider Board(ElevatorUserType type, float x)
    {
        // Spawned at z 6, off the queue: from x 2 there are two units to walk to the first point
        // at (2, 4).
        var rider = Spawn<Rider>(CharacterBehaviourType.Departure, Point(x, 6));
        rider.Start(_elevators, type);
        return rider;
    }

    private sealed class Ticker(FBIElevatorControlSystem elevators) : Component, IUpdatable
    {
        public void Update(float deltaTime) => elevators.Tick(deltaTime);
    }

    /// <summary>Queues on the first floor, rides up and steps out, keeping the rider contract to the letter.</summary>
    private sealed class Rider : BaseCharacterBehaviour, IElevatorUser
    {
        private FBIElevatorControlSystem _elevators = null!;
        private PointView? _slot;

        public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Departure;
        public ElevatorUserType ElevatorUserType { get; set; }
        public int CurrentElevatorId { get; set; }
        public FloorLevel FloorLevel { get; set; }
        public bool Boarded { get; private set; }
        public bool Left { get; private set; }
        public float LeftAt { get; private set; }

        public void Start(FBIElevatorControlSystem elevators, ElevatorUserType type)
        {
            (_elevators, ElevatorUserType, FloorLevel) = (elevators, type, FloorLevel.FirstFloor);
            _elevators.SetToElevator(this);
        }

        public override void Tick(float deltaTime) => Walk(deltaTime);

        /// <summary>
        /// The elevator is called only on reaching the first point, which is made the current one
        /// beforehand. Arriving at a point further back does nothing, and a rider already aboard
        /// must not call again.
        /// </summary>
        public void MoveToNextBlockPoint(PointView point) => GoTo(() =>
        {
            if (point.Type != PointType.TycoonQueueFirstPoint || Boarded) return;
            SetCurrentPoint(point);
            _elevators.TryCallElevator(this);
        }, point);

        public void SetFreePoint() { }

        public void OnElevatorReadyToLoad(FBIElevatorCabineView cab)
        {
            // With no free slot of the rider's kind the rider stays unboarded and keeps its place.
            var slot = Slot(cab);
            if (slot is null) return;
            (_slot, Boarded) = (slot, true);
            GoTo(null, slot);
        }

        public void WarpToNeedElevator(FBIElevatorCabineView cab)
        {
            // The slot below is given up before one is taken in the arriving cabin; otherwise it
            // would stay busy after the rider has gone. A free slot is a precondition here, as
            // null is not handled.
            FreeLastPoint();
            _slot = Slot(cab)!;
            (FloorLevel, CurrentElevatorId) = ((FloorLevel)cab.FloorNumber, cab.ElevatorId);
            ForceMoveTo(_slot);
            SetCurrentPoint(_slot);
        }

        public void LeaveElevator()
        {
            // Frees the cabin slot first, then records the game time, by which the tests compare
            // who stepped out earlier.
            FreeLastPoint();
            (Left, LeftAt) = (true, Time.Now);
        }

        private PointView? Slot(FBIElevatorCabineView cab) =>
            ElevatorUserType == ElevatorUserType.Cop ? cab.GetFreeCopPoint() : cab.GetFreePrisonerPoint();
    }
}
