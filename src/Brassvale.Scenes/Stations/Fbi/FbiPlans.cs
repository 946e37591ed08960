namespace Brassvale.Scenes;

/// <summary>
/// The federal building: a ground floor with the garage and the lobby, a floor of offices, and a third floor with the
/// registration, the cells and the staff rooms. Each floor stands a little further back than the one below, so that the
/// camera sees into all of them, and the helipad lies on a deck beside the third floor.
/// </summary>
public static class FbiPlans
{
    /// <summary>The height of one floor.</summary>
    public const float Storey = 1.3f;

    /// <summary>The third floor, where the prisoners are registered and jailed.</summary>
    public const float TopFloor = 2 * Storey;

    /// <summary>The back wall of the lobby, where the elevators are.</summary>
    public const float CoreZ = 8;

    /// <summary>Dark concrete and navy, the agency's word on the back wall: nothing like a station's garage.</summary>
    public static readonly RoomRecipe Garage = RoomRecipes.Garage with
    {
        Id = FbiRooms.Garage,
        Floor = 0x7f89a8,
        Wall = 0xc3cbe0,
        Accent = 0x23336e,
        Fixtures = m =>
        {
            RoomRecipes.Garage.Fixtures(m);
            m.Box(3, 0.5f, RoomRecipe.Back - 0.02f, 1.3f, 0.28f, 0.03f, Paints.Navy).Word("FEDERAL", 3, 0.55f, RoomRecipe.Back - 0.04f, 0.033f, Paints.Gold);
            foreach (var x in (ReadOnlySpan<float>)[1.5f, 4.5f]) m.Box(x, 0, 3.85f, 0.22f, 0.95f, 0.22f, 0x9aa3bd);
        },
    };
    public static readonly RoomRecipe Registration = RoomRecipes.Registration with { Id = FbiRooms.Registration };
    public static readonly RoomRecipe Cells = RoomRecipes.Cells with { Id = FbiRooms.Prison };
    public static readonly RoomRecipe Kitchen = RoomRecipes.Kitchen with { Id = FbiRooms.Kitchen };
    public static readonly RoomRecipe RestRoom = RoomRecipes.RestRoom with { Id = FbiRooms.RestRoom };

    public static readonly RoomRecipe[] All = [Garage, Registration, Cells, Kitchen, RestRoom];

    /// <summary>The elevators' shafts along the core, by their x.</summary>
    public static readonly float[] Shafts = [8.5f, 10.5f];

    /// <summary>Pale stone walls with navy trim.</summary>
    public static readonly Townscape Capital = Townscape.City with { Hall = 0xeef0f6, Facade = 0xcfd6ea, Trim = 0x1d2a5c };

    public static readonly FloorPlan Ground = new()
    {
        Location = 1,
        Townscape = Capital,
        GateSign = "FEDERAL",
        Grounds = new(-8, 0, 22, 18),
        Buildings = [new(1101, [new(Garage, 0, 0)], [new(8.5f, 0, 10.5f, 4), new(0, 4, 13, CoreZ)])],
        Paths = [],
        GateX = 9.5f,
        VendingMachine = new(12.5f, 7.5f, 0),
        Plaza = new(-4, 14),
        StartAt = new Vector3(7, 0, 6),
    };

    /// <summary>Laid out at ground level; the scene lifts it to <see cref="TopFloor"/>.</summary>
    public static readonly FloorPlan Top = new()
    {
        Location = 1,
        Townscape = Capital,
        Grounds = Ground.Grounds,
        Buildings =
        [
            new(1103, [new(Registration, 0, 11), new(Cells, 5, 11), new(Kitchen, 11, 11), new(RestRoom, 15, 11)],
                [new(0, CoreZ, 19, 11), new(-6, 5, 0, 11)]),
        ],
        Paths = [],
        GateX = 9.5f,
        VendingMachine = Ground.VendingMachine,
        Plaza = Ground.Plaza,
        StartAt = new Vector3(9, 0, 12),
    };

    /// <summary>The pad on the deck west of the third floor.</summary>
    public static readonly Vector2 Pad = new(-3, 7.5f);
}
