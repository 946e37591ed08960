/*
 * Draws the jail's outdoor parts into a MeshBuilder, taking the main outlines from JailPlan and
 * adding many fixed coordinates of its own. The yard and the mine both lay their ground through
 * FlatAround, which leaves openings for the plots in Holes, and DrawMine then lines those openings
 * through Dig. DrawWalls builds on the Wall and Tower helpers. Flat layers are kept a few
 * thousandths apart in height so that they do not flicker against each other. Only PitMachinery
 * returns a node tree, because its wheel has to turn; the rest is still geometry.
 */
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>The meshes of the jail that are not furniture: its yard, walls, towers, gates, road and mine.</summary>
public static class JailShapes
{
    public static readonly Color Yard = 0xcfc8b8, YardLine = 0xbdb5a3, WallStone = 0xb9b3a6, WallTop = 0x7c7767;
    public static readonly Color Grass = 0x9fcf72, Gravel = 0xb89a76, PitDark = 0x3a2f29, Court = 0xe9a58a;

    /// <summary>
    /// TallWall is also the threshold in Wall: a wall lower than this gets no spikes along its top.
    /// </summary>
    private const float TallWall = 1.25f, LowWall = 0.28f, Thick = 0.3f;

    public static void DrawYard(MeshBuilder m)
    {
        var yard = JailPlan.Yard;
        // Layers climb from here: ground at -0.004, grid lines at -0.002, the court at -0.001, the
        // bus lane at 0 and its markings above. A new layer needs a height of its own.
        FlatAround(m, yard, -0.004f, Yard, Holes);
        // Grid lines are strips 0.04 wide, two units apart. They go through FlatAround as well,
        // since a plain strip would run across the open holes.
        for (var x = 1f; x < yard.X1; x += 2) FlatAround(m, new Plot(x - 0.02f, yard.Z0, x + 0.02f, yard.Z1), -0.002f, YardLine, Holes);
        for (var z = 1f; z < yard.Z1; z += 2) FlatAround(m, new Plot(yard.X0, z - 0.02f, yard.X1, z + 0.02f), -0.002f, YardLine, Holes);

        // The bus lane between the gates, with its stop marked out.
        m.Flat(8.7f, 0, 1.9f, 12.6f, 1.5f, 0x9aa0b3).Flat(JailPlan.BusStop.X, 0.002f, 1.9f, 3, 1.2f, Gold.WithAlpha(0.35f));
        m.Dashes(JailPlan.BusStop.X, 1.9f, 3, 1.2f, Gold, 0.2f, 0.004f);
        foreach (var gate in (ReadOnlySpan<Plot>)[JailPlan.EnterGate, JailPlan.ExitGate])
            m.Flat(gate.Center.X, 0, gate.Center.Z - 0.8f, gate.Width, 2, 0x9aa0b3);
        m.Rug(3.5f, 11.5f, 2.2f, 1.6f, 0xe3dccb).Rug(10, 9.5f, 3, 2, 0xe3dccb);
        DrawExerciseCorner(m);
        DrawYardProps(m);
    }

    /// <summary>Where the yard's furniture stands, for the walkers to go round.</summary>
    public static readonly Plot[] YardProps =
    [
        Plot.Around(15.1f, 12.4f, 0.5f, 0.5f), Plot.Around(12.7f, 4.1f, 1.3f, 1.2f), Plot.Around(9.1f, 6.7f, 0.9f, 0.9f),
        Plot.Around(5.9f, 12.8f, 0.7f, 0.5f), Plot.Around(11.3f, 12.8f, 0.7f, 0.5f), Plot.Around(17.3f, 12.8f, 0.7f, 0.5f),
    ];

