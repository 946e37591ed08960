using System.Text.Json;

namespace Brassvale.Tools;

/// <summary>Plays the shipped game headless, by pointer only, and reports each game minute as a line of JSON.</summary>
internal static class AutoplayCommand
{
    /// <summary>Game minutes without a task, a rank, a location or more income before the player counts as stuck.</summary>
    private const int StallMinutes = 20;

    private const int BreakMinutes = 10;

    public static Command Create()
    {
        var minutes = new Option<int>("--minutes") { Description = "Game minutes to play", Required = true };
        var seed = new Option<int>("--seed") { Description = "Seed of the game's and the player's chance", DefaultValueFactory = _ => 1 };
        var data = new Option<string?>("--data") { Description = "Stands for $XDG_DATA_HOME: the save is kept there and picked up again" };
        var monkey = new Option<bool>("--monkey") { Description = "Click, drag, minimise and restart at random instead" };
        var happening = new Option<EventType?>("--event") { Description = "Start once the rotation has come to an event of this type" };
        var command = new Command("autoplay", "Play the game headless through the pointer, one JSON line a game minute")
        {
            minutes, seed, data, monkey, happening,
        };
        command.SetAction(parsed => Run(parsed.GetValue(minutes), parsed.GetValue(seed), parsed.GetValue(data), parsed.GetValue(monkey),
            parsed.GetValue(happening)));
        return command;
    }

    private static int Run(int minutes, int seed, string? dataHome, bool monkey, EventType? happening)
    {
        using var folder = dataHome is null ? null : new Save(DataFolder.Under(dataHome));
        var options = new HeadlessOptions
        {
            Seed = seed, Tutorial = HasTutorial && happening is null, Now = StartTime(folder?.Store), Store = folder?.Store, FrameTime = 1f / 20,
            Log = folder is null ? null : folder.Log.Write,
        };
        var game = HeadlessGame.Start(options);
        if (happening is { } type)
        {
            // A game that starts at an event starts as one played up to it: the station's tutorials are behind it.
            // So the station's first tutorial must not have begun: it would stay stored, come back halfway at every
            // return to the station, and hold back every save while it waits there.
            game.Get<GameFlags>().Set(GameFlag.TutorialFinished);
            game.Get<GameFlags>().Set(GameFlag.GameEventAvailable);
            game.Get<ProjectSettings>().Tutorial = HasTutorial;
            game.SkipToEvent(type);

            // The monkey would seldom find the way in, so it starts inside and is put back whenever it has left.
            if (monkey) game.Get<GameEventSystem>().GoToEventScene();
        }
        var hand = new Hand(game);
        var random = new System.Random(seed);
        IActor actor = monkey ? new Monkey(hand, random) : new Player(hand, random);
        var watch = new Progress(game);
        var inEvent = false;
        try
        {
            for (var minute = 1; minute <= minutes; minute++)
            {
                for (var played = 0f; played < 60;)
                {
                    var before = Time.Now;
                    watch.Watch();
                    if (monkey && happening != null && game.IsPlaying && !game.Get<LevelSystem>().IsEvent()
                        && game.Get<GameEventSystem>().EventStatus == EventStatus.EventIsRunning)
                        game.Get<GameEventSystem>().GoToEventScene();
                    if (!actor.Act()) game.Run(1);
                    game.Run(0.1f);

                    // A restart begins the game's clock again.
                    played += Time.Now >= before ? Time.Now - before : Time.Now;
                }

                Console.WriteLine(JsonSerializer.Serialize(watch.Report(minute)));
                if (!Runtime.IsLoading && game.Get<LevelSystem>().IsEvent() != inEvent)
                {
                    inEvent = !inEvent;
                    Console.Error.WriteLine($"autoplay: {(inEvent ? "in" : "out of")} the event at minute {minute}");
                }
                if (game.TakeErrors() is [var first, ..]) return Fail($"the game logged an error: {first}");
                if (monkey) continue;
                if (watch.MinutesStill >= StallMinutes)
                    return Fail($"nothing gained for {StallMinutes} game minutes, with {OpenTasks(game)} open"
                        + string.Concat(game.ShownWindows.Select(window => $" and {window.Name} up")));

                // Some things come only with the next day, so a player with nothing left to do closes the game till then.
                if (watch.MinutesStill == BreakMinutes)
                {
                    var away = TimeSpan.FromSeconds(game.Get<TimeSystem>().GetSecondsToNextReset() + 60);
                    Console.Error.WriteLine($"autoplay: nothing to do at minute {minute}, with {OpenTasks(game)} open"
                        + string.Concat(game.ShownWindows.Select(window => $" and {window.Name} up")) + $"; back in {away.TotalHours:0.#} hours");
                    game.Restart(away);
                }
            }

            Runtime.Quit();
            folder?.Store.Flush();
            return 0;
        }
        catch (Exception e)
        {
            return Fail(e.ToString());
        }
        finally
        {
            game.TakeErrors();
            game.Dispose();
        }
    }

    /// <summary>Whether the game has a tutorial to follow; without one, a new game starts as if it had been played.</summary>
    private static bool HasTutorial => typeof(ITutorial).Assembly.GetTypes()
        .Any(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ITutorial)));

    /// <summary>Now, or the last save's time if that is later: a game played faster than the clock leaves saves ahead of it.</summary>
    private static DateTimeOffset StartTime(MemoryStore? store)
    {
        var now = TimeProvider.System.GetUtcNow();
        return long.TryParse(store?.GetString(SaveSystem.KEY_LAST_MODIFY_DATE), out var saved) && saved > now.ToUnixTimeSeconds()
            ? DateTimeOffset.FromUnixTimeSeconds(saved) : now;
    }

    private static string OpenTasks(HeadlessGame game) => string.Join(", ", game.Get<GameTaskSystem>().Tasks
        .Where(task => !task.IsFinished).Select(task => $"{task.Type} {task.Param1}/{task.Param2} ({task.CurrentCount}/{task.NeedCount})"));

    private static int Fail(string why)
    {
        Console.Error.WriteLine($"autoplay: {why}");
        return 1;
    }

    /// <summary>The desktop's own save and log in a folder, locked against a game that has it open.</summary>
    private sealed class Save : IDisposable
    {
        private readonly IDisposable _lock;

        public Save(string folder)
        {
            _lock = DataFolder.Lock(folder);
            Log = new LogFile(folder);

            // What opening the save had to set aside or take back belongs in the log, before the game takes it over.
            Engine.Log.Sink = Log.Write;
            Store = new SqliteStore(folder);
        }

        public SqliteStore Store { get; }
        public LogFile Log { get; }

        public void Dispose()
        {
            Store.Dispose();
            Log.Dispose();
            _lock.Dispose();
        }
    }
}
