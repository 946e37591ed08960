namespace Brassvale.Scenes;

/// <summary>The precinct of the future: one floor round a yard, where the portal stands.</summary>
public static class MechaPlans
{
    /// <summary>A dark hangar floor with glowing landing lanes for the hover cars.</summary>
    public static readonly RoomRecipe Garage = RoomRecipes.Garage with
    {
        Id = MechaRooms.Garage,
        Floor = 0x3d4778,
        Wall = 0xe2e8ff,
        Accent = 0x2ad8ff,
        Fixtures = m =>
        {
            RoomRecipes.Garage.Fixtures(m);
            for (var i = 0; i < 4; i++) m.Flat(0.7f + i * 1.2f, 0.006f, 1.9f, 0.06f, 1.6f, Paints.Cyan);
            m.Box(3, 0.62f, RoomRecipe.Back - 0.02f, 1.6f, 0.06f, 0.03f, Paints.Cyan).Box(3, 0.74f, RoomRecipe.Back - 0.02f, 1.2f, 0.04f, 0.03f, Paints.Purple);
        },
    };

    // Cool whites and violet where the station has warm creams.
    public static readonly RoomRecipe Registration = RoomRecipes.Registration with
    {
        Id = MechaRooms.Registration,
        Floor = 0xd6e0ff,
        Wall = 0xf3f5ff,
        Accent = 0x7b5cff,
    };

    public static readonly RoomRecipe Cells = RoomRecipes.Cells with { Id = MechaRooms.Prison, Floor = 0xc9d4f5, Wall = 0xe9eeff, Accent = 0x2ad8ff };
    public static readonly RoomRecipe Kitchen = RoomRecipes.Kitchen with { Id = MechaRooms.Kitchen, Floor = 0xdff6ff, Wall = 0xf2fbff, Accent = 0x2ad8ff };
    public static readonly RoomRecipe RestRoom = RoomRecipes.RestRoom with { Id = MechaRooms.RestRoom, Floor = 0xe6dcff, Wall = 0xf6f2ff, Accent = 0x9b6bff };

    /// <summary>Dark outer walls with glowing trim, on mint grass.</summary>
    public static readonly Townscape Future = Townscape.City with { Grass = 0x86dcc4, Hall = 0xe6ecff, Facade = 0x3a4580, Trim = 0x2ad8ff };

    public static readonly RoomRecipe[] All = [Garage, Registration, Cells, Kitchen, RestRoom];

    /// <summary>The portal, in the yard west of the cells.</summary>
    public static readonly Vector2 Portal = new(-3.5f, 8);

    public static readonly FloorPlan Precinct = new()
    {
        Location = 1,
        Townscape = Future,
        GateSign = "PRECINCT",
        Grounds = new(-9, 0, 21, 16),
        Buildings =
        [
            new(1201,
            [
                new(Garage, 0, 0), new(Registration, 0, 6), new(Cells, 5, 6), new(Kitchen, 13, 0, Turned: true),
                new(RestRoom, 13, 4, Turned: true),
            ], [new(6, 0, 8, 4), new(0, 4, 13, 6), new(11, 0, 13, 10)]),
        ],
        Paths = [new(-6, 4.5f, 0, 5.5f), new(Portal.X - 2.5f, Portal.Y - 2.5f, Portal.X + 2.5f, Portal.Y + 2.5f)],
        GateX = 7,
        VendingMachine = new(9, 5, 0),
        Plaza = new(-5, 13),
        StartAt = new Vector3(4, 0, 5),
    };
}
