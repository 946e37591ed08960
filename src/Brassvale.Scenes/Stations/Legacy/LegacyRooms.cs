using static Brassvale.Scenes.CustodyFurniture;
using static Brassvale.Scenes.OfficeFurniture;
using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.RoomRecipe;
using static Brassvale.Scenes.StaffFurniture;
using static Brassvale.Scenes.TrainingFurniture;

namespace Brassvale.Scenes;

/// <summary>The rooms of the first station: two where prisoners are processed for cash, and the boss's office.</summary>
public static class LegacyRooms
{
    /// <summary>Where a prisoner is photographed and measured.</summary>
    public static readonly RoomRecipe PhotoRoom = new(201, 5, 0xcfe3ff, 0xf2f7ff, 0x3d7bf0)
    {
        Doors = [South(0.5f)],
        Items = [new(1, MugshotWall, 2.6f, 3.8f), new(2, Scanner, 1.2f, 3.7f), new(3, PrisonerBench, 4.4f, 2, 90),
            new(4, Plant, 4.6f, 0.4f)],
        Fixtures = m => m.Rug(2.6f, 2.5f, 1.6f, 1.2f, Blue.Lighter(0.4f)).WallClock(4.3f, Back),
        Solids = [new(2.3f, 3.6f, 2.9f, 4), new(0.95f, 3.5f, 1.45f, 4), new(4.25f, 1.5f, 4.6f, 2.5f)],
    };

    /// <summary>Where a witness picks the prisoner out of a line-up while the officer takes notes.</summary>
    public static readonly RoomRecipe LineupRoom = new(202, 5, 0xd9f2d0, 0xf4fff0, 0x47c356)
    {
        Doors = [South(0.5f)],
        Items = [new(1, NoticeBoard, 2.6f, 3.85f), new(2, Monitors, 4.2f, 3.75f), new(3, FileCabinet, 1, 3.75f),
            new(4, Plant, 4.6f, 0.4f)],
        Fixtures = m => m.Rug(2.6f, 2.5f, 2.6f, 1, Leaf.Lighter(0.4f)).WallWindow(0.5f, Back),
        Solids = [new(3.8f, 3.55f, 4.6f, 4), new(0.7f, 3.55f, 1.3f, 4)],
    };

    /// <summary>The office where the boss of the last chase paces.</summary>
    public static readonly RoomRecipe BossRoom = new(203, 6, 0xffe3c0, 0xfff8ec, 0xff9a3d)
    {
        Doors = [South(2.5f)],
        Items = [new(1, BookingDesk, 3, 3.3f), new(2, Flags, 1.2f, 3.8f), new(3, TrophyCase, 4.9f, 3.8f),
            new(4, Plant, 0.4f, 0.4f)],
        Fixtures = m => m.Rug(3, 2, 2.6f, 1.6f, Red.Lighter(0.45f)).WallClock(3, Back),
        Solids = [new(2.6f, 3.1f, 3.4f, 3.5f), new(0.9f, 3.6f, 1.5f, 4), new(4.6f, 3.65f, 5.2f, 4)],
    };

    /// <summary>Where the departure warden brings the prisoners that the clicker rooms are done with.</summary>
    public static readonly RoomRecipe CellBlock = new(204, 4, 0xb7c3ee, 0xdfe6ff, 0x6c7fe0)
    {
        Doors = [South(0.5f)],
        Items = [new(1, Cell, 0.66f, 3.26f), new(2, Cell, 1.83f, 3.26f), new(3, Cell, 3, 3.26f), new(4, KeyCabinet, 3.5f, 0.3f)],
        Fixtures = m => m.Rug(2, 1.4f, 3, 0.6f, Slate.Lighter(0.5f)),
        Solids = [.. CellXs.SelectMany(x => Cell.Solids.Select(solid => new Plot(solid.X0 + x, solid.Z0 + 3.26f, solid.X1 + x, solid.Z1 + 3.26f))),
            new(3.25f, 0.15f, 3.75f, 0.45f)],
    };

    /// <summary>Where case files are kept; the first room of the west wing, built from the start.</summary>
    public static readonly RoomRecipe RecordsRoom = new(205, 5, 0xe8dcc8, 0xfbf5ea, 0xb07d3a)
    {
        Doors = [South(0.5f)],
        Items = [new(1, FileCabinet, 1.2f, 3.75f), new(2, ServerRack, 2.6f, 3.75f), new(3, NoticeBoard, 4, 3.9f), new(4, Plant, 4.6f, 0.4f)],
        Fixtures = m => m.Rug(2.6f, 2.2f, 2, 1.2f, Red.Lighter(0.55f)).WallWindow(0.5f, Back),
        Solids = [new(0.9f, 3.5f, 1.5f, 4), new(2.3f, 3.5f, 2.9f, 4), new(3.6f, 3.8f, 4.4f, 4)],
    };

