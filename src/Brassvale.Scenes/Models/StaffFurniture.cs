/*
 * Describes the furniture of the staff rooms as shared Furniture values, each with a name, a
 * footprint and a callback that draws it around its own origin. The callback reads the Finish it
 * is given: the colours come from there or from Paints, and a higher Stage adds parts, enlarges
 * them or recolours them. Where people use a piece, an initializer adds its role, the spots they
 * take and the solid areas. Spots and solids repeat positions from the drawing as plain numbers,
 * so they must be moved together with it. Meal and VendingMachine are bare drawing methods without
 * any of this.
 */
using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.Stances;

namespace Brassvale.Scenes;

/// <summary>The kitchen, the toilet and the rest room.</summary>
public static class StaffFurniture
{
    public static readonly Furniture DiningTable = new("ITEM_TABLE", 0.46f, 0.46f, (m, f) =>
    {
        m.Cylinder(0, 0, 0, 0.13f, 0.22f, f.Metal, 6, 0.03f).Cylinder(0, 0.22f, 0, 0.28f, 0.035f, f.Top, 12);
        // The chairs share their positions and angles with the two Eat spots below; move one
        // without the other and people sit beside their chairs.
        m.Chair(-0.41f, 0, 90, f.Soft, f.Stage > 1).Chair(0.41f, 0, 270, f.Soft, f.Stage > 1);
        // The table top ends at 0.22 + 0.035 = 0.255, so things stand at that height and the cloth
        // lies 0.003 above it.
        if (f.Stage == 0) m.Pole(0, 0.255f, 0.14f, 0.08f, Red, 0.035f);
        else m.Disc(0, 0.258f, 0, 0.2f, f.Stage == 3 ? Gold : White).Pot(0, 0.255f, 0.15f, 0.09f, f.Trim);
    })
    {
        Role = FurnitureRole.DiningTable,
        Spots = [new(-0.41f, 0, 90, Eat), new(0.41f, 0, 270, Eat)],
    };

    public static readonly Furniture Fridge = new("ITEM_FRIDGE", 0.5f, 0.32f, (m, f) =>
    {
        // The width jumps from 0.34 to the full footprint at stage 2, while the height grows
        // steadily from 0.6 to 0.75 at stage 3. The door line and magnets are worked out from
        // both.
        float width = f.Stage < 2 ? 0.34f : 0.5f, height = 0.6f + f.Stage * 0.05f;
        m.Box(0, 0, 0, width, height, 0.32f, f.Stage switch { 0 => White, 1 => 0x8fe3d0, 2 => f.Metal, _ => f.Body }, 0.03f);
        m.Front(0, height * 0.62f, -0.16f, width - 0.05f, 0.014f, Slate).Pole(0.1f, 0.2f, -0.17f, 0.13f, f.Trim, 0.022f);
        // One magnet more than the stage, with the odd ones 0.05 higher so that the row looks
        // casual.
        for (var i = 0; i <= f.Stage; i++)
            m.Front(-0.1f + i * 0.06f, height * 0.72f + i % 2 * 0.05f, -0.16f, 0.045f, 0.05f, Any(i));
    });

    public static readonly Furniture Stove = new("ITEM_STOVE", 0.8f, 0.34f, (m, f) =>
    {
        m.Counter(0, 0, 0.8f, 0.34f, f.Body, f.Top, 0.3f).Front(-0.17f, 0.04f, -0.15f, 0.34f, 0.2f, Ink)
            .Lit(-0.17f, 0.07f, -0.153f, 0.26f, 0.11f, Orange);
        // The hob lies just above the counter top at 0.3. The pot stands on the top and is 0.1
        // tall, so its contents are at 0.403, a hair over the rim.
        m.Flat(-0.17f, 0.303f, 0, 0.36f, 0.26f, Ink).Cylinder(-0.24f, 0.3f, 0, 0.075f, 0.1f, Red, 8)
            .Disc(-0.24f, 0.403f, 0, 0.06f, Gold, 8);
        m.Box(0.2f, 0.3f, -0.02f, 0.2f, 0.015f, 0.14f, Wood).Sphere(0.2f, 0.345f, -0.02f, 0.04f, Lime, sides: 6);
        if (f.Stage > 0)
            m.Wedge(-0.17f, 0.6f, 0.05f, 0.4f, 0.12f, 0.24f, f.Metal).Box(-0.17f, 0.68f, 0.12f, 0.14f, 0.2f, 0.1f, f.Metal);
        if (f.Stage > 1) m.Box(0.23f, 0.56f, 0.09f, 0.32f, 0.24f, 0.16f, f.Body).Front(0.23f, 0.59f, 0.01f, 0.26f, 0.18f, Glass);
    });

