/*
 * Defines the jail's furniture as shared values, some copied from the station's pieces under a new
 * name and others drawn here. Each drawing takes a mesh and a finish, whose Stage adds parts or
 * changes colours as the item is upgraded. Spots say where people stand or lie and Solids what
 * blocks walking, both relative to the piece, and the room assembly and navigation read them from
 * here. Spots are picked by index elsewhere, so their order matters.
 */
using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.Stances;

namespace Brassvale.Scenes;

/// <summary>The furniture of the Elite jail. Most of it is the station's, under the jail's own names.</summary>
public static class JailFurniture
{
    private static readonly Color Rock = 0x8d8478, RockDark = 0x6a6258, Ore = 0xffd45a;

    /// <summary>
    /// The copy changes the name alone and keeps the station's drawing, spots and solids.
    /// EliteAssets files the picture under this name, so it must differ from the names of other
    /// pieces.
    /// </summary>
    public static readonly Furniture Booking = CustodyFurniture.BookingDesk with { Name = "ITEM_JAIL_BOOKING" };
    public static readonly Furniture Bench = OfficeFurniture.WaitingSofa with { Name = "ITEM_JAIL_BENCH" };
    public static readonly Furniture MugshotCamera = CustodyFurniture.MugshotWall with { Name = "ITEM_JAIL_CAMERA" };
    public static readonly Furniture Scanner = CustodyFurniture.Scanner with { Name = "ITEM_JAIL_SCANNER" };
    public static readonly Furniture ReleaseDesk = CustodyFurniture.WardenPost with { Name = "ITEM_JAIL_RELEASE_DESK" };
    public static readonly Furniture Lockers = TrainingFurniture.Lockers with { Name = "ITEM_JAIL_LOCKERS" };
    public static readonly Furniture Table = StaffFurniture.DiningTable with { Name = "ITEM_JAIL_TABLE" };
    public static readonly Furniture Stove = StaffFurniture.Stove with { Name = "ITEM_JAIL_STOVE" };
    public static readonly Furniture Floodlight = YardFurniture.Floodlight with { Name = "ITEM_JAIL_FLOODLIGHT" };
    /// <summary>The upper bunk's height above the lower one.</summary>
    public const float UpperBunk = 0.3f;

    /// <summary>A cell with bunk beds: spots for the lower and the upper sleeper.</summary>
    public static readonly Furniture Cell = CustodyFurniture.Cell with
    {
        Name = "ITEM_JAIL_CELL",
        Draw = (m, f) =>
        {
            // Draws the station's cell first, then adds the upper bunk and its two posts to the
            // same mesh.
            CustodyFurniture.Cell.Draw(m, f);
            // The board is 0.04 thick and starts 0.04 below the bunk's height, so the mattress in
            // the next step rests exactly on it. Both sleeping spots share one place on the floor
            // plan; JailRoomAssembly lifts the second by UpperBunk.
            m.Box(0, SeatHeight + UpperBunk - 0.04f, 0.5f, 0.92f, 0.04f, 0.32f, f.Body)
                .Box(0, SeatHeight + UpperBunk, 0.5f, 0.88f, 0.05f, 0.3f, f.Stage > 1 ? f.Soft : Orange, 0.015f)
                .Pole(-0.44f, 0, 0.36f, SeatHeight + UpperBunk + 0.06f, f.Metal).Pole(0.44f, 0, 0.36f, SeatHeight + UpperBunk + 0.06f, f.Metal);
        },
        Spots = [new(0.05f, 0.5f, 90, "sleeping"), new(0.05f, 0.5f, 90, "sleeping"), new(0.25f, -0.4f, 200, Wait)],
    };

    public static readonly Furniture ClothesRack = new("ITEM_JAIL_CLOTHES_RACK", 0.8f, 0.3f, (m, f) =>
    {
        m.Pole(-0.36f, 0, 0, 0.62f, f.Metal).Pole(0.36f, 0, 0, 0.62f, f.Metal).Box(0, 0.6f, 0, 0.76f, 0.025f, 0.025f, f.Metal);
        // Dividing by one less than the number of clothes puts the first and last at the ends of
        // the rail. At stage 0, four pieces hang at about -0.28, -0.09, 0.09 and 0.28; higher
        // stages pack more into the same 0.56.
        for (var i = 0; i < 4 + f.Stage; i++)
            m.Box(-0.28f + i * 0.56f / (3 + f.Stage), 0.28f, 0, 0.1f, 0.3f, 0.16f, Any(i + 2), 0.02f);
    });

    public static readonly Furniture Turnstile = new("ITEM_JAIL_TURNSTILE", 0.6f, 0.3f, (m, f) =>
    {
        m.Box(-0.22f, 0, 0, 0.14f, 0.36f, 0.28f, f.Body, 0.02f).Box(0.22f, 0, 0, 0.14f, 0.36f, 0.28f, f.Body, 0.02f);
        for (var i = 0; i < 3; i++) m.Box(0, 0.3f - i * 0.06f, 0, 0.32f, 0.02f, 0.02f, f.Metal);
        // The lamp is red up to stage 1 and green from stage 2.
        m.Lit(-0.22f, 0.37f, -0.1f, 0.06f, 0.03f, f.Stage > 1 ? Lime : Red);
    });

