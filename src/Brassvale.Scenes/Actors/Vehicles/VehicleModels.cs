/*
 * Draws each vehicle out of simple solids and returns its mesh with the point where its beacon
 * flashes. Build picks a method by model; that method draws into the builder it is given and
 * returns the beacon, and only then is the mesh built. Cars share Car and vans share BoxVan, while
 * Police and PoliceVan lay livery and a light bar over them. HelicopterParts goes round Build to
 * get the rotor as a mesh of its own. The front of a vehicle is towards +z.
 */
using static Brassvale.Scenes.Coachwork;

namespace Brassvale.Scenes;

/// <summary>Draws each vehicle, and answers where its light bar is.</summary>
internal static class VehicleModels
{
    private const int White = 0xf7f9ff, Blue = 0x3d7bf0, Navy = 0x27418f, Orange = 0xff8a1f;
    private const float CarWidth = 0.6f;

    public static (Mesh Mesh, Vector3 Beacon) Build(VehicleModel model)
    {
        var m = new MeshBuilder();
        // The arms draw while they are evaluated, so this has to come before m.Build(). A model
        // without an arm goes to Civilian; if it has no case there either, nothing is drawn and no
        // error is raised.
        var beacon = model switch
        {
            VehicleModel.PoliceCar => Police(m, White, Blue, -0.36f, 0.21f),
            VehicleModel.PatrolWagon => Police(m, Blue, White, -0.58f, 0.25f),
            VehicleModel.Interceptor => Police(m, 0x343a5c, White, -0.42f, 0.17f),
            VehicleModel.FederalSedan => Police(m, 0x1c2233, 0xc9a43a, -0.36f, 0.21f),
            VehicleModel.Van => PoliceVan(m, White, Blue),
            VehicleModel.SwatVan => PoliceVan(m, 0x36426e, Decals.Gold),
            VehicleModel.Bus => Bus(m, Orange, Navy),
            VehicleModel.EliteBus => Bus(m, 0xe04343, White),
            VehicleModel.Boat => Boat(m),
            VehicleModel.Helicopter => Helicopter(m),
            VehicleModel.Hovercraft => Hovercraft(m),
            _ => Civilian(m, model),
        };
        return (m.Build(), beacon);
    }

    private static Vector3 Civilian(MeshBuilder m, VehicleModel model)
    {
        switch (model)
        {
            case VehicleModel.Hatchback:
                Car(m, 0xff6b5e, 1.02f, -0.44f, 0.24f, 0.22f, White);
                break;
            case VehicleModel.Sedan:
                Car(m, 0xa57bf0, 1.24f, -0.36f, 0.28f, 0.2f);
                break;
            case VehicleModel.Taxi:
                // Car runs first, as an argument, so the body is drawn before the sign, and the
                // roof height it returns is where the sign stands.
                m.Box(0, Car(m, 0xffcf33, 1.24f, -0.36f, 0.28f, 0.2f), -0.07f, 0.22f, 0.06f, 0.09f, White, 0.015f);
                m.Flanks(CarWidth, 0, side =>
                {
                    // Seven tiles, 0.05 wide and 0.05 apart, fill the band from -0.175 to 0.175.
                    // Even i takes the upper row and odd i the lower; -3 % 2 is -1, not 0, so the
                    // pattern holds for negative i too.
                    for (var i = -3; i <= 3; i++) side.Bar(i * 0.05f, i % 2 == 0 ? 0.205f : 0.17f, 0, 0.05f, 0.035f, Tyre);
                });
                break;
            case VehicleModel.Pickup:
                Car(m, 0x46b866, 1.3f, -0.12f, 0.32f, 0.23f);
                m.Flat(0, 0.272f, -0.36f, 0.46f, 0.42f, 0x2c7a48)
                    .Box(0.05f, 0.27f, -0.36f, 0.26f, 0.15f, 0.26f, 0xd9a35f, 0.015f);
                break;
            case VehicleModel.SportsCar:
                Car(m, 0xf03555, 1.2f, -0.36f, 0.22f, 0.15f, Tyre);
                m.Flat(0, 0.272f, 0.37f, 0.12f, 0.32f, White).Box(0, 0.33f, -0.53f, 0.56f, 0.02f, 0.1f, Tyre);
                m.Box(0, 0.27f, -0.52f, 0.3f, 0.06f, 0.03f, Tyre);
                break;
            case VehicleModel.Camper:
                m.Chassis(0.62f, 1.25f, 0.25f, 0x2cc4bd);
                m.Cabin(0.33f, -0.56f, 0.55f, 0.54f, 0.24f, White, 0.08f, 0.03f, sideWindows: 3);
                m.Box(0, 0.6f, -0.03f, 0.2f, 0.03f, 0.85f, 0xffb347, 0.025f);
                break;
            case VehicleModel.DeliveryVan:
                BoxVan(m, 0xffb347, 0xfff0d0);
                // The width 0.66 and the centre -0.27 are those of the box in BoxVan, and have to
                // change with it.
                m.Flanks(0.66f, -0.27f, side => side.Bar(0, 0.48f, 0, 0.26f, 0.22f, 0xc98b4a));
                break;
            case VehicleModel.IceCreamVan:
                BoxVan(m, 0xff9ccb, White);
                m.Flanks(0.66f, -0.27f, side => side.Bar(0, 0.5f, 0, 0.55f, 0.2f, Glass));
                // The cone stands on top of the box, at 0.27 + 0.45 = 0.72 from BoxVan.
                m.Cylinder(0, 0.72f, -0.25f, 0.02f, 0.2f, 0xe0a45c, 7, topRadius: 0.1f)
                    .Sphere(0, 0.97f, -0.25f, 0.115f, 0xff7ab8);
                break;
        }
        // No model here draws a light bar, so the beacon is left at the origin.
        return Vector3.Zero;
    }