    public static readonly Furniture CoffeeMachine = new("ITEM_COFFEE", 0.56f, 0.32f, (m, f) =>
    {
        // Stage 3 gives 0.43, which still fits on the counter of 0.56.
        var width = 0.22f + f.Stage * 0.07f;
        m.Counter(0, 0, 0.56f, 0.32f, f.Body, f.Top, 0.3f)
            .Box(0, 0.3f, 0.04f, width, 0.25f, 0.18f, f.Stage == 3 ? Gold : Red, 0.02f);
        m.Front(0, 0.31f, -0.05f, width - 0.06f, 0.13f, Ink).Lit(0, 0.47f, -0.05f, 0.1f, 0.035f, Lime)
            .Cylinder(0, 0.55f, 0.04f, 0.04f, 0.08f, Bark, 6, 0.07f);
        // Subtracting half the stage centres the row of cups. The division must be a float one: at
        // stage 3 the cups run from -0.135 to 0.135, while whole numbers would shift them to one
        // side.
        for (var i = 0; i <= f.Stage; i++) m.Cylinder((i - f.Stage / 2f) * 0.09f, 0.3f, -0.09f, 0.028f, 0.06f, White, 6);
    });

    public static readonly Furniture Doughnuts = new("ITEM_DOUGHNUTS", 0.7f, 0.34f, (m, f) =>
    {
        m.Counter(0, 0, 0.7f, 0.34f, f.Stage == 0 ? Pink : f.Body, White, 0.28f).Pole(0, 0.28f, 0.13f, 0.2f, f.Metal);
        // The doughnuts fill rows of four, with i % 4 as the column and i / 4 as the row. Stage 0
        // has one full row; stage 3 has seven, three of them in the second row.
        for (var i = 0; i < 4 + f.Stage; i++)
            m.Cylinder(i % 4 * 0.15f - 0.225f, 0.28f, i / 4 * 0.13f - 0.08f, 0.055f, 0.03f, i % 2 == 0 ? Pink : Bark, 7)
                .Disc(i % 4 * 0.15f - 0.225f, 0.313f, i / 4 * 0.13f - 0.08f, 0.018f, Cream, 5);
        var radius = 0.13f + f.Stage * 0.015f;
        // The sign is three discs on one centre, each smaller and slightly thicker than the last,
        // so the inner ones show in front instead of being buried.
        m.Round(0, 0.6f, 0.16f, radius, 0.05f, Card).Round(0, 0.6f, 0.16f, radius * 0.85f, 0.06f, Pink)
            .Round(0, 0.6f, 0.16f, radius * 0.3f, 0.064f, Bark, 8);
    });

    public static readonly Furniture Stall = new("ITEM_STALL", 0.68f, 0.8f, (m, f) =>
    {
        var china = f.Stage == 3 ? Gold : White;
        m.Box(0.335f, 0.04f, 0.17f, 0.03f, 0.36f, 0.46f, f.Stage == 0 ? Teal : f.Body)
            .Pole(0.335f, 0, -0.06f, 0.43f, f.Metal, 0.04f);
        // The bowl is built to SeatHeight, the height shared with the other furniture through
        // Stances, so a change there moves the bowl and its water together.
        m.Cylinder(0, 0, 0.1f, 0.09f, SeatHeight, china, 8, 0.15f).Disc(0, SeatHeight + 0.003f, 0.09f, 0.09f, Cyan, 8);
        m.Box(0, 0, 0.31f, 0.28f, 0.36f, 0.15f, china, 0.02f).Round(0.28f, 0.26f, 0.15f, 0.04f, 0.08f, White, 6);
        if (f.Stage > 0) m.Flat(0, 0.005f, -0.16f, 0.36f, 0.24f, f.Soft);
        if (f.Stage > 1) m.Pot(0, 0.36f, 0.31f, 0.1f, f.Trim);
    })
    {
        // The solid is exactly the partition, from 0.32 to 0.35 across and -0.06 to 0.4 deep. The
        // toilet is left out of it, since its spot has to be reached.
        Role = FurnitureRole.Seats,
        Spots = [new(0, 0.09f, 180, Toilet)],
        Solids = [new(0.32f, -0.06f, 0.35f, 0.4f)],
    };

