namespace Brassvale.Scenes;

/// <summary>
/// The older station whose rooms are visited one after another: the police car's prisoner is booked in, searched and
/// questioned in the rooms that are built, then locked up.
/// </summary>
public static class LegacyTycoonStation
{
    public const string SceneName = "LevelLegacyTycoon";

    /// <summary>Its row in the level sheet, which no location leads to.</summary>
    public const int LevelId = 91;

    public const int RegistrationId = 1, SearchId = 2, CellsId = 3, DispatchId = 4, PolygraphId = 6, XrayId = 7;

    public static readonly FloorPlan Plan = new()
    {
        Location = 0,
        Townscape = Townscape.Town,
        Grounds = new(-3, 0, 32, 10),
        Buildings =
        [
            new(1,
            [
                new(LegacyTycoonRooms.Registration, 0, 2), new(LegacyTycoonRooms.SearchRoom, 5, 2),
                new(LegacyTycoonRooms.DispatchRoom, 10, 2), new(LegacyRooms.CellBlock, 15, 2),
                new(LegacyTycoonRooms.PolygraphRoom, 19, 2), new(LegacyTycoonRooms.XrayRoom, 24, 2),
            ], [new(0, 0, 29, 2)]),
        ],
        Paths = [],
        GateX = 4.5f,
        VendingMachine = new(-2.5f, 9.5f, 0),
        Plaza = new(30, 7.5f),
    };

    /// <summary>The rooms by their balance ids, and whether each is built from the start of the level.</summary>
    public static readonly (int Id, RoomRecipe Recipe)[] Rooms =
    [
        (RegistrationId, LegacyTycoonRooms.Registration), (SearchId, LegacyTycoonRooms.SearchRoom),
        (DispatchId, LegacyTycoonRooms.DispatchRoom), (CellsId, LegacyRooms.CellBlock),
        (PolygraphId, LegacyTycoonRooms.PolygraphRoom), (XrayId, LegacyTycoonRooms.XrayRoom),
    ];

    /// <summary>The rooms that a prisoner sits a stay out in.</summary>
    public static readonly int[] VisitedRooms = [RegistrationId, SearchId, PolygraphId, XrayId];

    public static string Key(int roomId) => $"LegacyTycoonRoom{roomId}";

    public static string ScenePath => SceneSystem.LevelsFolder + SceneName;
}