    /// <summary>Answers the height of the roof.</summary>
    private static float Car(MeshBuilder m, Color paint, float length, float back, float front, float cabin, Color? roof = null)
    {
        m.Chassis(CarWidth, length, 0.19f, paint);
        m.Cabin(Sill + 0.19f, back, front, CarWidth - 0.09f, cabin, paint, roof: roof);
        // The height is the cabin's base, its height and 0.026 more: the taxi's 0.2 cabin gives
        // Sill + 0.416. Bus and Boat pass the same sum to LightBar as a literal: 0.4 + 0.32 +
        // 0.026 = 0.746 and 0.2 + 0.26 + 0.026 = 0.486.
        return Sill + 0.19f + cabin + 0.026f;
    }

    private static Vector3 Police(MeshBuilder m, Color paint, Color livery, float back, float cabin)
    {
        var roof = Car(m, paint, 1.28f, back, 0.28f, cabin, White);
        m.Flanks(CarWidth, 0, side =>
        {
            side.Bar(0, 0.16f, 0, 0.48f, 0.135f, livery);
            side.Star(0, 0.158f, 0.002f, 0.06f);
        });
        m.Flat(0, 0.272f, 0.43f, 0.36f, 0.27f, livery);
        // The pitch lays the star flat on the bonnet, 0.002 above the livery panel so that the two
        // surfaces do not coincide.
        using (m.At(0, 0.274f, 0.43f, pitch: -90)) m.Star(0, 0, 0, 0.09f);
        return m.LightBar(roof, -0.04f);
    }

    private static void BoxVan(MeshBuilder m, Color paint, Color box)
    {
        m.Chassis(0.66f, 1.48f, 0.24f, paint, wheel: 0.13f);
        m.Cabin(0.32f, 0.12f, 0.54f, 0.58f, 0.25f, paint, backRake: 0, sideWindows: 1);
        m.Box(0, 0.27f, -0.27f, 0.66f, 0.45f, 0.9f, box, 0.045f);
    }

