using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// The tools' player, the whole game in a process of its own on the desktop's save, is killed again and again: inside the
/// first tutorial, inside later ones and at any moment. Its log says which step ran when the kill came and where the next
/// start took the tutorial up again.
/// </summary>
public partial class TutorialKillTests : TempFolder
{
    private const int Kills = 20;
    private const int FirstTutorial = BaseTutorialSystem.FirstTutorialId;

    [Fact]
    public void KillingTheGameInsideATutorialLosesNoMoreThanTheStepsSinceItsLastSave()
    {
        var tutorials = ShippedTutorials();
        var random = new System.Random(Kills);
        Dictionary<int, int> lastSaved = [];
        HashSet<int> killedIn = [FirstTutorial];
        Owed? owed = null;
        var (insideFirst, insideLater, firstDone, rank) = (0, 0, false, 0);
        for (var kill = 1; kill <= Kills; kill++)
        {
            var aim = Plan(kill, random, firstDone, killedIn);
            using var run = new Run(Folder, seed: kill);
            run.KillWhen(aim, random);
            var what = $"Kill {kill} ({aim.Name}, after {Describe(run.Steps)})";

            // The tutorial that stood at a saved step when the game was last killed takes up there, or later.
            if (owed is { } due)
            {
                if (run.Steps.Find(step => step.Tutorial == due.Tutorial) is { } resumed)
                {
                    Assert.True(resumed.Number >= due.From && resumed.Number <= due.To,
                        $"{what}: tutorial {due.Tutorial} was saved at step {due.From} and killed at {due.To}, but started again at {resumed.Number}.");
                    owed = null;
                }
                else Assert.True(run.Minutes == 0, $"{what}: tutorial {due.Tutorial}, saved at step {due.From}, never came back.");
            }

            // A step that ends with a save and is followed by another has been saved.
            for (var i = 0; i < run.Steps.Count; i++)
            {
                var step = run.Steps[i];
                if (tutorials[step.Tutorial].Saved.Contains(step.Number) && run.Steps.Skip(i + 1).Any(later => later.Tutorial == step.Tutorial))
                    lastSaved[step.Tutorial] = step.Number;
            }

            firstDone |= run.Steps.Exists(step => step.Tutorial != FirstTutorial);
            if (run.Steps is [.., var last] && last.Number < tutorials[last.Tutorial].Last)
            {
                if (last.Tutorial == FirstTutorial) insideFirst++;
                else insideLater++;
                killedIn.Add(last.Tutorial);
                if (lastSaved.TryGetValue(last.Tutorial, out var savedStep)) owed = new Owed(last.Tutorial, savedStep, last.Number);
                else if (last.Tutorial == FirstTutorial) owed = new Owed(FirstTutorial, 1, 1);

                // A rank's tutorial is kept with the rank: once the rank is saved, the tutorial comes again from its start.
                else if (tutorials[last.Tutorial].Rank is { } needed && SavedRank(what) >= needed) owed = new Owed(last.Tutorial, 1, last.Number);
            }

            var saved = SavedRank(what);
            Assert.True(saved >= rank, $"{what}: the save went back from rank {rank} to {saved}.");
            rank = saved;
        }

        Assert.True(insideFirst >= 3 && insideLater >= 2, $"Only {insideFirst} kills came inside the first tutorial and {insideLater} inside later ones.");

        // Whatever the kills left must play on by the pointer, gaining ranks, tasks or income, with no error logged.
        using var final = new Run(Folder, seed: Kills + 1, minutes: 12);
        var (code, complaint) = final.Finish();
        Assert.True(code == 0, $"After the kills the player could not go on: {complaint}");
        if (owed is { } left)
            Assert.Contains(final.Steps, step => step.Tutorial == left.Tutorial && step.Number >= left.From && step.Number <= left.To);
        Assert.True(final.Reports is [var first, .., var end] && end.CompareTo(first) > 0,
            $"Nothing was gained in the last run: {string.Join(", ", final.Reports)}.");
        SavedRank("After the last run");
    }

