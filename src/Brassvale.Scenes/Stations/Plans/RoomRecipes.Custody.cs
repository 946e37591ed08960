/*
 * Defines rooms as data in their own coordinates, with x from 0 to the width and z from 0 to 4,
 * which RoomPlace later moves into a level. Doors, Solids, Line and the items' footprints tell
 * FindFreeSpots where nobody may stand, and at least one of its grid points must stay open.
 * Fixtures only draws, so whatever it puts in the way on the floor needs a matching plot in
 * Solids. FloorPlan.ItemsOf matches room and item ids with the balance rows, and MechaPlans copies
 * some recipes under its own ids and colours, so a change here reaches those rooms too.
 */
using static Brassvale.Scenes.CustodyFurniture;
using static Brassvale.Scenes.OfficeFurniture;
using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.RoomRecipe;
using static Brassvale.Scenes.TrainingFurniture;
using static Brassvale.Scenes.YardFurniture;

namespace Brassvale.Scenes;

/// <summary>
/// Every room of the station. Rooms keep their items from one location to the next, so all locations use these.
/// </summary>
public static partial class RoomRecipes
{
    /// <summary>
    /// The three desks stand 1.05 apart, with item 1 in the middle at x = 3 and items 4 and 7 on
    /// either side.
    /// </summary>
    public static readonly RoomRecipe Reception = new(1, 5, 0xb5e8fa, 0xeaf8ff, 0x3fa0f5)
    {
        Doors = [South(2), North(0.5f)],
        Items =
        [
            new(1, ReceptionDesk, 3, 2.75f), new(2, WaitingSofa, 4.7f, 0.75f, 90), new(3, Plant, 0.4f, 0.45f),
            new(4, ReceptionDesk, 1.95f, 2.75f), new(5, WaterCooler, 4.7f, 3.75f), new(6, NoticeBoard, 4.85f, 2, 90),
            new(7, ReceptionDesk, 4.05f, 2.75f), new(8, Aquarium, 3.7f, 0.45f), new(9, TrophyCase, 4.1f, 3.8f),
        ],
        Fixtures = m =>
        {
            // Smaller z is nearer the viewer, so the badge and the word sit 0.02 and 0.025 in
            // front of Back, where the frame hangs.
            m.Rug(2.5f, 0.45f, 0.9f, 0.6f, Blue).Framed(2.65f, 0.36f, Back, 1.9f, 0.46f, White, Navy)
                .Badge(1.98f, 0.59f, Back - 0.02f, 0.16f);
            m.Word("POLICE", 2.87f, 0.48f, Back - 0.025f, 0.045f, White).WallClock(0.27f, Back);
            m.Rug(3, 2.9f, 3.3f, 1.3f, Cream).Emblem(1.3f, 0.95f, 0.5f).Cylinder(1.85f, 0, 3.8f, 0.08f, 0.2f, Steel, 8, 0.1f);
            // The chairs stand at z = 1.7, 2.02 and 2.34; the plot in Solids covers the row, so
            // extend it when adding one.
            for (var i = 0; i < 3; i++) m.Chair(0.5f, 1.7f + i * 0.32f, 90, i == 1 ? Gold : Orange);
        },
        Solids = [new(0, 1.55f, 0.62f, 2.5f)],
    };

