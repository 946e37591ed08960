/*
 * Builds the scenery round a level's buildings: streets, the planted grounds, and rings of town
 * lots beyond them. Build makes one mesh for the streets, one for each garden chunk and a node for
 * each lot, and takes their meshes from the StillMeshes cache. Variety comes from Hash, which
 * turns a position into a seed, so the same plan gives the same town each time. Sheets on the
 * ground overlap freely and are sorted by small differences in height, which have to be kept when
 * one is added or moved.
 */
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>Everything of a level that never changes, in pieces small enough to be skipped when off screen.</summary>
public sealed class Surroundings(FloorPlan plan)
{
    private const float Lot = Townscape.LotSize;

    /// <summary>Rings of lots round the grounds: enough to fill any window at the level's farthest zoom.</summary>
    public int Rings { get; init; } = 5;

    private readonly Townscape _town = plan.Townscape;
    private readonly Plot _grounds = plan.Grounds;

    public Node Build()
    {
        var root = new Node("Surroundings");
        root.AddMesh(StillMeshes.Get((plan, "streets"), DrawStreets), name: "Streets");
        // Starts one lot before the grounds, to take in the verge along the street. With lots of
        // six units, grounds from -8 to 22 and from 0 to 18 give 5 by 4 chunks.
        for (var x = _grounds.X0; x < _grounds.X1; x += Lot)
            for (var z = _grounds.Z0 - Lot; z < _grounds.Z1; z += Lot)
            {
                var chunk = new Plot(x, z, MathF.Min(x + Lot, _grounds.X1), z + Lot);
                root.AddMesh(StillMeshes.Get((plan, chunk), m => DrawGarden(m, chunk)), name: "Garden");
            }

        // Both directions yield rows over the grounds as well as outside them, so the pairs whose
        // middle is inside the grounds are skipped and the corners are still filled.
        foreach (var x in Bands(_grounds.X0, _grounds.X1, Street.SideWidth))
            foreach (var z in Bands(_grounds.Z0, _grounds.Z1, -Street.FarPavement.Z0))
                if (!_grounds.Contains(x.Middle, z.Middle)) AddLot(root, x, z);
        return root;
    }

    private void DrawGarden(MeshBuilder m, Plot chunk)
    {
        var plaza = Plot.Around(plan.Plaza.X, plan.Plaza.Y, 3, 3);
        List<Plot> used = [.. plan.Buildings.SelectMany(building => building.Plots), .. plan.Paths, plaza];
        if (chunk.Z0 < 0) DrawVerge(m, chunk);
        // The shift of 0.01 moves a plaza centred on the edge between chunks clearly into one of
        // them, so it is drawn once. That chunk draws it whole, even where it reaches into the
        // next.
        if (chunk.Contains(plan.Plaza.X + 0.01f, plan.Plaza.Y + 0.01f))
            using (m.At(plan.Plaza.X, 0, plan.Plaza.Y))
                m.Disc(0, -0.002f, 0, 1.6f, _town.Paving, 16).Fountain(0, 0).ParkBench(0, 1.25f).ParkBench(1.25f, 0, 90);
        // One candidate for a plant in each unit square. The chunk before the grounds ends at z 0,
        // so this loop does nothing there.
        for (var x = chunk.X0 + 0.5f; x < chunk.X1; x++)
            for (var z = MathF.Max(chunk.Z0, 0) + 0.5f; z < chunk.Z1; z++)
            {
                var seed = Hash(x, z);
                // Two separate base-5 digits of the seed shift the plant by -0.12 to 0.12 each
                // way, which hides the grid.
                var (px, pz) = (x + seed % 5 * 0.06f - 0.12f, z + seed / 5 % 5 * 0.06f - 0.12f);
                if (used.Exists(plot => plot.Grown(0.36f).Contains(px, pz))) continue;
                // The camera looks towards +x and +z, so a tree hides what stands beyond it: the
                // clear space must reach 1.5 that way, but just 0.5 on the near side.
                var hidesNothing = !used.Exists(new Plot(px - 0.5f, pz - 0.5f, px + 1.5f, pz + 1.5f).Overlaps);
                // Trees keep to alternate squares, like one colour of a chessboard, and a quarter
                // of those are left out. Floor is needed for negative x: a cast would give 0 for
                // both -0.5 and 0.5 and break the pattern.
                if (hidesNothing && ((int)MathF.Floor(x) + (int)z) % 2 == 0 && seed % 4 != 0) _town.Tree(m, px, pz, seed / 4);
                else if (seed % 5 == 0) m.Bush(px, pz, Leaf);
                else if (seed % 5 == 1) m.Flowers(px, pz, seed / 5);
                else if (seed % 5 == 2) m.Disc(px, -0.008f, pz, 0.34f, _town.Grass.Lighter(0.16f), 8);
            }
    }

