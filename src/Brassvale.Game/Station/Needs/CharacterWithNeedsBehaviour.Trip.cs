/*
 * Takes an officer from work to its need room and back. CheckNeed starts the trip, the officer
 * walks to the nearest door and joins the line, and MoveToNextBlockPoint then reacts to each point
 * it is given: the head of the line asks for a seat, a seat starts the need cycle. When that cycle
 * completes, GetUp clears the trip's state and hands over to ReturnToWork, which each kind of
 * officer supplies. The steps after CheckNeed use NeedRoom without a null check, so it must stay
 * set until the seat is given up.
 */
namespace Brassvale.Game.Station;

// The trip: to the room's door, through its line, onto a seat, and back to work.
public abstract partial class CharacterWithNeedsBehaviour
{
    private const float FallbackCycleTime = 10;

    [field: Inject] protected RoomQueueSystem Queues { get; } = null!;
    [Inject] private readonly MapPointsFactory _points = null!;
    [Inject] private readonly TycoonItemsFactory _items = null!;
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly VerticalProgressBarFactory _needBars = null!;

    private GameProgress? _needCycle;

    public VerticalProgressBarView? NeedProgressBar { get; private set; }

    /// <summary>True from leaving work until getting up from the seat.</summary>
    public bool IsOnNeedTrip { get; private set; }

    /// <summary>The owner under which this kind of officer keeps its work and need cycles.</summary>
    protected abstract GameProgressOwnerType CycleOwner { get; }
    protected virtual int CycleId => Character.Id;
    protected virtual float NeedCycleTime => GetCycleTime(NeedRoom);
    protected virtual bool CanLeaveWork => true;
    protected virtual bool CheersAfterNeed => true;

    /// <summary>
    /// Returns true only if a trip began; a refusal changes nothing. The trip flag is set before
    /// the hook and the walk, so a repeated call during the trip is refused. Without a door for the
    /// room, the officer joins the line from where it stands.
    /// </summary>
    public bool CheckNeed()
    {
        if (IsOnNeedTrip || !CanLeaveWork || !NeedRoomIsAvailable) return false;
        IsOnNeedTrip = true;
        OnLeavingForNeed();
        if (NearestDoor(NeedRoom!.RoomId) is { } door) WalkTo(door, JoinLine, takePoint: false);
        else JoinLine();
        return true;
    }

    /// <summary>
    /// The point's type picks what happens on arrival; at other points in the line the officer just
    /// stops and waits for the next call.
    /// </summary>
    public virtual void MoveToNextBlockPoint(PointView point) => WalkTo(point, point.Type switch
    {
        PointType.TycoonQueueFirstPoint => AskForSeat,
        PointType.TycoonCyclePoint => SitDown,
        _ => null,
    });

    public void SetFreePoint() { }

    /// <summary>As <see cref="CheckNeed"/>, for officers who hold out until the timer has run out.</summary>
    protected bool CheckDueNeed() => NeedTimerProgress.IsCompleted && CheckNeed();

    /// <summary>
    /// Runs once per trip, with IsOnNeedTrip already true and the walk not yet begun.
    /// </summary>
    protected virtual void OnLeavingForNeed() { }

    /// <summary>
    /// Called last in GetUp, when the seat is given up and IsOnNeedTrip is false again.
    /// </summary>
    protected abstract void ReturnToWork();

    /// <summary>A room's cycle, less what its bought items save.</summary>
    protected float GetCycleTime(TycoonRoomView? room)
    {
        if (room is null) return FallbackCycleTime;
        // Only items above level 0 whose first parameter is the cycle delay count. A delay of 30
        // with items saving 4 and 6 gives 20; savings of exactly 30 give 0, which becomes the
        // fallback of 10.
        var time = room.Config.CycleDelay - _items.GetAllRoomItems(room.RoomId)
            .Where(item => item.Level > 0 && item.Config.ParamType1 == GameParamType.CycleDelay)
            .Sum(item => _math.GetValue(GameParamType.CycleDelay, item.Level, item.Config.Value1));
        return time == 0 ? FallbackCycleTime : time;
    }

    protected GameProgress CreateCycle(float time, bool save = false) => Progresses.CreateProgress(
        CycleOwner, GameParamType.CycleDelay, time, CycleId, looped: false, save: save);

    private QueueIntermediatePoint? NearestDoor(int roomId)
    {
        var doors = _points.GetAllPoints(PointType.QueueIntermediatePoint);
        if (doors.Length == 0) Log.Error("IntermediatePoint is NULL or EMPTY");
        // Squared distances rank the doors just as true ones would. With no door for this room the
        // result is null, which CheckNeed handles.
        return doors.OfType<QueueIntermediatePoint>()
            .Where(door => door.RoomId == roomId)
            .MinBy(door => Vector3.DistanceSquared(door.Position, Character.Position));
    }

    private void JoinLine()
    {
        Rooms.Remove(NeedRoom!.RoomId);
        Queues.SetResourceInQueue(NeedRoom.RoomId, QueueRoomType.TycoonRoom, this, Character, StationRooms.LineBlock);
    }

    /// <summary>
    /// Asked only from the first point of the line, so officers reach the seats in line order. The
    /// seat itself arrives through MoveToNextBlockPoint.
    /// </summary>
    private void AskForSeat() =>
        Queues.SetResourceInQueue(NeedRoom!.RoomId, QueueRoomType.TycoonRoom, this, Character, StationRooms.PlacesBlock);

    private void SitDown()
    {
        // The length is worked out on sitting down, so by default items bought while the officer
        // was in line already shorten it.
        _needCycle = CreateCycle(NeedCycleTime);
        _needCycle.CompletedEvent += GetUp;
        SpawnNeedProgressBar(_needCycle);
    }

    /// <summary>The need's icon gives way to a bar of the time left in the need room.</summary>
    private void SpawnNeedProgressBar(GameProgress cycle)
    {
        RemoveNeedVisual();
        NeedProgressBar = _needBars.SpawnProgressBar(cycle, Character, follow: true);
        NeedProgressBar.SetIcon(_resources.GetNeedIcon(NeedRoom!.Config.NeedType));
    }

    private void RemoveNeedProgressBar()
    {
        _needBars.RemoveProgressBar(NeedProgressBar);
        NeedProgressBar = null;
    }

    private void GetUp()
    {
        // The bar goes before the progress it displays.
        RemoveNeedProgressBar();
        Progresses.RemoveProgress(_needCycle);
        (_needCycle, IsOnNeedTrip) = (null, false);
        // The place is given up before ReturnToWork sends the officer off, so the seat is not held
        // by someone already back at work.
        Queues.RemoveResourceFromQueue(NeedRoom!.RoomId, QueueRoomType.TycoonRoom, this, StationRooms.PlacesBlock);
        EndNeedCycle();
        if (CheersAfterNeed) SpawnBubble(EmojiType.Happy);
        ReturnToWork();
    }
}
