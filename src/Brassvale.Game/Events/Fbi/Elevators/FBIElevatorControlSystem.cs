/*
 * Matches riders to elevators. InitGameLogic groups the cabins by elevator and floor and gives
 * each elevator an FBIElevatorLogic; riders then come through SetToElevator for a queue and
 * TryCallElevator for a cabin. A rider that cannot board at once is kept in _waitingCustomers
 * until the logic takes it out on loading or the purge in OnElevatorFree drops it.
 * _elevatorsInWork keeps a busy elevator from being called again and is lowered when its logic
 * reports itself free.
 */
namespace Brassvale.Game.Events;

/// <summary>Assigns riders to elevators, keeps those who called while no cabin could take them, and calls elevators.</summary>
public sealed class FBIElevatorControlSystem(FBIElevatorsHolder elevatorsHolder, RoomQueueSystem roomQueueSystem)
    : IInitGameLogic, ITickableSystem
{
    private readonly Dictionary<int, Dictionary<int, FBIElevatorCabineView>> _elevatorsData = [];
    private readonly List<IElevatorUser> _waitingCustomers = [];
    private readonly Dictionary<int, bool> _elevatorsInWork = [];
    private readonly Dictionary<int, FBIElevatorLogic> _elevatorLogics = [];

    public IReadOnlyCollection<FBIElevatorLogic> Logics => _elevatorLogics.Values;
    public IReadOnlyList<IElevatorUser> WaitingCustomers => _waitingCustomers;

    public void InitGameLogic()
    {
        _elevatorsData.Clear();
        _elevatorsInWork.Clear();
        _waitingCustomers.Clear();
        foreach (var cab in elevatorsHolder.FindAll<FBIElevatorCabineView>(includeInactive: true))
        {
            if (!_elevatorsData.TryGetValue(cab.ElevatorId, out var floors))
            {
                _elevatorsData[cab.ElevatorId] = floors = [];
                _elevatorsInWork[cab.ElevatorId] = false;
            }

            floors[cab.FloorNumber] = cab;
            cab.Init();
        }

        // A second loop, because each logic copies its cabin list when it is built, so the floors
        // must be complete by then.
        _elevatorLogics.Clear();
        foreach (var (id, floors) in _elevatorsData)
        {
            var logic = new FBIElevatorLogic(id, floors, this);
            logic.OnElevatorFreeToUse += OnElevatorFree;
            _elevatorLogics[id] = logic;
        }
    }

    public void Tick(float deltaTime)
    {
        foreach (var logic in _elevatorLogics.Values) logic.Tick(deltaTime);
    }

    public bool IsInWork(int elevatorId) => _elevatorsInWork.GetValueOrDefault(elevatorId);

    /// <summary>Puts the rider in the shortest queue on its floor; the first cabin met wins a tie.</summary>
    public void SetToElevator(IElevatorUser customer)
    {
        FBIElevatorCabineView? best = null;
        foreach (var logic in _elevatorLogics.Values)
            foreach (var cab in logic.ElevatorCabs)
            {
                if (cab.FloorNumber != (int)customer.FloorLevel) continue;
                if (best is null || QueueLength(cab) < QueueLength(best)) best = cab;
            }

        // With no cabin on its floor the rider joins no queue and keeps its old elevator id.
        if (best is null) return;
        customer.CurrentElevatorId = best.ElevatorId;
        roomQueueSystem.SetResourceInQueue(best.ElevatorId, QueueRoomType.ElevatorQueue, customer, customer.Character, best.FloorNumber);
    }

    /// <summary>The rider stands at the head of its cabin's queue.</summary>
    public void TryCallElevator(IElevatorUser customer)
    {
        if (!_elevatorLogics.TryGetValue(customer.CurrentElevatorId, out var logic)) return;
        // An open cabin with a free slot of either kind is offered straight away, without the
        // waiting list or an approach.
        if (GetElevator(customer.CurrentElevatorId, (int)customer.FloorLevel) is { IsAvailableToLoad: true } cab)
        {
            _elevatorsInWork[logic.ID] = true;
            customer.OnElevatorReadyToLoad(cab);
            return;
        }

        // Listed even when the elevator is busy, so that OnReadyToLoad or OnElevatorFree finds the
        // rider later.
        if (!_waitingCustomers.Contains(customer)) _waitingCustomers.Add(customer);
        if (_elevatorsInWork[logic.ID]) return;
        // Raised before the call, because a cabin on the current floor with an empty queue can
        // report free within it, and a flag raised afterwards would stay up.
        _elevatorsInWork[logic.ID] = true;
        logic.MoveElevatorToFloor((int)customer.FloorLevel);
    }

    public IElevatorUser? TryGetWaitingCustomer(int elevatorId, int floorId) => _waitingCustomers.Find(user =>
        user.CurrentElevatorId == elevatorId && (int)user.FloorLevel == floorId);

    public IElevatorUser? TryGetWaitingCustomer(int elevatorId) =>
        _waitingCustomers.Find(user => user.CurrentElevatorId == elevatorId);

    public void RemoveWaitingUser(IElevatorUser user) => _waitingCustomers.Remove(user);

    public FBIElevatorCabineView? GetElevator(int id, int floor) =>
        _elevatorsData.TryGetValue(id, out var floors) ? floors.GetValueOrDefault(floor) : null;

    private void OnElevatorFree(FBIElevatorLogic logic)
    {
        _elevatorsInWork[logic.ID] = false;

        // A rider who left its queue meanwhile would call the elevator to nobody, again and again.
        _waitingCustomers.RemoveAll(user => GetElevator(user.CurrentElevatorId, (int)user.FloorLevel)?.CabQueue?.Holds(user) != true);
        // Find returns the first match, so the rider listed longest for this elevator goes next,
        // whatever its floor.
        if (logic.IsElevatorDoingTask || TryGetWaitingCustomer(logic.ID) is not { } next) return;
        _elevatorsInWork[logic.ID] = true;
        logic.MoveElevatorToFloor((int)next.FloorLevel);
    }

    private static int QueueLength(FBIElevatorCabineView cab) => cab.CabQueue?.ResourcesInRoom.Count ?? 0;
}
