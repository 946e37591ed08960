/*
 * Describes the rooms for office work, training, storage and research, in each room's own frame.
 * Call centre, range and briefing room list Items, which ItemAssembly turns into separate views.
 * Statistics, Warehouse and Laboratory list none: their Fixtures draw the furniture directly, with
 * fixed finishes where a finish is needed. Warehouse and Laboratory add Rounds, which RoomAssembly
 * places as the worker's way points. Solids repeats the footprints of fixtures, so the two have to
 * change together.
 */
using static Brassvale.Scenes.CustodyFurniture;
using static Brassvale.Scenes.OfficeFurniture;
using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.RoomRecipe;
using static Brassvale.Scenes.TrainingFurniture;

namespace Brassvale.Scenes;

public static partial class RoomRecipes
{
    public static readonly RoomRecipe CallCentre = new(10, 4, 0xb9efd2, 0xeafff3, 0x25c29a)
    {
        Doors = [South(1.5f)],
        Items =
        [
            new(1, CallDesk, 1, 2.95f), new(2, Radio, 2.1f, 3.77f), new(3, Plant, 0.35f, 0.4f), new(4, CallDesk, 3.1f, 2.95f),
            new(5, CityMap, 1.05f, 3.87f), new(6, CallDesk, 1, 1.55f), new(7, CallDesk, 3.1f, 1.55f),
            new(8, ServerRack, 3.65f, 3.78f),
        ],
        Fixtures = m =>
        {
            // Each rug runs from z 0.75 to 3.35, under both call desks of its column at x 1 or
            // 3.1.
            m.Rug(1, 2.05f, 1.3f, 2.6f, 0x8fdfe8).Rug(3.1f, 2.05f, 1.3f, 2.6f, 0x8fdfe8).WallWindow(2.95f, Back)
                .WallClock(0.3f, Back);
            m.Bookcase(2.95f, 3.83f, 0.7f, 1).Emblem(2.05f, 2.2f, 0.34f).Printer(3.55f, 0.4f);
            // This counter carries the printer drawn just before it. It covers x 3.3 to 3.8 and z
            // 0.24 to 0.56, and the solid extends that to the walls so that no gap is left behind
            // it.
            m.Counter(3.55f, 0.4f, 0.5f, 0.32f, White, Teal);
        },
        Solids = [new(3.3f, 0, 4, 0.56f)],
    };

    /// <summary>
    /// The red stripe spans x 1.25 to 3.95, across the three lanes at 1.7, 2.6 and 3.5. The white
    /// disc of the target is thicker than the red one around it, 0.01 against 0.006, so it stays
    /// visible in front.
    /// </summary>
    public static readonly RoomRecipe ShootingRange = new(11, 4, 0xcde69b, 0xf7ffd9, 0x74b544)
    {
        Doors = [South(0.5f)],
        Items =
        [
            new(1, ShootingLane, 2.6f, 2.82f), new(2, GunRack, 0.5f, 3.83f), new(3, Supplies, 0.45f, 2.7f),
            new(4, ShootingLane, 1.7f, 2.82f),
            new(5, Dummy, 0.45f, 1.8f), new(6, ShootingLane, 3.5f, 2.82f), new(7, Monitors, 2.2f, 0.28f),
            new(8, Shields, 3.4f, 0.25f),
        ],
        Fixtures = m => m.Flat(2.6f, 0.004f, 1.25f, 2.7f, 0.06f, Red).Framed(1.05f, 0.5f, Back, 0.3f, 0.32f, Ink, Cream)
            .Round(1.05f, 0.66f, Back - 0.02f, 0.09f, 0.006f, Red).Round(1.05f, 0.66f, Back - 0.02f, 0.04f, 0.01f, White),
    };

    /// <summary>
    /// The chair rows are 0.75 apart, at z 2.3, 1.55 and 0.8, and the rug is centred on the middle
    /// row. The one solid covers both the side counter and the pot in the corner below it.
    /// </summary>
    public static readonly RoomRecipe Briefing = new(7, 4, 0xd8cffc, 0xf6eeff, 0x9d6bf0)
    {
        Doors = [South(0.5f)],
        Items =
        [
            new(1, Tribune, 1.5f, 3.28f), new(2, ChairRow, 2.3f, 2.3f), new(3, CityMap, 3.87f, 2.6f, 90),
            new(4, ChairRow, 2.3f, 1.55f),
            new(5, Flags, 3.4f, 3.8f), new(6, ChairRow, 2.3f, 0.8f), new(7, TrophyCase, 0.5f, 3.8f), new(8, Hologram, 0.6f, 2.4f),
        ],
        Line = LineOutside(1),
        Fixtures = m =>
            m.Rug(2.3f, 1.55f, 1.9f, 2.3f, Purple.Lighter(0.2f)).Badge(1.3f, 0.66f, Back, 0.16f).Pot(3.7f, 0, 0.35f, 0.28f, White)
            .Counter(3.78f, 1.3f, 0.32f, 0.8f, White, Purple).Cylinder(3.78f, 0.24f, 1.5f, 0.06f, 0.16f, Red, 7)
            .Papers(3.78f, 1.15f),
        Solids = [new(3.55f, 0, 4, 1.7f)],
    };