    // A flag over the yard, a picnic table for the lunch break, a drinking fountain and planters along the block.
    private static void DrawYardProps(MeshBuilder m)
    {
        // The positions in this method are repeated as plots in YardProps, so a prop that moves
        // here must move there too, or walkers will go round an empty spot.
        m.Cylinder(15.1f, 0, 12.4f, 0.22f, 0.1f, WallTop, 8).Pole(15.1f, 0, 12.4f, 2.6f, Steel, 0.04f)
            .Box(15.45f, 2.2f, 12.4f, 0.66f, 0.36f, 0.02f, Blue).Star(15.45f, 2.38f, 12.385f, 0.11f, Gold);
        m.Shadow(12.7f, 4.1f, 0.8f, 0.7f).Table(12.7f, 4.1f, 1.1f, 0.5f, WallStone.Lighter(0.2f), Slate, 0.32f);
        foreach (var z in (ReadOnlySpan<float>)[3.6f, 4.6f])
            m.Box(12.7f, 0.17f, z, 1.1f, 0.04f, 0.2f, WallStone.Lighter(0.1f)).Box(12.3f, 0, z, 0.08f, 0.17f, 0.16f, Slate)
                .Box(13.1f, 0, z, 0.08f, 0.17f, 0.16f, Slate);
        m.Box(9.1f, 0, 6.7f, 0.3f, 0.42f, 0.3f, Steel, 0.03f).Cylinder(9.1f, 0.42f, 6.7f, 0.2f, 0.05f, Steel.Lighter(0.2f), 8)
            .Disc(9.1f, 0.475f, 6.7f, 0.14f, 0x63cdf5, 8);
        foreach (var x in (ReadOnlySpan<float>)[5.9f, 11.3f, 17.3f])
        {
            m.Box(x, 0, 12.8f, 0.6f, 0.26f, 0.38f, WallStone.Darker(0.08f), 0.02f).Flat(x, 0.262f, 12.8f, 0.52f, 0.3f, Bark);
            // Inside the At scope coordinates are relative to the planter's top. The cast gives 5,
            // 11 and 17, so each planter passes Flowers a different number.
            using (m.At(x, 0.26f, 12.8f)) m.Bush(-0.1f, 0, Leaf).Flowers(0.16f, 0.04f, (int)x);
        }
    }

    /// <summary>Where the inmates spend their free minutes: a hoop, a bench press and benches along the west wall.</summary>
    public static readonly Plot ExerciseCorner = new(0.2f, 3.6f, 1.2f, 8.6f);

    private static void DrawExerciseCorner(MeshBuilder m)
    {
        // The court lies above the grid lines and hides them; its outline is 0.2 smaller each way,
        // which leaves a margin of 0.1 all round.
        m.Flat(3.2f, -0.001f, 6.1f, 5.6f, 4.4f, Court).Outline(3.2f, 6.1f, 5.4f, 4.2f, White, 0.05f);
        m.Pole(0.45f, 0, 6.1f, 1.05f, Slate, 0.06f).Box(0.62f, 0.9f, 6.1f, 0.05f, 0.34f, 0.5f, White)
            .Cylinder(0.82f, 0.86f, 6.1f, 0.14f, 0.02f, Red, 10);
        foreach (var z in (ReadOnlySpan<float>)[4.2f, 8])
            m.Box(0.5f, 0.12f, z, 0.3f, 0.04f, 0.9f, Wood).Box(0.5f, 0, z - 0.35f, 0.26f, 0.12f, 0.05f, Slate)
                .Box(0.5f, 0, z + 0.35f, 0.26f, 0.12f, 0.05f, Slate);
        m.Box(0.55f, 0, 5, 0.3f, 0.2f, 0.5f, Slate).Cylinder(0.55f, 0.32f, 4.65f, 0.07f, 0.05f, Ink, 8)
            .Box(0.55f, 0.3f, 5, 0.03f, 0.03f, 0.8f, Steel).Cylinder(0.55f, 0.32f, 5.35f, 0.07f, 0.05f, Ink, 8);
    }

    public static void DrawWalls(MeshBuilder m)
    {
        var yard = JailPlan.Yard;
        // The back wall reaches past both sides by Thick to fill the corners, so the side walls
        // can stop at the yard's own edges.
        Wall(m, new Plot(yard.X0 - Thick, yard.Z1, yard.X1 + Thick, yard.Z1 + Thick), TallWall);
        Wall(m, new Plot(yard.X1, yard.Z0, yard.X1 + Thick, yard.Z1), TallWall);
        Wall(m, new Plot(yard.X0 - Thick, yard.Z0, yard.X0, yard.Z1), LowWall);
        // The front is three pieces with the gates as the gaps between them. This needs EnterGate
        // to lie left of ExitGate; otherwise the middle piece would get a negative width.
        Wall(m, new Plot(yard.X0 - Thick, -Thick, JailPlan.EnterGate.X0, 0), LowWall);
        Wall(m, new Plot(JailPlan.EnterGate.X1, -Thick, JailPlan.ExitGate.X0, 0), LowWall);
        Wall(m, new Plot(JailPlan.ExitGate.X1, -Thick, yard.X1 + Thick, 0), LowWall);
        // A tower is short only where x and z are both zero or less. For a yard starting at the
        // origin that is the X0, Z0 corner alone.
        foreach (var (x, z) in new[] { (yard.X0, yard.Z1), (yard.X1, yard.Z1), (yard.X1, yard.Z0), (yard.X0, yard.Z0) })
            Tower(m, x, z, tall: z > 0 || x > 0);
        // Each gate gets a post at either edge. The ball's colour is picked by exact float
        // comparison, which holds because x is the very value taken from the gate: red on the
        // left, gold on the right.
        foreach (var gate in (ReadOnlySpan<Plot>)[JailPlan.EnterGate, JailPlan.ExitGate])
            foreach (var x in (ReadOnlySpan<float>)[gate.X0, gate.X1])
                m.Box(x, 0, -Thick / 2, 0.36f, 1.05f, 0.42f, WallStone.Darker(0.1f), 0.03f)
                    .Sphere(x, 1.12f, -Thick / 2, 0.09f, x == gate.X0 ? Red : Gold, sides: 7);
    }

