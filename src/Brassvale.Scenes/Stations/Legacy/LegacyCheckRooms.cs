using static Brassvale.Scenes.CustodyFurniture;
using static Brassvale.Scenes.LegacyFurniture;
using static Brassvale.Scenes.OfficeFurniture;
using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.RoomRecipe;

namespace Brassvale.Scenes;

/// <summary>
/// The four check rooms at the west end of the first station, bought one after another. In each the prisoner stands at
/// the middle of the room, two and a half units in, where the room's own machine works on him.
/// </summary>
public static class LegacyCheckRooms
{
    /// <summary>Where the prisoner walks through the detector and his things ride the belt.</summary>
    public static readonly RoomRecipe DetectorRoom = new(207, 5, 0xd6dcef, 0xf3f5fc, 0x5b6fd6)
    {
        Doors = [South(0.5f)],
        Items = [new(1, DetectorArch, 2.6f, 2.5f), new(2, BaggageBelt, 2.9f, 3.55f), new(3, GuardDesk, 0.8f, 3.55f),
            new(4, Plant, 4.6f, 0.4f)],
        Fixtures = m => m.Rug(2.6f, 2.5f, 1, 1.2f, Slate.Lighter(0.55f)).WallClock(4.5f, Back),
        Solids = [new(1.7f, 3.32f, 4.1f, 3.78f), new(0.45f, 3.38f, 1.15f, 3.72f), new(2.2f, 2.38f, 2.32f, 2.62f), new(2.88f, 2.38f, 3, 2.62f)],
    };

    /// <summary>Where the detective questions the prisoner across the table under the lamp.</summary>
    public static readonly RoomRecipe DetectiveRoom = new(208, 5, 0xe7d8c6, 0xfbf4ea, 0x9a5b34)
    {
        Doors = [South(0.5f)],
        Items = [new(1, InterrogationTable, 2.6f, 3.1f), new(2, FileCabinet, 0.7f, 3.75f), new(3, NoticeBoard, 4.2f, 3.85f),
            new(4, WaterCooler, 4.6f, 1.2f, 270)],
        Fixtures = m => m.Rug(2.6f, 2.9f, 2, 1.4f, Wood.Lighter(0.45f)).WallClock(1.7f, Back),
        Solids = [new(2, 2.82f, 3.2f, 3.38f), new(0.4f, 3.5f, 1, 4), new(4.4f, 1, 4.8f, 1.4f)],
    };

    /// <summary>Where a magnet over the prisoner pulls out whatever metal he carries.</summary>
    public static readonly RoomRecipe MagnetRoom = new(209, 5, 0xf5d5d0, 0xfff3f0, 0xe0483c)
    {
        Doors = [South(0.5f)],
        Items = [new(1, MagnetGantry, 2.6f, 2.5f), new(2, MagnetConsole, 1, 3.6f), new(3, EvidenceTrays, 4, 3.6f),
            new(4, Plant, 4.6f, 0.4f)],
        Fixtures = m => m.Rug(2.6f, 2.5f, 1.2f, 1.2f, Gold.Lighter(0.55f)).WallWindow(2.6f, Back),
        Solids = [new(0.65f, 3.43f, 1.35f, 3.77f), new(3.55f, 3.4f, 4.45f, 3.8f), new(2.1f, 2.4f, 2.2f, 2.6f), new(3, 2.4f, 3.1f, 2.6f)],
    };

    /// <summary>Where the prisoner rides a carriage through the scanner while the screens are read.</summary>
    public static readonly RoomRecipe XrayRoom = new(210, 5, 0xdcd3f3, 0xf5f1ff, 0x7d52d9)
    {
        Doors = [South(0.5f)],
        Items = [new(1, XrayScanner, 3.5f, 2.5f), new(2, XrayConsole, 1.1f, 3.55f), new(3, ServerRack, 4.5f, 3.75f),
            new(4, Plant, 0.3f, 2.2f)],
        Fixtures = m => m.Rug(1.2f, 2.5f, 1, 1.4f, Purple.Lighter(0.55f)),
        Solids = [new(0.7f, 3.38f, 1.5f, 3.72f), new(4.2f, 3.5f, 4.8f, 4), new(3.12f, 2.74f, 3.88f, 2.86f)],
    };

    /// <summary>By their balance ids, in the order they are bought, nearest the hall's middle first.</summary>
    public static readonly (int Id, RoomRecipe Recipe)[] ByRoom = [(3, DetectorRoom), (4, DetectiveRoom), (5, MagnetRoom), (6, XrayRoom)];
}