    private static Vector3 PoliceVan(MeshBuilder m, Color paint, Color livery)
    {
        BoxVan(m, paint, paint);
        m.Flanks(0.66f, -0.27f, side =>
        {
            side.Bar(0, 0.35f, 0, 0.81f, 0.1f, livery);
            side.BarredWindow(-0.25f, 0.54f, 0.2f, 0.14f);
            side.BarredWindow(0.25f, 0.54f, 0.2f, 0.14f);
            side.Star(0, 0.535f, 0.002f, 0.09f);
        });
        // The box ends at z = -0.27 - 0.45 = -0.72. This frame sits 0.002 behind it and faces
        // backwards; leaving the block restores the former frame for the parts drawn below.
        using (m.At(0, 0, -0.722f, yaw: 180))
        {
            m.Bar(0, 0.35f, 0, 0.57f, 0.1f, livery);
            m.BarredWindow(-0.14f, 0.54f, 0.2f, 0.14f);
            m.BarredWindow(0.14f, 0.54f, 0.2f, 0.14f);
        }
        m.Box(0, 0.72f, -0.35f, 0.28f, 0.035f, 0.36f, livery, 0.02f).Box(0, 0.11f, 0.745f, 0.34f, 0.17f, 0.025f, Tyre);
        // The bar's height is that of the cabin in BoxVan, 0.32 + 0.25 + 0.026, so a change there
        // has to be repeated here.
        return m.LightBar(0.596f, 0.31f);
    }

    private static Vector3 Bus(MeshBuilder m, Color paint, Color livery)
    {
        m.Chassis(0.74f, 2.3f, 0.32f, paint, wheel: 0.14f);
        m.Cabin(0.4f, -1.085f, 0.82f, 0.66f, 0.32f, paint, 0.07f, 0.02f, sideWindows: 6, roof: White);
        m.Flanks(0.74f, 0, side =>
        {
            side.Bar(0, 0.31f, 0, 2.16f, 0.05f, livery);
            side.Star(0, 0.19f, 0, 0.085f);
        });
        m.Flanks(0.67f, -0.14f, side => side.Bar(0, 0.55f, 0, 1.86f, 0.022f, Tyre));
        m.Box(0, 0.745f, -0.65f, 0.32f, 0.04f, 0.36f, Chrome, 0.02f).Box(0, 0.745f, -0.05f, 0.32f, 0.04f, 0.36f, Chrome, 0.02f);
        return m.LightBar(0.746f, 0.58f);
    }

    // The waterline is at the origin.
    private static Vector3 Boat(MeshBuilder m)
    {
        // The hull seen from above, with Y used as z: the stern at -0.72, the bow at 0.82. It has
        // to surround the origin, because Strake takes its outward directions from there.
        Vector2[] outline = [new(-0.3f, -0.72f), new(0.3f, -0.72f), new(0.35f, 0.1f), new(0.24f, 0.52f), new(0, 0.82f),
            new(-0.24f, 0.52f), new(-0.35f, 0.1f)];
        Vector3[] Ring(float y, float scale) => [.. outline.Select(corner => new Vector3(corner.X * scale, y, corner.Y * scale))];
        void Strake(Vector3[] low, Vector3[] high, Color color)
        {
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                // Each panel is split into two triangles, since four sloping corners need not lie
                // in one plane. The two low corners, added and flattened, point outwards from the
                // centre: the stern of the lowest ring gives (0, 0, -1.08).
                m.Face(color, (low[i] + low[next]) with { Y = 0 }, low[i], low[next], high[next]);
                m.Face(color, (low[i] + low[next]) with { Y = 0 }, low[i], high[next], high[i]);
            }
        }

