using System.Diagnostics;

namespace Brassvale.Desktop.Tests;

/// <summary>The content lint, run as the developers run it, on a copy of the content with a fault put in.</summary>
public class ContentCheckTests : TempFolder
{
    [Fact]
    public async Task ABadCellIsNamedAndTheCheckEndsWithItsCountAndFails()
    {
        // The tools find the content above the folder they run from.
        var tools = Path.Combine(Folder, "bin");
        Copy(AppContext.BaseDirectory, tools);
        Copy(ContentFiles.Root, Path.Combine(Folder, "content"));
        var sheet = Path.Combine(Folder, "content", "balance", "InApps.tsv");
        var lines = File.ReadAllLines(sheet);
        var price = Array.IndexOf(lines[0].Split('\t'), "Price");
        var cells = lines[1].Split('\t');
        cells[price] = "abc";
        lines[1] = string.Join('\t', cells);
        File.WriteAllLines(sheet, lines);

        var start = new ProcessStartInfo("dotnet", [Path.Combine(tools, "Brassvale.Tools.dll"), "check"])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        };
        using var check = Process.Start(start)!;
        var said = check.StandardError.ReadToEndAsync();
        var output = (await check.StandardOutput.ReadToEndAsync()).TrimEnd().Split('\n');
        Assert.True(check.WaitForExit(600_000), "The check did not end.");

        Assert.Equal((1, ""), (check.ExitCode, await said));
        Assert.Contains(output, line => line.EndsWith("Sheet InApps, row 2, column Price: \"abc\" is not a valid Single"));
        Assert.DoesNotContain(output, line => line.TrimStart().StartsWith("at "));
        Assert.Equal($"{output.Length - 1} problem(s).", output[^1]);
    }
}
