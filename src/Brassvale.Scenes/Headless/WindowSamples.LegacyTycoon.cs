/*
 * Looks over the older tycoon station in a single game: first the level as a whole, then its east
 * end, then its windows. The steps share that game, so the windows are opened on rooms that were
 * unlocked at the start. Findings gather in one list and logged errors are added last.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    /// <summary>The older tycoon station with all its rooms built, and the windows its rooms and car timer open.</summary>
    public static IEnumerable<string> SweepLegacyTycoon(HeadlessOptions options, Func<string, bool>? wanted = null,
        Action<string>? shown = null)
    {
        using var game = HeadlessGame.Start(options);
        game.VisitLevel(LegacyTycoonStation.LevelId);
        game.Get<GameFlags>().Set(GameFlag.TycoonRoom4Opened);
        var rooms = game.Get<TycoonRoomFactory>();
        // Rooms that are already open are skipped, and the test is made for each room just before
        // its turn to be unlocked.
        foreach (var room in rooms.Views.Where(room => !room.IsUnlocked())) game.Get<TycoonRoomBuySystem>().Unlock(room);
        game.Run(45);
        // This look is taken whatever the filter says, and its findings carry no name; wanted only
        // decides whether the scene is reported as shown.
        List<string> problems = [.. ScreenLint.Problems(game)];
        if (wanted?.Invoke(LegacyTycoonStation.SceneName) ?? true) shown?.Invoke(LegacyTycoonStation.SceneName);

        // The far end: the cells, the lie-detector room and the x-ray room, staged.
        var east = LegacyTycoonStation.SceneName + "-east";
        if (wanted?.Invoke(east) ?? true)
        {
            game.Get<GameCamera>().Focus(rooms.GetById(LegacyTycoonStation.PolygraphId)!.Position, 6);
            game.Run(3);
            problems.AddRange(ScreenLint.Problems(game).Select(problem => $"{east}: {problem}"));
            shown?.Invoke(east);
        }

        (string Name, Action Open)[] windows =
        [
            ("LegacyTycoonRoomNewWindow", () => game.Open<TycoonRoomNewWindow>(rooms.GetById(LegacyTycoonStation.XrayId))),
            ("LegacyTycoonRoomWindow", () => game.Click(game.Get<LevelSystem>().SceneRoot.Find<PrisonerTimerView>()!.Button)),
            (nameof(TycoonItemsWindow), () => game.Open<TycoonItemsWindow>(WindowTabType.TycoonItemsWindow2)),
        ];
        problems.AddRange(LookOverEach(game, windows, wanted, shown));
        // TakeErrors is called before the game is disposed on return; only the joining and
        // prefixing wait until the caller reads the result.
        return problems.Concat(game.TakeErrors().Select(error => $"{LegacyTycoonStation.SceneName}: {error}"));
    }
}