    /// <summary>Where the radio calls come in; built from the tablet once the wing is open.</summary>
    public static readonly RoomRecipe DispatchRoom = new(206, 5, 0xd3ecec, 0xf0fbfb, 0x2aa3a3)
    {
        Doors = [South(0.5f)],
        Items = [new(1, Radio, 1.4f, 3.7f), new(2, CityMap, 2.8f, 3.9f), new(3, CallDesk, 2.8f, 2.4f), new(4, WaterCooler, 4.6f, 3.6f)],
        Fixtures = m => m.Rug(2.8f, 2, 2.4f, 1.2f, Leaf.Lighter(0.5f)).WallClock(4.3f, Back),
        Solids = [new(1.1f, 3.45f, 1.7f, 4), new(2.3f, 3.8f, 3.3f, 4), new(2.2f, 2.1f, 3.4f, 2.7f), new(4.4f, 3.4f, 4.8f, 3.8f)],
    };

    /// <summary>Where every prisoner from the car is booked in first, at the desk.</summary>
    public static readonly RoomRecipe Registration = new(221, 5, 0xffe9b8, 0xfffbea, 0xf0a030)
    {
        Doors = [South(0.5f)],
        Items = [new(1, BookingDesk, 3, 2.7f), new(2, PrisonerBench, 4.5f, 1.4f, 90), new(3, ServerRack, 1.2f, 3.75f),
            new(4, Plant, 4.6f, 3.6f)],
        Fixtures = m => m.Rug(3, 1.9f, 2, 1, Red.Lighter(0.5f)).WallClock(3, Back),
        Line = PrisonerLine(3),
        Solids = [new(2.6f, 2.5f, 3.4f, 2.9f), new(4.3f, 0.9f, 4.7f, 1.9f), new(0.9f, 3.5f, 1.5f, 4), new(4.4f, 3.4f, 4.8f, 3.8f)],
    };

    /// <summary>Where prisoners are searched and their belongings locked away.</summary>
    public static readonly RoomRecipe SearchRoom = new(222, 5, 0xe4d6f5, 0xf8f2ff, 0x8a5ad8)
    {
        Doors = [South(0.5f)],
        Items = [new(1, Scanner, 3, 2.9f), new(2, Lockers, 1.3f, 3.8f), new(3, Supplies, 4.3f, 3.75f), new(4, WaterCooler, 4.6f, 1)],
        Fixtures = m => m.Rug(3, 2, 1.6f, 1.2f, Blue.Lighter(0.5f)).WallWindow(2.6f, Back),
        Line = PrisonerLine(3),
        Solids = [new(2.75f, 2.7f, 3.25f, 3.1f), new(0.9f, 3.6f, 1.7f, 4), new(4, 3.55f, 4.6f, 4), new(4.4f, 0.8f, 4.8f, 1.2f)],
    };

    /// <summary>The office of the patrol cars, whose map sets how often a car brings a prisoner in.</summary>
    public static readonly RoomRecipe PatrolOffice = new(224, 5, 0xd0e8f8, 0xf0f8ff, 0x2f86c8)
    {
        Doors = [South(0.5f)],
        Items = [new(1, CityMap, 2.8f, 3.9f), new(2, Radio, 1.4f, 3.7f), new(3, Lockers, 4.2f, 3.8f), new(4, CoffeeMachine, 4.6f, 1.2f, 90)],
        Fixtures = m => m.Rug(2.8f, 2, 2.4f, 1.2f, Leaf.Lighter(0.5f)).WallClock(4.3f, Back),
        Solids = [new(2.3f, 3.8f, 3.3f, 4), new(1.1f, 3.45f, 1.7f, 4), new(3.8f, 3.6f, 4.6f, 4), new(4.4f, 0.9f, 4.8f, 1.5f)],
    };

    /// <summary>
    /// A back room's line, from its front: the place at the desk at <paramref name="x"/>, two inside the door and three in
    /// the hall to the east of it, where prisoners come from.
    /// </summary>
    private static Spot[] PrisonerLine(float x) =>
        [new(x, 2.05f, 180, Stances.Wait), new(2, 1.4f, 135, Stances.Wait), new(1, 0.7f, 180, Stances.Wait),
            new(1.7f, -0.55f, 270, Stances.Wait), new(2.4f, -0.55f, 270, Stances.Wait), new(3.1f, -0.55f, 270, Stances.Wait)];

    /// <summary>Where the cells of the cell block stand.</summary>
    public static float[] CellXs => [0.66f, 1.83f, 3];

    public static readonly RoomRecipe[] All = [PhotoRoom, LineupRoom, BossRoom, CellBlock, RecordsRoom, DispatchRoom, Registration, SearchRoom,
        PatrolOffice];
}
