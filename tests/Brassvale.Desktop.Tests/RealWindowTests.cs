using System.Diagnostics;
using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

public class RealWindowTests : TempFolder
{
    public enum Ending { Terminated, ClosedByWindowManager, WindowDestroyed, ClientKilled }

    /// <summary>
    /// Quick clicks, pressed and released at once as a touchpad tap is, through a real window with and without a window
    /// manager; then the game is ended each way the desktop can end it, and must save what the clicks did and exit cleanly.
    /// </summary>
    [ScreenTheory]
    [InlineData(false, Ending.Terminated)]
    [InlineData(false, Ending.WindowDestroyed)]
    [InlineData(false, Ending.ClientKilled)]
    [InlineData(true, Ending.Terminated)]
    [InlineData(true, Ending.ClosedByWindowManager)]
    [InlineData(true, Ending.WindowDestroyed)]
    [InlineData(true, Ending.ClientKilled)]
    public void QuickClicksOnTheRealWindowCountAndEveryEndingSavesThem(bool windowManager, Ending ending)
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

        // Room for the preferred window and its frame, so that the rehearsal's positions hold.
        using var screen = new VirtualScreen(1400, 900, windowManager);
        using var game = screen.Launch(Folder);
        try
        {
            var window = screen.WindowOf(game);
            Assert.Equal((1280, 800), (screen.Inner(window).Width, screen.Inner(window).Height));
            void Click(Vector2 at) =>
                screen.Tool("xdotool", "mousemove", "--window", window, $"{at.X:0}", $"{800 - at.Y:0}", "click", "1");
            WaitForAutosave();
            Thread.Sleep(2000);
            Click(clicks[0]);
            Thread.Sleep(1500);

            // Just after an autosave the next is three seconds away, so what the last click did can only be saved by the ending.
            WaitForAutosave();
            Click(clicks[1]);
            Thread.Sleep(500);
            Assert.DoesNotContain("\"IsMuteMusic\":true", Read("MAIN_DATA"));

            // What the start compiled is on disk once the game plays, however the game ends later.
            Assert.True(File.Exists(Path.Combine(DataFolder.Under(Folder), "startup.jit")));
            End(screen, game, window, ending);
            Assert.True(game.WaitForExit(30_000), "The game did not end.");
            Assert.Equal(0, game.ExitCode);
            Assert.Contains("\"IsMuteMusic\":true", Read("MAIN_DATA"));
            var log = File.ReadAllText(Path.Combine(DataFolder.Under(Folder), "brassvale.log"));
            Assert.DoesNotContain("[ERR]", log);

            // The frames reached the window as the software driver's are meant to on this display, and the loss with them.
            Assert.Contains("The window's picture is shared with the display", log);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>
    /// A display that the tests open windows and start games on outlives each of them. An X server whose last client
    /// leaves resets itself, and a window that connects in that moment finds no display; a mark on the root window
    /// shows whether it reset.
    /// </summary>
    [ScreenTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDisplayOutlivesEachClientOnIt(bool virtualScreen)
    {
        const string mark = "BRASSVALE_TEST_MARK";
        using var screen = virtualScreen ? new VirtualScreen(320, 240, windowManager: false) : null;
        var display = screen?.Display ?? Environment.GetEnvironmentVariable("DISPLAY")!;
        VirtualScreen.ToolOn(display, "xprop", "-root", "-f", mark, "8s", "-set", mark, "kept");
        try
        {
            if (!virtualScreen) new GameWindow(64, 64, hidden: true).Dispose();
            Assert.Contains("\"kept\"", VirtualScreen.ToolOn(display, "xprop", "-root", mark));
        }
        finally
        {
            VirtualScreen.ToolOn(display, "xprop", "-root", "-remove", mark);
        }
    }

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLineAndFails()
    {
        using var game = RealGame.Launch(Folder, withScreen: false);
        var complaint = game.StandardError.ReadToEnd().Trim();
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("xvfb-run", Assert.Single(complaint.Split('\n')));
    }

    private static void End(VirtualScreen screen, Process game, string window, Ending ending)
    {
        switch (ending)
        {
            case Ending.Terminated:
                Process.Start("kill", $"{game.Id}").WaitForExit();
                break;
            case Ending.ClosedByWindowManager:
                screen.Tool("wmctrl", "-i", "-c", window);
                break;
            case Ending.WindowDestroyed:
                screen.Tool("xdotool", "windowclose", window);
                break;
            case Ending.ClientKilled:
                screen.Tool("xkill", "-id", window);
                break;
        }
    }

    private void WaitForAutosave()
    {
        var before = Read("MAIN_LAST_MODIFY_DATE");
        VirtualScreen.Until(() => Read("MAIN_LAST_MODIFY_DATE") != before, "The game did not save by itself.");
    }

    private string Read(string key) => RealGame.Stored(Folder, key);

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public override string? Skip => OperatingSystem.IsLinux() ? null : "Only on Linux can the display be taken away.";
    }
}
