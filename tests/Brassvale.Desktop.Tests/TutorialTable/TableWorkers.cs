using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// Plays rows in processes of their own, as many at once as the machine allows: one game is all that a process can
/// hold. Each process is this assembly run as a program; it reads rows from its input and prints what each came to.
/// </summary>
internal sealed class TableWorkers
{
    public const string Command = "--tutorial-table";

    private const string ResultLine = "row-result ";
    private static readonly TimeSpan MostPerRow = TimeSpan.FromMinutes(3);

    private readonly BlockingCollection<TableRow> _rows = [];
    private readonly ConcurrentBag<RowResult> _results = [];
    private readonly Func<RowResult, IEnumerable<TableRow>> _then;
    private int _open;

    /// <param name="then">The rows that a result calls for, played after it.</param>
    public TableWorkers(Func<RowResult, IEnumerable<TableRow>> then) => _then = then;

    public static int Count => Math.Clamp(Environment.ProcessorCount / 2, 2, 8);

    /// <summary>In the worker's process: plays each row named on a line of its input.</summary>
    public static int Serve()
    {
        while (Console.ReadLine() is { } line)
        {
            var result = RowPlay.Play(TableRow.Parse(line));
            Console.Out.WriteLine(ResultLine + JsonSerializer.Serialize(result));
            Console.Out.Flush();
        }

        return 0;
    }

    /// <summary>Plays the rows, and those that their results call for, and answers every result.</summary>
    public List<RowResult> Play(IEnumerable<TableRow> rows)
    {
        foreach (var row in rows) Add(row);
        var threads = Enumerable.Range(0, Count).Select(_ => new Thread(Work)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        return [.. _results];
    }

    private void Add(TableRow row)
    {
        Interlocked.Increment(ref _open);
        _rows.Add(row);
    }

    private void Done()
    {
        if (Interlocked.Decrement(ref _open) == 0) _rows.CompleteAdding();
    }

    private void Work()
    {
        Process? worker = null;
        try
        {
            foreach (var row in _rows.GetConsumingEnumerable())
            {
                worker ??= Launch();
                var result = Ask(worker, row);
                if (result is null)
                {
                    Stop(worker);
                    worker = null;
                    result = new RowResult(row.ToString(), $"The row did not end within {MostPerRow.TotalMinutes} minutes, or its process died.", [], [], MostPerRow.TotalSeconds);
                }

                _results.Add(result);
                foreach (var next in _then(result)) Add(next);
                Done();
            }
        }
        finally
        {
            if (worker != null) Stop(worker);
        }
    }

    private static RowResult? Ask(Process worker, TableRow row)
    {
        worker.StandardInput.WriteLine(row.ToString());
        worker.StandardInput.Flush();
        var line = worker.StandardOutput.ReadLineAsync();
        while (line.Wait(MostPerRow))
        {
            if (line.Result is not { } text) return null;
            if (text.StartsWith(ResultLine, StringComparison.Ordinal)) return JsonSerializer.Deserialize<RowResult>(text[ResultLine.Length..]);
            line = worker.StandardOutput.ReadLineAsync();
        }

        return null;
    }

    private static Process Launch()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(TableWorkers).Assembly.Location, Command])
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = false,
        };
        return Process.Start(start)!;
    }

    private static void Stop(Process worker)
    {
        try
        {
            worker.StandardInput.Close();
            if (!worker.WaitForExit(TimeSpan.FromSeconds(10))) worker.Kill();
        }
        catch (InvalidOperationException)
        {
            // Gone already.
        }

        worker.Dispose();
    }
}
