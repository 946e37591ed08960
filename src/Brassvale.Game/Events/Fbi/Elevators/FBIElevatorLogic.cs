/*
 * Carries one elevator through a task: approach the calling floor, load, ride to the other floor,
 * unload, then load there or report free. MoveElevatorToFloor starts it and the cabins' three
 * signals push it on, so the steps lie in the handlers and not in one method. The approach and the
 * ride share a single timed action, set by MoveAwait and run by Tick. IsElevatorDoingTask stays
 * set from an accepted call until Free, which lets FBIElevatorControlSystem pick the next rider.
 */
namespace Brassvale.Game.Events;

/// <summary>Moves one elevator between its two cabins and loads and unloads its riders.</summary>
public sealed class FBIElevatorLogic
{
    /// <summary>One approach or one ride.</summary>
    public const float MOVE_TIME = 0.8f;

    /// <summary>The gap between riders stepping out.</summary>
    public const float LEAVE_AWAIT_STEP = 0.5f;

    private readonly Dictionary<int, FBIElevatorCabineView> _cabs;
    private readonly FBIElevatorControlSystem _main;
    private FloorLevel _currentFloor = FloorLevel.FirstFloor;
    private int _targetFloorMove;
    private Action? _moveAwaitedCallBack;
    private float _currentAwaitTime;

    public FBIElevatorLogic(int id, Dictionary<int, FBIElevatorCabineView> cabs, FBIElevatorControlSystem main)
    {
        (ID, _cabs, _main) = (id, cabs, main);
        ElevatorCabs = [.. cabs.Values];
        foreach (var cab in ElevatorCabs)
        {
            cab.OnElevatorReadyToLoad += OnReadyToLoad;
            cab.OnElevatorReadyToMove += OnReadyToMove;
            cab.OnElevatorReadyToUnload += OnUnloadReady;
        }
    }

    public event Action<FBIElevatorLogic>? OnElevatorFreeToUse;

    public int ID { get; }
    public IReadOnlyList<FBIElevatorCabineView> ElevatorCabs { get; }
    public bool IsElevatorDoingTask { get; private set; }
    public FloorLevel CurrentFloor => _currentFloor;

    public void MoveElevatorToFloor(int floorNumber)
    {
        if (IsElevatorDoingTask || !_cabs.TryGetValue(floorNumber, out var cab)) return;
        IsElevatorDoingTask = true;
        // Where the ride after loading goes: a call from the first floor sets the third, a call
        // from another floor sets the first.
        _targetFloorMove = OtherFloor(floorNumber);

        if (floorNumber == (int)_currentFloor) cab.StartLoading();
        else
        {
            _currentFloor = (FloorLevel)floorNumber;
            MoveAwait(cab.StartLoading);
        }
    }

    /// <summary>A second move asked while one is pending is dropped.</summary>
    public void MoveAwait(Action callBack)
    {
        if (_moveAwaitedCallBack != null) return;
        (_moveAwaitedCallBack, _currentAwaitTime) = (callBack, 0);
    }

    public void Tick(float deltaTime)
    {
        if (_moveAwaitedCallBack is null || _currentAwaitTime >= MOVE_TIME) return;
        _currentAwaitTime += deltaTime;
        if (_currentAwaitTime < MOVE_TIME) return;
        var action = _moveAwaitedCallBack;
        action();
        _moveAwaitedCallBack = null;
        _currentFloor = (FloorLevel)_targetFloorMove;
    }

    public static int OtherFloor(int floor) => floor == (int)FloorLevel.FirstFloor ? (int)FloorLevel.ThirdFloor : (int)FloorLevel.FirstFloor;

    private void OnReadyToLoad(FBIElevatorCabineView cab)
    {
        // Needs both a listed rider on this floor and an open cabin with room; a cabin that
        // signalled with its doors shut fails here, and the task ends.
        if (_main.TryGetWaitingCustomer(ID, cab.FloorNumber) is { } rider && cab.IsAvailableToLoad)
        {
            _main.RemoveWaitingUser(rider);
            rider.OnElevatorReadyToLoad(cab);
            return;
        }

        Free();
    }

    private void OnReadyToMove(FBIElevatorCabineView cab) => MoveAwait(() => OnMoveFinished(cab));

    // The destination's slots are left alone too while the riders are put in: a rider arriving there is no reason to leave.
    private void OnMoveFinished(FBIElevatorCabineView cab)
    {
        var riders = cab.Riders();
        // The destination is the floor opposite the first rider's, so those aboard are taken to
        // share one floor.
        if (riders.Count == 0 || !_cabs.TryGetValue(OtherFloor((int)riders[0].FloorLevel), out var other))
        {
            Free();
            return;
        }

        cab.ChangeCheckingSlotsState(false);
        other.ChangeCheckingSlotsState(false);
        foreach (var rider in riders) rider.WarpToNeedElevator(other);
        cab.ChangeCheckingSlotsState(true);
        other.ChangeCheckingSlotsState(true);
        // Called once checking is on again, since it is the emptying of these slots that signals
        // loading here and so leads on to the end of the task.
        other.StartUnloading();
    }

    // Every rider steps out; an escort is not a rider of its own and leaves with its prisoner.
    private void OnUnloadReady(FBIElevatorCabineView cab)
    {
        // Riders lists cops first; this puts prisoners ahead, so of one cop and one prisoner the
        // prisoner leaves at once and the cop after 0.5 s.
        var riders = cab.Riders().OrderBy(rider => rider.ElevatorUserType == ElevatorUserType.Prisoner ? 0 : 1).ToList();
        for (var i = 0; i < riders.Count; i++)
        {
            var rider = riders[i];
            if (i == 0) rider.LeaveElevator();
            else InvokeSystem.StartInvoke(rider.LeaveElevator, LEAVE_AWAIT_STEP * i);
        }
    }

    private void Free()
    {
        // Lowered before the event, because its handler may call MoveElevatorToFloor, which
        // refuses while the flag is set.
        IsElevatorDoingTask = false;
        OnElevatorFreeToUse?.Invoke(this);
    }
}
