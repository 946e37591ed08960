/*
 * Describes the furniture of the reception, the call centre and other offices as Furniture
 * records, whose draw function builds the model for one Finish. A higher Stage changes loop
 * counts, sizes and colours, and the counts have to fit the space on each model. Models without
 * Spots here keep the default role and a solid footprint. Those with spots repeat the positions of
 * their seats there by hand, so the two must change together.
 */
using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.Stances;

namespace Brassvale.Scenes;

/// <summary>The reception, the call centre and what any office may have.</summary>
public static class OfficeFurniture
{
    /// <summary>Spots: the officer, then the visitors' line from its front.</summary>
    public static readonly Furniture ReceptionDesk = new("ITEM_RECEPTION_DESK", 0.86f, 0.32f, (m, f) =>
    {
        m.Counter(0, 0, 0.86f, 0.32f, f.Body, f.Top).Front(0, 0.07f, -0.14f, 0.82f, 0.09f, f.Trim)
            .Chair(0, 0.31f, 180, f.Soft, f.Stage > 1);
        m.Star(0, 0.118f, -0.145f, 0.085f, f.Stage == 3 ? White : Gold).Computer(0.26f, 0, 205, f).Papers(-0.04f, 0);
        m.Sphere(-0.2f, DeskHeight, -0.08f, 0.04f, Gold, sides: 6);
        if (f.Stage > 0) m.Pot(-0.34f, DeskHeight, 0.04f, 0.11f, White);
        // The carpet runs from -0.195 to -1.445 and so lies under all three visitors' spots, the
        // last at -1.26.
        if (f.Stage > 1) m.Flat(0, 0.007f, -0.82f, 0.5f, 1.25f, f.Stage == 3 ? Red : Blue);
    })
    {
        Role = FurnitureRole.ReceptionDesk,
        Spots = [new(0, 0.31f, 180, Typing), new(0, -0.38f, 0, Talk), new(0, -0.82f, 0, Wait), new(0, -1.26f, 0, Wait)],
    };

    public static readonly Furniture CallDesk = new("ITEM_CALL_DESK", 0.84f, 0.34f, (m, f) =>
    {
        // The officer sits on the -z side here, unlike at the reception, so the tall panel closes
        // the far side and the main screen faces -z.
        m.Table(0, 0, 0.84f, 0.34f, f.Top, f.Trim).Box(0, 0, 0.17f, 0.86f, 0.46f, 0.03f, f.Body)
            .Box(0.42f, 0, 0, 0.03f, 0.4f, 0.34f, f.Body);
        m.Computer(0, 0.07f, 0, f).Chair(0, -0.32f, 0, f.Soft).Box(0, DeskHeight, -0.09f, 0.18f, 0.012f, 0.06f, Slate);
        m.Box(-0.3f, DeskHeight, -0.05f, 0.11f, 0.04f, 0.1f, Red)
            .Box(-0.3f, DeskHeight + 0.04f, -0.05f, 0.15f, 0.028f, 0.04f, Red.Darker(0.2f));
        // Stages 0 and 1 have one screen, stage 2 has two and stage 3 three.
        if (f.Stage > 1) m.Computer(0.24f, 0.04f, 20, f);
        if (f.Stage > 2) m.Computer(-0.24f, 0.08f, -12, f).Box(0, 0.46f, 0.17f, 0.88f, 0.025f, 0.05f, Gold);
    })
    { Role = FurnitureRole.CallDesk, Spots = [new(0, -0.32f, 0, Phone)] };

    public static readonly Furniture WaitingSofa = new("ITEM_WAITING_SOFA", 0.9f, 0.4f, (m, f) =>
    {
        m.Couch(0.9f, f.Soft, f.Trim);
        // One cushion for each stage, 0.24 apart from the left, so stage 0 has none.
        for (var i = 0; i < f.Stage; i++)
            m.Box(-0.24f + i * 0.24f, SeatHeight, 0.09f, 0.15f, 0.14f, 0.06f, i == 1 ? White : Gold, 0.02f);
    });

