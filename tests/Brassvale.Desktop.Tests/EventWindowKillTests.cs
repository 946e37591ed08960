using Brassvale.Scenes;
using Xunit.Abstractions;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// The shipped game in its window is taken into each event and back by clicks, and killed on the way in, inside the
/// event and on the way out. The event's first visit, whose tutorial holds the autosave as the station's does, is behind
/// the prepared save.
/// </summary>
public class EventWindowKillTests(ITestOutputHelper output) : TempFolder
{
    private const int Rounds = 2;

    /// <summary>The game saves every three seconds; the save's time is kept in whole seconds.</summary>
    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(3 + 1 + 1);

    private enum Moment { Entering, Inside, Leaving }

    [ScreenTheory]
    [InlineData(EventType.London)]
    [InlineData(EventType.FBI)]
    [InlineData(EventType.Mecha)]
    public void KillingTheWindowedGameInAndAroundAnEventLosesNoMoreThanTheLastAutosavePeriod(EventType type)
    {
        var buttons = Rehearse(type);
        var random = new System.Random((int)type);
        using var screen = new VirtualScreen(1400, 900, windowManager: false);
        var saved = SavedAt();
        foreach (var moment in Enumerable.Repeat(Enum.GetValues<Moment>(), Rounds).SelectMany(all => all))
        {
            var logFrom = LogLength();
            using var game = screen.Launch(Folder);
            DateTimeOffset killedAt, changeBegan = default;
            var what = $"{type}, killed {moment}";
            try
            {
                var window = screen.WindowOf(game);
                void Click(Vector2 at) =>
                    screen.Tool("xdotool", "mousemove", "--window", window, $"{at.X:0}", $"{800 - at.Y:0}", "click", "1");

                // A click can come before the screen takes it on a loaded machine; the level change says when it began.
                void Change(int nth, params Vector2[] clicks)
                {
                    for (var tries = 0; Changes(logFrom) < nth; tries++)
                    {
                        Assert.True(tries < 3, $"{what}: the clicks never began the level change.");
                        for (var i = 0; i < clicks.Length; i++)
                        {
                            // A window opens between two clicks.
                            if (i > 0) Thread.Sleep(1500);
                            Click(clicks[i]);
                            changeBegan = DateTimeOffset.UtcNow;
                        }

                        VirtualScreen.Until(() => Changes(logFrom) >= nth || Waited(changeBegan, 10), $"{what}: the game hung.");
                    }
                }

                // The station plays once it has saved by itself.
                var before = SavedAt();
                VirtualScreen.Until(() => SavedAt() != before, $"{what}: the station never saved.");
                Thread.Sleep(2000);
                // The change takes a second or two: unloading, loading and the new level's first moments.
                Change(1, buttons.Events, buttons.Enter);
                if (moment == Moment.Entering) Thread.Sleep(random.Next(2500));
                else
                {
                    // The event plays once it has saved on its arrival, after the save that began the change.
                    var leaving = SavedAt();
                    VirtualScreen.Until(() => SavedAt() > leaving && Read(buttons.EventKey) != "", $"{what}: the event never saved.");
                    Thread.Sleep(random.Next(500, 8000));
                    if (moment == Moment.Leaving)
                    {
                        Change(2, buttons.Leave);
                        Thread.Sleep(random.Next(2500));
                    }
                }
            }
            finally
            {
                game.Kill();
                killedAt = DateTimeOffset.UtcNow;
                game.WaitForExit();
            }

            what += $" {(killedAt - changeBegan).TotalSeconds:0.0} s after the click";
            var damaged = false;
            using (var store = new SqliteStore(DataFolder.Under(Folder), () => damaged = true))
            {
                Assert.False(damaged, $"{what}: the save was damaged.");
                Assert.False(store.RestoredFromCopy, $"{what}: the save had to be taken from its copy.");
            }

            var previous = saved;
            saved = SavedAt();
            Assert.True(saved >= previous, $"{what}: the save went back from {previous:T} to {saved:T}.");

            // A level change saves before it begins and not again until the new level plays.
            var lost = Max(TimeSpan.Zero, moment == Moment.Inside ? killedAt - saved : changeBegan - saved);
            output.WriteLine($"{what}: the save was {(killedAt - saved).TotalSeconds:0.0} s old at the kill, {lost.TotalSeconds:0.0} s of play lost.");
            Assert.True(lost <= MostLost, $"{what}: {lost} of play was lost.");
        }

        // What the last kill left plays on at the station and in the event, with nothing set aside.
        using var last = new SqliteStore(DataFolder.Under(Folder));
        using var again = HeadlessGame.Start(new HeadlessOptions { Store = last, Now = TimeProvider.System.GetUtcNow() });
        again.Run(5);
        Assert.True(again.Get<GameFlags>().Has(buttons.Opened), "The event's opening has to be played again.");
        again.Get<GameEventSystem>().GoToEventScene();
        again.RunUntil(() => again.IsPlaying && again.Get<LevelSystem>().IsEvent());
        again.Run(5);
        Assert.DoesNotContain(again.Warnings, warning => warning.Contains("set aside"));
        Runtime.Quit();
    }