    public static readonly Furniture Sink = new("ITEM_SINK", 0.8f, 0.3f, (m, f) =>
    {
        m.Counter(0, 0, 0.8f, 0.3f, f.Body, f.Top).Box(0, DeskHeight, 0.135f, 0.76f, 0.4f, 0.03f, f.Trim)
            .Lit(0, 0.36f, 0.12f, 0.68f, 0.26f, Glass.Lighter(0.4f));
        // One basin in the middle at stage 0, two side by side afterwards. The cast gives both
        // lists their type, float[].
        foreach (var x in f.Stage == 0 ? [0] : (float[])[-0.19f, 0.19f])
            m.Cylinder(x, DeskHeight, -0.03f, 0.08f, 0.04f, White, 8, 0.11f).Disc(x, 0.303f, -0.03f, 0.08f, Cyan, 8)
                .Box(x, 0.32f, 0.07f, 0.025f, 0.025f, 0.1f, f.Metal);
    });

    public static readonly Furniture Towels = new("ITEM_TOWELS", 0.44f, 0.22f, (m, f) =>
    {
        m.Shelves(0, 0, 0.44f, 0.22f, 2, f.Body);
        // Two towels to a level, the levels 0.2 apart: stage 0 has three, stage 3 has six on three
        // levels. Adding 5 starts the colours at purple.
        for (var i = 0; i < 3 + f.Stage; i++)
            m.Box(i % 2 * 0.18f - 0.09f, 0.05f + i / 2 * 0.2f, -0.02f, 0.15f, 0.1f, 0.17f, Any(i + 5).Lighter(0.3f), 0.025f);
    });

