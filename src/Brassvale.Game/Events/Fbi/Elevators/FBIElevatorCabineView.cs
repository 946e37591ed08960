/*
 * Turns what happens on a cabin's slots and in its queue into three signals, ready to load, to
 * move and to unload, which FBIElevatorLogic answers. Doors move after a 0.5 s wait through the
 * door view, whose finish event updates _isDoorsOpened before the signal is raised. When a slot
 * fills and the queue head cannot board, the doors close and the move is signalled; when the last
 * slot empties, loading is signalled. Init must run first, since it finds the queue and subscribes
 * to slots and doors.
 */
namespace Brassvale.Game.Events;

/// <summary>One elevator's cabin on one floor: its slots, its doors and the queue in front of it.</summary>
public sealed class FBIElevatorCabineView : BaseView
{
    /// <summary>The wait before a door starts to move.</summary>
    public const float CALLBACK_AWAIT_TIME = 0.5f;

    [Inject] private readonly RoomQueueSystem _roomQueueSystem = null!;
    [Inject] private readonly CharacterLogicSystem _characterLogicSystem = null!;

    private QueueBlock? _floorQueue;
    private bool _checkSlotsDisabled, _isDoorsOpened, _initialised;
    private Action? _openCallBack, _closeCallBack;

    public event Action<FBIElevatorCabineView>? OnElevatorReadyToLoad;
    public event Action<FBIElevatorCabineView>? OnElevatorReadyToUnload;
    public event Action<FBIElevatorCabineView>? OnElevatorReadyToMove;

    public int ElevatorId { get; init; }
    public int FloorNumber { get; init; } = 1;
    public IReadOnlyList<PointView> CopSlots { get; init; } = [];
    public IReadOnlyList<PointView> PrisonerSlots { get; init; } = [];
    public required FBIElevatorCabineVisualView CabineVisualView { get; init; }

    public QueueBlock? CabQueue => _floorQueue;
    public bool IsDoorsOpened => _isDoorsOpened;
    public bool IsAvailableToLoad => _isDoorsOpened && (GetFreeCopPoint() ?? GetFreePrisonerPoint()) != null;

    public override void Init()
    {
        _floorQueue = _roomQueueSystem.GetQueueBlock(ElevatorId, QueueRoomType.ElevatorQueue, FloorNumber);
        (_checkSlotsDisabled, _isDoorsOpened, _openCallBack, _closeCallBack) = (false, false, null, null);
        CabineVisualView.Init();
        // Init runs again with each InitGameLogic, and a second subscription would handle each
        // slot change twice.
        if (!_initialised)
        {
            foreach (var slot in CopSlots.Concat(PrisonerSlots))
            {
                slot.OnFree += OnSlotFree;
                slot.OnBusy += OnSlotBusy;
            }

            CabineVisualView.OnDoorsOpened += () => _isDoorsOpened = true;
            CabineVisualView.OnDoorsClosed += () => _isDoorsOpened = false;
        }

        _initialised = true;
        base.Init();
    }

    public PointView? GetFreeCopPoint() => FirstFree(CopSlots);

    public PointView? GetFreePrisonerPoint() => FirstFree(PrisonerSlots);

    public bool IsExistBusySlot() => CopSlots.Concat(PrisonerSlots).Any(IsBusy);

    /// <summary>
    /// The field holds the opposite of the argument. While checking is off, OnSlotBusy and
    /// OnSlotFree ignore changes, so riders can be moved between cabins without setting the doors
    /// in motion.
    /// </summary>
    public void ChangeCheckingSlotsState(bool isEnabled) => _checkSlotsDisabled = !isEnabled;

    /// <summary>Opens for whoever waits in front; with nobody there the cabin is reported ready all the same.</summary>
    public void StartLoading()
    {
        if (QueueHoldsSomebody()) AwaitOpenDoors(() => OnElevatorReadyToLoad?.Invoke(this));
        else OnElevatorReadyToLoad?.Invoke(this);
    }

    public void StartUnloading()
    {
        if (IsExistBusySlot()) AwaitOpenDoors(() => OnElevatorReadyToUnload?.Invoke(this));
    }

