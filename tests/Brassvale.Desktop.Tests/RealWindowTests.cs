using System.Diagnostics;
using Brassvale.Scenes;
using Microsoft.Data.Sqlite;

namespace Brassvale.Desktop.Tests;

public class RealWindowTests : TempFolder
{
    [ScreenFact]
    public void TheExecutableOpensAWindowTakesClicksAndSavesWhatTheyDid()
    {
        // The same game, headless, prepares a save that is past the tutorial and says where the buttons are.
        Vector2[] clicks;
        using (var store = new SqliteStore(DataFolder.Under(Folder)))
        using (var rehearsal = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow().AddDays(1) }))
        {
            var gear = rehearsal.Get<LevelUI>().FindAll<MainWindowButton>().Single(button => button.Type == GamePlayElement.SettingsButton);
            var gearAt = gear.ScreenCenter;
            rehearsal.Click(gear);
            clicks = [gearAt, rehearsal.Window<GameSettingsWindow>().Frame.Body.Find<BaseButton>()!.ScreenCenter];
            Runtime.Quit();
        }

        using var game = Launch(withScreen: true);
        try
        {
            var window = Xdotool("search", "--sync", "--onlyvisible", "--pid", $"{game.Id}", "--name", "^Brassvale$");
            var before = Read("MAIN_LAST_MODIFY_DATE");
            WaitFor(() => Read("MAIN_LAST_MODIFY_DATE") != before);
            Thread.Sleep(3000);
            foreach (var click in clicks)
            {
                Xdotool("mousemove", "--window", window, $"{click.X:0}", $"{800 - click.Y:0}", "click", "1");
                Thread.Sleep(2000);
            }

            WaitFor(() => Read("MAIN_DATA").Contains("\"IsMuteMusic\":true"));
            Process.Start("kill", $"{game.Id}").WaitForExit();
            Assert.True(game.WaitForExit(30_000));
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain("[ERR]", File.ReadAllText(Path.Combine(DataFolder.Under(Folder), "brassvale.log")));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLineAndFails()
    {
        using var game = Launch(withScreen: false);
        var complaint = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("xvfb-run", Assert.Single(complaint.Split('\n')));
    }

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("timeout", ["60", "xdotool", .. arguments]) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {arguments[0]} failed; is it installed?");
        return output;
    }

    private static void WaitFor(Func<bool> condition)
    {
        for (var tries = 0; !condition(); tries++)
        {
            Assert.True(tries < 600, "The save did not change as expected.");
            Thread.Sleep(100);
        }
    }

    private Process Launch(bool withScreen) => RealGame.Launch(Folder, withScreen);

    private string Read(string key)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder.Under(Folder), "save.db")};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT value FROM store WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string ?? "";
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public override string? Skip => OperatingSystem.IsLinux() ? null : "Only on Linux can the display be taken away.";
    }
}
