/*
 * Stays at the bottom of the behaviour stack and swaps whatever lies above it. TryChangeBehaviour
 * notes the wanted type, and ChangeBehaviour pops the stack down to this behaviour, then either
 * pushes that type or starts the departure. The end of detention only sets DetentionTimeComplete,
 * so a prisoner leaves at its next behaviour change, and only if the gate is open then. From there
 * it queues in the leave room until GoToBus walks it to the exit, where it is despawned and
 * OnExitArrived is raised.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// The bottom of a jail prisoner's stack for its whole stay: its detention, the swap of its day behaviours, and its way
/// out through the check-out room to the bus.
/// </summary>
public sealed class EliteCharacterBehaviour(
    CharacterLogicSystem characterLogicSystem, MapPointsFactory points, EliteDetentionSystem detention,
    ElitePrisonersLeaveSystem leaveSystem, EnterRoomQueueFactory entries, RoomQueueSystem queues, GameFlags flags,
    EliteCharactersSystem charactersSystem) : BaseCharacterBehaviour, IResource
{
    public const int LEAVE_ROOM_ID = 10001;

    private PointView? _exitPoint, _destinationPoint;
    private GameProgress? _detention;
    private CharacterBehaviourType _nextBehaviour;
    private Action? _changeCallback;
    private bool _leaving;

    public event Action<EliteCharacterBehaviour>? OnExitArrived;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.EliteCharacter;
    public bool DetentionTimeComplete { get; private set; }
    public bool IsLeaving => _leaving;
    public GameProgress? Detention => _detention;

    public override void Init(params object?[] list)
    {
        (_nextBehaviour, _leaving, _changeCallback, OnExitArrived) = (CharacterBehaviourType.None, false, null, null);
        if (list is [PointView spawn, ..])
        {
            Character.SetNavMeshAgentFlag(false);
            Character.Position = spawn.Position;
        }

        _exitPoint = points.GetPoint(PointType.ElitePrisonerExitPoint, free: false);
        DetentionTimeComplete = false;
        _detention = detention.GetProgress();
        _detention.CompletedEvent += OnDetentionComplete;
        // Detention must not run before the event is opened, so the timer is held here and played
        // at once only if the flag is set; otherwise OnFlagSet plays it later.
        _detention.Pause();
        if (flags.Has(GameFlag.EliteEventOpened)) _detention.Play();
        else flags.OnFlagSet += OnFlagSet;

        // A timer handed back from a save may have run out while nobody was here to hear it.
        if (_detention.IsCompleted) OnDetentionComplete();
    }

    public override void Tick(float deltaTime) => Walk(deltaTime);

    public override void DeSpawnBehaviour()
    {
        InvokeSystem.CancelInvoke(RunNextStep, all: true);
        flags.OnFlagSet -= OnFlagSet;
        _detention?.CompletedEvent -= OnDetentionComplete;
        queues.RemoveFromAllQueue(this);
        OnExitArrived = null;
        base.DeSpawnBehaviour();
    }

    /// <summary>A change already asked for is not asked again; a worker first puts its tool away.</summary>
    public void TryChangeBehaviour(CharacterBehaviourType next)
    {
        // The field is cleared once the behaviour is pushed, so this stops repeats only while a
        // request is pending, for instance while a worker puts its tool away. Later the same type
        // is accepted again and starts afresh.
        if (next == _nextBehaviour) return;
        _nextBehaviour = next;
        if (characterLogicSystem.GetBehavior(Character) is ElitePrisonerWorkBehaviour worker) worker.RequestBehDeSpawn(ChangeBehaviour);
        else ChangeBehaviour();
    }

    public void TryChangeBehaviour(CharacterBehaviourType next, Action callback)
    {
        // Runs once, after the new behaviour has been pushed; a prisoner that is sent to leave
        // instead does not trigger it.
        _changeCallback = callback;
        TryChangeBehaviour(next);
    }

    /// <summary>
    /// Also handed to the worker as its callback, so it must read the wanted type from
    /// _nextBehaviour rather than take it as an argument.
    /// </summary>
    public void ChangeBehaviour()
    {
        while (characterLogicSystem.GetBehavior(Character) is { } top && top != this) characterLogicSystem.RemoveLastBehaviour(Character);
        if (DetentionTimeComplete && leaveSystem.IsAbleToLeaveNow())
        {
            SetToLeave();
            return;
        }

        if (_nextBehaviour == CharacterBehaviourType.None) return;
        var next = _nextBehaviour;
        // Cleared before the push, so a request made while the new behaviour starts is not wiped
        // out afterwards.
        _nextBehaviour = CharacterBehaviourType.None;
        characterLogicSystem.AddNewBehaviour(Character, next);
        var callback = _changeCallback;
        // Taken out of the field before it runs, so the callback may itself ask for a change with
        // a new callback.
        _changeCallback = null;
        callback?.Invoke();
    }

    public void GoToBus()
    {
        _destinationPoint = _exitPoint;
        GoTo(OnArrivedToExit, _exitPoint, takePoint: false);
    }

    public void MoveToNextBlockPoint(PointView point)
    {
        _destinationPoint = point;
        GoTo(OnArrivedPoint, point);
    }

    public void SetFreePoint() { }

    private void SetToLeave()
    {
        // Timetable changes keep calling ChangeBehaviour during the departure; without this check
        // each would send the prisoner back to the entry.
        if (_leaving) return;
        _leaving = true;
        Character.ChangeHandsCarryState(false);
        _destinationPoint = entries.GetClosestPoint(Character, LEAVE_ROOM_ID);
        GoTo(OnArrivedPoint, _destinationPoint);
    }

    private void OnArrivedPoint()
    {
        // Only arrival at the entry joins the queue. MoveToNextBlockPoint shares this callback,
        // and its other points need no further step here.
        if (_destinationPoint?.Type == PointType.QueueIntermediatePoint)
            queues.SetResourceInQueue(LEAVE_ROOM_ID, QueueRoomType.TycoonRoom, this, Character, 1);
    }

    private void OnArrivedToExit()
    {
        _destinationPoint = null;

        // Despawning drops the listeners, and the bus still has to hear of this one.
        var arrived = OnExitArrived;
        if (!Character.IsDestroyed) charactersSystem.DespawnPrisoner(Character);
        arrived?.Invoke(this);
    }

    private void OnDetentionComplete()
    {
        // Null means the end was already handled; the event and the check in Init can both lead
        // here.
        if (_detention is null) return;
        _detention.CompletedEvent -= OnDetentionComplete;
        detention.RemoveProgress(_detention);
        _detention = null;
        DetentionTimeComplete = true;
    }

    private void OnFlagSet(GameFlag flag)
    {
        if (flag != GameFlag.EliteEventOpened) return;
        flags.OnFlagSet -= OnFlagSet;
        _detention?.Play();
    }
}