    /// <summary>
    /// Early kills go into the first tutorial, before and after its save; then each into a later tutorial not killed in yet,
    /// the rank tutorials among them; then anywhere, from loading to well into play.
    /// </summary>
    private static Aim Plan(int kill, System.Random random, bool firstDone, HashSet<int> killedIn) => kill switch
    {
        <= 2 when !firstDone => Aim.AtStep(FirstTutorial, random.Next(2, 32)),
        <= 7 when !firstDone => Aim.AtStep(FirstTutorial, random.Next(35, 44)),
        <= 12 => Aim.InLaterTutorial(random.Next(1, 4), [.. killedIn]),
        _ => Aim.After(TimeSpan.FromSeconds(0.3 + random.NextDouble() * 5.7)),
    };

    /// <summary>The rank in the save, which the test fails on if the save is damaged.</summary>
    private int SavedRank(string what)
    {
        var damaged = false;
        using var store = new SqliteStore(DataFolder.Under(Folder), () => damaged = true);
        Assert.False(damaged, $"{what}: the save was damaged.");
        if (!store.HasKey(SaveSystem.KEY)) return 0;
        using var snapshot = JsonDocument.Parse(store.GetString(SaveSystem.KEY));
        return snapshot.RootElement.GetProperty("_globalParams").EnumerateArray()
            .Where(param => param.GetProperty("Owner").GetInt32() == (int)GameParamOwnerType.GameSystem
                && param.GetProperty("Type").GetInt32() == (int)GameParamType.Rank)
            .Select(param => (int)param.GetProperty("Value").GetSingle()).Single();
    }

    private static string Describe(List<Step> steps) =>
        steps is [.., var last] ? $"{steps.Count} steps, the last {last.Tutorial}/{last.Number}" : "no step";

    /// <summary>For each tutorial of the shipped sheet: its last step, the steps whose end is saved, and the rank that starts it.</summary>
    private static Dictionary<int, (int Last, HashSet<int> Saved, int? Rank)> ShippedTutorials()
    {
        using var game = HeadlessGame.Start();
        var ranks = game.Balance.RankConfigs.Where(rank => rank.Action == TaskAction.StartTutorial)
            .ToDictionary(rank => int.Parse(rank.ActionParam1), rank => rank.Id);
        return game.Balance.Tutorial.GroupBy(row => row.Region).ToDictionary(rows => rows.Key,
            rows => (rows.Max(row => row.StepId), rows.Where(row => row.Save).Select(row => row.StepId).ToHashSet(),
                ranks.TryGetValue(rows.Key, out var rank) ? rank : (int?)null));
    }

    private sealed record Owed(int Tutorial, int From, int To);

    /// <summary>What the player reports each game minute that it counts as gains; a minute in the chase has none.</summary>
    private sealed record Report(int Rank, int TasksDone, float Income) : IComparable<Report>
    {
        public static Report? Read(string json)
        {
            var line = JsonDocument.Parse(json).RootElement;
            if (line.TryGetProperty("chase", out _)) return null;
            return new Report(line.GetProperty("rank").GetInt32(), line.GetProperty("tasksDone").GetInt32(), line.GetProperty("income").GetSingle());
        }

        public int CompareTo(Report? other) => (Rank, TasksDone, Income).CompareTo((other!.Rank, other.TasksDone, other.Income));
    }

    private sealed record Step(int Tutorial, int Number);

    private sealed record Aim(string Name, Func<List<Step>, TimeSpan, bool> Reached)
    {
        public static Aim AtStep(int tutorial, int number) =>
            new($"at step {number} of tutorial {tutorial}", (steps, _) => steps.Exists(step => step.Tutorial == tutorial && step.Number >= number));

