/*
 * Draws a building into a mesh in either of its two states: DrawShell gives the halls, walls and
 * nooks of a finished one, DrawSite the sandy building ground with footings and materials. Both
 * work in level coordinates and take their walls from plan.Walls, so shell and site stand on the
 * same lines. The rooms' own floors and furniture are left to RoomShapes, apart from the materials
 * that a site puts on each room's plot.
 */
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>A building's shell, and the site that stands in its place until it is bought.</summary>
public static class BuildingShapes
{
    private static readonly Color Sand = 0xf3dca4, Brick = 0xf0906c;

    public static void DrawShell(MeshBuilder m, FloorPlan plan, BuildingPlan building)
    {
        var town = plan.Townscape;
        foreach (var hall in building.Halls)
        {
            RoomShapes.Tiles(m, hall, town.Hall, town.Hall.Darker(0.05f));
            var (center, runner) = (hall.Center, Color.Lerp(town.Hall, Blue, 0.4f));
            // The runner follows the longer side of the hall; a square hall falls to the second
            // branch and gets one along z.
            if (hall.Width > hall.Depth) m.Flat(center.X, 0.003f, center.Z + 0.2f, hall.Width - 0.6f, 0.5f, runner);
            else m.Flat(center.X, 0.004f, center.Z, 0.5f, hall.Depth - 0.6f, runner);
        }

        foreach (var wall in plan.Walls[building]) Walls.Draw(m, wall, town);
        foreach (var (index, nook) in plan.Nooks(building).Index())
        {
            using var place = m.At(nook.Matrix);
            m.Pot(0.5f, 0, 0, 0.3f, index % 2 == 0 ? Orange : White);
            // Nooks take turns in threes by index: blue chairs, gold chairs, then a bookcase. The
            // chairs stand at -0.45, -0.15 and 0.15.
            if (index % 3 == 2) m.Bookcase(-0.15f, 0.05f, 0.8f, 2);
            else
                for (var i = 0; i < 3; i++) m.Chair(i * 0.3f - 0.45f, 0, 180, index % 3 == 0 ? Blue : Gold);
        }

        // Tied to the first building of the plan, so the gate and its sign appear once at most.
        if (building == plan.Buildings[0] && building.ReachesStreet) Portal(m, plan.GateX, plan.GateSign, town);
    }

    public static void DrawSite(MeshBuilder m, FloorPlan plan, BuildingPlan building)
    {
        foreach (var plot in building.Plots) m.Flat(plot.Center.X, 0, plot.Center.Z, plot.Width, plot.Depth, Sand);
        foreach (var wall in plan.Walls[building].Where(wall => !wall.IsDoor)) Footing(m, wall);
        foreach (var (index, room) in building.Rooms.Index())
        {
            using var place = m.At(room.Placement.Matrix);
            var width = room.Recipe.Width;
            m.Flat(width / 2, 0.003f, 2, width - 0.8f, 3.2f, Sand.Lighter(0.35f))
                .Dashes(width / 2, 2, width - 0.8f, 3.2f, Blue, 0.2f);
            m.Bricks(0.9f, 3.1f).Cone(0.6f, 0.6f).Cone(width - 0.6f, 0.6f);
            // The last room gets the crane, so a site has one however many rooms it holds.
            if (index == building.Rooms.Length - 1) m.Crane(width - 0.8f, 3.2f);
            else m.Cylinder(width - 1, 0, 3, 0.5f, 0.42f, Gold.Lighter(0.25f), 8, 0.05f).Barrel(width - 0.7f, 2.1f, Blue);
            // Integer division makes two layers: planks 0 and 1 lie on the ground, planks 2 and 3
            // at 0.06 and 0.15 shorter.
            for (var i = 0; i < 4; i++)
                m.Box(1.3f, i / 2 * 0.06f, 1.3f + i % 2 * 0.17f, 1 - i / 2 * 0.15f, 0.055f, 0.15f, Wood.Lighter(i % 3 * 0.12f));
        }
    }

    /// <summary>The first courses of the tall walls, and a striped barrier along the front.</summary>
    private static void Footing(MeshBuilder m, Wall wall)
    {
        // A wall's line has no thickness: one of its two sides is zero, so their sum is the
        // length.
        var (length, center) = (wall.Line.Width + wall.Line.Depth, wall.Line.Center);
        using var place = m.At(center.X, 0, center.Z, wall.Line.Width > 0 ? 0 : 90);
        for (var i = 0; i < length * 2; i++)
        {
            var x = 0.25f + i * 0.5f - length / 2;
            // The remainder halved gives 0 to 3 steps of 0.11, so the courses end raggedly between
            // 0.12 and 0.45 high. With length 3 the first pieces are 0.23, 0.45 and 0.23.
            if (wall.Tall)
                m.Box(x, 0, 0, 0.5f, 0.12f + (i * 3 + (int)length) % 7 / 2 * 0.11f, 0.12f, Brick.Lighter(i % 2 * 0.12f));
            else if (wall.Outer)
                m.Box(x, 0.16f, 0, 0.5f, 0.08f, 0.03f, i % 2 == 0 ? Orange : White).Pole(x - 0.22f, 0, 0, 0.27f, White, 0.04f);
            else m.Box(x, 0, 0, 0.5f, 0.05f, 0.12f, Steel.Lighter(0.4f));
        }
    }

    private static void Portal(MeshBuilder m, float x, string sign, Townscape town)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            m.Box(x + side, 0, 0, 0.2f, 0.92f, 0.2f, White, 0.02f).Box(x + side, 0, 0, 0.26f, 0.14f, 0.26f, town.Trim)
                .Front(x + side * 0.68f, 0, 0, 0.45f, 0.88f, Glass.WithAlpha(0.4f)).Pole(x + side * 0.47f, 0, 0, 0.88f, White)
                .Sphere(x + side * 0.95f, 1.3f, 0, 0.09f, side < 0 ? Red : Cyan, sides: 7);
        // Signs of up to six letters keep the full size and longer ones shrink to fit the board:
        // "FEDERAL" has seven, so its scale is 0.052 * 6 / 7, about 0.045.
        m.Box(x, 0.88f, 0, 2.3f, 0.36f, 0.22f, Navy, 0.03f).Word(sign, x + 0.17f, 0.93f, -0.11f, 0.052f * MathF.Min(1, 6f / sign.Length), White)
            .Badge(x - 0.72f, 1.06f, -0.11f, 0.2f);
    }
}
