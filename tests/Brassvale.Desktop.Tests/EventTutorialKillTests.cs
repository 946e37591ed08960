using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// The tools' player is killed inside the first tutorial of each event, right after it has reported a game minute there.
/// The save keeps all but the last few seconds of that tutorial's play, and the next start plays the tutorial through
/// from its first step to its last.
/// </summary>
public partial class EventTutorialKillTests : TempFolder
{
    private const int Kills = 2;

    /// <summary>Game seconds that a kill may cost: the time between two autosaves, and the frame that was running.</summary>
    private const long MostLost = 4;

    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(150);

    [Theory]
    [InlineData(EventType.London, 1001)]
    [InlineData(EventType.FBI, 1101)]
    [InlineData(EventType.Mecha, 1201)]
    public void KillingTheGameInsideAnEventsFirstTutorialLosesOnlyItsLastSecondsAndTheTutorialEndsAfterwards(EventType type, int tutorial)
    {
        int last;
        using (var shipped = HeadlessGame.Start()) last = shipped.Balance.Tutorial.Where(row => row.Region == tutorial).Max(row => row.StepId);
        var random = new System.Random(tutorial);
        for (var kill = 1; kill <= Kills; kill++)
        {
            var home = Path.Combine(Folder, $"kill-{kill}");
            var log = Path.Combine(DataFolder.Under(home), "brassvale.log");
            var what = $"{type}, kill {kill}";

            // Killed at a game minute that falls inside the tutorial, a moment after the player has told it.
            long reported;
            using (var player = Watched(home, kill, type))
            {
                var minute = player.WaitFor(line => Json(line) is { } report && report.TryGetProperty("eventTutorial", out var running)
                    && running.ValueKind == JsonValueKind.Number && running.GetInt32() == tutorial, "reported a minute inside the tutorial");
                // The player runs far faster than the clock: a few milliseconds are seconds of its play.
                Thread.Sleep(random.Next(3));
                player.Process.Kill();
                player.Process.WaitForExit();
                reported = Json(minute)!.Value.GetProperty("clock").GetInt64();
            }

            var killedAt = Steps(RealGame.LogSince(log, 0), tutorial)[^1];
            Assert.True(killedAt < last, $"{what}: the tutorial had ended before the kill.");

            var damaged = false;
            using (var store = new SqliteStore(DataFolder.Under(home), () => damaged = true))
            {
                Assert.False(damaged, $"{what}: the save was damaged.");
                Assert.False(store.RestoredFromCopy, $"{what}: the save had to be taken from its copy.");
                var saved = long.Parse(store.GetString(SaveSystem.KEY_LAST_MODIFY_DATE));
                Assert.True(saved >= reported - MostLost,
                    $"{what}: the save was {reported - saved} game seconds older than the minute reported inside the tutorial.");
            }

            // The next start takes the tutorial up from its first step, and nothing in it waits for good.
            var before = new FileInfo(log).Length;
            using (var player = Watched(home, kill + 100, type))
            {
                player.WaitFor(_ => Steps(RealGame.LogSince(log, before), tutorial).Contains(last), $"finished tutorial {tutorial} after the kill");
                var steps = Steps(RealGame.LogSince(log, before), tutorial);
                Assert.Equal(1, steps[0]);
                player.Process.Kill();
                player.Process.WaitForExit();
            }
        }
    }

    private static List<int> Steps(string logged, int tutorial) =>
        [.. StepLine().Matches(logged).Where(match => int.Parse(match.Groups[1].Value) == tutorial).Select(match => int.Parse(match.Groups[2].Value))];

    private static JsonElement? Json(string line) => line.StartsWith('{') ? JsonDocument.Parse(line).RootElement : null;

    private static Player Watched(string home, int seed, EventType type) => new(RealGame.Autoplay(home, minutes: 30, seed, "--event", $"{type}"));

    [GeneratedRegex(@"start tutorial:(\d+)\. Step:(\d+)\.")]
    private static partial Regex StepLine();

    /// <summary>A player process and the lines it prints: its minute reports and its complaints.</summary>
    private sealed class Player : IDisposable
    {
        private readonly List<string> _lines = [];
        private readonly List<string> _complaints = [];
        private int _read;

        public Player(Process process)
        {
            Process = process;
            RealGame.Collect(process, _lines, _complaints);
        }

        public Process Process { get; }

        /// <summary>The first line printed from now on that meets the condition; each line is looked at once.</summary>
        public string WaitFor(Func<string, bool> condition, string what)
        {
            var watch = Stopwatch.StartNew();
            while (true)
            {
                string[] fresh;
                lock (_lines) (fresh, _read) = ([.. _lines.Skip(_read)], _lines.Count);
                if (fresh.FirstOrDefault(condition) is { } line) return line;
                if (Process.HasExited) Assert.Fail($"The player stopped ({Process.ExitCode}) before it {what}: {Complaints()}");
                Assert.True(watch.Elapsed < MostWait, $"The player had not {what} after {MostWait.TotalSeconds} s: {Complaints()}");
                Thread.Sleep(2);
            }
        }

        public void Dispose()
        {
            if (!Process.HasExited) Process.Kill();
            Process.Dispose();
        }

        private string Complaints()
        {
            lock (_complaints) return string.Join(" / ", _complaints.TakeLast(5));
        }
    }
}
