/*
 * Init gathers the room's way points of one type and starts the need cycle. RunNextStep, WalkTo
 * and Linger then form a loop with a pause at each stop. A need breaks the loop by cancelling the
 * pending step, and ReturnToWork takes it up again.
 */
namespace Brassvale.Game.Station;

/// <summary>Potters about between the way points of its room, and drops everything when a need falls due.</summary>
public abstract class RoomWorkerBehaviour : CharacterWithNeedsBehaviour
{
    private const float WayPointTime = 10;

    private List<PointView> _wayPoints = [];
    private PointView? _homePoint;

    protected abstract int RoomId { get; }
    protected abstract PointType WayPointType { get; }
    protected override bool CheersAfterNeed => false;

    /// <summary>
    /// Draws a new random point on each read, so a caller that tests and uses it must read it once.
    /// </summary>
    private PointView? AnyWayPoint => _wayPoints.Count > 0 ? _wayPoints[Random.Range(0, _wayPoints.Count)] : null;

    public override void Init(params object?[] list)
    {
        _wayPoints = [];
        if (!HasParams(list)) return;
        if (list is [PointView point, ..]) AppearAt(point);
        _wayPoints = TycoonRooms.GetById(RoomId)?.FindAll<PointView>(includeInactive: true) ?? [];
        // The search returns the points of all types in the room, so the others are taken out
        // here.
        _wayPoints.RemoveAll(wayPoint => wayPoint.Type != WayPointType);
        CreateNeedCycle();
    }

    public void SetCyclePoint(PointView point) => _homePoint = point;

    public override void RunNextStep()
    {
        if (!IsOnNeedTrip && AnyWayPoint is { } next) WalkTo(next, Linger);
    }

    public override void DeSpawnBehaviour()
    {
        InvokeSystem.CancelInvoke(RunNextStep);
        base.DeSpawnBehaviour();
    }

    protected override void OnNeedTimerComplete() => CheckNeed();

    /// <summary>
    /// Otherwise the pending step could fire during the trip.
    /// </summary>
    protected override void OnLeavingForNeed() => InvokeSystem.CancelInvoke(RunNextStep);

    /// <summary>
    /// The home point serves only when the room has no matching way points.
    /// </summary>
    protected override void ReturnToWork() => RunTo(AnyWayPoint ?? _homePoint, Linger);

    private void Linger() => InvokeSystem.StartInvoke(RunNextStep, WayPointTime);
}
