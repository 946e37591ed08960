namespace Brassvale.Scenes;

/// <summary>
/// The texts laid over a level rather than held in a window: the HUD of each station, every floating message that the
/// windows send, every tutorial tip and every save banner, each shown in turn and looked over.
/// </summary>
public static class OverlaySamples
{
    // What the windows say with a floating message; a number stands in for the argument that some take.
    private static readonly string[] Messages =
    [
        "HARD_NOT_ENOUGH", "NOT_ENOUGH_PET_CURRENCY", "PET_POWER_NOT_ENOUGH", "COMING_SOON", "EVENTS_COMING_SOON",
        "UNLOCK_IN_CITY", "UNLOCK_AT_RANK", "EVENT_REQUIRE_RANK", "COMPLETE_ALL_TASKS", "PLAY_TO_UNLOCK", "FBI_ROOM_AVAILABLE",
        "ROOM_UPGRADE_NOT_AVAILABLE_MSG", "ROOM_CANNOT_AFFORD", "INTERNET_CONNECTION_ERROR", "PURCHASES_RESTORED",
        "AUTH_FAILED", "LINK_NOT_AVAILABLE",
    ];

    public static IEnumerable<string> Sweep(HeadlessOptions options, Func<string, bool>? wanted = null, Action<string>? shown = null)
    {
        List<string> problems = [];
        void Look(HeadlessGame game, string name)
        {
            if (!(wanted?.Invoke(name) ?? true)) return;
            problems.AddRange(ScreenLint.Problems(game).Select(problem => $"{name}: {problem}"));
            shown?.Invoke(name);
        }

        using (var game = WindowSamples.StartGame(options))
        {
            Look(game, "Hud");
            ShowMessages(game, Look);
            ShowTips(game, Look);
            ShowBanners(game, Look);
            ShowBoostTimer(game, Look);
            problems.AddRange(game.TakeErrors());
        }

        foreach (var level in (ReadOnlySpan<int>)[LegacyStation.LevelId, LegacyTycoonStation.LevelId])
        {
            using var game = HeadlessGame.Start(options);
            game.VisitLevel(level);
            game.Run(3);
            game.CloseWindows();
            Look(game, $"Hud{level}");

            // The car waiting at a full line says so in place of its time.
            game.Get<SpawnPrisonerSystem>().ShowTimer(blocked: true);
            game.Run(1);
            Look(game, $"Hud{level}-blocked");
            problems.AddRange(game.TakeErrors());
        }

        // Each event location has a HUD of its own.
        foreach (var type in (ReadOnlySpan<EventType>)[EventType.London, EventType.FBI, EventType.Mecha])
        {
            using var game = HeadlessGame.Start(options);
            game.SkipToEvent(type);
            game.Get<GameEventSystem>().GoToEventScene();
            game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
            game.Run(3);
            game.CloseWindows();
            Look(game, $"Hud{type}");
            problems.AddRange(game.TakeErrors());
        }

        return problems.Distinct();
    }

    // The double-income button writes the time it has left on a bar across its top.
    private static void ShowBoostTimer(HeadlessGame game, Action<HeadlessGame, string> look)
    {
        game.Open<X2CashWindow>();
        game.Click(game.Window<X2CashWindow>().WatchButton);
        game.CloseWindows();
        game.Run(1);
        look(game, "Hud-x2");
    }

    private static void ShowMessages(HeadlessGame game, Action<HeadlessGame, string> look)
    {
        var messages = game.Get<TextMessageFactory>();
        foreach (var token in Messages)
        {
            messages.SpawnMessage(token.ToLocalized().Replace("%1", "25"));
            game.Run(0.7f);
            look(game, $"Message-{token}");
            game.Run(3);
        }
    }

    private static void ShowTips(HeadlessGame game, Action<HeadlessGame, string> look)
    {
        var window = game.Window<TutorialWindow>();
        foreach (var tip in game.Balance.Tutorial.Where(row => row.StepAction == TutorialStepAction.ShowTips))
        {
            window.ShowTips(tip.SpeakerId, tip.Position, tip.StepActionParam1.ToLocalized());
            game.Run(0.2f);

            // A tap types the rest at once.
            game.Click(window.Button);
            look(game, $"Tip-{tip.StepActionParam1}");
        }

        window.Close();
    }

    private static void ShowBanners(HeadlessGame game, Action<HeadlessGame, string> look)
    {
        var notices = game.Get<SaveSystem>().Notices;
        string[] tokens =
        [
            SaveNotices.GameError, SaveNotices.RecordRestored, SaveNotices.RecordReadInPart, SaveNotices.RecordLost,
            .. Enum.GetValues<StoreNotice>().Select(SaveNotices.Of), .. Enum.GetValues<StoreFailure>().Select(SaveNotices.Of),
        ];
        foreach (var token in tokens.Distinct())
        {
            notices.Last(token);
            game.Run(1);
            look(game, $"Banner-{token}");
        }

        notices.StopLasting();
    }
}
