namespace Brassvale.Game.Actors;

/// <summary>Ties a vehicle to the behaviour that drives it.</summary>
public sealed class VehicleLogic
{
    public VehicleViewBase Vehicle { get; internal set; } = null!;
    public BaseVehicleBehaviour Behaviour { get; internal set; } = null!;
}
