namespace Brassvale.Game.Rooms;

/// <summary>
/// A queue made of the map points below it, front first: either a line that moves up or a set of independent places.
/// Sending a character somewhere may free a point and so come straight back here; loops therefore go by index.
/// </summary>
public class QueueBlock : BaseView
{
    private List<PointView> _points = [];
    private PointView? _firstPoint;

    /// <summary>The block can take more characters.</summary>
    public event Action<QueueBlock>? CallResource;
    public event Action<QueueBlock>? OnFirstUnlock;
    public event Action<QueueBlock>? OnPointBusy;
    public event Action<QueueBlock>? OnPointFree;

    /// <summary>Taken from the item or the room that the block stands in, if there is one.</summary>
    public int RoomID { get; set; }
    public int BlockID { get; init; } = 1;
    public QueueRoomType RoomType { get; init; }

    /// <summary>True for a line, false for independent places.</summary>
    public bool MoveQueue { get; init; } = true;
    public bool NeedMoveOnQueue { get; set; } = true;

    public IReadOnlyList<PointView> BlockPoints => _points;

    /// <summary>The characters of the block in order of arrival.</summary>
    public List<ResourceInRoom> ResourcesInRoom { get; } = [];

    public int FreePointCount
    {
        get
        {
            var count = 0;
            foreach (var point in _points)
                if (IsVacant(point)) count++;
            return count;
        }
    }

    public override void Init()
    {
        var item = FindInParents<TycoonBaseItemView>() ?? Find<TycoonBaseItemView>(includeInactive: true);
        RoomID = item?.RoomId ?? FindInParents<BaseRoomView>()?.RoomId ?? RoomID;
        _points = FindAll<PointView>(includeInactive: true);
        _firstPoint = _points.Find(point => point.Type is PointType.TycoonRoomRoom2Cycle or PointType.ClickerRoomCyclePoint)
                      ?? _points.FirstOrDefault();
        if (MoveQueue)
        {
            _firstPoint?.OnFree += Advance;
            _firstPoint?.OnBusy += OnFirstPointBusy;
        }
        else
        {
            foreach (var point in _points) point.OnFree += OnFreePoint;
        }
    }

    public override void Reset()
    {
        _firstPoint?.OnFree -= Advance;
        _firstPoint?.OnBusy -= OnFirstPointBusy;
        foreach (var point in _points) point.OnFree -= OnFreePoint;
        CallResource = OnFirstUnlock = OnPointBusy = null;
    }

    public bool IsQueueIsFull() => FreePointCount == 0;

    public bool IsQueueIsEmpty() => ResourcesInRoom.Count == 0;

    public bool FirstPointIsEmpty() => _firstPoint is { Character: null };

    public PointView[] GetBusyPoints() => [.. _points.Where(point => !IsVacant(point))];

    public PointView[] GetFreePoints() => [.. _points.Where(IsVacant)];

    public bool Holds(IResource resource) => ResourcesInRoom.Exists(entry => entry.Resource == resource);

    /// <summary>Answers whether the character was sent to a point.</summary>
    public bool AddResourceToQueue(IResource res, CharacterView character) =>
        !ResourcesInRoom.Exists(entry => entry.Character == character) && AddResourceToQueue(new ResourceInRoom(res, character));

    public bool AddResourceToQueue(ResourceInRoom resourceInRoom)
    {
        if (ResourcesInRoom.Contains(resourceInRoom)) return false;
        ResourcesInRoom.Add(resourceInRoom);
        if (_points.Find(IsVacant) is not { } point) return false;
        resourceInRoom.Resource.MoveToNextBlockPoint(point);
        return true;
    }

    /// <summary>The character frees its point itself, when it walks away.</summary>
    public void RemoveResource(IResource resource) => ResourcesInRoom.RemoveAll(entry => entry.Resource == resource);

    public void ClaimResource(int count)
    {
        foreach (var entry in ResourcesInRoom.Take(count).ToList()) Release(entry);
        CallResource?.Invoke(this);
    }

    public void ClaimNeedResource(IResource resource)
    {
        if (ResourcesInRoom.Find(entry => entry.Resource == resource) is { } claimed) Release(claimed);
        CallResource?.Invoke(this);
    }

    public void ManualMoveInQueue()
    {
        for (var i = 0; i < ResourcesInRoom.Count && i < _points.Count; i++)
            ResourcesInRoom[i].Resource.MoveToNextBlockPoint(_points[i]);
    }

    public void FirstUnlock() => OnFirstUnlock?.Invoke(this);

    private static bool IsVacant(PointView point) => point is { IsFree: true, IsAvailable: true };

    private void Release(ResourceInRoom entry)
    {
        entry.Resource.SetFreePoint();
        ResourcesInRoom.Remove(entry);
    }

    private void Advance(PointView first)
    {
        OnPointFree?.Invoke(this);
        if (!NeedMoveOnQueue || IsQueueIsEmpty()) return;
        for (var i = 1; i < ResourcesInRoom.Count && i <= _points.Count; i++)
            ResourcesInRoom[i].Resource.MoveToNextBlockPoint(_points[i - 1]);
        if (!IsQueueIsEmpty()) ResourcesInRoom.RemoveAt(0);
        if (!IsQueueIsFull()) CallResource?.Invoke(this);
    }

    private void OnFirstPointBusy(PointView point) => OnPointBusy?.Invoke(this);

    private void OnFreePoint(PointView point) => CallResource?.Invoke(this);
}
