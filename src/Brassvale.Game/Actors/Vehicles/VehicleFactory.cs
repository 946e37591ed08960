namespace Brassvale.Game.Actors;

/// <summary>Hands vehicle views out of their pool. An id counts the live ones, so it can repeat.</summary>
public sealed class VehicleFactory(Pool<VehicleView> pool)
{
    public VehicleViewBase SpawnVehicle(VehicleType type)
    {
        var vehicle = pool.Spawn();
        vehicle.Reinitialize(type, pool.ActiveCount);
        return vehicle;
    }

    public void RemoveVehicle(VehicleViewBase? vehicle)
    {
        if (vehicle is VehicleView view && !pool.Despawn(view)) view.Hide();
    }
}