    /// <summary>The riders aboard: those on a slot whose top behaviour rides, cop slots first.</summary>
    public List<IElevatorUser> Riders()
    {
        List<IElevatorUser> riders = [];
        foreach (var slot in CopSlots.Concat(PrisonerSlots))
            if (IsBusy(slot) && _characterLogicSystem.GetBehavior(slot.Character) is IElevatorUser rider && !riders.Contains(rider))
                riders.Add(rider);
        return riders;
    }

    private void AwaitOpenDoors(Action extra)
    {
        // A callback that is set marks a pending opening; a second request is dropped together
        // with its extra action.
        if (_openCallBack != null) return;
        _openCallBack = OpenDoors;
        CabineVisualView.SetAdditionalCallBack(extra);
        InvokeSystem.StartInvoke(_openCallBack, CALLBACK_AWAIT_TIME);
    }

    private void AwaitCloseDoors(Action extra)
    {
        if (_closeCallBack != null) return;
        _closeCallBack = CloseDoors;
        CabineVisualView.SetAdditionalCallBack(extra);
        InvokeSystem.StartInvoke(_closeCallBack, CALLBACK_AWAIT_TIME);
    }

    private void OpenDoors()
    {
        // Cleared first, because doors that are already open finish at once, and the action run
        // then may ask for another opening.
        _openCallBack = null;
        CabineVisualView.ChangeDoorsState(true);
    }

    private void CloseDoors()
    {
        _closeCallBack = null;
        _isDoorsOpened = false;
        CabineVisualView.ChangeDoorsState(false);
    }

    private void OnSlotBusy(PointView slot)
    {
        // Only the queue head counts: if it is a cop and the cop slots are full, the cabin leaves
        // even with a prisoner slot free.
        if (_checkSlotsDisabled || HeadCanBoard() || !IsExistBusySlot()) return;
        // Lowered before the doors move, so that IsAvailableToLoad turns false at once and nobody
        // is told to board during the wait and the clip.
        _isDoorsOpened = false;
        AwaitCloseDoors(() => OnElevatorReadyToMove?.Invoke(this));
    }

    private void OnSlotFree(PointView slot)
    {
        if (_checkSlotsDisabled || IsExistBusySlot()) return;
        // With people waiting the doors stay as they are and loading is signalled after 0.5 s;
        // otherwise they close first, and the signal that follows lets the logic end its task.
        if (QueueHoldsSomebody())
        {
            InvokeSystem.StartInvoke(RaiseReadyToLoad, CALLBACK_AWAIT_TIME);
            return;
        }

        _isDoorsOpened = false;
        AwaitCloseDoors(RaiseReadyToLoad);
    }

    private void RaiseReadyToLoad() => OnElevatorReadyToLoad?.Invoke(this);

    // The queue head keeps the doors open while a slot of its kind is free.
    private bool HeadCanBoard()
    {
        if (_floorQueue is null) return false;
        var points = _floorQueue.BlockPoints;
        // Falls back to the block's first point when none has the head type; a block without
        // points gives null, and then nobody can board.
        var head = points.FirstOrDefault(point => point.Type == PointType.TycoonQueueFirstPoint) ?? (points is [var first, ..] ? first : null);
        if (head?.Character is not { IsDestroyed: false } character) return false;
        return _characterLogicSystem.GetBehavior(character) switch
        {
            IElevatorUser { ElevatorUserType: ElevatorUserType.Cop } => GetFreeCopPoint() != null,
            IElevatorUser { ElevatorUserType: ElevatorUserType.Prisoner } => GetFreePrisonerPoint() != null,
            _ => false,
        };
    }

    private bool QueueHoldsSomebody() => _floorQueue?.BlockPoints.Any(point => point.Character is { IsDestroyed: false }) == true;

    /// <summary>
    /// Judged by a living character, unlike FirstFree, which asks the point's own IsFree; a
    /// destroyed character does not make a slot busy.
    /// </summary>
    private static bool IsBusy(PointView slot) => slot.Character is { IsDestroyed: false };

    private static PointView? FirstFree(IReadOnlyList<PointView> slots) => slots.FirstOrDefault(slot => slot.IsFree);
}
