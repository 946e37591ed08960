/*
 * Describes the pieces for cars, boats and aircraft as shared Furniture values. The callback of a
 * piece draws only the place itself from its Finish; for the two bays that is Bay, which works
 * from the width and depth it is given. The vehicle is drawn separately by Showpiece through Park.
 * The order of the spots matters, with the vehicle first and the people after it, and the solids
 * of the bays surround just the vehicle so that people can walk beside it.
 */
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>The garages, the helicopter pad and the dock.</summary>
public static class YardFurniture
{
    /// <summary>Spots: the car, the driver's start, the prisoner, getting in, getting out.</summary>
    public static readonly Furniture CarBay = new("ITEM_PATROL_CAR", 1.06f, 1.8f, (m, f) => Bay(m, f, 1.06f, 1.8f, Gold))
    {
        Role = FurnitureRole.CarBay,
        Showpiece = m => Park(m, VehicleModel.PoliceCar, 0),
        Spots = [new(0, 0, 0), new(0.5f, 1.35f), new(0.25f, 1.25f, 45), new(0.56f, 0.2f, 270), new(0.56f, 0.8f, 0)],
        Solids = [Plot.Around(0, 0, 0.6f, 1.3f)],
    };

    /// <summary>Spots: the van, then for each of the squad a place to stand and a place to board.</summary>
    public static readonly Furniture SwatBay = new("ITEM_SWAT_VAN", 1.3f, 2, (m, f) => Bay(m, f, 1.3f, 2, Red))
    {
        Role = FurnitureRole.SwatBay,
        Showpiece = m => Park(m, VehicleModel.SwatVan, 0),
        Spots = [new(0, 0, 0), new(-0.3f, 1.6f), new(-0.62f, 0.2f, 90), new(0.3f, 1.6f), new(0.62f, 0.2f, 270)],
        Solids = [Plot.Around(0, 0, 0.7f, 1.6f)],
    };

    /// <summary>A pier with the boat on its left. Spots as for a car.</summary>
    public static readonly Furniture Berth = new("ITEM_BOAT", 0.6f, 1.9f, (m, f) =>
    {
        // Eight planks from z -0.84 to 0.84; each is 0.225 deep on a step of 0.24, which leaves
        // narrow gaps. Their tops come to 0.005, so the carpet further down lies at 0.008.
        for (var i = 0; i < 8; i++) m.Box(0, -0.05f, i * 0.24f - 0.84f, 0.6f, 0.055f, 0.225f, Wood.Lighter(i % 2 * 0.15f));
        // i % 2 picks the side and i / 2 the end, which gives posts at x ±0.3 and z -0.88 and
        // 0.32.
        for (var i = 0; i < 4; i++) m.Cylinder(i % 2 * 0.6f - 0.3f, -0.1f, i / 2 * 1.2f - 0.88f, 0.045f, 0.26f, f.Trim, 6);
        if (f.Stage > 0) m.Pole(0.3f, 0, -0.88f, 0.7f, f.Metal).Sphere(0.3f, 0.74f, -0.88f, 0.06f, Cream, sides: 6);
        if (f.Stage > 1) m.Flat(0, 0.008f, 0, 0.3f, 1.8f, f.Soft);
    })
    {
        // The boat is parked at x -0.78, the same x as the first spot, so keep the two equal. Its
        // patch of sea is drawn before it. The other spots are on the pier at x 0, and nothing is
        // solid.
        Role = FurnitureRole.Berth,
        Showpiece = m => Park(m.Flat(-0.45f, -0.03f, 0, 1.7f, 2.1f, Townscape.Sea), VehicleModel.Boat, -0.78f),
        Spots = [new(-0.78f, -0.1f, 0), new(0, 1.5f), new(0, 0.6f, 0), new(0, -0.3f, 270), new(0, 0.1f, 0)],
        Solids = [],
    };