    /// <summary>
    /// Doubling keeps the half-unit positions apart. The products wrap round, and the shift leaves
    /// 20 bits, so the seed is never negative and is fit for remainders and indexes.
    /// </summary>
    private static int Hash(float x, float z) =>
        (int)((uint)((int)(x * 2) * 73856093 ^ (int)(z * 2) * 19349663) * 2654435761u >> 12);

    /// <summary>Rows of lots: before the grounds, alongside them (stretched to fit) and beyond.</summary>
    private IEnumerable<(float Middle, float Size)> Bands(float from, float to, float nearStreet)
    {
        // Rounds to the nearest number of lots and shares the length among them: a side of 30
        // gives five of 6, a side of 32 five of 6.4.
        var count = (int)MathF.Round((to - from) / Lot);
        for (var i = 0; i < count; i++) yield return (from + (i + 0.5f) * (to - from) / count, (to - from) / count);
        for (var i = 0; i < Rings; i++)
        {
            yield return (from - nearStreet - (i + 0.5f) * Lot, Lot);
            yield return (to + Street.SideWidth + (i + 0.5f) * Lot, Lot);
        }
    }

    private static void Fill(MeshBuilder m, Plot plot, float y, Color color) =>
        m.Flat(plot.Center.X, y, plot.Center.Z, plot.Width, plot.Depth, color);

    private bool IsWater(float x, float z) => Array.Exists(plan.Water, water => water.Contains(x, z));

    private void AddLot(Node root, (float Middle, float Size) x, (float Middle, float Size) z)
    {
        var seed = Hash(x.Middle, z.Middle);
        // Lots before the street and on the left stand between the camera and the grounds, so the
        // nearest of them are taken from the low ones.
        var near = z.Middle < 0 ? z.Middle > -11 : x.Middle < _grounds.X0 && x.Middle > _grounds.X0 - 10
            && z.Middle < _grounds.Z1;
        // Adding 20 keeps both terms positive for lots up to 20 sizes below zero. A step of one
        // full lot changes turn by 1 along x and by 2 along z, so neighbours seldom match.
        var turn = (int)(x.Middle / Lot + 20) + (int)(z.Middle / Lot + 20) * 2;
        var lots = IsWater(x.Middle, z.Middle) ? [Lots.OpenSea] : near ? _town.LowLots : _town.TallLots;
        // Few variants mean few meshes, since lots of the same method and variant share one. Open
        // sea is a list of one and gets eight variants, to repeat less.
        var (draw, variant) = (lots[turn % lots.Length], seed / 16 % (lots.Length == 1 ? 8 : 5));
        var lot = root.AddMesh(StillMeshes.Get((draw.Method, variant), m => draw(m, variant)), new Vector3(x.Middle, 0, z.Middle),
            name: "Lot");
        // Stretching the node and not the drawing lets lots of different sizes share a mesh.
        lot.LocalScale = new Vector3(x.Size / Lot, 1, z.Size / Lot);
    }

    private void DrawStreets(MeshBuilder m)
    {
        // Height decides what shows, not the order of drawing: sea -0.03, side pavements -0.012,
        // main pavements -0.008, side asphalt -0.007, main road -0.006, driveways -0.004, marks
        // -0.002.
        const float far = 60, side = Street.SideWidth;
        foreach (var water in plan.Water) Fill(m, water, -0.03f, Townscape.Sea);
        Fill(m, Street.Road, -0.006f, Townscape.Asphalt);
        Fill(m, Street.FarPavement, -0.008f, _town.Paving);
        Fill(m, Street.Road with { Z0 = Street.Kerb, Z1 = 0 }, -0.008f, _town.Paving);
        Fill(m, plan.LayBy, -0.006f, Townscape.Asphalt.Lighter(0.12f));
        m.Dashes(plan.LayBy.Center.X, plan.LayBy.Center.Z, plan.LayBy.Width - 0.15f, 0.85f, Gold, 0.2f, -0.002f);
        foreach (var path in plan.Paths) Fill(m, path, -0.006f, _town.Paving);
        foreach (var drive in Driveways()) Fill(m, drive, -0.004f, Townscape.Asphalt.Lighter(0.3f));
        for (var x = Street.Road.X0; x < Street.Road.X1; x += 1.5f)
            m.Flat(x, -0.002f, Street.Middle, 0.7f, 0.07f, Cream).Flat(x, -0.0074f, -0.5f, 0.025f, 1, _town.Paving.Darker(0.08f));
        for (var i = 0; i < 6; i++) m.Flat(plan.Crossing.Center.X, 0, Street.Road.Z0 + 0.22f + i * 0.35f, 0.9f, 0.2f, White);
        Fill(m, plan.Crossing, -0.008f, _town.Paving);

        foreach (var x in (ReadOnlySpan<float>)[_grounds.X0 - side / 2, _grounds.X1 + side / 2])
        {
            // Water beside the grounds takes the place of the side street. If there is water
            // across the main street too, the side street ends one lot past the far pavement.
            if (IsWater(x, 1)) DrawQuay(m, x);
            else
                using (m.At(x, 0, 0, 270)) SideStreet(m, IsWater(x, -20) ? Street.FarPavement.Z0 - Lot : -far, far);
        }

        // The back street bridges a canal, but stops at the sea.
        var start = IsWater(_grounds.X0 - side - 1, 1) ? _grounds.X0 : -far;
        // The lift of 0.0005 puts this asphalt at -0.0065, over the side streets it crosses.
        using (m.At(0, 0.0005f, _grounds.Z1 + side / 2)) SideStreet(m, start, far + 6);
    }