    /// <summary>The swinging leaves of a gate, drawn about its left post.</summary>
    public static void GateLeaf(MeshBuilder m, float width)
    {
        m.Box(width / 2, 0.05f, 0, width, 0.05f, 0.05f, Slate).Box(width / 2, 0.72f, 0, width, 0.05f, 0.05f, Slate);
        // Bars stand 0.18 apart from 0.1 onwards, so the count follows the width: a leaf 0.9 wide
        // gets five, at 0.1, 0.28, 0.46, 0.64 and 0.82.
        for (var x = 0.1f; x < width; x += 0.18f) m.Pole(x, 0.05f, 0, 0.67f, Steel, 0.025f);
        m.Box(width / 2, 0.36f, -0.03f, 0.3f, 0.16f, 0.02f, Gold).Word("JAIL", width / 2 - 0.11f, 0.4f, -0.045f, 0.028f, Ink);
    }

    public static void DrawRoad(MeshBuilder m)
    {
        var road = JailPlan.Road;
        m.Flat(road.Center.X, -0.006f, road.Center.Z, road.Width, road.Depth, Townscape.Asphalt);
        // A strip 0.6 wide centred 0.3 outside the road has its inner edge exactly on the road's
        // edge; the next line mirrors it.
        m.Flat(road.Center.X, -0.005f, road.Z1 + 0.3f, road.Width, 0.6f, 0xe0dccf);
        m.Flat(road.Center.X, -0.005f, road.Z0 - 0.3f, road.Width, 0.6f, 0xe0dccf);
        // Dashes are 0.7 long at a pitch of 1.5, leaving gaps of 0.8. The first is centred 0.5 in,
        // so it starts 0.15 inside the road's end.
        for (var x = road.X0 + 0.5f; x < road.X1; x += 1.5f) m.Flat(x, -0.004f, JailPlan.RoadMiddle, 0.7f, 0.08f, White);
    }

    /// <summary>Grass, trees and a few outbuildings round the walls, far enough out to fill any window.</summary>
    public static void DrawGrounds(MeshBuilder m)
    {
        // A fixed seed makes the planting come out the same on every build.
        var seed = 7;
        for (var x = -20f; x < 46; x += 2.3f)
            for (var z = -14f; z < 34; z += 2.1f)
            {
                // Addition binds tighter than &, so the mask covers the whole sum and clears the
                // sign bit after the product wraps. Without it the remainders below could be
                // negative. The first step turns 7 into 1282168116, which puts the first plant at
                // (-19.5, -13.9) and, as the number divides by 3, makes it a fir of size 0.8.
                seed = seed * 1103515245 + 12345 & 0x7fffffff;
                var (px, pz) = (x + seed % 7 * 0.1f, z + seed / 7 % 7 * 0.1f);
                // Tested only after the seed has advanced, so changing the yard or road removes or
                // adds plants there without reshuffling the others.
                var clear = JailPlan.Yard.Grown(1.2f).Contains(px, pz) || JailPlan.Road.Grown(0.9f).Contains(px, pz);
                if (clear) continue;
                if (seed % 3 == 0) m.Fir(px, pz, 0.8f + seed % 4 * 0.1f);
                else if (seed % 3 == 1) m.Tree(px, pz, Color.Lerp(Leaf, Lime, seed % 5 * 0.15f), 0.85f);
                else m.Bush(px, pz, Leaf.Darker(0.1f));
            }

        m.House(-6, 8, 3.2f, 2.4f, 1, 0xe8e1d0, Navy).House(30, 12, 3, 2.2f, 2, 0xdfe3ee, Red);
        m.Box(-3, 0, -6.6f, 2.4f, 0.7f, 1.2f, WallStone, 0.03f).Word("JAIL", -3, 0.5f, -7.21f, 0.05f, Ink);
        for (var x = -24f; x < 52; x += 6) m.StreetLamp(x, JailPlan.Road.Z0 - 0.5f);
    }

