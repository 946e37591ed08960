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
        Grounds = new(-4, 0, 27, 10),
        Buildings =
        [
            new(1,
            [
                new(LegacyRooms.PhotoRoom, 0, 2), new(LegacyRooms.LineupRoom, 5, 2), new(LegacyRooms.BossRoom, 10, 2),
                new(LegacyRooms.CellBlock, 16, 2), new(LegacyHelipad.Recipe, 21.5f, 0),
            ], [new(0, 0, 20, 2)]),
        ],
        Paths = [],
        GateX = 8,
        VendingMachine = new(-3.5f, 9.5f, 0),
        Plaza = new(-1, 7.5f),
    };

    /// <summary>The clicker rooms by their balance ids.</summary>
    public static readonly (int Id, RoomRecipe Recipe)[] ClickerRooms = [(1, LegacyRooms.PhotoRoom), (2, LegacyRooms.LineupRoom)];

    public static string ScenePath => SceneSystem.LevelsFolder + SceneName;
}
