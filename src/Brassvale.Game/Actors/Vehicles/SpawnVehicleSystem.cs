/*
 * Pairs each pooled view with a behaviour on spawning and takes both back on removal.
 */
namespace Brassvale.Game.Actors;

/// <summary>Creates and removes whole vehicles: a view with its behaviour.</summary>
public sealed class SpawnVehicleSystem(VehicleFactory vehicles, VehicleLogicSystem vehicleLogic)
{
    public VehicleViewBase SpawnVehicle(VehicleType vehicleType, VehicleBehaviourType type, params object?[] list)
    {
        var view = vehicles.SpawnVehicle(vehicleType);
        vehicleLogic.AddVehicle(view, type, list);
        return view;
    }

    public void DeSpawnVehicle(VehicleViewBase? vehicle)
    {
        // The behaviour goes first, so its DeSpawnBehaviour still runs on a view that has not
        // returned to the pool.
        vehicleLogic.RemoveVehicle(vehicle);
        vehicles.RemoveVehicle(vehicle);
    }
}