    public static readonly Furniture Plant = new("ITEM_PLANT", 0.3f, 0.3f, (m, f) =>
    {
        // The stem's end and the leaves are measured from this height, so the plant grows as a
        // whole, from 0.34 to 0.58.
        var top = 0.34f + f.Stage * 0.08f;
        m.Cylinder(0, 0, 0, 0.09f, 0.17f, f.Stage == 0 ? 0xe07a4c : f.Trim, 8, 0.125f).Pole(0, 0.15f, 0, top - 0.15f, Bark);
        m.Sphere(0, top, 0, 0.16f, Leaf, sides: 7);
        if (f.Stage > 0) m.Sphere(-0.09f, top - 0.12f, -0.06f, 0.1f, Lime, sides: 6);
        if (f.Stage > 1) m.Sphere(0.05f, top + 0.15f, 0, 0.11f, Lime, sides: 6);
        // Below stage 2 the count is -2 or 0 and nothing is drawn. Then come 2 and 4 blossoms, the
        // odd ones 0.07 higher.
        for (var i = 0; i < (f.Stage - 1) * 2; i++)
            m.Box(-0.1f + i * 0.06f, top + i % 2 * 0.07f, -0.135f, 0.05f, 0.05f, 0.05f, f.Soft);
    });

    public static readonly Furniture WaterCooler = new("ITEM_WATER_COOLER", 0.3f, 0.26f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.22f, 0.34f, 0.22f, f.Stage == 0 ? White : f.Body, 0.02f).Front(0, 0.17f, -0.11f, 0.14f, 0.12f, Slate);
        m.Box(-0.035f, 0.25f, -0.12f, 0.03f, 0.03f, 0.03f, Cyan).Box(0.035f, 0.25f, -0.12f, 0.03f, 0.03f, 0.03f, Red);
        m.Cylinder(0, 0.34f, 0, 0.04f, 0.04f, f.Metal, 8, 0.09f)
            .Cylinder(0, 0.38f, 0, 0.095f, 0.16f + f.Stage * 0.025f, 0x74ccff, 8);
        if (f.Stage > 1) m.Cylinder(-0.14f, 0.14f, 0, 0.03f, 0.2f, f.Trim, 6);
    });

    public static readonly Furniture NoticeBoard = new("ITEM_NOTICE_BOARD", 0.8f, 0.12f, (m, f) =>
    {
        m.Pole(-0.34f, 0, 0.02f, 0.3f, f.Trim).Pole(0.34f, 0, 0.02f, 0.3f, f.Trim)
            .Framed(0, 0.24f, 0.02f, 0.8f, 0.54f, f.Trim, 0xc9925a);
        // The order matters in whole numbers: stage * 5 / 3 adds 0, 1, 3 and 5 posters, while
        // dividing 5 / 3 first would add 0 to 3. The 8 posters of stage 3 fill two rows of 4.
        for (var i = 0; i < 3 + f.Stage * 5 / 3; i++) m.Wanted(-0.27f + i % 4 * 0.18f, 0.53f - i / 4 * 0.24f, -0.003f, i);
    });

    public static readonly Furniture Aquarium = new("ITEM_AQUARIUM", 0.7f, 0.28f, (m, f) =>
    {
        m.Counter(0, 0, 0.7f, 0.28f, f.Body, f.Trim, 0.2f).Box(0, 0.2f, 0, 0.64f, 0.3f, 0.22f, 0x5fd0f5)
            .Box(0, 0.5f, 0, 0.68f, 0.025f, 0.26f, f.Trim);
        m.Front(0, 0.2f, -0.11f, 0.64f, 0.04f, Cream).Front(0.24f, 0.23f, -0.112f, 0.04f, 0.18f, Leaf)
            .Front(-0.26f, 0.23f, -0.112f, 0.04f, 0.12f, Leaf);
        // i * 2 % 3 runs 0, 2, 1, so neighbouring fish swim at 0.28, 0.40 and 0.34 instead of in a
        // line.
        for (var i = 0; i < 2 + f.Stage; i++)
            m.Lit(-0.17f + i * 0.09f, 0.28f + i * 2 % 3 * 0.06f, -0.114f, 0.07f, 0.04f, i % 2 == 0 ? Orange : Gold);
    });

    public static readonly Furniture TrophyCase = new("ITEM_TROPHY_CASE", 0.6f, 0.24f, (m, f) =>
    {
        // The big cup stands at 0.65, the top of a unit with 3 boards, where no board limits its
        // growth.
        m.Shelves(0, 0, 0.6f, 0.24f, 3, f.Body).Cup(0, 0.65f, 0, 1.2f + f.Stage * 0.3f);
        // Cups fill a column from the lowest board up before the next one starts. Stage 1 has 5,
        // three on the left and two in the middle, and the 9 of stage 3 fill all three columns.
        for (var i = 0; i < 3 + f.Stage * 2; i++) m.Cup(-0.17f + i / 3 * 0.17f, 0.05f + i % 3 * 0.2f, -0.07f, 1.1f);
    });

    public static readonly Furniture FileCabinet = new("ITEM_FILE_CABINET", 0.56f, 0.26f, (m, f) =>
    {
        // The row count sets the cabinet's height, its drawers and the level of what stands on
        // top: 4 rows give 4 * 0.15 + 0.03 = 0.63.
        var rows = f.Stage < 2 ? 3 : 4;
        m.Box(0, 0, 0, 0.56f, rows * 0.15f + 0.03f, 0.26f, f.Stage == 0 ? Steel : f.Body);
        for (var i = 0; i < rows * 2; i++)
            m.Front(i % 2 * 0.26f - 0.13f, 0.025f + i / 2 * 0.15f, -0.13f, 0.23f, 0.13f, f.Stage == 0 ? White : f.Top)
                .Front(i % 2 * 0.26f - 0.13f, 0.09f + i / 2 * 0.15f, -0.133f, 0.09f, 0.025f, f.Trim);
        if (f.Stage > 0) m.Pot(0.14f, rows * 0.15f + 0.03f, 0, 0.12f, Orange).Papers(-0.12f, 0, rows * 0.15f + 0.03f);
    });

    public static readonly Furniture ServerRack = new("ITEM_SERVER", 0.5f, 0.3f, (m, f) =>
    {
        var rows = 4 + f.Stage;
        m.Box(0, 0, 0, 0.5f, rows * 0.1f + 0.06f, 0.3f, Ink, 0.015f).Box(0, rows * 0.1f + 0.06f, 0, 0.46f, 0.02f, 0.26f, f.Metal);
        for (var i = 0; i < rows; i++)
            m.Front(0, 0.04f + i * 0.1f, -0.15f, 0.42f, 0.075f, Slate)
                .Lit(-0.15f, 0.06f + i * 0.1f, -0.153f, 0.04f, 0.035f, i % 3 == 1 ? Gold : Lime)
                .Lit(0.06f, 0.07f + i * 0.1f, -0.153f, 0.22f, 0.016f, Cyan);
    });

    public static readonly Furniture Radio = new("ITEM_RADIO", 0.66f, 0.3f, (m, f) =>
    {
        m.Counter(0, 0, 0.66f, 0.3f, f.Body, f.Top).Box(0, DeskHeight, 0.03f, 0.52f, 0.22f, 0.18f, Slate, 0.015f);
        m.Lit(-0.08f, 0.39f, -0.06f, 0.28f, 0.06f, Gold).Round(0.16f, 0.38f, -0.06f, 0.055f, 0.015f, Ink, 8);
        for (var i = 0; i < 4; i++) m.Lit(-0.19f + i * 0.075f, 0.3f, -0.06f, 0.045f, 0.045f, Any(i));
        // There is one aerial more than the stage, each 0.13 further left and 0.04 shorter. The
        // first ends at 0.78 and its red tip starts at 0.76, so the two join.
        for (var i = 0; i <= f.Stage; i++)
            m.Pole(0.2f - i * 0.13f, 0.48f, 0.06f, 0.3f - i * 0.04f, f.Metal, 0.014f)
                .Pole(0.2f - i * 0.13f, 0.76f - i * 0.04f, 0.06f, 0.035f, Red, 0.035f);
    });

    public static readonly Furniture CityMap = new("ITEM_CITY_MAP", 0.9f, 0.12f, (m, f) =>
    {
        m.Pole(-0.38f, 0, 0.02f, 0.3f, f.Trim).Pole(0.38f, 0, 0.02f, 0.3f, f.Trim);
        m.Framed(0, 0.26f, 0.02f, 0.9f, 0.54f, f.Trim, f.Stage < 2 ? 0xbfe8a0 : Navy)
            .Front(0.28f, 0.285f, -0.002f, 0.1f, 0.49f, Cyan);
        for (var i = 0; i < 3; i++)
            m.Front(-0.28f + i * 0.19f, 0.285f, -0.004f, 0.025f, 0.49f, White)
                .Front(0, 0.37f + i * 0.15f, -0.004f, 0.85f, 0.022f, White);
        // Steps of 3 round 8 columns visit each one once, as 0, 3, 6, 1, 4, 7, 2, 5, so the 8 pins
        // of stage 3 look scattered without overlapping.
        for (var i = 0; i < 2 + f.Stage * 2; i++)
            m.Lit(-0.36f + i * 3 % 8 * 0.1f, 0.31f + i * 2 % 5 * 0.1f, -0.008f, 0.055f, 0.055f, i % 3 == 2 ? Gold : Red);
    });

    public static readonly Furniture Flags = new("ITEM_FLAGS", 0.5f, 0.2f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.5f, 0.06f, 0.18f, f.Body, 0.015f);
        // Stops at three flags, since a fourth would stand at x = 0.31, past the base's edge at
        // 0.25.
        for (var i = 0; i <= Math.Min(f.Stage, 2); i++)
        {
            float x = -0.2f + i * 0.17f, z = i * 0.03f - 0.03f;
            m.Pole(x, 0.06f, z, 0.74f, f.Metal, 0.02f).Pole(x, 0.8f, z, 0.04f, Gold, 0.04f);
            m.Box(x + 0.08f, 0.44f, z, 0.15f, 0.33f, 0.012f, i == 1 ? Red : Blue)
                .Star(x + 0.08f, 0.64f, z - 0.006f, 0.055f, Gold);
        }
    });

    /// <summary>Its screen stands behind the speaker; the slides are shown on it.</summary>
    public static readonly Furniture Tribune = new("ITEM_TRIBUNE", 0.36f, 0.24f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.3f, 0.27f, 0.2f, f.Body, 0.015f).Box(0, 0.27f, 0, 0.37f, 0.03f, 0.24f, f.Top)
            .Badge(0, 0.15f, -0.1f, 0.07f + f.Stage * 0.008f);
        m.Pole(0.1f, 0.3f, 0.04f, 0.08f, Ink, 0.012f).Pole(0.1f, 0.38f, 0.04f, 0.03f, f.Soft).Papers(-0.04f, 0, 0.3f);
        // The white inside is 1.01 by 0.55, just enough for a slide of 1 by 0.54. The screen lies
        // outside the footprint, so Solids does not cover it.
        m.Framed(0.85f, 0.26f, 0.64f, 1.06f, 0.6f, f.Trim, White).Box(0.85f, 0.85f, 0.61f, 1.12f, 0.04f, 0.05f, f.Metal);
        if (f.Stage > 0) m.Rug(0, 0.18f, 0.7f, 0.8f, f.Soft);
    })
    { Role = FurnitureRole.Tribune, Spots = [new(0, 0.3f, 180, Point)] };

    public static readonly Furniture ChairRow = new("ITEM_CHAIRS", 1.3f, 0.3f, (m, f) =>
    {
        for (var i = -1; i <= 1; i++) m.Chair(i * 0.45f, 0, 0, f.Soft, f.Stage > 2);
        for (var i = -1; i <= 1 && f.Stage > 0; i++)
            m.Pole(i * 0.45f + 0.16f, 0, 0.08f, 0.2f, f.Metal).Box(i * 0.45f + 0.17f, 0.2f, 0.1f, 0.1f, 0.02f, 0.16f, f.Top);
    })
    {
        // Only a strip behind the backs is solid, because the spots lie inside the footprint.
        Role = FurnitureRole.Seats,
        Spots = [new(-0.45f, 0, 0, Sit), new(0, 0, 0, Sit), new(0.45f, 0, 0, Sit)],
        Solids = [new(-0.55f, -0.2f, 0.55f, -0.18f)],
    };

    public static readonly Furniture Hologram = new("ITEM_HOLOGRAM", 0.56f, 0.56f, (m, f) =>
    {
        m.Cylinder(0, 0, 0, 0.2f, 0.2f, f.Body, 10, 0.28f).Cylinder(0, 0.2f, 0, 0.29f, 0.025f, f.Trim, 10);
        // Set by hand because Lit draws only upright panels. It must go back to false at the end,
        // or shapes added later to the same builder would shine too.
        m.Unlit = true;
        m.Disc(0, 0.228f, 0, 0.25f, Navy);
        // i * 5 % 7 runs 0, 5, 3, 1, 6, 4, 2, which mixes the heights as 0.3, 0.125, 0.195 and so
        // on, down to 0.09. Rows of three start at the back, and the 9 blocks of stage 3 complete
        // the square.
        for (var i = 0; i < 3 + f.Stage * 2; i++)
            m.Box(i % 3 * 0.13f - 0.13f, 0.23f, 0.13f - i / 3 * 0.13f, 0.08f, 0.3f - i * 5 % 7 * 0.035f, 0.08f,
                Cyan.Lighter(i % 3 * 0.25f));
        m.Unlit = false;
    });
}