    public static void DrawMine(MeshBuilder m)
    {
        var area = JailPlan.MineArea;
        FlatAround(m, area, 0, Gravel, Holes);
        for (var i = 0; i < 40; i++)
        {
            // Multiplying and taking a remainder in whole numbers scatters the stones repeatably.
            // For i = 3, 111 % 97 = 14 gives x + 1.7 and 159 % 98 = 61 gives z + 6.4. Offsets stay
            // below 10, so a larger area would have bare ground beyond that.
            var (x, z) = (area.X0 + 0.3f + i * 37 % 97 / 10f, area.Z0 + 0.3f + i * 53 % 98 / 10f);
            if (!InHole(x, z)) m.Sphere(x, 0, z, 0.05f + i % 3 * 0.02f, Gravel.Darker(0.15f + i % 2 * 0.1f), 0.5f, 5);
        }

        var pit = JailPlan.Pit;
        foreach (var hole in Holes) Dig(m, hole);
        // Rocks lie on the pit floor at fixed offsets from its corner, up to 2.88 in x and at most
        // 2.9 in z; a smaller pit would push some into its walls.
        for (var i = 0; i < 9; i++)
            m.Sphere(pit.X0 + 0.4f + i * 0.31f, -PitDepth, pit.Z0 + 0.4f + i * 71 % 26 / 10f, 0.09f + i % 3 * 0.05f,
                i % 2 == 0 ? PitRock : PitRock.Darker(0.2f), 0.6f, 6);
        m.Outline(pit.Center.X, pit.Center.Z, pit.Width + 0.1f, pit.Depth + 0.1f, 0xffd45a, 0.08f);
        // Six posts at a pitch of 0.5 end 2.75 from X0, while the rail below takes the pit's
        // width, so a wider pit needs more posts.
        for (var i = 0; i < 6; i++) m.Box(pit.X0 + 0.25f + i * 0.5f, 0, pit.Z1 + 0.1f, 0.04f, 0.3f, 0.04f, Gold);
        m.Box(pit.Center.X, 0.26f, pit.Z1 + 0.1f, pit.Width, 0.04f, 0.04f, Gold);

        // A fence along the yard side, open at the tool rack.
        for (var z = area.Z0 + 0.2f; z < area.Z1; z += 0.5f)
            if (z is < 8.6f or > 10.3f) m.Pole(area.X0, 0, z, 0.38f, Bark, 0.04f);
        // The rail stops where the opening begins. 8.6 is a z in the scene, not an offset into the
        // area, so moving MineArea means changing it here and in the post test above.
        m.Box(area.X0, 0.3f, (area.Z0 + 8.6f) / 2, 0.04f, 0.04f, 8.6f - area.Z0, Wood);
    }

    /// <summary>
    /// Gives both the floor level and the wall height of a hole, so the walls end level with the
    /// ground at zero.
    /// </summary>
    private const float PitDepth = 1.3f;

    /// <summary>The winding wheel stands on the pit's far rim.</summary>
    public const float MachineryX = 23.8f;
    private static readonly Color PitEarth = 0x8a6748, PitRock = 0x6f6a66;
    /// <summary>
    /// Shared by the ground, the stones and the digging. A plot added here is cut out of yard and
    /// mine alike and is dug by DrawMine.
    /// </summary>
    private static readonly Plot[] Holes = [JailPlan.Pit, JailPlan.LiftShaft];

    /// <summary>
    /// The margin of 0.1 is wider than the largest stone, 0.09, so none hangs over an edge.
    /// </summary>
    private static bool InHole(float x, float z) =>
        Array.Exists(Holes, hole => x > hole.X0 - 0.1f && x < hole.X1 + 0.1f && z > hole.Z0 - 0.1f && z < hole.Z1 + 0.1f);