        public static Aim InLaterTutorial(int steps, HashSet<int> done) => new($"{steps} steps into a tutorial other than {string.Join(", ", done)}",
            (logged, _) => logged.Where(step => !done.Contains(step.Tutorial)).CountBy(step => step.Tutorial).Any(count => count.Value >= steps));

        public static Aim After(TimeSpan time) => new($"{time.TotalSeconds:0.0} s after the start", (_, elapsed) => elapsed >= time);
    }

    /// <summary>One process of the player, watched through the log it writes beside the save and the lines it prints.</summary>
    private sealed partial class Run : IDisposable
    {
        private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(90);

        private readonly Process _process;
        private readonly string _log;
        private readonly List<string> _minutes = [];
        private readonly List<string> _complaints = [];
        private long _read;

        public Run(string dataHome, int seed, int minutes = 600)
        {
            _log = Path.Combine(DataFolder.Under(dataHome), "brassvale.log");
            _read = File.Exists(_log) ? new FileInfo(_log).Length : 0;
            _process = RealGame.Autoplay(dataHome, minutes, seed);
            _process.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { Length: > 0 } json) lock (_minutes) _minutes.Add(json);
            };
            _process.ErrorDataReceived += (_, line) =>
            {
                if (line.Data is { } text) lock (_complaints) _complaints.Add(text);
            };
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        public List<Step> Steps { get; } = [];

        /// <summary>The game minutes reported so far: from the first on, the game is past loading.</summary>
        public int Minutes
        {
            get
            {
                lock (_minutes) return _minutes.Count;
            }
        }

        // Read here rather than as the lines come, so that a line the test cannot read fails the test, not its process.
        public List<Report> Reports
        {
            get
            {
                lock (_minutes) return [.. _minutes.Select(Report.Read).OfType<Report>()];
            }
        }

        public void KillWhen(Aim aim, System.Random random)
        {
            var watch = Stopwatch.StartNew();
            while (!aim.Reached(Steps, watch.Elapsed))
            {
                Assert.False(_process.HasExited, $"The player stopped before the kill ({aim.Name}): {Complaint()}");
                Assert.True(watch.Elapsed < MostWait, $"Not reached in {MostWait.TotalSeconds} s: {aim.Name}; "
                    + $"steps seen: {string.Join(" ", Steps.Select(step => $"{step.Tutorial}/{step.Number}"))}; {Complaint()}");
                Thread.Sleep(1);
                ReadLog();
            }

            // Steps follow each other within milliseconds, so a little more wait lands the kill anywhere in the next one.
            Thread.Sleep(random.Next(4));
            _process.Kill();
            _process.WaitForExit();
            ReadLog();
        }

        public (int Code, string Complaint) Finish()
        {
            Assert.True(_process.WaitForExit(MostWait), "The last run did not end.");
            _process.WaitForExit();
            ReadLog();
            return (_process.ExitCode, Complaint());
        }

        public void Dispose()
        {
            if (!_process.HasExited) _process.Kill();
            _process.Dispose();
        }

        private string Complaint()
        {
            lock (_complaints) return string.Join(" / ", _complaints.Where(line => line.StartsWith("autoplay:", StringComparison.Ordinal)));
        }

        private void ReadLog()
        {
            if (!File.Exists(_log)) return;
            using var file = new FileStream(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (file.Length <= _read) return;
            file.Position = _read;
            var text = new StreamReader(file).ReadToEnd();
            var whole = text.LastIndexOf('\n') + 1;
            _read += System.Text.Encoding.UTF8.GetByteCount(text.AsSpan(0, whole));
            foreach (Match match in StepLine().Matches(text[..whole]))
                Steps.Add(new Step(int.Parse(match.Groups[1].Value), int.Parse(match.Groups[2].Value)));
        }

        [GeneratedRegex(@"start tutorial:(\d+)\. Step:(\d+)\.")]
        private static partial Regex StepLine();
    }
}