    public static readonly Furniture ToolBench = new("ITEM_TOOLS", 0.9f, 0.32f, (m, f) =>
    {
        m.Counter(0, 0, 0.9f, 0.32f, f.Stage == 0 ? Red : f.Body, f.Top, 0.28f)
            .Box(0, 0.28f, 0.145f, 0.9f, 0.42f, 0.03f, f.Stage == 0 ? Card : f.Trim);
        for (var i = 0; i < 3; i++) m.Front(0, 0.05f + i * 0.065f, -0.14f, 0.7f, 0.018f, f.Metal);
        // A handle and a head for each tool, raised together on odd turns. The handles lie on the
        // face of the board, at 0.145 less half its thickness, and the heads 0.003 in front. Stage
        // 3 has seven tools, ending at x 0.34.
        for (var i = 0; i < 4 + f.Stage; i++)
            m.Front(i * 0.115f - 0.35f, 0.42f + i % 2 * 0.04f, 0.13f, 0.025f, 0.17f, Any(i))
                .Front(i * 0.115f - 0.35f, 0.57f + i % 2 * 0.04f, 0.127f, 0.075f, 0.045f, Ink);
        m.Box(0.24f, 0.28f, -0.02f, 0.22f, 0.09f, 0.12f, Blue, 0.015f);
    });