    /// <summary>A level surface with holes cut out of it, as the cells of a grid drawn through the holes' edges.</summary>
    private static void FlatAround(MeshBuilder m, Plot outer, float y, Color color, Plot[] holes)
    {
        // A sorted set keeps the cuts in order and drops duplicates, so neighbouring entries
        // always bound a cell with some width. A surface from 0 to 10 with a hole from 3 to 6 both
        // ways gets cuts at 0, 3, 6 and 10: nine cells, of which the middle one is skipped.
        var xs = new SortedSet<float> { outer.X0, outer.X1 };
        var zs = new SortedSet<float> { outer.Z0, outer.Z1 };
        foreach (var hole in holes)
        {
            // Edges on or beyond the surface's border are ignored; they would stretch the grid
            // outside it.
            foreach (var x in (ReadOnlySpan<float>)[hole.X0, hole.X1])
                if (x > outer.X0 && x < outer.X1) xs.Add(x);
            foreach (var z in (ReadOnlySpan<float>)[hole.Z0, hole.Z1])
                if (z > outer.Z0 && z < outer.Z1) zs.Add(z);
        }

        var (xList, zList) = (xs.ToList(), zs.ToList());
        for (var i = 0; i + 1 < xList.Count; i++)
            for (var j = 0; j + 1 < zList.Count; j++)
            {
                var cell = new Plot(xList[i], zList[j], xList[i + 1], zList[j + 1]);
                var (cx, cz) = (cell.Center.X, cell.Center.Z);
                // Testing the centre is enough, because the cuts follow the hole edges and no cell
                // can lie partly in a hole. A surface wholly inside a hole draws nothing.
                if (Array.Exists(holes, hole => cx > hole.X0 && cx < hole.X1 && cz > hole.Z0 && cz < hole.Z1)) continue;
                m.Flat(cx, y, cz, cell.Width, cell.Depth, color);
            }
    }

    /// <summary>A hole in the ground: earth walls held back by timber, and a dark floor far below.</summary>
    private static void Dig(MeshBuilder m, Plot hole)
    {
        var c = hole.Center;
        m.Flat(c.X, -PitDepth, c.Z, hole.Width, hole.Depth, PitDark);
        const float t = 0.05f;
        // Walls are set in by half their thickness so their outer faces meet the hole's edge. Each
        // side has its own shade, which keeps them apart to the eye.
        m.Box(c.X, -PitDepth, hole.Z0 + t / 2, hole.Width, PitDepth, t, PitEarth).Box(c.X, -PitDepth, hole.Z1 - t / 2, hole.Width,
            PitDepth, t, PitEarth.Darker(0.12f));
        m.Box(hole.X0 + t / 2, -PitDepth, c.Z, t, PitDepth, hole.Depth, PitEarth.Darker(0.06f)).Box(hole.X1 - t / 2, -PitDepth, c.Z, t,
            PitDepth, hole.Depth, PitEarth.Darker(0.18f));
        // Two rings of timber are set just inside the earth walls, so the wood is not buried in
        // them.
        foreach (var y in (ReadOnlySpan<float>)[-0.42f, -0.9f])
        {
            m.Box(c.X, y, hole.Z0 + t + 0.02f, hole.Width - 0.1f, 0.1f, 0.04f, Wood).Box(c.X, y, hole.Z1 - t - 0.02f, hole.Width - 0.1f,
                0.1f, 0.04f, Wood);
            m.Box(hole.X0 + t + 0.02f, y, c.Z, 0.04f, 0.1f, hole.Depth - 0.1f, Wood).Box(hole.X1 - t - 0.02f, y, c.Z, 0.04f, 0.1f,
                hole.Depth - 0.1f, Wood);
        }

        // Corner posts move 0.1 inwards; comparing with X0 and Z0 tells which way that is. A
        // corner at X0 = 20 puts its post at 20.1, one at X1 = 23 puts it at 22.9.
        foreach (var (x, z) in new[] { (hole.X0, hole.Z0), (hole.X1, hole.Z0), (hole.X0, hole.Z1), (hole.X1, hole.Z1) })
            m.Box(x + (x == hole.X0 ? 0.1f : -0.1f), -PitDepth, z + (z == hole.Z0 ? 0.1f : -0.1f), 0.1f, PitDepth, 0.1f, Bark);
    }

    public static void Tray(MeshBuilder m) => m.Box(0, 0, 0, 0.16f, 0.012f, 0.1f, Steel).Sphere(-0.03f, 0.02f, 0, 0.03f, Orange,
        0.7f, 5).Cylinder(0.04f, 0.012f, 0, 0.018f, 0.05f, Red, 6);

