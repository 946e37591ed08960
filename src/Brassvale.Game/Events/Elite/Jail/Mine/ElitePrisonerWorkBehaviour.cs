/*
 * Takes one prisoner through a mine shift, driven by arrivals, a timer and animation events.
 * OnArrivedToPoint acts on the type of DestinationPoint, and at the head of a queue AtQueueHead
 * acts on WorkerState. Rock work loops from the break timer to the cart, the throw and the next
 * rock; pit work ends on a lift seat. RequestBehDeSpawn only asks for the end: the worker first
 * reaches a point where it can stop, and FinishWorkCycle then runs the stored callback.
 * DeSpawnBehaviour gives back the points, queues, timer and handlers.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// A prisoner at work in the mine: it takes a pick at the tool rack, then breaks rocks and throws them into a cart, or
/// rides the pit lift down when no rock place is free. Its state is the kind of point it walks to and <see cref="WorkerState"/>.
/// </summary>
public sealed class ElitePrisonerWorkBehaviour(
    RoomQueueSystem queues, EnterRoomQueueFactory entries, EventRockBreakingSystem rocks, MineElevatorsSystem elevators,
    ElitePrisonersScheduleSystem schedule, TycoonItemsFactory items, EliteVibrationFeedBackSystem vibration,
    CloudHitFxFactory hitClouds, GameProgressFactory progresses, GameFlags flags, EmojiSystem emoji,
    EmojiConfig? emojiConfig = null) : EliteDayBehaviour(queues, entries), IOnLoadPlaceableChar
{
    public const float BREAK_ROCK_TIME = 10, STASH_ROCK_TIME = 2;
    private const float ThrowSeconds = 0.35f;
    private static readonly EmojiType[] SadMoods = [EmojiType.Sad, EmojiType.Normal];

    private readonly MoodBubble _mood = new(emoji, emojiConfig);
    private bool _tool, _stopRequested, _forcePlacement, _waitingForWork, _carryingRocks;
    private Action? _stopCallback;
    private EliteMineElevatorView? _elevator;
    /// <summary>
    /// Set by Board and cleared by LeavePlatform, for which null means that there is nothing to
    /// undo.
    /// </summary>
    private Node? _savedParent;
    private EventAnimationView? _animationRelay;
    private CarryItemHolder? _carryHolder;
    private GameProgress? _cycleTimer;
    private QueueBlock? _toolQueue, _elevatorQueue, _toolLeaveQueue;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.ElitePrisonerWork;
    public override int RoomId => 10003;
    public ElitePrisonWorkerState WorkerState { get; private set; }

    /// <summary>
    /// The fields are cleared first, because a stop request left from an earlier run would end the
    /// new shift as soon as the worker reached the entry. The queue blocks fetched here may be
    /// null, and their users check for that.
    /// </summary>
    public override void Init(params object?[] list)
    {
        (_stopCallback, _elevator, _stopRequested, _forcePlacement, _tool, _carryingRocks) = (null, null, false, false, false, false);
        _animationRelay = Character.Find<EventAnimationView>(includeInactive: true);
        _animationRelay?.OnAnimationEventFire += OnAnimationEvent;
        _carryHolder = Character.CarryItemHolder;
        GoToEntry();
        WorkerState = ElitePrisonWorkerState.GoingToEnterQueuePoint;
        _toolQueue = Queues.GetQueueBlock(RoomId, QueueRoomType.TycoonRoom, 1);
        _elevatorQueue = Queues.GetQueueBlock(RoomId, QueueRoomType.TycoonRoom, 2);
        _toolLeaveQueue = Queues.GetQueueBlock(RoomId, QueueRoomType.TycoonRoom, 3);
    }

    /// <summary>
    /// Only noted here; it takes effect once the worker has reached the entry and joined the tool
    /// queue.
    /// </summary>
    public void ForceMoveToTargetQueue() => _forcePlacement = true;

    /// <summary>
    /// The callback may run before this method returns, as it does for a worker in the tool queue.
    /// A worker still walking to the entry matches no case, and its request is met in
    /// OnArrivedToPoint.
    /// </summary>
    public void RequestBehDeSpawn(Action callback)
    {
        (_stopCallback, _stopRequested) = (callback, true);
        switch (WorkerState)
        {
            case ElitePrisonWorkerState.InToolQueue:
                FinishWorkCycle();
                break;
            // Bound for the cart, the worker finishes its throw first; OnStashCycleEnd then sees
            // the request.
            case ElitePrisonWorkerState.RockBreaking when DestinationPoint?.Type == PointType.JailRockStashPoint:
                break;
            case ElitePrisonWorkerState.RockBreaking:
                rocks.RemoveCharacter(Character);
                MoveToLeaveWorkingTool();
                break;
            case ElitePrisonWorkerState.InPitElevatorQueue:
                MoveToLeaveWorkingTool();
                break;
            case ElitePrisonWorkerState.OnPitElevator:
                RideUp();
                break;
        }
    }

    /// <summary>
    /// Can be called at any stage, so each step copes with having nothing to release. The character
    /// goes back to its old parent before its points are freed, or it would stay attached to the
    /// lift.
    /// </summary>
    public override void DeSpawnBehaviour()
    {
        StopWaitingForWork();
        if (_elevator is not null) _elevator.OnElevatorUp -= OnElevatorUp;
        LeavePlatform();
        FreeLastPoint();
        DestinationPoint?.FreePoint();
        LeaveQueues(1, 2, 3);
        DropCycleTimer();
        _animationRelay?.OnAnimationEventFire -= OnAnimationEvent;
        rocks.RemoveCharacter(Character);
        base.DeSpawnBehaviour();
    }

    protected override void OnArrivedToPoint()
    {
        switch (DestinationPoint?.Type)
        {
            case PointType.QueueIntermediatePoint:
                JoinQueue(1);
                WorkerState = ElitePrisonWorkerState.InToolQueue;

                // Asked to stop on the way here: it has not taken a tool, so it can go at once.
                if (_stopRequested)
                {
                    FinishWorkCycle();
                    return;
                }

                if (!_forcePlacement) return;
                _forcePlacement = false;
                ForceMoveTo();
                break;
            case PointType.TycoonQueueFirstPoint:
                AtQueueHead();
                break;
            case PointType.JailRockBreakPoint:
                StartRockCycle();
                break;
            case PointType.JailPitElevatorPoint:
                Board();
                break;
        }
    }

    private void AtQueueHead()
    {
        switch (WorkerState)
        {
            case ElitePrisonWorkerState.InToolQueue:
                ChooseWork();
                // From here on only the tutorial is served: it learns that a prisoner has arrived
                // at the rack, whichever work was chosen.
                if (!flags.Has(GameFlag.TutorialRunning)) return;
                flags.Set(GameFlag.JailTutorialPrisonerArrived, global: true, updateFlags: false);
                AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.ElitePrisonerArrivedToWork);
                break;
            case ElitePrisonWorkerState.InPitElevatorQueue:
                if (elevators.TryGetAvailableElevator() is not { } elevator) return;
                // Remembered because RideUp has to call this same lift later.
                _elevator = elevator;
                var seat = Random.RandomValue(elevator.Points.Where(point => point is { IsAvailable: true, IsFree: true }));
                if (seat is null) return;
                DestinationPoint = seat;
                GoTo(OnArrivedToPoint, seat);
                break;
            case ElitePrisonWorkerState.InToolLeaveQueue:
                SetTool(false);
                FinishWorkCycle();
                break;
        }
    }

    /// <summary>
    /// Prefers rock work, then the pit, and otherwise waits at the rack. TryAssignCharacter stands
    /// last in the condition, so a worker is not assigned when no free rock was found for it.
    /// </summary>
    private void ChooseWork()
    {
        // A cart bought before its rock face leaves no rock to break: the worker would stand at the rack for good, with the
        // queue behind it, so it takes rock work only when a rock is free.
        if (rocks.IsExistFreWorkPlace() && rocks.GetFreeClosestBreakPoint(Character) is { } rock && rocks.TryAssignCharacter(Character))
        {
            SetTool(true);
            WorkerState = ElitePrisonWorkerState.RockBreaking;
            WalkTo(rock);
            return;
        }

        if (IsPitWorkAvailable())
        {
            SetTool(true);
            WorkerState = ElitePrisonWorkerState.InPitElevatorQueue;
            JoinQueue(2);
            return;
        }

        // Either a bought item or a call from the lift queue repeats the whole choice, so a
        // waiting worker may still end up at a rock.
        _waitingForWork = true;
        items.OnUpgradeItem += OnWorkMayHaveOpened;
        _elevatorQueue?.CallResource += OnWorkMayHaveOpened;
    }

    /// <summary>
    /// The queue needs a free point and fewer members than points: with 4 points, 3 members leave
    /// room and 4 do not. The timetable must still say work, so nobody is sent to the pit once the
    /// shift is over.
    /// </summary>
    private bool IsPitWorkAvailable() =>
        _elevatorQueue is { } queue
        && queue.BlockPoints.Any(point => point is { IsAvailable: true, IsFree: true })
        && queue.ResourcesInRoom.Count < queue.BlockPoints.Count
        && elevators.IsExistBoughtElevator()
        && schedule.CurrentPrisonerSchedule?.BehaviourType == CharacterBehaviourType.ElitePrisonerWork;

    private void OnWorkMayHaveOpened(object _)
    {
        // Unhooked before choosing again, because ChooseWork attaches the handlers anew when there
        // is still no work.
        StopWaitingForWork();
        ChooseWork();
    }

    private void StopWaitingForWork()
    {
        if (!_waitingForWork) return;
        _waitingForWork = false;
        items.OnUpgradeItem -= OnWorkMayHaveOpened;
        _elevatorQueue?.CallResource -= OnWorkMayHaveOpened;
    }

    private void StartRockCycle()
    {
        if (Random.Range(0, 2) == 1) _mood.ShowDrawn(_mood.PrisonerEmojis, SadMoods, Character);
        DropCycleTimer();
        // The timer is owned by the character's id, so workers at neighbouring rocks do not share
        // one.
        _cycleTimer = progresses.CreateProgress(GameProgressOwnerType.EventPrisonerWorker, GameParamType.Timer, BREAK_ROCK_TIME,
            Character.Id, looped: false);
        _cycleTimer.CompletedEvent += OnBreakCycleEnd;
    }

    private void OnBreakCycleEnd()
    {
        // Besides ending the cycle, this sets _cycleTimer to null, which stops OnAnimationEvent
        // from showing further hits at this rock.
        DropCycleTimer();
        // A worker that has meanwhile been given another destination, or is destroyed, has no
        // rocks to carry and ends its work.
        if (DestinationPoint?.Type != PointType.JailRockBreakPoint || Character.IsDestroyed)
        {
            MoveToLeaveWorkingTool();
            return;
        }

        // With every cart taken the rocks stay in hand until the worker is sent away.
        if (rocks.GetFreeClosestStashPoint(Character) is not { } stash) return;
        Character.ChangeHandsCarryState(_tool, CarryItemType.BrokenRocks);
        // Allows the throw in OnAnimationEvent; it is set together with the rocks in hand and
        // cleared when they land.
        _carryingRocks = true;
        WalkTo(stash);
    }

    /// <summary>
    /// The same animation event means a blow at the rock and a throw at the cart, so the
    /// destination decides. Requiring CurrentPoint to equal it ignores events fired while walking.
    /// </summary>
    private void OnAnimationEvent()
    {
        switch (DestinationPoint?.Type)
        {
            case PointType.JailRockBreakPoint when CurrentPoint == DestinationPoint && _cycleTimer is not null:
                vibration.TryTriggerVibration(DestinationPoint);
                if (_carryHolder is { } holder) hitClouds.Spawn(holder.HitFxAnchor);
                break;
            // Only rocks are thrown: a worker left at the cart with its pick throws nothing and counts no cycle.
            case PointType.JailRockStashPoint when CurrentPoint == DestinationPoint && _carryingRocks && _carryHolder is { } carrier:
                carrier.ThrowTarget = DestinationPoint;
                // The cycle ends in OnRocksLanded, when the rocks arrive 0.35 seconds later, and
                // not at the throw.
                carrier.ThrowItemTo(ThrowSeconds, OnRocksLanded);
                break;
        }
    }

    private void OnRocksLanded()
    {
        _carryingRocks = false;
        if (_carryHolder is { } holder)
        {
            hitClouds.Spawn(holder.ViewHolderTransform);
            holder.Hide();
        }

        OnStashCycleEnd();
        // Raised after OnStashCycleEnd and whatever that decided, so the last load before a stop
        // counts for the tasks too.
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.EliteEventRoomCycleComplete, RoomId);
    }

    private void OnStashCycleEnd()
    {
        DropCycleTimer();
        if (DestinationPoint?.Type != PointType.JailRockStashPoint || Character.IsDestroyed)
        {
            MoveToLeaveWorkingTool();
            return;
        }

        // Here a stop that came on the way to the cart is carried out. The rock place is given up
        // first, as MoveToLeaveWorkingTool does not do that.
        if (_stopRequested)
        {
            rocks.RemoveCharacter(Character);
            MoveToLeaveWorkingTool();
            return;
        }

        // Set directly, since _tool stayed true while the rocks were carried and SetTool(true)
        // would return without swapping them for the pick.
        Character.ChangeHandsCarryState(_tool, CarryItemType.MiningTool);
        if (rocks.GetFreeClosestBreakPoint(Character) is { } rock) WalkTo(rock);
    }

    private void Board()
    {
        _savedParent = Character.Parent;
        // As a child of the seat point the character moves with it; keeping the world placement
        // avoids a jump at the moment of boarding.
        Character.SetParent(DestinationPoint, keepWorldPlacement: true);
        WorkerState = ElitePrisonWorkerState.OnPitElevator;
        if (_stopRequested) RideUp();
    }

    /// <summary>A rider is brought up before it lets go of its pick.</summary>
    private void RideUp()
    {
        // With no lift to call, the worker just steps off and finishes.
        if (_elevator is not { } elevator)
        {
            LeavePlatform();
            MoveToLeaveWorkingTool();
            return;
        }

        // Attached before the position is checked, and OnElevatorUp detaches it on either path. A
        // lift already on its way up ignores the call, but its arrival still raises the event.
        elevator.OnElevatorUp += OnElevatorUp;
        if (elevator.IsElevatorUp) OnElevatorUp();
        else elevator.CallElevatorUp();
    }

    private void OnElevatorUp()
    {
        _elevator?.OnElevatorUp -= OnElevatorUp;
        LeavePlatform();
        MoveToLeaveWorkingTool();
    }

    private void LeavePlatform()
    {
        if (_savedParent is null) return;
        Character.SetParent(_savedParent, keepWorldPlacement: true);
        _savedParent = null;
    }

    /// <summary>
    /// Ends the work on the spot, without a walk: lets go of lift, timer and points, puts the pick
    /// away and reports. The points must be freed before DestinationPoint is cleared, or the
    /// reference needed to free the place is gone.
    /// </summary>
    private void MoveToLeaveWorkingTool()
    {
        _elevator = null;
        DropCycleTimer();
        StopWaitingForWork();
        DestinationPoint?.FreePoint();
        DestinationPoint = null;
        FreeLastPoint();
        SetTool(false);
        FinishWorkCycle();
    }

    private void FinishWorkCycle()
    {
        // Taken out of the field before it is run, so that a second finish, even one caused by the
        // callback itself, does not report twice. Without a stop request it is null and only the
        // mood is shown.
        var callback = _stopCallback;
        _stopCallback = null;
        _mood.ShowEntry(_mood.PrisonerEmojis, EmojiType.Happy, Character);
        callback?.Invoke();
    }

    private void SetTool(bool active)
    {
        // _tool means that the worker has a pick for its shift, not that it is in its hands: it
        // stays true while rocks are carried.
        if (_tool == active) return;
        _tool = active;
        Character.ChangeHandsCarryState(active, CarryItemType.MiningTool);
    }

    private void WalkTo(PointView? point)
    {
        if (point is null) return;
        // Set before GoTo, because OnArrivedToPoint chooses its action by this point's type.
        DestinationPoint = point;
        GoTo(OnArrivedToPoint, point);
    }

    /// <summary>
    /// Can be called repeatedly. The handler is removed before the timer, so a dropped timer can no
    /// longer end a cycle.
    /// </summary>
    private void DropCycleTimer()
    {
        if (_cycleTimer is null) return;
        _cycleTimer.CompletedEvent -= OnBreakCycleEnd;
        progresses.RemoveProgress(_cycleTimer);
        _cycleTimer = null;
    }
}