    public static readonly Furniture Tyres = new("ITEM_TYRES", 0.66f, 0.32f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.66f, 0.04f, 0.32f, f.Body);
        // Whole-number division adds one tyre per stage, to the right and left stacks in turn: 2
        // and 3 at stage 0, then 2 and 4, 3 and 4, 3 and 5.
        foreach (var (x, count) in (ReadOnlySpan<(float, int)>)[(-0.16f, 2 + f.Stage / 2), (0.16f, 3 + (f.Stage + 1) / 2)])
        {
            for (var i = 0; i < count; i++)
                m.Cylinder(x, 0.04f + i * 0.095f, 0, 0.15f, 0.08f, Ink.Lighter(0.06f + i % 2 * 0.08f), 8);
            // The top tyre ends at 0.025 + count * 0.095, since the last step is only 0.08 tall;
            // the hub lies 0.003 above that.
            m.Disc(x, 0.028f + count * 0.095f, 0, 0.085f, f.Metal, 8);
        }
    });

    public static readonly Furniture FuelPump = new("ITEM_FUEL", 0.5f, 0.3f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.5f, 0.04f, 0.3f, Steel).Box(0, 0.04f, 0, 0.3f, 0.52f, 0.2f, f.Stage == 0 ? Red : f.Body, 0.03f);
        m.Lit(0, 0.37f, -0.1f, 0.2f, 0.12f, Cream).Front(0, 0.14f, -0.1f, 0.24f, 0.1f, f.Stage == 0 ? White : f.Trim);
        m.Pole(-0.18f, 0.12f, 0, 0.28f, Ink, 0.025f).Box(-0.18f, 0.38f, -0.02f, 0.05f, 0.07f, 0.1f, Gold);
        if (f.Stage > 0) m.Round(0, 0.64f, 0.03f, 0.085f, 0.06f, f.Soft);
        if (f.Stage > 1) m.Pole(0.18f, 0.12f, 0, 0.28f, Ink, 0.025f).Box(0.18f, 0.38f, -0.02f, 0.05f, 0.07f, 0.1f, Lime);
    });

    public static readonly Furniture Charger = new("ITEM_CHARGER", 0.44f, 0.28f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.34f, 0.66f, 0.2f, f.Stage == 0 ? White : f.Body, 0.04f).Front(0, 0.2f, -0.1f, 0.2f, 0.38f, Ink)
            .Pole(-0.2f, 0.1f, 0, 0.36f, Leaf);
        // One bar more than the stage. Four bars end at 0.545, still inside the dark screen, which
        // ends at 0.58.
        for (var i = 0; i <= f.Stage; i++) m.Lit(0, 0.225f + i * 0.085f, -0.103f, 0.15f, 0.065f, Lime);
        // The frame and the cells are tilted in one placement, so the dark face stays 0.003 above
        // the panel at any angle.
        using (m.At(0, 0.72f, 0, pitch: -20)) m.Box(0, 0, 0, 0.44f, 0.025f, 0.3f, f.Metal).Flat(0, 0.028f, 0, 0.38f, 0.24f, Navy);
    });

    public static readonly Furniture Helicopter = new("ITEM_HELICOPTER", 1.9f, 0.8f, (m, f) =>
    {
        var paint = f.Stage switch { 0 => Blue, 1 => Navy, _ => f.Body };
        // The struts stand at 0.85 of the skid's z, about 0.24, so that they meet the hull, which
        // is only 0.27 wide on each side.
        foreach (var z in (ReadOnlySpan<float>)[-0.28f, 0.28f])
            m.Box(-0.3f, 0, z, 0.95f, 0.035f, 0.04f, f.Metal).Pole(-0.55f, 0, z * 0.85f, 0.18f, f.Metal)
                .Pole(-0.05f, 0, z * 0.85f, 0.18f, f.Metal);
        m.Box(-0.25f, 0.14f, 0, 0.85f, 0.48f, 0.54f, paint, 0.12f).Sphere(-0.64f, 0.37f, 0, 0.25f, Glass, 0.9f, 10);
        m.Front(-0.25f, 0.2f, -0.27f, 0.6f, 0.09f, f.Stage < 2 ? White : f.Trim).Lit(-0.36f, 0.34f, -0.27f, 0.26f, 0.14f, Glass)
            .Star(-0.06f, 0.4f, -0.27f, 0.08f, Gold);
        m.Box(0.52f, 0.38f, 0, 0.8f, 0.12f, 0.11f, paint, 0.03f).Box(0.9f, 0.38f, 0, 0.14f, 0.36f, 0.04f, Red)
            .Round(0.9f, 0.6f, -0.02f, 0.13f, 0.01f, White, 8);
        m.Cylinder(-0.22f, 0.62f, 0, 0.12f, 0.12f, f.Metal, 6, 0.04f);
        // Each blade is one box across the mast, so two make four arms and three make six. That is
        // why the turn below divides 180 degrees, not 360: 20 and 110, or 20, 80 and 140. Lifting
        // each by 0.002 keeps them from flickering where they cross.
        var blades = f.Stage < 2 ? 2 : 3;
        for (var i = 0; i < blades; i++)
            using (m.At(-0.22f, 0.74f + i * 0.002f, 0, 20 + i * 180f / blades)) m.Box(0, 0, 0, 1.9f, 0.015f, 0.08f, Ink);
    });

    public static readonly Furniture Windsock = new("ITEM_WINDSOCK", 0.3f, 0.3f, (m, f) =>
    {
        m.Cylinder(0, 0, 0, 0.13f, 0.07f, f.Body, 8).Pole(0, 0, 0, 0.95f, f.Metal);
        // The sock is built upwards as a stack and then tipped by 100 degrees, ten past level, so
        // that it hangs slightly.
        using var sock = m.At(0, 0.86f, 0, roll: 100);
        // Each ring's top radius equals the bottom radius of the next, 0.085 after the first, so
        // the cone has no steps. Each stage adds one ring.
        for (var i = 0; i < 3 + f.Stage; i++)
            m.Cylinder(0, i * 0.1f, 0, 0.095f - i * 0.01f, 0.1f, i % 2 == 0 ? Orange : White, 7, 0.085f - i * 0.01f);
    });

    public static readonly Furniture Floodlight = new("ITEM_FLOODLIGHT", 0.32f, 0.32f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.28f, 0.16f, 0.28f, f.Stage == 0 ? Gold : f.Body, 0.03f).Pole(0, 0.16f, 0, 0.7f, f.Metal, 0.045f);
        for (var i = 0; i <= f.Stage; i++)
        {
            // A single lamp sits on the pole; after that they go in pairs, with a new row 0.16
            // higher. Stage 2 has a third lamp alone on the left and stage 3 completes the square.
            float x = f.Stage == 0 ? 0 : i % 2 * 0.2f - 0.1f, y = 0.76f + i / 2 * 0.16f;
            m.Box(x, y, -0.03f, 0.19f, 0.15f, 0.09f, Slate).Lit(x, y + 0.02f, -0.075f, 0.15f, 0.11f, 0xfff6b0);
        }
    });

    public static readonly Furniture Radar = new("ITEM_RADAR", 0.5f, 0.5f, (m, f) =>
    {
        m.Box(0, 0, 0, 0.44f, 0.26f, 0.44f, f.Body, 0.03f).Lit(0, 0.09f, -0.22f, 0.2f, 0.1f, Lime)
            .Cylinder(0, 0.26f, 0, 0.1f, 0.24f, f.Metal, 6, 0.04f);
        using var dish = m.At(0, 0.5f, 0, -25, pitch: -35);
        var radius = 0.22f + f.Stage * 0.04f;
        // Within the tilted placement the bowl flares from 0.05 to the full radius over a height
        // of 0.09. The white lining is slightly smaller and 0.003 above the rim, so a coloured
        // edge remains.
        m.Cylinder(0, 0, 0, 0.05f, 0.09f, f.Metal, 10, radius).Disc(0, 0.093f, 0, radius * 0.88f, White)
            .Pole(0, 0.09f, 0, 0.18f, Slate, 0.02f).Pole(0, 0.26f, 0, 0.045f, Red, 0.045f);
    });

    public static readonly Furniture LifeRings = new("ITEM_LIFE_RINGS", 0.7f, 0.16f, (m, f) =>
    {
        m.Pole(-0.32f, 0, 0.04f, 0.6f, f.Trim, 0.04f).Pole(0.32f, 0, 0.04f, 0.6f, f.Trim, 0.04f)
            .Box(0, 0.2f, 0.04f, 0.68f, 0.36f, 0.03f, f.Top);
        // The hole is really a disc in the board's colour, f.Top, a little thicker than the ring
        // so that it covers the middle of the white band. If the board is recoloured, the disc
        // must be too.
        foreach (var x in f.Stage == 0 ? [0] : (float[])[-0.16f, 0.16f])
            m.Round(x, 0.38f, 0.025f, 0.145f, 0.05f, Red).Front(x, 0.355f, -0.025f, 0.28f, 0.05f, White)
                .Round(x, 0.38f, 0.025f, 0.07f, 0.058f, f.Top, 8);
        if (f.Stage > 1) m.Wedge(0, 0.6f, 0.02f, 0.78f, 0.1f, 0.24f, f.Soft, 0);
    });

    public static readonly Furniture Lighthouse = new("ITEM_LIGHTHOUSE", 0.56f, 0.56f, (m, f) =>
    {
        // The tower's height follows from the ring count, 0.6 at stage 0 and 1.2 at stage 3, and
        // the gallery, lamp and roof are placed from it. Each ring starts with the radius at which
        // the one below ends.
        var rings = 3 + f.Stage;
        for (var i = 0; i < rings; i++)
            m.Cylinder(0, i * 0.2f, 0, 0.27f - i * 0.02f, 0.2f, i % 2 == 0 ? Red : White, 10, 0.25f - i * 0.02f);
        m.Cylinder(0, rings * 0.2f, 0, 0.24f, 0.04f, f.Metal).Cylinder(0, rings * 0.2f + 0.04f, 0, 0.13f, 0.17f, 0xfff08a, 8);
        m.Cylinder(0, rings * 0.2f + 0.21f, 0, 0.19f, 0.16f, f.Trim, 8, 0);
    });

    /// <summary>
    /// Adds the vehicle's mesh turned half round at the given x. The placement closes with the
    /// block, so the caller's own placement is back in force afterwards.
    /// </summary>
    private static void Park(MeshBuilder m, VehicleModel model, float x)
    {
        using (m.At(x, 0, 0, 180)) m.Add(Vehicles.Mesh(model));
    }

    private static void Bay(MeshBuilder m, Finish f, float width, float depth, Color lines)
    {
        // Stage 0 has a fixed grey floor with white lines, whatever colour is passed. Later stages
        // go a third, two thirds and all the way from Slate to Navy; dividing by 3f matters,
        // because whole numbers would give 0 until stage 3.
        m.Flat(0, 0.004f, 0, width, depth, f.Stage == 0 ? 0x8791ad : Color.Lerp(Slate, Navy, f.Stage / 3f).Lighter(0.12f))
            .Outline(0, 0, width, depth, f.Stage == 0 ? White : lines);
        m.Box(0, 0, depth / 2 - 0.1f, 0.5f, 0.04f, 0.06f, lines);
        // The cone and the sign are placed from the edges, in two different corners at the -x
        // side, so they fit both bay sizes and stay clear of the vehicle in the middle.
        if (f.Stage > 0) m.Cone(0.1f - width / 2, 0.1f - depth / 2);
        if (f.Stage > 1)
            m.Pole(0.06f - width / 2, 0, depth / 2 - 0.06f, 0.5f, f.Metal)
                .Badge(0.06f - width / 2, 0.55f, depth / 2 - 0.07f, 0.1f);
    }
}
