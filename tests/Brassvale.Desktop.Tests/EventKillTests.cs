/*
 * Starts the autoplaying game in its own process, waits until it says it is in an event, kills it
 * after a random delay and then opens the save it left. The save must open undamaged, without its
 * copy, and hold records of that event; a headless game then plays on from it to check rank and
 * flags. Each round has its own home folder, so no round builds on another's save.
 */
using System.Diagnostics;
using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

/// <summary>The tools' player, the whole game in a process of its own on the desktop's save, is killed inside each event.</summary>
public class EventKillTests : TempFolder
{
    private const int Kills = 3;
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(120);

    [Theory]
    [InlineData(EventType.London, "Elite")]
    [InlineData(EventType.FBI, "FBI")]
    [InlineData(EventType.Mecha, "Mecha")]
    public void KillingTheGameInsideAnEventKeepsTheSaveWholeAndTheEventsOwnRecords(EventType type, string suffix)
    {
        // Seeded by the event, so the delays before the kills are the same in every run.
        var random = new System.Random((int)type);
        for (var kill = 1; kill <= Kills; kill++)
        {
            var home = Path.Combine(Folder, $"kill-{kill}");
            var said = new List<string>();
            using var player = RealGame.Autoplay(home, minutes: 8, seed: kill, "--event", $"{type}");
            // The output is not needed, but it has to be read: a full pipe would block the player.
            player.OutputDataReceived += (_, _) => { };
            player.ErrorDataReceived += (_, line) =>
            {
                // The handler runs on another thread while the test reads the list, hence the
                // lock; a null line marks the end of the stream.
                if (line.Data is { } text) lock (said) said.Add(text);
            };
            player.BeginOutputReadLine();
            player.BeginErrorReadLine();

            var watch = Stopwatch.StartNew();
            bool Inside()
            {
                lock (said) return said.Any(line => line.Contains("in the event", StringComparison.Ordinal));
            }

            while (!Inside())
            {
                // A player that stopped early fails at once with what it said, not after the full
                // 120 s.
                if (player.HasExited) Assert.Fail($"Kill {kill}: the player stopped ({player.ExitCode}) before it was in the event: {string.Join('\n', said)}");
                Assert.True(watch.Elapsed < MostWait, $"Kill {kill}: the player was not in the event after {MostWait.TotalSeconds} s.");
                Thread.Sleep(5);
            }

            // Anywhere in the event's play: in its first tutorial, between autosaves, or while a save is written.
            Thread.Sleep(random.Next(50, 4000));
            player.Kill();
            // Kill only asks for the end; the save is opened once the process is really gone.
            player.WaitForExit();
            var what = $"{type}, kill {kill}";

            var damaged = false;
            using var store = new SqliteStore(DataFolder.Under(home), () => damaged = true);
            Assert.False(damaged, $"{what}: the save was damaged.");
            Assert.False(store.RestoredFromCopy, $"{what}: the save had to be taken from its copy.");
            // The event's records carry its suffix in their keys, such as "_Elite" for London;
            // finding none would mean the kill lost them or came before they were saved.
            Assert.Contains(store.Keys, key => key.EndsWith($"_{suffix}", StringComparison.Ordinal));

            // Plays on from the very store just checked, so the rank and flags below come from
            // what the kill left.
            using var game = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() });
            game.Run(5);
            Assert.True(game.Get<RankSystem>().GetRank() >= game.Balance.MinRankToPlayEvent, $"{what}: the rank went back.");
            Assert.True(game.Get<GameFlags>().Has(GameFlag.GameEventAvailable), $"{what}: the events were closed again.");
            Assert.DoesNotContain(game.Warnings, warning => warning.Contains("set aside"));
            // Runtime is static, so this game is ended before the next round starts another.
            Runtime.Quit();
        }
    }
}
