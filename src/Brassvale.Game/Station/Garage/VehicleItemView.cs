/*
 * Puts the vehicle on its parking place and registers it with the behaviour that the subclass
 * names. ParkVehicle later fetches that behaviour and hands it the parking and door points, so it
 * works only after Init has added the vehicle.
 */
namespace Brassvale.Game.Station;

/// <summary>An item that is a vehicle and its crew.</summary>
public abstract class VehicleItemView : StaffItemView
{
    [Inject] private readonly VehicleLogicSystem _vehicles = null!;

    public required VehicleView Vehicle { get; init; }
    public required PointView ParkingPoint { get; init; }
    public required PointView DoorPoint { get; init; }

    protected abstract VehicleBehaviourType VehicleBehaviour { get; }

    public override void Init()
    {
        Vehicle.Init();
        (Vehicle.Position, Vehicle.Rotation) = (ParkingPoint.Position, ParkingPoint.Rotation);
        _vehicles.AddVehicle(Vehicle, VehicleBehaviour);
        base.Init();
    }

    protected T ParkVehicle<T>() where T : class, IGaragePoliceCarBehaviour
    {
        // The cast gives null for a missing behaviour and for one of another type, so both end in
        // the exception.
        var vehicle = _vehicles.GetBehavior(Vehicle) as T
            ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");
        vehicle.SetPoints(ParkingPoint, DoorPoint);
        return vehicle;
    }
}
