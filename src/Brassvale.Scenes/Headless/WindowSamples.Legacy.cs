namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    /// <summary>The first station and its windows, which only its own level carries.</summary>
    public static IEnumerable<string> SweepLegacy(HeadlessOptions options, Func<string, bool>? wanted = null, Action<string>? shown = null)
    {
        using var game = HeadlessGame.Start(options);
        game.VisitLevel(LegacyStation.LevelId);
        game.Get<GameFlags>().Set(GameFlag.AutomateRoomOpened);
        game.Give(GameParamType.Soft, 12_400);
        game.Run(20);
        var rooms = game.Get<ClickerRoomsFactory>();
        List<string> problems = [.. ScreenLint.Problems(game)];
        if (wanted?.Invoke(LegacyStation.SceneName) ?? true) shown?.Invoke(LegacyStation.SceneName);

        // The west wing with both its rooms built and staged.
        var wing = LegacyStation.SceneName + "-wing";
        if (wanted?.Invoke(wing) ?? true)
        {
            var dispatch = game.Get<TycoonRoomFactory>().GetById(LegacyStation.TycoonRooms[^1].Id)!;
            game.Tap(dispatch);
            game.CloseWindows();
            game.Get<GameCamera>().Focus(dispatch.Position with { X = dispatch.Position.X + 2.5f }, 5);
            game.Run(12);
            problems.AddRange(ScreenLint.Problems(game).Select(problem => $"{wing}: {problem}"));
            shown?.Invoke(wing);
        }

        (string Name, Action Open)[] windows =
        [
            (nameof(ClickerRoomWindow), () => game.Open<ClickerRoomWindow>(rooms.GetById(1))),
            (nameof(AutomateClickerRoomWindow), () => game.Open<AutomateClickerRoomWindow>(rooms.GetById(2))),
            (nameof(TycoonRoomNewWindow), () => game.Open<TycoonRoomNewWindow>(game.Get<TycoonRoomFactory>().GetById(91))),
            (nameof(TycoonRoomWindow), () => game.Open<TycoonRoomWindow>(game.Get<TycoonRoomFactory>().GetById(91))),
            ("LegacyStatisticWindow", () => game.Open<StatisticWindow>()),
            (nameof(AutomateTycoonRoomWindow), () => game.Open<AutomateTycoonRoomWindow>(game.Get<TycoonRoomFactory>().GetById(91))),
            ("LegacyStoreWindow", () =>
            {
                game.Get<GameFlags>().Set(GameFlag.StoreOpened);
                game.Open<StoreWindow>();
            }),
            ("LegacyCharacterCardsWindow", () => game.Open<CharacterCardsWindow>()),
            ("LegacyOrdersWindow", () =>
            {
                game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
                game.Open<OrdersWindow>();
            }),
            // The station's own rooms carry no cards, so the picture shows all of them.
            ("LegacyRoomCardsWindow", () =>
            {
                var cards = game.Open<RoomCardsWindow>();
                cards.SelectTab(cards.Tabs[1]);
            }),
            ("LegacyNewTaskWindow", () => game.Open<NewTaskWindow>(game.Get<GameTaskSystem>().Tasks[0])),
            ("LegacyStarterPackWindow", () =>
            {
                game.Get<GameFlags>().Set(GameFlag.TutorialFinished);
                game.Open<StarterPackWindow>();
            }),
        ];
        problems.AddRange(LookOverEach(game, windows, wanted, shown));
        return problems.Concat(game.TakeErrors().Select(error => $"{LegacyStation.SceneName}: {error}"));
    }

    /// <summary>Opens each window in turn in the one game, as its sample says, and answers what was wrong with each.</summary>
    private static List<string> LookOverEach(HeadlessGame game, (string Name, Action Open)[] samples, Func<string, bool>? wanted,
        Action<string>? shown)
    {
        List<string> problems = [];
        foreach (var (name, open) in samples.Where(sample => wanted?.Invoke(sample.Name) ?? true))
        {
            game.CloseWindows();
            open();
            game.Run(1);
            problems.AddRange(ScreenLint.Problems(game).Select(problem => $"{name}: {problem}"));
            shown?.Invoke(name);
        }

        game.CloseWindows();
        return problems;
    }
}