    /// <summary>
    /// Shared by the chair drawn in Statistics and the figure that RoomAssembly seats there, so the
    /// two move together. It has to stay behind the desk at z 2.5.
    /// </summary>
    public static readonly Spot ChiefsChair = new(1.5f, 2.86f);

    /// <summary>
    /// With no Items to take a first one from, StationAssets uses the room's large picture as its
    /// icon too.
    /// </summary>
    public static readonly RoomRecipe Statistics = new(8, 3, 0xf5c68c, 0xfff6d6, 0xd9774a)
    {
        Doors = [South(1)],
        Fixtures = m =>
        {
            var finish = Finish.All[0];
            m.Rug(1.5f, 2.1f, 2, 2.2f, Red).Counter(1.5f, 2.5f, 1.1f, 0.42f, Bark, Wood)
                .Chair(ChiefsChair.X, ChiefsChair.Z, 180, Navy, high: true);
            m.Computer(1.85f, 2.5f, 200, Finish.All[1]).Papers(1.45f, 2.45f).DeskLamp(1.08f, 2.55f, Leaf)
                .Star(1.5f, 0.11f, 2.31f, 0.08f, Gold);
            m.Chair(1.2f, 1.95f, 0, Gold).Chair(1.8f, 1.95f, 0, Gold).Framed(1.5f, 0.34f, Back, 1.2f, 0.52f, Navy, White);
            // Draws a chart that rises unevenly, as i % 3 takes a little off: the heights are
            // 0.07, 0.10, 0.13, 0.22, 0.25, 0.28 and 0.37. The bars run from x 1.05 to 1.95,
            // within the frame, and lie in front of it.
            for (var i = 0; i < 7; i++)
                m.Front(1.05f + i * 0.15f, 0.39f, Back - 0.024f, 0.1f, 0.07f + i * 0.05f - i % 3 * 0.02f, Any(i));
            m.Shelves(0.45f, 3.8f, 0.66f, 0.24f, 3, Bark);
            for (var i = 0; i < 3; i++) m.Books(0.45f, 0.05f + i * 0.2f, 3.7f, 9, i);
            // Furniture draws around its own origin, so At shifts the builder first. Disposing it
            // at the end of the statement brings back room coordinates for the next call.
            using (m.At(2.5f, 0, 3.8f)) Flags.Draw(m, Finish.All[1]);
            using (m.At(2.7f, 0, 0.9f, 90)) m.Couch(0.9f, Navy, Bark);
            using (m.At(0.4f, 0, 0.45f)) Plant.Draw(m, finish);
            m.Pole(2.7f, 0, 2.2f, 0.25f, Gold, 0.05f).Sphere(2.7f, 0.38f, 2.2f, 0.16f, Cyan)
                .Sphere(2.65f, 0.41f, 2.15f, 0.11f, Lime, sides: 6);
        },
        Solids = [new(0.95f, 1.85f, 2.05f, 3), new(0, 3.6f, 3, 4), new(2.5f, 0.4f, 3, 2.4f), new(0, 0, 0.55f, 0.6f)],
    };

    public static readonly RoomRecipe Warehouse = new(6, 3, 0xecd7ae, 0xfff7dc, 0xf2b23c)
    {
        Doors = [South(1)],
        Rounds = [new(0.9f, 3.3f, 0, "write"), new(2.25f, 2.2f, 90, "look"), new(1.3f, 1.55f, 0, "scan"),
            new(2, 3.3f, 0, "pick")],
        Fixtures = m =>
        {
            // Two racks stand along the back wall and two, turned by 90 degrees, along the east
            // wall.
            foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(0.7f, 3.77f, 0), (1.85f, 3.77f, 0),
                (2.77f, 2.6f, 90), (2.77f, 1.45f, 90)])
            {
                // Lives until the end of the loop body, so the shelves and crates below use the
                // rack's coordinates and the next rack starts again from the room's.
                using var rack = m.At(x, 0, z, yaw);
                m.Shelves(0, 0, 1.1f, 0.32f, 3, Blue);
                // Fills rows of four from the bottom, so i = 12 and 13 lie on a fourth level at y
                // 0.65. The rack's position shifts the gaps: at (0.7, 3.77) the sum is cut to 5
                // and leaves out i = 0, 5 and 10, while at (1.85, 3.77) it is 9 and leaves out 1,
                // 6 and 11.
                for (var i = 0; i < 14; i++)
                    if ((i + (int)(x * 3 + z)) % 5 != 0)
                        m.Crate(i % 4 * 0.25f - 0.375f, 0.05f + i / 4 * 0.2f, -0.05f, 0.18f, i % 5 == 2 ? White : Card);
            }

