namespace Brassvale.Scenes;

/// <summary>An item of the balance sheet and where it stands in its room. A yaw of 90 backs it onto the east wall.</summary>
public sealed record ItemPlace(int Id, Furniture Furniture, float X, float Z, float Yaw = 0)
{
    public Placement In(Placement room) => room.At(X, Z, Yaw);
}

/// <summary>
/// A room in its own coordinates, from the south-west corner. The north wall is the tall one that things hang on.
/// Widths and doors keep to half units.
/// </summary>
public sealed record RoomRecipe(int Id, float Width, Color Floor, Color Wall, Color Accent)
{
    public const float Depth = 4;

    /// <summary>The face of the north wall.</summary>
    public const float Back = Depth - 0.05f;

    private const float Elbowroom = 0.28f;

    /// <summary>Openings in the walls; make them with <see cref="South"/> and its like.</summary>
    public Plot[] Doors { get; init; } = [];
    public ItemPlace[] Items { get; init; } = [];

    /// <summary>What the room has from the day it is built.</summary>
    public Action<MeshBuilder> Fixtures { get; init; } = _ => { };
    public Plot[] Solids { get; init; } = [];

    /// <summary>The waiting line, from its front.</summary>
    public Spot[] Line { get; init; } = [];

    /// <summary>Where the room's own worker has something to do.</summary>
    public Spot[] Rounds { get; init; } = [];
    public bool Outdoors { get; init; }

    public Finish[] Finishes => field ??= Finish.For(Accent);
    public Plot Plot => new(0, 0, Width, Depth);

    /// <summary>Places that are in nobody's way however full the room gets, well spread out.</summary>
    public IReadOnlyList<Spot> FreeSpots => field ??= FindFreeSpots();

    public static Plot South(float from, float width = 1) => new(from, -0.1f, from + width, 0.1f);

    public static Plot North(float from) => new(from, Depth - 0.1f, from + 1, Depth + 0.1f);

    /// <summary>A door in the wall at <paramref name="x"/>, which is 0 or the room's width.</summary>
    public static Plot Side(float x, float from) => new(x - 0.1f, from, x + 0.1f, from + 1);

    private List<Spot> FindFreeSpots()
    {
        List<Plot> taken = [.. Solids, .. Doors.Select(door => door.Grown(0.25f)), .. Line.Concat(Rounds).Select(Standing)];
        foreach (var item in Items)
        {
            var place = item.In(Placement.Origin);
            taken.Add(place.Place(Plot.Around(0, 0, item.Furniture.Width, item.Furniture.Depth)));
            taken.AddRange(item.Furniture.Spots.Select(spot => Standing(place.Place(spot))));
        }

        List<Vector2> open = [];
        for (var x = 0.5f; x <= Width - 0.4f; x += 0.25f)
            for (var z = 0.5f; z <= Depth - 0.7f; z += 0.25f)
                if (!taken.Exists(plot => plot.Grown(Elbowroom).Contains(x, z))) open.Add(new Vector2(x, z));

        List<Vector2> chosen = [open.MinBy(point => Vector2.Distance(point, Plot.Center.XZ()))];
        while (chosen.Count < 8) chosen.Add(open.MaxBy(point => chosen.Min(other => Vector2.Distance(point, other))));
        return chosen.ConvertAll(point => new Spot(point.X, point.Y, 225));
    }

    private static Plot Standing(Spot spot) => Plot.Around(spot.X, spot.Z, 0.2f, 0.2f);
}
