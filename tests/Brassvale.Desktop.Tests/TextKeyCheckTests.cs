/*
 * Runs the content check from a copied program folder beside a copied content folder that lacks
 * one text row, then compares what it prints with the rows of the untouched sheet that use that
 * text.
 */
using System.Diagnostics;

namespace Brassvale.Desktop.Tests;

/// <summary>The content lint, run as the developers run it, on a copy of the content that has lost a text row.</summary>
public class TextKeyCheckTests : TempFolder
{
    [Fact]
    public async Task ATextThatASheetNamesAndNoTextSheetHasIsNamedWithItsRow()
    {
        var tools = Path.Combine(Folder, "bin");
        Copy(AppContext.BaseDirectory, tools);
        Copy(ContentFiles.Root, Path.Combine(Folder, "content"));
        var texts = Path.Combine(Folder, "content", "localization", "events.tsv");
        // The tab ends the key, so a longer key such as EVENT_REWARD_BOX30 would stay.
        File.WriteAllLines(texts, File.ReadAllLines(texts).Where(line => !line.StartsWith("EVENT_REWARD_BOX3\t", StringComparison.Ordinal)));

        using var check = Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(tools, "Brassvale.Tools.dll"), "check"])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        })!;
        // Read alongside the output: a full error pipe would otherwise block the tool while the
        // test waits on it.
        var said = check.StandardError.ReadToEndAsync();
        var output = (await check.StandardOutput.ReadToEndAsync()).TrimEnd().Split('\n');
        Assert.True(check.WaitForExit(600_000), "The check did not end.");

        Assert.Equal((1, ""), (check.ExitCode, await said));
        // Rows count from 1 with the file's first line, so index 4 is reported as row 5.
        var rows = File.ReadAllLines(ContentFiles.PathOf("balance/EventRewards.tsv"))
            .Select((line, i) => (line, row: i + 1)).Where(pair => pair.line.EndsWith("\tEVENT_REWARD_BOX3", StringComparison.Ordinal))
            .Select(pair => $"balance/EventRewards.tsv:{pair.row}: TitleToken names the text \"EVENT_REWARD_BOX3\", which no text sheet has");
        Assert.Equal(rows, output.Where(line => line.Contains("EVENT_REWARD_BOX3", StringComparison.Ordinal)));
    }
}
