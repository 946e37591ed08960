using System.Diagnostics;
using Xunit.Abstractions;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// Every shipped tutorial, at every step at which it stands, under every disturbance that a player's timing or the game
/// brings: a player who follows what is shown reaches its end, and money earned after it is on disk after a kill.
/// </summary>
public sealed class TutorialTableTests(ITestOutputHelper output)
{
    [Fact]
    public void EveryTutorialReachesItsEndUnderEveryDisturbanceAtEveryStepAndSavingResumesAfterIt()
    {
        List<int> tutorials;
        using (var shipped = HeadlessGame.Start()) tutorials = [.. shipped.Balance.Tutorial.Select(row => row.Region).Distinct()];
        var ways = tutorials.ToDictionary(id => id, id => TutorialWay.Of(id, ShippedBalance()));
        Assert.Empty(ways.Where(way => way.Value is null).Select(way => way.Key));

        var watch = Stopwatch.StartNew();
        var results = new TableWorkers(result => RowsAfter(result, ways)).Play(
        [
            .. tutorials.Select(id => new TableRow(id, Disturbance.None)),
            .. tutorials.SelectMany(id => Enum.GetValues<Disturbance>().Where(kind => kind != Disturbance.None && !kind.IsAtOneStep())
                .Select(kind => new TableRow(id, kind))),
        ]);

        foreach (var result in results.OrderBy(result => result.Row, StringComparer.Ordinal))
        {
            var at = TableRow.Parse(result.Row).Disturbance == Disturbance.DoublePress ? "every press" : $"{result.Disturbed.Count} steps";
            output.WriteLine($"{result.Row,-32} {result.Seconds,6:0.0} s  {(result.Failure is null ? "ends" : "FAILS")}  disturbed at {at}");
        }

        output.WriteLine($"{results.Count} rows in {watch.Elapsed.TotalSeconds:0} s on {TableWorkers.Count} processes.");
        var failed = results.Where(result => result.Failure != null).OrderBy(result => result.Row, StringComparer.Ordinal)
            .Select(result => $"{result.Row}: {result.Failure!.Split('\n')[0]}").ToList();
        Assert.True(failed.Count == 0, $"{failed.Count} of {results.Count} rows fail:\n{string.Join("\n", failed)}");
    }

    private static BalanceConfig ShippedBalance()
    {
        using var game = HeadlessGame.Start();
        return game.Balance;
    }

    /// <summary>
    /// From the plain playthrough of a tutorial, the rows of one step: a rank at each step at which it stands, and a kill
    /// at the first step of each save that the steps leave on disk.
    /// </summary>
    private static IEnumerable<TableRow> RowsAfter(RowResult result, Dictionary<int, TutorialWay?> ways)
    {
        var row = TableRow.Parse(result.Row);
        if (row.Disturbance != Disturbance.None || result.Failure != null) yield break;
        var stood = result.Stood.DistinctBy(step => step.Step).ToList();
        if (ways[row.Tutorial]!.AtStation)
            foreach (var step in stood) yield return row with { Disturbance = Disturbance.RankUp, Step = step.Step };
        foreach (var step in stood.DistinctBy(step => step.Saved))
        {
            yield return row with { Disturbance = Disturbance.Kill, Step = step.Step };
            yield return row with { Disturbance = Disturbance.KillToCopy, Step = step.Step };
        }
    }
}
