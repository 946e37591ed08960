/*
 * Picks the map points of the patrol car's route, with a separate set for the tutorial.
 */
namespace Brassvale.Game.Station;

public class GaragePoliceCarBehaviour : PatrolVehicleBehaviour
{
    private const float CarSpeed = 2;

    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.GaragePoliceCar;

    protected override Route PlanRoute(bool tutorial)
    {
        var usual = new Route(FirstPoint(PointType.GaragePoliceCarTargetPoint), FirstPoint(PointType.GaragePoliceCarExitPoint));
        if (!tutorial)
        {
            SetSpeed(CarSpeed);
            return usual;
        }

        // The first two tutorial points fall back to the usual ones if the map lacks them; the
        // transit points have no substitute. CarSpeed is not applied on this route.
        return new Route(
            FirstPoint(PointType.GaragePoliceCarTutorialTargetPoint1) ?? usual.Target,
            FirstPoint(PointType.GaragePoliceCarTutorialTargetPoint2) ?? usual.Reentry,
            FirstPoint(PointType.GaragePoliceCarTransitPoint),
            FirstPoint(PointType.GaragePoliceCarTransit1Point));
    }
}