    /// <summary>
    /// The car bays are 1.2 apart at x = 0.7, 1.9, 3.1 and 4.3, behind a door that spans x 0 to 5.
    /// MechaPlans.Garage paints its lanes at the same four positions, so move them along with the
    /// bays.
    /// </summary>
    public static readonly RoomRecipe Garage = new(2, 6, 0xb2bdd8, 0xfff3c9, 0xff6b57)
    {
        Doors = [South(0, 5), North(2.5f)],
        Items =
        [
            new(1, CarBay, 3.1f, 1.2f), new(2, ToolBench, 4.1f, 3.77f), new(3, Tyres, 5.75f, 2.9f, 90),
            new(4, CarBay, 1.9f, 1.2f), new(5, FuelPump, 5.7f, 1.6f, 90), new(6, CarBay, 4.3f, 1.2f),
            new(7, Lockers, 1.85f, 3.8f), new(8, CarBay, 0.7f, 1.2f), new(9, Charger, 0.45f, 3.75f),
        ],
        Fixtures = m =>
        {
            // Twenty strips of 0.25 fill x 0 to 5, the exact width of the south door.
            for (var i = 0; i < 20; i++) m.Flat(0.125f + i * 0.25f, 0.004f, 0.08f, 0.25f, 0.14f, i % 2 == 0 ? Gold : Ink);
            // Solids covers the barrels with its first plot and the cones with its second.
            m.Barrel(5.7f, 3.7f, Blue).Barrel(5.42f, 3.75f, Red).Cone(5.6f, 0.4f).Cone(5.75f, 0.7f).WallWindow(5.15f, Back)
                .Badge(1.05f, 0.6f, Back, 0.17f);
            m.Flat(3, 0.003f, 2.85f, 5.2f, 0.8f, 0x8fa0cf).Flat(3, 0.004f, 3.6f, 0.9f, 0.7f, 0x8fa0cf).Emblem(3, 2.85f, 0.36f);
            // Dashes 5 and 6 would fall at x = 2.8 and 3.2, on top of the emblem at x = 3, so they
            // are left out.
            for (var i = 0; i < 12; i++)
                if (i is < 5 or > 6) m.Flat(0.8f + i * 0.4f, 0.006f, 2.85f, 0.18f, 0.6f, White);
            m.Counter(4.88f, 3.78f, 0.42f, 0.28f, Gold, Ink, 0.3f).Crate(4.88f, 0.3f, 3.78f, 0.16f, Card)
                .Extinguisher(2.38f, 3.85f);
        },
        Solids = [new(4.65f, 3.55f, 6, 4), new(5.5f, 0.3f, 6, 0.8f)],
    };

    /// <summary>
    /// The side door's x repeats the width of 5. Change both together, and the place of the cells
    /// in each plan, since the cells' west door has to meet it.
    /// </summary>
    public static readonly RoomRecipe Registration = new(3, 5, 0xffe3a8, 0xfffbe0, 0xff9a3d)
    {
        Doors = [South(2.5f), Side(5, 0.5f)],
        Items =
        [
            new(1, BookingDesk, 2.55f, 2.85f), new(2, PrisonerBench, 1.9f, 1.3f), new(3, FileCabinet, 3.25f, 3.8f),
            new(4, BookingDesk, 3.85f, 2.85f), new(5, PrisonerBench, 0.8f, 1.3f), new(6, MugshotWall, 0.42f, 3.52f),
            new(7, Scanner, 4.75f, 2.05f, 90), new(8, BookingDesk, 1.3f, 2.85f), new(9, ServerRack, 4.6f, 3.78f),
        ],
        Fixtures = m =>
        {
            m.WallWindow(1.3f, Back).WallWindow(3.95f, Back).Framed(2.35f, 0.42f, Back, 0.8f, 0.34f, Bark, Card)
                .Pot(0.3f, 0, 0.3f, 0.26f, Orange);
            // The posters hang at x = 2.08, 2.26, 2.44 and 2.62, which centres them on the frame
            // at 2.35.
            for (var i = 0; i < 4; i++) m.Wanted(2.08f + i * 0.18f, 0.49f, Back - 0.024f, i);
            // The pots in the two south corners and the furniture along the north wall each have
            // their plot in Solids.
            m.Rug(1.35f, 1.2f, 2.3f, 0.9f, 0xffb860).Emblem(3.55f, 1.45f, 0.5f).Pot(4.7f, 0, 0.28f, 0.3f, White)
                .Bookcase(1.3f, 3.83f, 0.9f, 1);
            m.Counter(2.35f, 3.8f, 0.7f, 0.26f, White, Orange).Printer(2.22f, 3.8f).Papers(2.55f, 3.78f)
                .Crate(3.95f, 0, 3.78f, 0.24f, Card);
        },
        Solids = [new(0, 0, 0.42f, 0.42f), new(4.55f, 0, 5, 0.42f), new(0.8f, 3.66f, 4.2f, 4)],
    };

