/*
 * Prepares a save with a headless game, then opens the real window on it and clicks with xdotool,
 * a separate process. The app's frames run on the test's own thread, so every wait goes through
 * StartFailureTests.Frames: blocking on xdotool instead would leave its clicks unhandled in the
 * event queue.
 */
using System.Diagnostics;
using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

/// <summary>A desktop player's double click through the real window and its event queue, its clicks 150 ms apart.</summary>
public class DoubleClickTests : TempFolder
{
    private string Save => DataFolder.Under(Folder);

    [ScreenFact]
    public void ADoubleClickOnStaffAtAPlayedStationLeavesTheStaffWindowOpenAndALaterClickOnItsBackClosesIt()
    {
        // Both are disposed at the end of this block, the game before its store, so the save is
        // closed when the app opens it.
        using (var store = new SqliteStore(Save))
        using (var rehearsal = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() }))
        {
            rehearsal.SetRank(12);
            Runtime.Quit();
        }

        using var app = new DesktopApp(Save);
        var windows = SceneManager.Loaded[0].Container.Resolve<WindowsSystem>();
        StartFailureTests.Frames(app, () => !Runtime.IsLoading && windows.GetWindow<CharactersCardsWindow>() != null, "The station never came.");
        windows.CloseAllWindows();
        // The condition is never met, so this simply plays two seconds of frames after the windows
        // are closed.
        StartFailureTests.Frames(app, () => false, "", seconds: 2);
        var (staff, shown) = (windows.GetGamePlayElement(GamePlayElement.CharacterCardsButton)!.Button!, windows.GetWindow<CharactersCardsWindow>()!);
        // Makes sure nothing lies over the button, so that a failure further down is about the
        // double click itself.
        Assert.True(PointerRouter.HitTest(staff.ScreenCenter)?.IsUnder(staff) ?? false, "Staff cannot be clicked.");

        // The search prints one window id per line; the first is taken.
        var window = VirtualScreen.ToolOn(Display, "xdotool", "search", "--onlyvisible", "--name", "^Brassvale$").Split('\n')[0];
        using (var clicks = Click(window, staff.ScreenCenter, "--repeat", "2", "--delay", "150"))
            StartFailureTests.Frames(app, () => clicks.HasExited, "The clicks never ended.");
        StartFailureTests.Frames(app, () => false, "", seconds: 1);
        // Checked a second after the clicks ended, so that a window closed by the second click
        // would show.
        Assert.True(shown.IsLive && !shown.IsClosed, "A double click on Staff leaves no staff window.");

        using (var click = Click(window, HeadlessGame.BackOf(shown)))
            StartFailureTests.Frames(app, () => click.HasExited && shown.IsClosed, "A click on the staff window's back does not close it.", 5);
    }

    private static string Display => Environment.GetEnvironmentVariable("DISPLAY")!;

    /// <summary>Clicks at a point of the game's screen, while the frames go on meanwhile.</summary>
    private static Process Click(string window, Vector2 at, params string[] more)
    {
        // The interface counts up from the bottom, the display down from the top.
        var start = new ProcessStartInfo("xdotool",
            ["mousemove", "--window", window, $"{at.X:0}", $"{Screen.Height - at.Y:0}", "click", .. more, "1"]);
        start.Environment["DISPLAY"] = Display;
        return Process.Start(start)!;
    }
}
