/*
 * Models six building-site props and gathers them in a node. The meshes are created together when
 * the class is first used, and each call of Set makes a new BuildingObjectViewProps and adds the
 * same six to it. RoomsAssets registers Set as the factory of a prefab, so it has to return a
 * fresh node each time. The props are drawn round their own origins, with no arrangement between
 * them.
 */
namespace Brassvale.Scenes;

/// <summary>What stands about on a building site. Each prop is at most half a unit wide.</summary>
public static class ConstructionProps
{
    private static readonly Color Orange = 0xff8a2b;
    private static readonly Color Yellow = 0xffc83d;
    private static readonly Color Wood = 0xe0a868;
    private static readonly Color Steel = 0x8e9fc9;
    private static readonly Color Brick = 0xd9603f;
    private static readonly Color Tyre = 0x2c3450;

    /// <summary>
    /// Static fields are set in textual order and the builders read the colours above, so keep this
    /// array below them. Its order is the order in which Set adds the meshes.
    /// </summary>
    private static readonly Mesh[] Meshes =
        [.. new Action<MeshBuilder>[] { Scaffold, Barrier, Bricks, Mixer, Planks, Cones }.Select(Mesh.Build)];

    public static Node Set()
    {
        var props = new BuildingObjectViewProps();
        foreach (var mesh in Meshes) props.AddMesh(mesh);
        return props;
    }

    private static void Scaffold(MeshBuilder m)
    {
        m.Shadow(0, 0, 0.3f, 0.2f);
        foreach (var x in new[] { -0.22f, 0.22f })
        {
            m.Box(x, 0, -0.12f, 0.03f, 0.8f, 0.03f, Yellow).Box(x, 0, 0.12f, 0.03f, 0.8f, 0.03f, Yellow);
            // Gives five rungs, from 0.14 to 0.74. Those at 0.29 and 0.59 lie just under the two
            // boards and appear to carry them.
            for (var y = 0.14f; y < 0.8f; y += 0.15f) m.Box(x, y, 0, 0.02f, 0.02f, 0.24f, Steel);
        }

        m.Box(0, 0.3f, 0, 0.5f, 0.03f, 0.24f, Wood).Box(0, 0.6f, 0, 0.5f, 0.03f, 0.24f, Wood);
        // The pot stands on the upper board, whose top is 0.63, and ends at 0.72; the disc lies
        // 0.002 higher so that it is not lost in the lid.
        m.Cylinder(0.08f, 0.63f, 0, 0.05f, 0.09f, Color.White).Disc(0.08f, 0.722f, 0, 0.042f, 0x3d7bf0);
    }

    private static void Barrier(MeshBuilder m)
    {
        m.Shadow(0, 0, 0.28f, 0.1f);
        foreach (var x in new[] { -0.18f, 0.18f })
        {
            m.Box(x, 0, 0, 0.04f, 0.03f, 0.16f, Steel).Box(x, 0, 0, 0.03f, 0.3f, 0.02f, Steel);
            m.Sphere(x, 0.3f, 0, 0.03f, Yellow);
        }

        // Five panels 0.1 wide, centred from -0.2 to 0.2, meet edge to edge as one board of 0.5.
        // Even ones are orange, so both ends are.
        for (var i = 0; i < 5; i++) m.Box((i - 2) * 0.1f, 0.17f, 0, 0.1f, 0.1f, 0.035f, i % 2 == 0 ? Orange : Color.White);
    }

    private static void Bricks(MeshBuilder m)
    {
        m.Shadow(0, 0, 0.26f, 0.2f).Box(0, 0, 0, 0.42f, 0.04f, 0.3f, Wood);
        // Rows of three, two and one, each two bricks deep. Half a brick's shift for each layer
        // centres the shorter row over the joints: the second has its bricks at -0.065 and 0.065.
        for (var layer = 0; layer < 3; layer++)
            for (var i = 0; i < 3 - layer; i++)
                foreach (var z in new[] { -0.06f, 0.06f })
                    m.Box((i - 1 + layer * 0.5f) * 0.13f, 0.04f + layer * 0.065f, z, 0.12f, 0.06f, 0.11f,
                        Brick.Lighter((i + layer) % 2 * 0.12f));
    }

    private static void Mixer(MeshBuilder m)
    {
        m.Shadow(0, 0, 0.22f, 0.2f).Box(0, 0.07f, 0, 0.26f, 0.03f, 0.3f, Steel).Box(0, 0, 0.12f, 0.04f, 0.08f, 0.04f, Steel);
        m.Box(0, 0.1f, 0.03f, 0.1f, 0.1f, 0.1f, Steel);
        // A cylinder grows from its base, and the roll lays it towards -x. The uneven offsets make
        // up for that: the wheels fill -0.17 to -0.13 and 0.13 to 0.17, against both sides of the
        // frame.
        foreach (var x in new[] { -0.13f, 0.17f })
            using (m.At(x, 0.07f, -0.08f, roll: 90)) m.Cylinder(0, 0, 0, 0.07f, 0.04f, Tyre);
        // Two cones joined at their wide ends, 0.15, form the drum. It is 0.25 long, and the dark
        // disc just past that end is its opening.
        using (m.At(0, 0.19f, 0.06f, pitch: -35))
        {
            m.Cylinder(0, 0, 0, 0.1f, 0.1f, Orange, topRadius: 0.15f)
                .Cylinder(0, 0.1f, 0, 0.15f, 0.15f, Orange, topRadius: 0.09f);
            m.Disc(0, 0.252f, 0, 0.07f, Tyre);
        }
    }

    private static void Planks(MeshBuilder m)
    {
        m.Shadow(0, 0, 0.28f, 0.18f);
        for (var layer = 0; layer < 3; layer++)
            foreach (var z in new[] { -0.06f, 0.06f })
                m.Box(layer % 2 * 0.02f, layer * 0.04f, z, 0.48f, 0.035f, 0.11f, Wood.Darker(layer % 2 * 0.12f));
        // Three layers of 0.04 put the top of the stack at about 0.12, where this box rests.
        m.Box(0.05f, 0.12f, 0, 0.18f, 0.08f, 0.09f, 0xff5252, bevel: 0.012f).Box(0.05f, 0.2f, 0, 0.08f, 0.02f, 0.02f, Tyre);
    }

    private static void Cones(MeshBuilder m)
    {
        foreach (var (x, z) in new[] { (-0.13f, -0.05f), (0.13f, 0.06f) })
        {
            m.Shadow(x, z, 0.11f, 0.11f).Box(x, 0, z, 0.15f, 0.02f, 0.15f, Orange.Darker(0.15f));
            // Each ring starts at the height and radius where the one below ends, so a change to
            // one must be carried to its neighbours.
            m.Cylinder(x, 0.02f, z, 0.06f, 0.07f, Orange, topRadius: 0.045f)
                .Cylinder(x, 0.09f, z, 0.045f, 0.05f, Color.White, topRadius: 0.033f);
            m.Cylinder(x, 0.14f, z, 0.033f, 0.07f, Orange, topRadius: 0.015f);
        }
    }
}
