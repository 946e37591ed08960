/*
 * Kills a real player process in the middle of a chase and checks that its save still opens on the
 * station. The test first waits on the log and the player's output for the wanted moment, then
 * kills the process. It next compares the save with the last report made before the chase, and
 * finally starts a headless game on that same store to see that it plays and saves on.
 */
using System.Diagnostics;
using System.Text.Json;
using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// The tools' player is killed inside its first chase: in the chase's tutorial, and while it taps. The next start is on
/// the station as it was when the chase began, with nothing of the chase holding the saves or the player back.
/// </summary>
public class ChaseKillTests : TempFolder
{
    private const string InChaseTutorial = "start tutorial:300. Step:2.";
    private const string Tapping = " taps into a chase";

    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(150);

    /// <summary>
    /// Zero taps means a kill as soon as the chase's tutorial shows in the log; the other rows wait
    /// for that many taps.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 5)]
    [InlineData(3, 25)]
    public void KillingTheGameInsideTheChaseStartsItAgainOnTheStationAsItWasWhenTheChaseBegan(int seed, int taps)
    {
        // A home for each seed keeps one run's saves and log away from the next.
        var home = Path.Combine(Folder, $"kill-{seed}");
        var log = Path.Combine(DataFolder.Under(home), "brassvale.log");
        List<string> reports = [], said = [];
        using (var player = RealGame.Autoplay(home, minutes: 60, seed, "--event", $"{EventType.London}"))
        {
            RealGame.Collect(player, reports, said);

            // In the chase's first tip, or some taps into the run.
            var watch = Stopwatch.StartNew();
            bool Reached()
            {
                if (!RealGame.LogSince(log, 0).Contains(InChaseTutorial, StringComparison.Ordinal)) return false;
                if (taps == 0) return true;
                // The list is locked because it is filled while this loop reads it. The number is
                // the line's second word, so "Player: 25 taps into a chase" gives 25; the ending
                // is tested first, so other lines are never parsed.
                lock (said) return said.Exists(line => line.EndsWith(Tapping, StringComparison.Ordinal)
                    && int.Parse(line.Split(' ')[1]) >= taps);
            }

            while (!Reached())
            {
                if (player.HasExited) Assert.Fail($"Seed {seed}: the player stopped ({player.ExitCode}) before the chase: {string.Join(" / ", said)}");
                Assert.True(watch.Elapsed < MostWait, $"Seed {seed}: no chase after {MostWait.TotalSeconds} s.");
                Thread.Sleep(1);
            }

            player.Kill();
            // The process must be gone before its log and its save are opened below.
            player.WaitForExit();
        }

        var tail = RealGame.LogSince(log, 0);
        // Unloading after the tutorial line would mean that the chase was already being left, and
        // the kill would have missed it.
        Assert.DoesNotContain("Start AsyncUnloading", tail[tail.IndexOf(InChaseTutorial, StringComparison.Ordinal)..]);
        // The last report that does not mention a chase holds the station's clock and rank to
        // compare with.
        var before = JsonDocument.Parse(reports.Last(line => !line.Contains("\"chase\"", StringComparison.Ordinal))).RootElement;

        var damaged = false;
        using var store = new SqliteStore(DataFolder.Under(home), () => damaged = true);
        Assert.False(damaged, $"Seed {seed}: the save was damaged.");
        Assert.False(store.RestoredFromCopy, $"Seed {seed}: the save had to be taken from its copy.");
        var saved = long.Parse(store.GetString(SaveSystem.KEY_LAST_MODIFY_DATE));
        Assert.True(saved >= before.GetProperty("clock").GetInt64(), $"Seed {seed}: the station's last minute before the chase was not saved.");

        // The later of the save's time and the present is used, so the game never starts earlier
        // than its own save.
        using var game = HeadlessGame.Start(new HeadlessOptions
        {
            Store = store, Tutorial = true, Now = DateTimeOffset.FromUnixTimeSeconds(Math.Max(saved, TimeProvider.System.GetUtcNow().ToUnixTimeSeconds())),
        });
        game.Run(5);
        Assert.Equal(LevelType.MainGame, game.Get<LevelSystem>().GetLevelType());
        Assert.True(game.Get<RankSystem>().GetRank() >= before.GetProperty("rank").GetInt32(), $"Seed {seed}: the rank went back.");
        var flags = game.Get<GameFlags>();
        Assert.False(flags.Has(GameFlag.MiniGameIsRunning), $"Seed {seed}: the station still thinks a chase runs.");
        Assert.False(flags.Has(GameFlag.TutorialRunning), $"Seed {seed}: a tutorial came back on the station.");
        Assert.False(game.Get<InputSystem>().AreTapsBlocked || BaseButton.IsBlocked || BaseButton.AllowedButton != null,
            $"Seed {seed}: the station does not take the player's taps.");

        // The station saves again as it plays.
        var again = long.Parse(store.GetString(SaveSystem.KEY_LAST_MODIFY_DATE));
        // Strictly later than the first reading, so the five units run above must have brought a
        // new save.
        Assert.True(again > saved, $"Seed {seed}: the station has not saved since the chase.");
        Runtime.Quit();
    }
}