    /// <summary>
    /// The cells stand 1.17 apart from x = 0.66 to 5.34, with item 2 in the middle. The line starts
    /// at x = 2.1, facing the warden's post, and Row adds 1.68, 1.26, 0.84 and 0.42, which keeps
    /// the step of 0.42 back towards the west door.
    /// </summary>
    public static readonly RoomRecipe Cells = new(4, 6, 0xb7c3ee, 0xdfe6ff, 0x6c7fe0)
    {
        Doors = [Side(0, 0.5f), South(4.5f)],
        Items =
        [
            new(1, WardenPost, 2.55f, 1.05f, 90), new(2, Cell, 3, 3.26f), new(3, KeyCabinet, 3.3f, 0.3f),
            new(4, Cell, 4.17f, 3.26f), new(5, Monitors, 5.75f, 1.35f, 90), new(6, Cell, 1.83f, 3.26f),
            new(7, Supplies, 3.95f, 0.35f), new(8, Cell, 5.34f, 3.26f), new(9, Cell, 0.66f, 3.26f),
        ],
        Line = [new(2.1f, 1.05f, 90, Stances.Talk), .. Row(1.68f, 1.05f, -0.42f, 90)],
        Fixtures = m =>
        {
            // The orange strip runs from x = 0.05 to 2.25 at the line's own z, so it marks the
            // waiting places and should move with them.
            m.Flat(3, 0.004f, 2.3f, 5.8f, 0.06f, Gold).Flat(1.15f, 0.004f, 1.05f, 2.2f, 0.42f, Orange.Lighter(0.45f))
                .Rug(2.85f, 1.05f, 1.1f, 1.2f, Navy.Lighter(0.35f));
            m.Extinguisher(5.85f, 2.2f).Box(0.5f, 0.04f, 0.28f, 0.5f, 0.2f, 0.3f, White, 0.02f)
                .Box(0.5f, 0.24f, 0.28f, 0.42f, 0.04f, 0.22f, Orange);
            // The chevrons lie at x = 5, the middle of the south door, which spans 4.5 to 5.5.
            for (var i = 0; i < 3; i++) m.Chevron(5, 1.6f - i * 0.45f, Gold);
            for (var i = 0; i < 5; i++)
            {
                // The windows use the cells' step of 1.17, so each cell gets one, 0.16 west of its
                // centre.
                var x = 0.5f + i * 1.17f;
                m.Lit(x, 0.62f, Back, 0.36f, 0.2f, Glass);
                // The three bars stand 0.003 in front of the glass so that they do not flicker
                // against it.
                for (var bar = -1; bar <= 1; bar++) m.Front(x + bar * 0.09f, 0.62f, Back - 0.003f, 0.02f, 0.2f, Slate);
            }
        },
        Solids = [new(0, 0, 0.75f, 0.42f)],
    };