    /// <summary>Runs along x through the origin, and below the main street so that it may cross it.</summary>
    private void SideStreet(MeshBuilder m, float from, float to)
    {
        Fill(m, new Plot(from, -1.1f, to, 1.1f), -0.007f, Townscape.Asphalt);
        Fill(m, new Plot(from, -2, to, -1.1f), -0.012f, _town.Paving);
        Fill(m, new Plot(from, 1.1f, to, 2), -0.012f, _town.Paving);
        // These marks lie above their own asphalt but below the main road at -0.006, which
        // therefore covers them at the crossing.
        for (var x = from + 0.5f; x < to; x += 1.5f) m.Flat(x, -0.0064f, 0, 0.7f, 0.07f, Cream);
    }

    private void DrawQuay(MeshBuilder m, float x)
    {
        // Reads the first water of the plan and the left edge of the grounds, so the water beside
        // the grounds has to come first in plan.Water and lie on the left.
        var bridge = new Plot(plan.Water[0].X0, Street.FarPavement.Z0, _grounds.X0, 0);
        Fill(m, bridge with { Z0 = Street.Road.Z1, Z1 = Street.Kerb }, -0.008f, _town.Paving);
        foreach (var z in (ReadOnlySpan<float>)[bridge.Z0, bridge.Z1])
        {
            m.Box(bridge.Center.X, 0.2f, z, bridge.Width, 0.05f, 0.07f, _town.Trim)
                .Box(bridge.Center.X, -0.03f, z, bridge.Width, 0.08f, 0.14f, White);
            for (var post = bridge.X0; post <= bridge.X1; post++) m.Pole(post, 0, z, 0.3f, White, 0.09f);
        }

        m.Box(_grounds.X0, -0.03f, 30, 0.2f, 0.032f, 60, _town.Paving.Darker(0.12f));
        // Eight patches, from z 3 to 45; z is the seed as well, so that they differ.
        for (var z = 3; z < 48; z += 6)
            using (m.At(x, 0, z)) Lots.Ripples(m, z, 2.6f);
    }

    /// <summary>The strip of grass between the pavement and the road.</summary>
    private void DrawVerge(MeshBuilder m, Plot chunk)
    {
        List<Plot> paved = [.. Driveways(), plan.LayBy, plan.Crossing];
        if (chunk.Contains(plan.Shelter.X, plan.Shelter.Y)) m.BusShelter(plan.Shelter.X, plan.Shelter.Y, _town.Trim);
        for (var x = chunk.X0 + 0.5f; x < chunk.X1; x++)
        {
            // Counted from the edge of the grounds and not of the chunk, so the rhythm of lamps
            // and plants runs on across chunks.
            var step = (int)(x - _grounds.X0);
            // These lamps stand across the road, so they come before the test for driveways, which
            // concerns the near strip. None is set from 0.9 left of the shelter's x to 2.3 right
            // of it.
            if (step % 5 == 2 && MathF.Abs(x - plan.Shelter.X - 0.7f) > 1.6f) m.StreetLamp(x, Street.Road.Z0 - 0.1f);
            if (paved.Exists(plot => plot.Grown(0.35f).Contains(x, -1.5f))) continue;
            if (step % 4 == 0) m.StreetLamp(x, -1.5f);
            else if (step % 2 == 0) m.Bush(x, -1.45f, Leaf);
            else m.Flowers(x, -1.5f, step / 2);
        }
    }

    /// <summary>
    /// Doors wider than 1 count as vehicle doors. Each keeps its span in x and is stretched from
    /// the road's edge to the grounds.
    /// </summary>
    private IEnumerable<Plot> Driveways() => from room in plan.Rooms
                                             from door in room.Recipe.Doors
                                             where door.Width > 1
                                             select room.Placement.Place(door) with { Z0 = Street.Road.Z1, Z1 = 0 };
}
