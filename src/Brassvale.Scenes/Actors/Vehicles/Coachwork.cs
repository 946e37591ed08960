/*
 * Adds the parts of vehicles to a MeshBuilder: chassis, cabin, flank decals, light bar, star and
 * barred window. The front of a vehicle points along positive z, and paired parts are drawn by
 * looping over the signs in Sides. Cabin draws a roof and sends its four walls through Glazed,
 * which paints a wall and lays panes over it.
 */
namespace Brassvale.Scenes;

/// <summary>The pieces that vehicles are put together from.</summary>
internal static class Coachwork
{
    public const int Tyre = 0x2a2e45, Chrome = 0xd5dcec, Glass = 0x8fd8ff;

    /// <summary>The height of a chassis's underside.</summary>
    public const float Sill = 0.08f;

    private static ReadOnlySpan<float> Sides => [-1, 1];

    /// <summary>The lower body with wheels, bumpers, lamps and shadow.</summary>
    public static void Chassis(this MeshBuilder m, float width, float length, float height, Color paint, float wheel = 0.115f)
    {
        var end = length / 2;
        m.Shadow(0, 0, width * 0.72f, end * 1.12f, 0.34f).Box(0, Sill, 0, width, height, length - 0.04f, paint, 0.045f);
        foreach (var s in Sides)
        {
            m.Box(0, Sill - 0.01f, s * (end - 0.035f), width - 0.04f, 0.06f, 0.07f, Chrome);
            // The inner loop uses the same signs for rear and front axle. The roll turns the
            // cylinder's axis outwards, and placing it at the height of its own radius lets the
            // tyre just touch the ground.
            foreach (var axle in Sides)
                using (m.At(s * (width / 2 - 0.075f), wheel, axle * (end - 0.27f), roll: s * -90))
                    m.Cylinder(0, 0, 0, wheel, 0.09f, Tyre).Disc(0, 0.092f, 0, wheel * 0.52f, Chrome, 6);
            // Unlit stays set on the builder, so it has to be switched off again or everything
            // drawn later would glow too.
            m.Unlit = true;
            // The body is 0.04 shorter than length and ends at end - 0.02, so the lamps stand
            // 0.002 in front of it.
            m.Panel(s * (width / 2 - 0.11f), Sill + 0.07f, end - 0.018f, 0.11f, 0.055f, 0xfff2a8);
            m.Panel(s * (width / 2 - 0.11f), Sill + 0.07f, 0.018f - end, 0.11f, 0.05f, 0xff4b4b, facing: -1);
            m.Unlit = false;
        }
        m.Panel(0, Sill + 0.065f, end - 0.018f, width - 0.38f, 0.055f, Tyre);
    }

    /// <summary>A glazed cabin between two places along z, whose ends slope in by the rakes.</summary>
    public static void Cabin(this MeshBuilder m, float y, float back, float front, float width, float height, Color paint,
        float frontRake = 0.12f, float backRake = 0.06f, int sideWindows = 2, Color? roof = null)
    {
        float low = width / 2, high = low - 0.035f, top = y + height, roofBack = back + backRake, roofFront = front - frontRake;
        m.Box(0, top, (roofBack + roofFront) / 2, high * 2 + 0.016f, 0.026f, roofFront - roofBack + 0.016f, roof ?? paint, 0.02f);
        Glazed(m, paint, Vector3.UnitZ, new(-low, y, front), new(low, y, front), new(high, top, roofFront),
            new(-high, top, roofFront), 1);
        Glazed(m, paint, -Vector3.UnitZ, new(-low, y, back), new(low, y, back), new(high, top, roofBack),
            new(-high, top, roofBack), 1);
        foreach (var s in Sides)
            Glazed(m, paint, Vector3.UnitX * s, new(s * low, y, back), new(s * low, y, front),
                new(s * high, top, roofFront), new(s * high, top, roofBack), sideWindows);
    }

    /// <summary>Draws the same decals on both flanks; their x runs along the vehicle from <paramref name="z"/>.</summary>
    public static void Flanks(this MeshBuilder m, float width, float z, Action<MeshBuilder> draw)
    {
        foreach (var s in Sides)
            using (m.At(s * (width / 2 + 0.002f), 0, z, yaw: s * 90)) draw(m);
    }

    /// <summary>Answers its place, where the flashing goes.</summary>
    public static Vector3 LightBar(this MeshBuilder m, float y, float z)
    {
        m.Box(0, y, z, 0.36f, 0.02f, 0.11f, Tyre).Box(-0.09f, y + 0.02f, z, 0.155f, 0.055f, 0.095f, 0xff4545);
        m.Box(0.09f, y + 0.02f, z, 0.155f, 0.055f, 0.095f, 0x2f9bff);
        return new Vector3(0, y, z);
    }

    public static void Star(this MeshBuilder m, float x, float y, float z, float radius)
    {
        // Five points, 72 degrees apart, close the circle.
        for (var i = 0; i < 5; i++)
            using (m.At(x, y, z, roll: i * 72)) m.Taper(0, radius / 2, 0, 0, radius * 0.68f, radius, Decals.Gold);
    }

    public static void BarredWindow(this MeshBuilder m, float x, float y, float width, float height)
    {
        m.Bar(x, y, 0.001f, width, height, Tyre);
        for (var i = -1; i <= 1; i++) m.Bar(x + i * width / 4, y, 0.003f, 0.014f, height, Chrome);
    }

    // The corners run along the bottom edge and back along the top.
    private static void Glazed(MeshBuilder m, Color paint, Vector3 outward, Vector3 a, Vector3 b, Vector3 c, Vector3 d, int panes)
    {
        m.Face(paint, outward, a, b, c, d);
        // Places a point on the wall, u along the edge and v upwards, lifted by 0.004 so that
        // glass and paint do not share a plane.
        Vector3 At(float u, float v) => Vector3.Lerp(Vector3.Lerp(a, b, u), Vector3.Lerp(d, c, u), v) + outward * 0.004f;
        // The frame as a share of the bottom edge, which must not have zero length. On an edge of
        // 0.48 it is 0.05, so two panes span 0.05 to 0.45 and 0.55 to 0.95.
        var frame = 0.024f / Vector3.Distance(a, b);
        for (var i = 0; i < panes; i++)
        {
            float from = (float)i / panes + frame, to = (i + 1f) / panes - frame;
            m.Face(Glass, outward, At(from, 0.12f), At(to, 0.12f), At(to, 0.9f), At(from, 0.9f));
        }
    }
}
