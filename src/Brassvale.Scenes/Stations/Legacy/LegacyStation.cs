namespace Brassvale.Scenes;

/// <summary>The first station, kept as a level of its own: its clicker rooms and the boss's office along one hall.</summary>
public static class LegacyStation
{
    public const string SceneName = "LevelLegacy";
    public const int BossRoomId = 3;

    /// <summary>Its row in the level sheet, which no location leads to.</summary>
    public const int LevelId = 90;

    public static readonly FloorPlan Plan = new()
    {
        Location = 0,
        Townscape = Townscape.Town,
        Grounds = new(-37, 0, 27, 14),
        Buildings =
        [
            new(1,
            [
                new(LegacyRooms.PhotoRoom, 0, 2), new(LegacyRooms.LineupRoom, 5, 2), new(LegacyRooms.BossRoom, 10, 2),
                new(LegacyRooms.CellBlock, 16, 2), new(LegacyHelipad.Recipe, 22.5f, 0),
                new(LegacyRooms.RecordsRoom, -5, 2), new(LegacyRooms.DispatchRoom, -10, 2),
                new(LegacyRooms.Registration, 16, 8), new(LegacyRooms.SearchRoom, 11, 8), new(LegacyRooms.PatrolOffice, 6, 8),
                new(LegacyCheckRooms.DetectorRoom, -20, 2), new(LegacyCheckRooms.DetectiveRoom, -25, 2),
                new(LegacyCheckRooms.MagnetRoom, -30, 2), new(LegacyCheckRooms.XrayRoom, -35, 2),
            ], [new(-10, 0, 20, 2), new(20, 0, 22, 8), new(6, 6, 20, 8), new(-35, 0, -10, 2)]),
        ],
        Paths = [],
        GateX = 8,
        VendingMachine = new(-13.5f, 9.5f, 0),
        Plaza = new(-11, 7.5f),
    };

    /// <summary>The clicker rooms by their balance ids.</summary>
    public static readonly (int Id, RoomRecipe Recipe)[] ClickerRooms =
        [(1, LegacyRooms.PhotoRoom), (2, LegacyRooms.LineupRoom), .. LegacyCheckRooms.ByRoom];

    /// <summary>
    /// The rooms along the back hall by their balance ids: every prisoner is booked in at the first, searched in the
    /// second once it is built, and the last sets how often a car comes.
    /// </summary>
    public static readonly (int Id, RoomRecipe Recipe)[] BackRooms =
        [(1, LegacyRooms.Registration), (2, LegacyRooms.SearchRoom), (4, LegacyRooms.PatrolOffice)];

    /// <summary>The rooms of the west wing by their balance ids; the last is built from its tablet.</summary>
    public static readonly (int Id, RoomRecipe Recipe)[] TycoonRooms = [(91, LegacyRooms.RecordsRoom), (92, LegacyRooms.DispatchRoom)];

    public static string ScenePath => SceneSystem.LevelsFolder + SceneName;
}
