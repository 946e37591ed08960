/*
 * Counts the squad into the van and starts the shared patrol round when the last cop is in. The
 * round's end raises OnFinishCycle, which empties the set for the next boarding. The capacity has
 * to be set before the first cop arrives, because it is compared only at the moment of an arrival.
 */
namespace Brassvale.Game.Station;

/// <summary>The SWAT van, which sets off when its whole squad is aboard.</summary>
public sealed class SWATGarageCarBehaviour : PatrolVehicleBehaviour
{
    private readonly HashSet<SWATCopBehavior> _aboard = [];
    private int _capacity;

    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.SWATGaragePoliceCar;

    public override void InitSceneObjects()
    {
        // Without this, returning cops would still be in the set, Add would return false and the
        // van would not start again.
        OnFinishCycle += _aboard.Clear;
        base.InitSceneObjects();
    }

    public void SetCharactersCapacity(int capacity) => _capacity = capacity;

    public void CharacterArrived(SWATCopBehavior cop)
    {
        // Add refuses a cop who is already counted, so a repeated arrival can't start a second
        // round.
        if (_aboard.Add(cop) && _aboard.Count == _capacity) StartCycle();
    }

    protected override Route PlanRoute(bool tutorial) => tutorial
        ? new Route(
            FirstPoint(PointType.GarageSWATCarTargetPoint),
            FirstPoint(PointType.GarageSWATCarExitPoint),
            FirstPoint(PointType.GarageSWATCarTransitPoint),
            FirstPoint(PointType.GarageSWATCarTransit1Point))
        : new Route(
            Points.GetRandomPoint(PointType.GarageSWATCarTargetPoint, false),
            Points.GetRandomPoint(PointType.GarageSWATCarExitPoint, false));

    protected override void OnReappeared() => Vehicle.MoveToRoadLine(RoadLineSpeed);

    protected override void DriveHome() => GoTo(() =>
    {
        Vehicle.MoveToCenter(1);
        Park();
    }, Door);
}