    public static readonly Furniture Shower = new("ITEM_SHOWER", 0.62f, 0.62f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.62f, 0.05f, 0.62f, White, 0.02f).Flat(0, 0.053f, 0, 0.5f, 0.5f, Glass)
            .Box(0, 0, 0.29f, 0.62f, 0.76f, 0.04f, f.Stage == 0 ? Teal : f.Body);
        // The pipe ends at 0.72, just above the arm at 0.7, and the arm reaches forward to z 0.06,
        // where the head hangs.
        m.Pole(0, 0.3f, 0.25f, 0.42f, f.Metal, 0.025f).Box(0, 0.7f, 0.16f, 0.025f, 0.025f, 0.2f, f.Metal)
            .Cylinder(0, 0.65f, 0.06f, 0.09f, 0.05f, f.Metal, 8, 0.02f);
        m.Sphere(-0.12f, 0.09f, -0.1f, 0.05f, Gold, sides: 6).Sphere(-0.15f, 0.15f, -0.13f, 0.032f, Gold, sides: 6);
        if (f.Stage > 0) m.Box(0.29f, 0.05f, 0, 0.02f, 0.66f, 0.58f, f.Soft.Lighter(0.4f));
    });

    /// <summary>
    /// A copy of the waiting room sofa: whatever isn't listed here, the drawing included, comes
    /// from WaitingSofa, so changes there show up here too. The solid is a strip at the back, clear
    /// of both spots.
    /// </summary>
    public static readonly Furniture Sofa = OfficeFurniture.WaitingSofa with
    {
        Name = "ITEM_SOFA",
        Role = FurnitureRole.Seats,
        Spots = [new(-0.18f, -0.05f, 180, Relax), new(0.18f, -0.05f, 180, Relax)],
        Solids = [new(-0.45f, 0.16f, 0.45f, 0.22f)],
    };

    /// <summary>
    /// As with the sofa, only the strip behind the seat is solid, so the Relax spot at z -0.05
    /// stays free.
    /// </summary>
    public static readonly Furniture Armchair = new("ITEM_ARMCHAIR", 0.5f, 0.4f, (m, f) =>
    {
        m.Couch(0.5f, f.Stage == 0 ? Gold : f.Soft, f.Trim);
        if (f.Stage > 0)
            m.Pole(0.33f, 0, 0.15f, 0.5f, f.Metal, 0.02f).Cylinder(0.33f, 0.48f, 0.15f, 0.1f, 0.12f, Cream, 8, 0.06f);
        if (f.Stage > 1) m.Box(0, 0.3f, 0.17f, 0.3f, 0.12f, 0.1f, f.Top, 0.03f);
    })
    { Role = FurnitureRole.Seats, Spots = [new(0, -0.05f, 180, Relax)], Solids = [new(-0.25f, 0.16f, 0.25f, 0.22f)] };

    public static readonly Furniture Television = new("ITEM_TV", 0.9f, 0.26f, (m, f) =>
    {
        float width = 0.42f + f.Stage * 0.15f, height = 0.3f + f.Stage * 0.06f;
        m.Counter(0, 0, 0.9f, 0.26f, f.Body, f.Top, 0.18f).Box(0, 0.18f, 0, 0.2f, 0.04f, 0.08f, Slate)
            .Box(0, 0.21f, 0.02f, width, height, f.Stage == 0 ? 0.16f : 0.03f, Ink);
        // This is the front face of the set, its centre at 0.02 less half its depth: -0.06 for the
        // deep stage 0 set, 0.005 for the flat ones. The picture is layered in steps of 0.002 in
        // front, so a new depth needs a new value here.
        var z = f.Stage == 0 ? -0.06f : 0.005f;
        m.Lit(0, 0.23f, z, width - 0.04f, height - 0.04f, Cyan).Lit(0, 0.23f, z - 0.002f, width - 0.04f, height * 0.4f, Lime);
        m.Lit(-0.08f, 0.28f, z - 0.004f, 0.045f, 0.11f, Red).Lit(0.1f, 0.26f, z - 0.004f, 0.04f, 0.04f, White);
    });

    public static readonly Furniture Arcade = new("ITEM_ARCADE", 0.4f, 0.36f, (m, f) =>
    {
        m.Box(0, 0, 0.05f, 0.38f, 0.66f, 0.24f, f.Soft).Box(0, 0, -0.12f, 0.38f, 0.27f, 0.12f, f.Soft)
            .Wedge(0, 0.27f, -0.12f, 0.38f, 0.04f, 0.12f, Ink);
        m.Lit(0, 0.34f, -0.07f, 0.3f, 0.22f, Ink).Box(0, 0.59f, -0.06f, 0.4f, 0.1f, 0.12f, f.Trim)
            .Lit(0, 0.61f, -0.12f, 0.32f, 0.06f, Gold);
        // Four lights to a row, the next row 0.07 lower, each 0.003 in front of the screen. The
        // second row begins at stage 1.
        for (var i = 0; i < 4 + f.Stage; i++)
            m.Lit(i % 4 * 0.065f - 0.1f, 0.49f - i / 4 * 0.07f, -0.073f, 0.04f, 0.04f, Any(i).Lighter(0.2f));
        m.Pole(-0.08f, 0.29f, -0.13f, 0.06f, Red);
    });

    public static readonly Furniture PoolTable = new("ITEM_POOL", 1, 0.6f, (m, f) =>
    {
        m.Table(0, 0, 0.9f, 0.5f, f.Body, f.Trim, 0.2f).Box(0, 0.19f, 0, 1, 0.06f, 0.6f, f.Body, 0.015f);
        m.Flat(0, 0.253f, 0, 0.88f, 0.48f, f.Stage < 2 ? 0x2fb56a : f.Soft)
            .Box(0.05f, 0.255f, -0.17f, 0.6f, 0.012f, 0.012f, Cream);
        // i * 3 % 4 runs 0, 3, 2, 1 and repeats, which scatters the balls over four lines while x
        // moves on evenly. The first is the white cue ball.
        for (var i = 0; i < 4 + f.Stage; i++)
            m.Pole(-0.3f + i * 0.1f, 0.253f, i * 3 % 4 * 0.07f - 0.08f, 0.04f, i == 0 ? White : Any(i), 0.04f);
    });

    /// <summary>
    /// Drawn around the origin with the plate's underside at zero, so the caller must place it on a
    /// table first.
    /// </summary>
    public static void Meal(MeshBuilder m) =>
        m.Cylinder(0, 0, 0, 0.06f, 0.012f, White, 8, 0.08f).Cylinder(0, 0.012f, 0, 0.045f, 0.02f, Bark, 6)
        .Sphere(0, 0.04f, 0, 0.047f, Card, 0.6f, 6);

    public static void VendingMachine(MeshBuilder m)
    {
        m.Box(0, 0, 0, 0.52f, 0.8f, 0.34f, Red, 0.025f).Lit(-0.06f, 0.22f, -0.17f, 0.32f, 0.44f, Glass)
            .Lit(0, 0.69f, -0.17f, 0.44f, 0.07f, Gold);
        // A grid of three by three, centred on the window at x -0.06 and 0.003 in front of its
        // glass.
        for (var i = 0; i < 9; i++) m.Lit(i % 3 * 0.1f - 0.16f, 0.25f + i / 3 * 0.135f, -0.173f, 0.065f, 0.095f, Any(i));
        m.Front(-0.06f, 0.06f, -0.17f, 0.3f, 0.09f, Ink).Front(0.175f, 0.36f, -0.17f, 0.08f, 0.22f, White);
    }
}
