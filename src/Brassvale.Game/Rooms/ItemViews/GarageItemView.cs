namespace Brassvale.Game.Rooms;

/// <summary>A parking place. Locking it sends its vehicle away.</summary>
public sealed class GarageItemView : TycoonItemView
{
    [Inject] private readonly SpawnVehicleSystem _vehicles = null!;

    public VehicleViewBase? Vehicle { get; set; }

    public override void Lock()
    {
        base.Lock();
        _vehicles.DeSpawnVehicle(Vehicle);
        Vehicle = null;
    }
}