            m.Table(1.2f, 2.05f, 0.9f, 0.5f, White, Slate).Crate(1.45f, 0.24f, 2.1f, 0.2f, Card).Papers(1.15f, 2)
                .Cup(0.92f, 0.24f, 2.1f, 1.5f);
            m.Outline(1.2f, 2.05f, 1.3f, 0.9f, Gold).Box(0.45f, 0, 0.6f, 0.6f, 0.05f, 0.6f, Bark)
                .Crate(0.45f, 0.05f, 0.6f, 0.42f, Card);
            // The disc sits on the front face of the box: 3.7 less half of 0.42 is 3.49.
            m.Box(2.7f, 0, 3.7f, 0.42f, 0.46f, 0.42f, Slate, 0.03f).Round(2.7f, 0.24f, 3.49f, 0.09f, 0.03f, Gold)
                .Crate(2.65f, 0, 0.4f, 0.3f, Wood);
        },
        Solids = [new(0, 3.6f, 3, 4), new(2.55f, 0, 3, 4), new(0.75f, 1.8f, 1.65f, 2.3f), new(0, 0, 0.75f, 0.9f)],
    };

    public static readonly RoomRecipe Laboratory = new(15, 4, 0xc5f3f3, 0xf0ffff, 0x2cc3d9)
    {
        Doors = [South(1.5f)],
        Rounds = [new(1, 3.3f, 0, "scan"), new(1.2f, 2.55f, 180, "write"), new(3.3f, 1.3f, 90, "look"),
            new(2.1f, 3.3f, 0, "wash")],
        Fixtures = m =>
        {
            m.Counter(1.35f, 3.76f, 2.4f, 0.36f, White, Teal, 0.28f).Counter(1.3f, 2.05f, 1.4f, 0.5f, White, Teal)
                .WallWindow(0.6f, Back);
            for (var i = 0; i < 10; i++)
            {
                // The first six vessels stand on the back bench, from x 0.35 to 2.35. The other
                // four stand on the island at x 1.15, 1.35, 1.55 and 1.75, in two staggered rows
                // at z 1.95 and 2.11.
                var (x, y, z) = i < 6 ? (0.35f + i * 0.4f, 0.28f, 3.74f) : (i * 0.2f - 0.05f, 0.24f, 1.95f + i % 2 * 0.16f);
                m.Cylinder(x, y, z, i % 2 == 0 ? 0.07f : 0.035f, 0.11f, Any(i).Lighter(0.15f), 6, 0.025f)
                    .Pole(x, y + 0.11f, z, 0.05f, Glass, 0.035f);
            }

            m.Box(0.85f, 0.24f, 2.05f, 0.16f, 0.03f, 0.16f, Slate).Pole(0.85f, 0.27f, 2.11f, 0.2f, White, 0.05f)
                .Box(0.85f, 0.36f, 2.04f, 0.05f, 0.17f, 0.06f, Ink);
            m.Rug(1.3f, 2.05f, 2, 1.3f, 0x7fdcf0).Disc(3.3f, 0.004f, 3.4f, 0.55f, Gold).Extinguisher(2.7f, 3.85f)
                .Framed(1.8f, 0.48f, Back, 1, 0.36f, Slate, White);
            // Three rows of six tiles. Because i / 2 is a whole number, neighbours share a colour
            // in pairs, and an even row length keeps a pair from splitting across rows.
            for (var i = 0; i < 18; i++)
                m.Front(1.48f + i % 6 * 0.13f, 0.53f + i / 6 * 0.09f, Back - 0.024f, 0.11f, 0.07f, Any(i / 2).Lighter(0.3f));
            // A tank of three stacked parts: the base ends at 0.16, the glass at 0.16 + 0.55 =
            // 0.71, and the lid starts there. RoomAssembly puts the running experiment at the same
            // x and z, so move both together.
            m.Cylinder(3.3f, 0, 3.4f, 0.4f, 0.16f, Slate).Cylinder(3.3f, 0.16f, 3.4f, 0.3f, 0.55f, 0x8af5c0)
                .Cylinder(3.3f, 0.71f, 3.4f, 0.36f, 0.12f, Steel, 10, 0.2f);
            using (m.At(3.77f, 0, 1.3f, 90)) Monitors.Draw(m, Finish.All[2]);
            using (m.At(3.77f, 0, 2.25f, 90)) Scanner.Draw(m, Finish.All[2]);
            using (m.At(0.5f, 0, 0.5f)) Supplies.Draw(m, Finish.All[2]);
            using (m.At(3.35f, 0, 0.45f, scale: 0.8f)) Hologram.Draw(m, Finish.All[2]);
        },
        Solids = [new(0, 3.58f, 2.6f, 4), new(2.9f, 3, 4, 4), new(0.6f, 1.8f, 2, 2.3f), new(3.6f, 0.9f, 4, 2.5f),
            new(0, 0, 0.8f, 0.7f), new(3.1f, 0, 4, 0.7f)],
    };

    /// <summary>A line in the corridor, beside the south door whose middle is at <paramref name="door"/>.</summary>
    private static Spot[] LineOutside(float door) =>
        [new(door + 0.3f, 0.45f, 0, Stances.Wait), .. Row(door + 0.6f, -0.4f, 0.38f, 270)];
}