    /// <summary>The counter the food is handed over at; the cook stands behind it.</summary>
    public static readonly Furniture ServingCounter = new("ITEM_JAIL_COUNTER", 1.4f, 0.4f, (m, f) =>
    {
        m.Counter(0, 0, 1.4f, 0.4f, f.Body, f.Top);
        // Sets three trays 0.45 apart, the middle one with orange food and the outer two with
        // green.
        for (var i = 0; i < 3; i++)
            m.Box(-0.45f + i * 0.45f, DeskHeight, 0.02f, 0.32f, 0.05f, 0.22f, Steel).Box(-0.45f + i * 0.45f, DeskHeight + 0.05f,
                0.02f, 0.26f, 0.01f, 0.16f, i == 1 ? Orange : Lime);
        // The shelf over the trays appears from stage 2 on.
        if (f.Stage > 1) m.Box(0, 0.5f, 0.1f, 1.3f, 0.03f, 0.2f, f.Metal);
    })
    { Spots = [new(0, 0.45f, 180, "cook")] };

    public static readonly Furniture ToolRack = new("ITEM_JAIL_TOOL_RACK", 0.9f, 0.3f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.9f, 0.7f, 0.08f, Bark, 0.02f);
        for (var i = 0; i < 4 + f.Stage; i++)
        {
            // Spaces the tools as the clothes rack does: the ends stay at -0.34 and 0.34 while
            // each stage adds one tool between them.
            var x = -0.34f + i * 0.68f / (3 + f.Stage);
            m.Box(x, 0.12f, -0.06f, 0.025f, 0.5f, 0.025f, Wood).Wedge(x, 0.58f, -0.06f, 0.16f, 0.05f, 0.04f, Steel, 0);
        }
    });

    /// <summary>A face of rock to break, with ore in it. The spot is where the miner stands.</summary>
    public static readonly Furniture RockFace = new("ITEM_JAIL_ROCK_FACE", 1, 0.6f, (m, f) =>
    {
        m.Sphere(-0.25f, 0.25f, 0.05f, 0.36f, Rock, 0.8f, 7).Sphere(0.22f, 0.3f, 0.1f, 0.4f, RockDark, 0.9f, 7)
            .Sphere(0, 0.55f, 0.15f, 0.3f, Rock.Lighter(0.1f), 0.8f, 6);
        // The lumps of ore lie on the miner's side, at negative z, and alternate between heights
        // 0.2 and 0.4. Stage 0 shows two, at x -0.3 and -0.1, and each stage adds one 0.2 further
        // along.
        for (var i = 0; i < 2 + f.Stage; i++) m.Sphere(-0.3f + i * 0.2f, 0.2f + i % 2 * 0.2f, -0.22f, 0.05f, Ore, sides: 5);
    })
    { Spots = [new(0, -0.55f, 0, "mining")], Solids = [Plot.Around(0, 0.05f, 0.9f, 0.5f)] };

    /// <summary>A cart that the broken rock is thrown into.</summary>
    public static readonly Furniture OreCart = new("ITEM_JAIL_ORE_CART", 0.6f, 0.4f, (m, f) =>
    {
        m.Box(0, 0.08f, 0, 0.56f, 0.26f, 0.38f, f.Metal, 0.02f).Box(0, 0.3f, 0, 0.5f, 0.04f, 0.32f, RockDark);
        // Whole-number division and remainder lay the wheels out in two rows of two: i = 1 gives x
        // 0.2 and z -0.15, i = 2 gives x -0.2 and z 0.15.
        for (var i = 0; i < 4; i++) m.Cylinder(i % 2 * 0.4f - 0.2f, 0, i / 2 * 0.3f - 0.15f, 0.06f, 0.06f, Ink, 6);
        // The cart shows ore from stage 1 on.
        if (f.Stage > 0) m.Sphere(0.05f, 0.34f, 0, 0.08f, Ore, sides: 5);
    })
    { Spots = [new(0, -0.45f, 0, "throw")] };

    /// <summary>The winch and frame of the pit lift; its platform is a separate object that goes down and up.</summary>
    public static readonly Furniture PitLift = new("ITEM_JAIL_PIT_LIFT", 1.1f, 1.1f, (m, f) =>
    {
        // One post stands at each corner of the frame. The piece declares empty Solids because
        // riders have to walk in between the posts.
        foreach (var (x, z) in new[] { (-0.52f, -0.52f), (0.52f, -0.52f), (-0.52f, 0.52f), (0.52f, 0.52f) })
            m.Pole(x, 0, z, 1.1f, f.Trim, 0.05f);
        m.Box(0, 1.08f, 0, 1.1f, 0.05f, 0.06f, f.Trim).Box(0, 1.08f, 0.52f, 1.1f, 0.05f, 0.06f, f.Trim)
            .Cylinder(0, 1.13f, 0.26f, 0.12f, 0.08f, f.Metal, 8);
    })
    { Solids = [] };
}