    public static readonly RoomRecipe SwatGarage = new(14, 4, 0x9aa8cc, 0xd8e2ff, 0x4d62b5)
    {
        Doors = [South(0, 3), North(2.5f)],
        Items =
        [
            new(1, SwatBay, 2.3f, 1.25f), new(2, Shields, 1.9f, 3.82f), new(3, Lockers, 3.8f, 2.6f, 90),
            new(4, GunRack, 1.05f, 3.83f), new(5, Supplies, 3.75f, 1.65f, 90), new(6, SwatBay, 0.82f, 1.25f),
            new(7, Dummy, 3.6f, 0.6f), new(8, Charger, 0.35f, 3.78f),
        ],
        Fixtures = m =>
        {
            // Twelve strips of 0.25 fill x 0 to 3, the width of the vehicle door; widening the
            // door needs more strips.
            for (var i = 0; i < 12; i++) m.Flat(0.125f + i * 0.25f, 0.004f, 0.08f, 0.25f, 0.14f, i % 2 == 0 ? Red : White);
            m.Framed(1.9f, 0.65f, Back, 0.9f, 0.23f, Ink, Ink).Word("SWAT", 1.9f, 0.69f, Back - 0.025f, 0.03f, Gold)
                .Barrel(3.75f, 3.75f, Red);
            m.Rug(1.6f, 2.95f, 2.6f, 0.9f, Navy.Lighter(0.2f)).Emblem(1.6f, 2.95f, 0.34f);
        },
        Solids = [new(3.6f, 3.6f, 4, 4)],
    };

    public static readonly RoomRecipe Helipad = new(5, 4, 0xa9b6d6, White, Blue)
    {
        Outdoors = true,
        Doors = [North(1.5f)],
        Items =
        [
            new(1, Helicopter, 2, 1.9f), new(2, Windsock, 3.7f, 0.35f), new(3, Floodlight, 0.35f, 3.65f),
            new(4, FuelPump, 3.75f, 2.7f, 90), new(5, Radar, 3.6f, 3.6f), new(6, Supplies, 0.5f, 0.35f),
            new(7, Charger, 1, 3.75f),
        ],
        Fixtures = m =>
        {
            // The slate disc covers all but the outer 0.12 of the gold one, which leaves a ring.
            // The white bar is the middle of an H.
            m.Disc(1.9f, 0.003f, 1.9f, 1.5f, Gold, 24).Disc(1.9f, 0.005f, 1.9f, 1.38f, Slate, 24)
                .Flat(1.9f, 0.007f, 1.9f, 0.8f, 0.2f, White);
            // The legs of the H overlap the ends of the bar, so they lie 0.001 higher to keep the
            // faces apart.
            m.Flat(1.45f, 0.008f, 1.9f, 0.22f, 1.4f, White).Flat(2.35f, 0.008f, 1.9f, 0.22f, 1.4f, White)
                .Outline(2, 2, 4, 4, White, 0.08f);
        },
    };

    /// <summary>The water lies along its south edge.</summary>
    public static readonly RoomRecipe Dock = new(16, 4, 0xe9bd82, White, Teal)
    {
        Outdoors = true,
        Doors = [North(1.5f)],
        Items =
        [
            new(1, Berth, 1.5f, -0.95f), new(2, LifeRings, 3, 3.8f), new(3, Supplies, 0.6f, 3.6f), new(4, Berth, 3.3f, -0.95f),
            new(5, FuelPump, 3.75f, 1.6f, 90), new(6, Floodlight, 3.7f, 2.6f), new(7, Radar, 0.45f, 2.4f),
            new(8, Lighthouse, 0.45f, 0.5f),
        ],
        Fixtures = m =>
        {
            // Eight plank lines, 0.5 apart from z = 0.25 to 3.75, cover the room's depth of 4.
            for (var i = 0; i < 8; i++) m.Flat(2, 0.004f, 0.25f + i * 0.5f, 4, 0.025f, Bark.Lighter(0.3f));
            m.Cylinder(2.4f, 0, 0.15f, 0.07f, 0.16f, Navy, 7).Barrel(3.75f, 3.7f, Blue).Emblem(2, 2.1f, 0.6f);
        },
        Solids = [new(3.6f, 3.55f, 4, 4)],
    };

    /// <summary>Four more places of a line that runs along x.</summary>
    private static Spot[] Row(float x, float z, float step, float yaw) =>
        [.. Enumerable.Range(0, 4).Select(i => new Spot(x + i * step, z, yaw, Stances.Wait))];
}
