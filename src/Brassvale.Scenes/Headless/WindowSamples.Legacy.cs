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

        // An accepted order's bus at its stop with its cop on the way to the cells, and the van at its own stop.
        var departures = LegacyStation.SceneName + "-departures";
        if (wanted?.Invoke(departures) ?? true)
        {
            game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
            var orders = game.Get<OrdersSystem>();
            if (orders is { CurrentOrder: null, Orders: [var first, ..] }) orders.StartOrder(first);
            var departure = game.Get<PrisonerDepartureNewSystem>();
            departure.OrderBus?.TryForceMoveToTransit();
            departure.ForceDeparture(1);
            game.Get<GameCamera>().Focus(new Vector3(LegacyStation.Plan.GateX, 0, -1.5f), 5);
            game.Run(4);
            problems.AddRange(ScreenLint.Problems(game).Select(problem => $"{departures}: {problem}"));
            shown?.Invoke(departures);
        }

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

        // The back hall with its patrol office built from the tablet, prisoners in line for the registration's desk.
        var back = LegacyStation.SceneName + "-back";
        if (wanted?.Invoke(back) ?? true)
        {
            game.Tap(game.Get<TycoonRoomFactory>().GetById(4)!);
            game.CloseWindows();
            var search = game.Get<TycoonRoomFactory>().GetById(PrisonerBehaviour.SearchRoomId)!;
            game.Get<GameCamera>().Focus(search.Position with { X = search.Position.X + 1 }, 6);
            game.Run(30);
            problems.AddRange(ScreenLint.Problems(game).Select(problem => $"{back}: {problem}"));
            shown?.Invoke(back);
        }

        // The check rooms at the west end, bought in turn and busy with prisoners.
        var checks = LegacyStation.SceneName + "-checks";
        if (wanted?.Invoke(checks) ?? true)
        {
            // Each room's tablet shows once the room before it is built, the line-up room's first.
            foreach (var id in (int[])[2, .. LegacyCheckRooms.ByRoom.Select(room => room.Id)])
            {
                if (rooms.GetById(id)!.IsUnlocked()) continue;
                game.Give(GameParamType.Soft, game.Balance.ClickerRoomViews.Find(row => row.RoomId == id)!.Price);
                game.Tap(rooms.GetById(id)!);
                game.CloseWindows();
                if (id != 2) continue;

                // The first check room's tablet, which the line-up room's purchase has just shown.
                game.Get<GameCamera>().Focus(rooms.GetById(3)!.Position, 5);
                game.Run(4);
                shown?.Invoke($"{checks}-tablet");
            }

            game.Run(60);
            foreach (var (part, ids) in (ReadOnlySpan<(string, int[])>)[("a", [3, 4]), ("b", [5, 6])])
            {
                var (east, west) = (rooms.GetById(ids[0])!.Position, rooms.GetById(ids[1])!.Position);
                game.Get<GameCamera>().Focus((east + west) / 2, 5);
                game.Run(4);
                problems.AddRange(ScreenLint.Problems(game).Select(problem => $"{checks}: {problem}"));
                shown?.Invoke($"{checks}-{part}");
            }
        }

        (string Name, Action Open)[] windows =
        [
            (nameof(ClickerRoomWindow), () => game.Open<ClickerRoomWindow>(rooms.GetById(1))),
            (nameof(ClickerRoomWindow) + "-xray", () => game.Open<ClickerRoomWindow>(rooms.GetById(6))),
            (nameof(AutomateClickerRoomWindow), () => game.Open<AutomateClickerRoomWindow>(rooms.GetById(2))),
            (nameof(TycoonRoomNewWindow), () => game.Open<TycoonRoomNewWindow>(game.Get<TycoonRoomFactory>().GetById(91))),
            (nameof(TycoonRoomWindow), () => game.Open<TycoonRoomWindow>(game.Get<TycoonRoomFactory>().GetById(91))),
            ("LegacyRegistrationWindow", () => game.Open<TycoonRoomNewWindow>(game.Get<TycoonRoomFactory>().GetById(1))),
            ("LegacyPatrolOfficeWindow", () =>
            {
                game.Get<GameFlags>().Set(GameFlag.TycoonRoom4Opened);
                game.Open<TycoonRoomWindow>(game.Get<TycoonRoomFactory>().GetById(4));
            }),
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
