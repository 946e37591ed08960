using static Brassvale.Scenes.CustodyFurniture;
using static Brassvale.Scenes.OfficeFurniture;
using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.RoomRecipe;

namespace Brassvale.Scenes;

/// <summary>The rooms of the older tycoon station, whose prisoners sit out a timed stay in each.</summary>
public static class LegacyTycoonRooms
{
    /// <summary>Where the police car's prisoner is booked in.</summary>
    public static readonly RoomRecipe Registration = new(211, 5, 0xffe3a8, 0xfffbe0, 0xff9a3d)
    {
        Doors = [South(0.5f)],
        Items = [new(1, BookingDesk, 2.6f, 3.3f), new(2, PrisonerBench, 4.4f, 2, 90), new(3, FileCabinet, 0.7f, 3.75f),
            new(4, Plant, 4.6f, 0.4f)],
        Fixtures = m => m.Rug(2.6f, 2.3f, 2, 1, Orange.Lighter(0.45f)).WallClock(4.2f, Back),
        Solids = [new(2.2f, 3.1f, 3, 3.5f), new(4.25f, 1.5f, 4.6f, 2.5f), new(0.4f, 3.5f, 1, 4)],
    };

    /// <summary>Where the prisoner is searched and measured.</summary>
    public static readonly RoomRecipe SearchRoom = new(212, 5, 0xcfe3ff, 0xf2f7ff, 0x3d7bf0)
    {
        Doors = [South(0.5f)],
        Items = [new(1, Scanner, 1.2f, 3.7f), new(2, MugshotWall, 2.6f, 3.8f), new(3, KeyCabinet, 4.2f, 3.7f),
            new(4, Plant, 4.6f, 0.4f)],
        Fixtures = m => m.Rug(2.6f, 2.5f, 1.6f, 1.2f, Blue.Lighter(0.4f)),
        Solids = [new(0.95f, 3.5f, 1.45f, 4), new(2.3f, 3.6f, 2.9f, 4), new(3.9f, 3.5f, 4.5f, 4)],
    };

    /// <summary>The radio room whose dispatcher calls the police car in.</summary>
    public static readonly RoomRecipe DispatchRoom = LegacyRooms.DispatchRoom with { Id = 214 };

    /// <summary>Where the lie detector stands.</summary>
    public static readonly RoomRecipe PolygraphRoom = new(216, 5, 0xe6dcff, 0xf6f2ff, 0x8d6bf0)
    {
        Doors = [South(0.5f)],
        Items = [new(1, CallDesk, 2.6f, 2.6f), new(2, Monitors, 4.2f, 3.75f), new(3, FileCabinet, 1, 3.75f),
            new(4, WaterCooler, 4.6f, 0.5f)],
        Fixtures = m => m.Rug(2.6f, 2, 2.4f, 1, Slate.Lighter(0.5f)).WallWindow(2.6f, Back),
        Solids = [new(2, 2.3f, 3.2f, 2.9f), new(3.8f, 3.55f, 4.6f, 4), new(0.7f, 3.55f, 1.3f, 4)],
    };

    /// <summary>Where the prisoner is x-rayed for what he swallowed.</summary>
    public static readonly RoomRecipe XrayRoom = new(217, 5, 0xc5f3f3, 0xf0ffff, 0x2cc3d9)
    {
        Doors = [South(0.5f)],
        Items = [new(1, Scanner, 2.6f, 3.7f), new(2, Monitors, 4.2f, 3.75f), new(3, ServerRack, 1, 3.75f),
            new(4, Plant, 4.6f, 0.4f)],
        Fixtures = m => m.Rug(2.6f, 2.4f, 1.6f, 1.2f, Teal.Lighter(0.45f)).WallClock(4.2f, Back),
        Solids = [new(2.35f, 3.5f, 2.85f, 4), new(3.8f, 3.55f, 4.6f, 4), new(0.7f, 3.5f, 1.3f, 4)],
    };
}