    public static void LiftPlatform(MeshBuilder m)
    {
        m.Box(0, 0, 0, 0.96f, 0.06f, 0.96f, Slate).Outline(0, 0, 0.9f, 0.9f, Gold, 0.05f);
        // Remainder and whole-number division by 2 walk the four corners: i = 1 gives (0.45,
        // -0.45) and i = 2 gives (-0.45, 0.45).
        for (var i = 0; i < 4; i++) m.Pole(i % 2 * 0.9f - 0.45f, 0, i / 2 * 0.9f - 0.45f, 0.36f, Gold, 0.02f);
    }

    /// <summary>The winding wheel over the pit, which turns while the mine works.</summary>
    public static Node PitMachinery()
    {
        var root = new Node("Pit machinery");
        root.AddMesh(StillMeshes.Get("pit frame", m =>
        {
            m.Pole(-0.35f, 0, 0, 1.5f, Red, 0.06f).Pole(0.35f, 0, 0, 1.5f, Red, 0.06f).Box(0, 1.45f, 0, 0.8f, 0.06f, 0.08f, Red);
            m.Box(0.6f, 0, 0.4f, 0.5f, 0.4f, 0.4f, Slate, 0.03f);
        }));
        // The wheel is a node of its own, placed at its hub, so the clip can turn it about its
        // centre while the frame stands still.
        var wheel = root.Add(new Node("Wheel") { LocalPosition = new Vector3(0, 1.25f, 0) });
        wheel.AddMesh(Mesh.Build(m =>
        {
            using (m.At(0, 0, 0, pitch: 90)) m.Cylinder(0, -0.03f, 0, 0.3f, 0.06f, Ink, 10).Cylinder(0, -0.04f, 0, 0.07f, 0.08f,
                Gold, 6);
            // Each bar passes through the hub, so four of them at steps of 45 degrees look like
            // eight spokes.
            for (var i = 0; i < 4; i++)
                using (m.At(0, 0, -0.04f, roll: i * 45)) m.Box(0, -0.28f, 0, 0.04f, 0.56f, 0.02f, Gold);
        }));
        var dust = root.Add(new Node("Dust") { LocalPosition = new Vector3(-1, 0.1f, 0) });
        dust.AddMesh(StillMeshes.Get("pit dust", m =>
        {
            for (var i = 0; i < 5; i++) m.Sphere(i * 0.17f - 0.35f, 0.1f + i % 2 * 0.1f, i % 3 * 0.1f, 0.09f, Card.WithAlpha(0.55f),
                0.8f, 6);
        }));
        // One pass ends a full turn from where it began, so the loop restarts without a visible
        // jump.
        var spin = new ClipPlayer(new Clip("turn", 2, t => wheel.LocalRotation = MathX.Euler(0, 0, -360 * t), Loop: true));
        root.Attach(spin);
        root.Add(new EliteEventWorkRoomPitItemView { Machinery = spin, Effect = dust });
        return root;
    }

    private static void Wall(MeshBuilder m, Plot plot, float height)
    {
        var c = plot.Center;
        m.Box(c.X, 0, c.Z, plot.Width, height, plot.Depth, WallStone).Box(c.X, height, c.Z, plot.Width + 0.04f, 0.05f,
            plot.Depth + 0.04f, WallTop);
        if (height < TallWall) return;
        // Spikes follow the longer side; a square plot counts as running along z. The first sits
        // 0.2 in, then one every 0.4.
        var alongX = plot.Width > plot.Depth;
        var length = alongX ? plot.Width : plot.Depth;
        for (var s = 0.2f; s < length; s += 0.4f)
        {
            var (x, z) = alongX ? (plot.X0 + s, c.Z) : (c.X, plot.Z0 + s);
            m.Sphere(x, height + 0.12f, z, 0.07f, Steel, 0.6f, 5);
        }
    }

    private static void Tower(MeshBuilder m, float x, float z, bool tall)
    {
        var h = tall ? 2.1f : 0.9f;
        m.Box(x, 0, z, 0.9f, h, 0.9f, WallStone.Darker(0.05f), 0.03f).Box(x, h, z, 1.1f, 0.06f, 1.1f, WallTop);
        // A short tower ends at its cap; the glass cabin and the roof belong to tall ones.
        if (!tall) return;
        m.Box(x, h + 0.06f, z, 0.8f, 0.42f, 0.8f, Glass.WithAlpha(0.5f)).Wedge(x, h + 0.48f, z, 1.15f, 0.3f, 1.15f, Red);
    }
}
