namespace Brassvale.Scenes;

/// <summary>What a piece of furniture does once bought. It decides the item's view and what its spots mean.</summary>
public enum FurnitureRole
{
    Decor,
    ReceptionDesk,
    CarBay,
    BookingDesk,
    PrisonerBench,
    WardenPost,
    Cell,
    Seats,
    DiningTable,
    Tribune,
    CallDesk,
    ShootingLane,
    SwatBay,
    Berth,
}

/// <summary>A place for a person or a vehicle, who faces <paramref name="Yaw"/> there: 0 is +z.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 180, string? Pose = null);

/// <summary>
/// A model with its footprint and spots. Furniture is drawn with its front to -z, which is how the player sees it.
/// </summary>
/// <param name="Name">The token and the picture of the items that use it.</param>
public sealed record Furniture(string Name, float Width, float Depth, Action<MeshBuilder, Finish> Draw)
{
    public FurnitureRole Role { get; init; }
    public Spot[] Spots { get; init; } = [];

    /// <summary>What people walk round: the whole footprint unless somebody must get inside it.</summary>
    public Plot[] Solids { get; init; } = [Plot.Around(0, 0, Width, Depth)];

    /// <summary>Drawn into the item's picture only, for what is a separate object in the level.</summary>
    public Action<MeshBuilder>? Showpiece { get; init; }
}
