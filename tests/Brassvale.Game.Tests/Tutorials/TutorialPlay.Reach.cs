namespace Brassvale.Game.Tests;

// Ways to the moment a tutorial begins, as a player who followed all before it comes there, and what must hold after it.
internal static partial class TutorialPlay
{
    private static readonly Dictionary<int, MemoryStore> Played = [];

    /// <summary>The rank whose rank-up starts the tutorial, for the tutorials that a rank brings.</summary>
    public static int? RankOf(int tutorial) => tutorial switch
    {
        140 => 3,
        150 => 4,
        160 => 5,
        170 => 6,
        180 => 8,
        200 => 9,
        210 => 12,
        PetsRestartTutorialHandler.TUTORIAL_ID => 14,
        _ => null,
    };

    /// <summary>The save of a player who has played every tutorial up to that rank.</summary>
    public static MemoryStore PlayedUpTo(int rank)
    {
        lock (Played)
        {
            if (!Played.TryGetValue(rank, out var store)) Played[rank] = store = Play(rank);
            return store;
        }
    }

    /// <summary>
    /// A game at the moment the tutorial begins: the first on a new game, a rank's as its rank is reached, a room's as the
    /// room is built, the full cells' as they overflow, an event location's on entering it.
    /// </summary>
    public static HeadlessGame BeginTutorial(int tutorial)
    {
        if (tutorial == BaseTutorialSystem.FirstTutorialId) return StartWithTutorial();
        if (EventOf(tutorial) is { } type) return EnterEvent(type);
        var game = StartWithTutorial(PlayedUpTo(RankOf(tutorial) - 1 ?? 12).Copy());
        if (RankOf(tutorial) != null) game.ReachNextRank();
        else if (tutorial == BlockCSoftTutorial.TutorialId) game.Get<SoftTutorialSystem>().PlayTutorial<BlockCSoftTutorial>();
        else game.BuildRoom(tutorial == 130 ? StationPlay.Kitchen : StationRooms.Laboratory);
        game.RunUntil(() => game.CurrentTutorial() == tutorial, 5);
        return game;
    }

    /// <summary>An event location entered for the first time, its tutorial begun.</summary>
    public static HeadlessGame EnterEvent(EventType type)
    {
        var game = HeadlessGame.Start(new() { Balance = balance => (balance.BusTimer, balance.BusPrisoners) = (30, 2) });
        game.SkipToEvent(type);
        game.Get<ProjectSettings>().Tutorial = true;
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        game.RunUntil(() => game.Tutorial().IsRunning, 10);
        return game;
    }

    /// <summary>The step of the running tutorial, or none.</summary>
    public static int? StepId(this HeadlessGame game) => game.Tutorial().IsRunning ? game.Tutorial().GetConfig()?.StepId : null;

    /// <summary>
    /// Play after a tutorial is saved again: money earned after its end is on disk after a kill, and the tutorial does not
    /// come back.
    /// </summary>
    public static void AssertPlayAfterItIsSaved(this HeadlessGame game, int tutorial)
    {
        Assert.False(game.Tutorial().IsRunning && game.CurrentTutorial() == tutorial, $"Tutorial {tutorial} still runs at {game.Where()}.");
        var cash = game.Get<ICurrencySystem>().GetCurrency(GameParamType.Soft)!;
        var atTheEnd = cash.Value;
        game.RunUntil(() => cash.Value > atTheEnd, 60);
        var earned = cash.Value;

        // An autosave comes within its period.
        game.Run(SaveSystem.SAVE_TIME + 1);
        game.Restart(kill: true);
        Assert.True(game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft) >= earned,
            $"After tutorial {tutorial} the disk keeps {game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft)}, not {earned}.");
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished));
        Assert.NotEqual(tutorial, game.CurrentTutorial());
    }

    /// <summary>Presses an element twice, two frames apart, as a desktop player's double click does.</summary>
    public static void DoubleClick(this HeadlessGame game, UiNode element)
    {
        game.Run(0.3f);
        Assert.True(PointerRouter.HitTest(element.ScreenCenter) is { } hit && (hit.IsUnder(element) || element.IsUnder(hit)),
            $"A click on {element} would land elsewhere.");
        var point = element.ScreenCenter;
        game.ClickAt(point);
        game.ClickAt(point);
    }

    /// <summary>Taps a world view twice, two frames apart.</summary>
    public static void DoubleTap(this HeadlessGame game, BaseView view)
    {
        game.RunUntil(() => !game.Get<GameCamera>().IsFocus, 10);
        foreach (var target in view.FindAll<ButtonCollider>())
        {
            if (target.Node.Get<Collider>() is not { IsLive: true } collider) continue;
            game.Get<GameCamera>().Position = collider.WorldCenter with { Y = 0 };
            if (game.FindTapPoint(target) is not { } point) continue;
            game.ClickAt(point);
            game.ClickAt(point);
            return;
        }

        throw new InvalidOperationException($"{view} has no target that can be tapped.");
    }

    private static EventType? EventOf(int tutorial) => tutorial switch
    {
        1001 => EventType.London,
        1101 => EventType.FBI,
        1201 => EventType.Mecha,
        _ => null,
    };

    private static MemoryStore Play(int rank)
    {
        using var game = StartWithTutorial();
        game.FollowTutorial();
        while (game.Get<RankSystem>().GetRank() < rank)
        {
            game.ReachNextRank();
            game.FollowTutorials();
            game.CloseWindows();
        }

        game.Run(4);
        game.Get<SaveSystem>().Save();
        game.Store.Flush();
        return game.Store.Copy();
    }
}
