namespace Brassvale.Game.Station;

public sealed class PoliceBoatBehaviour : PatrolVehicleBehaviour
{
    protected override Route PlanRoute(bool tutorial) =>
        new(FirstPoint(PointType.PoliceBoatTargetPoint), FirstPoint(PointType.PoliceBoatExitPoint));
}
