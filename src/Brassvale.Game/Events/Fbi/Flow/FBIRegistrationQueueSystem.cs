namespace Brassvale.Game.Events;

/// <summary>
/// Rations the places in front of the registration among the prisoners the cops bring. The free count is the line's
/// vacant places less those promised to prisoners still on their way, so a seat bought later counts at once.
/// </summary>
public sealed class FBIRegistrationQueueSystem(RoomQueueSystem queues) : IInitSceneObjects
{
    private readonly Queue<IRegistrationSpotWaiter> _waiting = [];
    private readonly List<IRegistrationSpotWaiter> _promised = [];
    private QueueBlock? _block;
    private int _offset;

    /// <summary>The registration room; the precinct has a number of its own.</summary>
    public int RoomId { get; set; } = FbiRooms.Registration;

    public int CurrentFreeRegisterSpots
    {
        get
        {
            if (_block is null) return 0;
            _promised.RemoveAll(_block.Holds);
            return Math.Max(0, _block.FreePointCount - _promised.Count + _offset);
        }
    }

    public int WaitingCount => _waiting.Count;

    public void InitSceneObjects()
    {
        _waiting.Clear();
        _promised.Clear();
        _offset = 0;
        _block = queues.GetQueueBlock(RoomId, QueueRoomType.TycoonRoom, 1);
        if (_block is null) return;
        foreach (var point in _block.BlockPoints) point.OnFree += OnPointFree;
    }

    public void TrySetToQueue(IRegistrationSpotWaiter? prisoner)
    {
        if (prisoner is null) return;
        if (_block != null && CurrentFreeRegisterSpots > 0) Promise(prisoner);
        else if (!_waiting.Contains(prisoner)) _waiting.Enqueue(prisoner);
    }

    /// <summary>Shifts the count by hand.</summary>
    public void OnStartSpawnFreeSpotsCountChange(int delta) => _offset += delta;

    private void Promise(IRegistrationSpotWaiter prisoner)
    {
        _promised.Add(prisoner);
        prisoner.ProceedToRegistration();
    }

    // A place that frees, or a seat that is bought, goes to the first who waits.
    private void OnPointFree(PointView point)
    {
        if (_waiting.Count > 0 && CurrentFreeRegisterSpots > 0) Promise(_waiting.Dequeue());
    }
}
