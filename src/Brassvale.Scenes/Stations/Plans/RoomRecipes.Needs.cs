/*
 * Describes three rooms as data plus a drawing delegate each, and gathers the recipes into one
 * list. Positions are in the room's own frame, with the corridor below z 0, and RoomAssembly
 * carries them into the level through the room's Placement. Items become views with their own
 * balance rows, while Fixtures only draws, so Solids has to repeat the footprints of the fixtures
 * by hand.
 */
using static Brassvale.Scenes.OfficeFurniture;
using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.RoomRecipe;
using static Brassvale.Scenes.StaffFurniture;

namespace Brassvale.Scenes;

public static partial class RoomRecipes
{
    /// <summary>
    /// StationAssets uses the first item's picture as the room's icon, so reordering Items changes
    /// it. LineOutside(2) puts the first visitor at x 2.3, z 0.45, just inside, and starts the rest
    /// at x 2.6, z -0.4.
    /// </summary>
    public static readonly RoomRecipe Kitchen = new(9, 4, 0xffc6b5, 0xfff6e6, 0xff6470)
    {
        Doors = [South(1.5f)],
        Items =
        [
            new(1, DiningTable, 1.05f, 2.5f), new(2, Fridge, 0.45f, 3.77f), new(3, Stove, 1.15f, 3.77f),
            new(4, DiningTable, 3, 2.5f),
            new(5, CoffeeMachine, 2.75f, 3.77f), new(6, Doughnuts, 3.45f, 3.75f), new(7, DiningTable, 1.05f, 1.25f),
            new(8, DiningTable, 3, 1.25f),
        ],
        Line = LineOutside(2),
        Fixtures = m =>
        {
            m.Counter(2, 3.77f, 0.9f, 0.34f, White, Red, 0.3f).Flat(1.9f, 0.303f, 3.76f, 0.36f, 0.22f, Glass)
                .Pole(1.9f, 0.3f, 3.9f, 0.1f, Steel);
            m.Cylinder(2.27f, 0.3f, 3.77f, 0.07f, 0.04f, White, 8, 0.1f).Sphere(2.27f, 0.36f, 3.77f, 0.06f, Orange, sides: 6)
                .WallWindow(2, Back, 0.8f);
            m.Cylinder(0.3f, 0, 0.35f, 0.1f, 0.24f, Leaf, 8, 0.12f).Pot(3.7f, 0, 0.3f, 0.3f, White).Rug(2, 3.2f, 3, 0.5f, Cream);
            // Lays a disc under each dining table: i = 0 to 3 gives (1.05, 1.25), (3, 1.25),
            // (1.05, 2.5) and (3, 2.5). The positions repeat those in Items, so a moved table
            // needs its disc moved too.
            for (var i = 0; i < 4; i++) m.Disc(1.05f + i % 2 * 1.95f, 0.004f, 1.25f + i / 2 * 1.25f, 0.6f, Red.Lighter(0.5f), 14);
        },
        Solids = [new(1.55f, 3.6f, 2.45f, 4), new(0, 0, 0.42f, 0.47f), new(3.55f, 0, 4, 0.45f)],
    };

    public static readonly RoomRecipe Toilet = new(12, 3, 0xaedcff, 0xeafaff, 0x35b5f0)
    {
        Doors = [South(0.5f)],
        Items =
        [
            new(1, Stall, 1.85f, 3.54f), new(2, Sink, 2.78f, 2.1f, 90), new(3, Towels, 2.8f, 1.3f, 90),
            new(4, Stall, 1.15f, 3.54f),
            new(5, Plant, 2.7f, 0.4f), new(6, Stall, 2.55f, 3.54f), new(7, Shower, 0.45f, 2.1f), new(8, Stall, 0.45f, 3.54f),
        ],
        Line = LineOutside(1),
        Fixtures = m =>
        {
            m.Rug(1.65f, 1.9f, 0.9f, 1.1f, Teal).Lit(1.5f, 0.66f, Back, 2.4f, 0.15f, Glass)
                .Wedge(2.05f, 0, 0.45f, 0.18f, 0.26f, 0.16f, Gold, 0);
            // The strips stand 0.003 in front of the back wall, because faces in the same plane
            // would flicker.
            for (var i = 0; i < 5; i++) m.Front(0.3f + i * 0.6f, 0.65f, Back - 0.003f, 0.04f, 0.17f, White);
        },
        Solids = [Plot.Around(2.05f, 0.45f, 0.18f, 0.16f)],
    };

    public static readonly RoomRecipe RestRoom = new(13, 4, 0xffdc9a, 0xffeaf3, 0xf56fb0)
    {
        Doors = [South(0.5f)],
        Items =
        [
            new(1, Sofa, 1.75f, 3.68f), new(2, Television, 3.8f, 2.5f, 90), new(3, Plant, 0.3f, 3.7f),
            new(4, Armchair, 2.75f, 3.68f),
            new(5, Arcade, 3.65f, 3.72f), new(6, Armchair, 0.8f, 3.68f), new(7, PoolTable, 2.9f, 1), new(8, Aquarium, 0.55f, 2),
        ],
        Line = LineOutside(1),
        Fixtures = m =>
        {
            m.Rug(1.9f, 2.75f, 2.3f, 1.5f, Pink).Table(1.9f, 2.6f, 0.6f, 0.36f, White, Bark, 0.15f)
                .Pot(2.02f, 0.15f, 2.6f, 0.12f, Orange);
            // The windows share their x with the two armchairs and the frame shares its x with the
            // sofa.
            m.Papers(1.78f, 2.58f, 0.15f).WallWindow(0.8f, Back).WallWindow(2.75f, Back)
                .Framed(1.75f, 0.46f, Back, 0.7f, 0.34f, Gold, Glass);
            m.Front(1.75f, 0.485f, Back - 0.024f, 0.65f, 0.1f, Lime).Round(1.9f, 0.68f, Back - 0.022f, 0.055f, 0.004f, Gold);
            m.Sphere(3, 0.1f, 2.75f, 0.22f, Teal, 0.65f).Sphere(2.95f, 0.1f, 2.2f, 0.22f, Orange, 0.65f)
                .Rug(2.9f, 1, 1.6f, 1.1f, Lime);
        },
        Solids = [Plot.Around(1.9f, 2.6f, 0.6f, 0.36f), new(2.75f, 2, 3.2f, 2.95f)],
    };

    /// <summary>
    /// Filled on first use, since C# leaves the order of static initialisers across the files of a
    /// partial class undefined; an initialiser here could copy fields that are still null.
    /// </summary>
    public static IReadOnlyList<RoomRecipe> All => field ??=
    [
        Reception, Garage, Registration, Cells, Helipad, Warehouse, Briefing, Statistics,
        Kitchen, CallCentre, ShootingRange, Toilet, RestRoom, SwatGarage, Laboratory, Dock,
    ];
}
