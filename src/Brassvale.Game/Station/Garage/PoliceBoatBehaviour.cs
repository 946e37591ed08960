/*
 * Sends the police boat on the shared patrol round over two points, the same in or out of a
 * tutorial, so it reports no stops.
 */
namespace Brassvale.Game.Station;

public sealed class PoliceBoatBehaviour : PatrolVehicleBehaviour
{
    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.PoliceBoat;

    protected override Route PlanRoute(bool tutorial) =>
        new(FirstPoint(PointType.PoliceBoatTargetPoint), FirstPoint(PointType.PoliceBoatExitPoint));
}
