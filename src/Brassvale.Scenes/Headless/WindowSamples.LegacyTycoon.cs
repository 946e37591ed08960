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
        foreach (var room in rooms.Views.Where(room => !room.IsUnlocked())) game.Get<TycoonRoomBuySystem>().Unlock(room);
        game.Run(45);
        List<string> problems = [.. ScreenLint.Problems(game)];
        if (wanted?.Invoke(LegacyTycoonStation.SceneName) ?? true) shown?.Invoke(LegacyTycoonStation.SceneName);

        (string Name, Action Open)[] windows =
        [
            ("LegacyTycoonRoomNewWindow", () => game.Open<TycoonRoomNewWindow>(rooms.GetById(LegacyTycoonStation.XrayId))),
            ("LegacyTycoonRoomWindow", () => game.Click(game.Get<LevelSystem>().SceneRoot.Find<PrisonerTimerView>()!.Button)),
        ];
        problems.AddRange(LookOverEach(game, windows, wanted, shown));
        return problems.Concat(game.TakeErrors().Select(error => $"{LegacyTycoonStation.SceneName}: {error}"));
    }
}
