namespace Brassvale.Game.Actors;

/// <summary>One variant of a <see cref="VisualView"/>'s model.</summary>
public sealed record VisualConfig(Mesh? Mesh = null)
{
    public VehicleType VehicleType { get; init; }

    /// <summary>Tells the variants of one vehicle type apart.</summary>
    public int ID { get; init; }

    /// <summary>Where a vehicle's flashing lights go.</summary>
    public FXAnchor Anchor { get; init; } = new();
}