        m.Face(Color.White.WithAlpha(0.5f), Vector3.UnitY, Ring(0.012f, 1.08f));
        Strake(Ring(-0.1f, 0.75f), Ring(0.12f, 0.96f), Blue);
        Strake(Ring(0.12f, 0.96f), Ring(0.2f, 1), White);
        m.Face(White, Vector3.UnitY, Ring(0.2f, 1)).Face(0xe8bf85, Vector3.UnitY, Ring(0.203f, 0.86f));
        m.Cabin(0.2f, -0.24f, 0.32f, 0.46f, 0.26f, White, roof: Blue);
        m.Box(0, 0.06f, -0.74f, 0.18f, 0.24f, 0.13f, Tyre, 0.03f).Cylinder(0, 0.204f, -0.44f, 0.1f, 0.035f, Orange, 8)
            .Disc(0, 0.241f, -0.44f, 0.05f, White, 8);
        return m.LightBar(0.486f, 0);
    }

    /// <summary>The helicopter's body, and its rotor about the mast's top, for a model whose rotor turns.</summary>
    public static (Mesh Body, Mesh Rotor, Vector3 Mast) HelicopterParts()
    {
        var (body, rotor) = (new MeshBuilder(), new MeshBuilder());
        // The beacon is dropped here. The rotor is drawn about zero instead of RotorHub, so that
        // it can turn on its own axis and then be placed at Mast.
        Helicopter(body, rotor: false);
        Rotor(rotor, Vector3.Zero);
        return (body.Build(), rotor.Build(), RotorHub);
    }

    private static readonly Vector3 RotorHub = new(0, 0.87f, -0.05f);

    private static void Rotor(MeshBuilder m, Vector3 hub)
    {
        // Two bars, at 20 - 45 = -25 and 20 + 45 = 65 degrees, cross at a right angle on the hub.
        foreach (var s in (ReadOnlySpan<float>)[-1, 1])
            using (m.At(hub.X, hub.Y, hub.Z, yaw: 20 + s * 45)) m.Box(0, 0, 0, 0.08f, 0.014f, 1.8f, Tyre);
    }

    private static Vector3 Helicopter(MeshBuilder m, bool rotor = true)
    {
        m.Shadow(0, 0, 0.5f, 0.75f);
        // The stretch along z moves offsets as well as shapes: the glass at 0.14 ends up at 0.203.
        using (m.At(Matrix4x4.CreateScale(1, 1, 1.45f)))
            m.Sphere(0, 0.44f, 0, 0.34f, Blue, 0.9f, 10).Sphere(0, 0.48f, 0.14f, 0.255f, Glass, 0.85f, 10);
        using (m.At(0, 0.5f, -0.3f, pitch: -85)) m.Cylinder(0, 0, 0, 0.13f, 0.85f, White, 6, topRadius: 0.045f);
        m.Wedge(0, 0.55f, -1.1f, 0.04f, 0.28f, 0.22f, Blue, -1).Box(0.04f, 0.5f, -1.14f, 0.015f, 0.34f, 0.04f, Tyre);
        m.Box(0, 0.68f, -0.1f, 0.24f, 0.12f, 0.4f, White, 0.04f).Cylinder(0, 0.8f, -0.05f, 0.035f, 0.09f, Tyre, 6);
        m.Flanks(0.68f, -0.05f, side => side.Star(0, 0.42f, 0, 0.09f));
        foreach (var s in (ReadOnlySpan<float>)[-1, 1])
        {
            m.Box(s * 0.27f, 0, 0.02f, 0.045f, 0.04f, 0.9f, Tyre);
            m.Box(s * 0.24f, 0.03f, 0.2f, 0.035f, 0.25f, 0.035f, Chrome)
                .Box(s * 0.24f, 0.03f, -0.2f, 0.035f, 0.25f, 0.035f, Chrome);
        }
        if (rotor) Rotor(m, RotorHub);
        // No light bar is drawn, so the point is given by hand, level with the top of the white
        // housing at 0.68 + 0.12.
        return new Vector3(0, 0.8f, -0.25f);
    }

    // It floats a hand above the road on two glowing pads.
    private static Vector3 Hovercraft(MeshBuilder m)
    {
        const int Hull = 0x2a3a6e, Glow = 0x6fe3ff;
        m.Shadow(0, 0, 0.38f, 0.62f, 0.25f);
        foreach (var z in (ReadOnlySpan<float>)[-0.34f, 0.34f]) m.Disc(0, 0.06f, z, 0.2f, Glow, 12).Disc(0, 0.062f, z, 0.12f, White, 10);
        using (m.At(Matrix4x4.CreateScale(1, 1, 1.6f)))
            m.Sphere(0, 0.24f, 0, 0.3f, Hull, 0.5f, 12).Sphere(0, 0.33f, 0.06f, 0.19f, Glass, 0.7f, 10);
        m.Box(0, 0.2f, -0.46f, 0.5f, 0.06f, 0.1f, Glow).Box(0, 0.2f, 0.46f, 0.5f, 0.05f, 0.08f, Orange);
        m.Flanks(0.3f, 0, side => side.Star(0, 0.24f, 0, 0.07f));
        return new Vector3(0, 0.42f, -0.05f);
    }
}
