/*
 * Keeps a character moving through a loop: RunNextStep picks a random free point, WalkTo ends in
 * Linger, and Linger schedules RunNextStep again. SetPoints starts the loop, and an empty list
 * stops it.
 */
namespace Brassvale.Game.Station;

/// <summary>A builder, going from one free spot of the site to the next.</summary>
public sealed class BuildingWorkerBehaviour : StationBehaviour
{
    private const float PointTime = 10;

    private List<PointView> _wayPoints = [];

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.BuildingWorker;

    public override void Init(params object?[] list)
    {
        _wayPoints = [];
        if (HasParams(list) && list[0] is PointView point) Occupy(point);
    }

    public void SetPoints(IEnumerable<PointView> points)
    {
        _wayPoints = [.. points];
        RunNextStep();
    }

    public override void RunNextStep()
    {
        if (_wayPoints.Count == 0) return;
        var free = _wayPoints.FindAll(point => point.IsFree);
        // With every point taken the worker waits one PointTime and looks again, so the loop does
        // not die.
        if (free.Count > 0) WalkTo(free[Random.Range(0, free.Count)], Linger);
        else Linger();
    }

    public override void DeSpawnBehaviour()
    {
        // A step still pending would otherwise run on a despawned worker.
        InvokeSystem.CancelInvoke(RunNextStep);
        base.DeSpawnBehaviour();
    }

    private void Linger() => InvokeSystem.StartInvoke(RunNextStep, PointTime);
}
