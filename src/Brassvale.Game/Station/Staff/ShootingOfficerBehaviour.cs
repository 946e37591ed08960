/*
 * Runs a loop: ReturnToWork walks to the way point and waits ten seconds there, StepUp walks to
 * CyclePoint and starts the timed round, and OnWorkDone begins again unless CheckNeed takes the
 * officer away.
 */
namespace Brassvale.Game.Station;

/// <summary>Shoots a round, steps back to reload, and shoots again.</summary>
public sealed class ShootingOfficerBehaviour : WorkingOfficerBehaviour
{
    private const float ReloadTime = 10;

    private PointView? _wayPoint;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.ShootingOfficer;
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.ShootingOfficer;
    protected override int WorkRoomId => StationRooms.ShootingRange;

    public void SetWayPoint(PointView wayPoint)
    {
        _wayPoint = wayPoint;
        // Starts the loop, since Init only places the officer.
        ReturnToWork();
    }

    public override void DeSpawnBehaviour()
    {
        // A reload still pending would otherwise call StepUp on a despawned officer.
        InvokeSystem.CancelInvoke(StepUp);
        base.DeSpawnBehaviour();
    }

    protected override void OnWorkDone()
    {
        if (!CheckNeed()) ReturnToWork();
    }

    protected override void ReturnToWork() => WalkTo(_wayPoint, () => InvokeSystem.StartInvoke(StepUp, ReloadTime));

    private void StepUp() => WalkTo(CyclePoint, () => StartWork());
}