    private sealed record Buttons(Vector2 Events, Vector2 Enter, Vector2 Leave, string EventKey, GameFlag Opened);

    /// <summary>
    /// The same game, headless, plays up to the event, visits it once past its opening and says where the buttons are.
    /// Its clock is set back by as much as it runs ahead, so that the save it leaves is of a moment ago.
    /// </summary>
    private Buttons Rehearse(EventType type)
    {
        var wall = TimeProvider.System.GetUtcNow();
        TimeSpan ahead;
        using (var dry = HeadlessGame.Start(new HeadlessOptions { Now = wall }))
        {
            Rehearse(dry, type);
            ahead = dry.Clock.GetUtcNow() - wall;
        }

        using var store = new SqliteStore(DataFolder.Under(Folder));
        using var game = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() - ahead - TimeSpan.FromSeconds(5) });
        return Rehearse(game, type);
    }

    private static Buttons Rehearse(HeadlessGame game, EventType type)
    {
        var flags = game.Get<GameFlags>();
        flags.Set(GameFlag.GameEventAvailable);
        flags.Set(GameFlag.EventTutorialFinished);
        game.SkipToEvent(type);
        game.Run(1);
        game.CloseWindows();

        // The event button slides in once the event runs.
        game.Run(3);
        var events = Hud(game, GamePlayElement.EventButton);
        var eventsAt = events.ScreenCenter;
        game.Click(events);
        var enter = game.Window<EventsWindow>().Items.Select(item => item.ActionButton).First(button => button is { IsLive: true, Interactable: true });
        var enterAt = enter.ScreenCenter;
        game.Click(enter, settle: false);
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());

        // What the event's opening tutorial leaves behind.
        var opened = type switch
        {
            EventType.London => GameFlag.EliteEventOpened,
            EventType.FBI => GameFlag.FBIEventOpened,
            _ => GameFlag.MechaEventOpened,
        };
        flags.Set(opened);
        if (type == EventType.London) game.Get<TimeLineSimulationSystem>().ChangeTimUiViewActive(true);
        game.CloseWindows();
        game.Run(4);
        var eventKey = game.Get<LevelSystem>().GetSaveKey("TYCOON_ROOMS");
        var leave = Hud(game, GamePlayElement.LeaveEventLocButton);
        var leaveAt = leave.ScreenCenter;
        game.Click(leave, settle: false);
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
        game.CloseWindows();
        game.Run(4);
        Runtime.Quit();
        return new Buttons(eventsAt, enterAt, leaveAt, eventKey, opened);
    }

    private static BaseButton Hud(HeadlessGame game, GamePlayElement type) =>
        game.Windows.GetGamePlayElement(type)?.Button ?? throw new InvalidOperationException($"{type} is not on the screen.");

    private static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

    private static bool Waited(DateTimeOffset since, int seconds) => DateTimeOffset.UtcNow - since > TimeSpan.FromSeconds(seconds);

    private string LogPath => Path.Combine(DataFolder.Under(Folder), "brassvale.log");

    private long LogLength() => File.Exists(LogPath) ? new FileInfo(LogPath).Length : 0;

    /// <summary>Level changes begun since that point of the log.</summary>
    private int Changes(long from) => RealGame.LogSince(LogPath, from).Split("Start AsyncUnloading").Length - 1;

    /// <summary>The time of the last save, as the game reads it.</summary>
    private DateTimeOffset SavedAt() => DateTimeOffset.FromUnixTimeSeconds(long.Parse(Read(SaveSystem.KEY_LAST_MODIFY_DATE) is { Length: > 0 } s ? s : "0"));

    private string Read(string key) => RealGame.Stored(Folder, key);
}
