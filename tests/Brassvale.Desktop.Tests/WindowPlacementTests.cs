using System.Diagnostics;

namespace Brassvale.Desktop.Tests;

public class WindowPlacementTests : TempFolder
{
    /// <summary>The least inside at which the smallest text is readable: 42 units of a 2436-unit canvas at 14 pixels.</summary>
    private static readonly (int Width, int Height) Readable = (450, 800);

    /// <summary>
    /// A first window takes the preferred size where it fits, else all the room there is, frame included, and sits in the
    /// middle; the player cannot make it smaller than readable unless the screen itself is smaller.
    /// </summary>
    [ScreenTheory]
    [InlineData(450, 800, false)]
    [InlineData(450, 800, true)]
    [InlineData(1280, 800, false)]
    [InlineData(1280, 800, true)]
    [InlineData(2560, 1440, false)]
    [InlineData(2560, 1440, true)]
    public void TheFirstWindowFitsTheScreenInTheMiddleAndStaysReadable(int width, int height, bool windowManager)
    {
        using var screen = new VirtualScreen(width, height, windowManager);
        using var game = screen.Launch(Folder);
        try
        {
            var window = screen.WindowOf(game);
            var inner = screen.Inner(window);
            var borders = screen.Borders(window);
            Assert.Equal(windowManager, borders != default);
            var room = (Width: width - borders.Horizontal, Height: height - borders.Vertical);
            Assert.Equal((Math.Min(1280, room.Width), Math.Min(800, room.Height)), (inner.Width, inner.Height));
            var (left, right) = (inner.X - borders.Left, width - inner.Right - borders.Right);
            var (top, bottom) = (inner.Y - borders.Top, height - inner.Bottom - borders.Bottom);
            Assert.True(left >= 0 && top >= 0 && Math.Abs(left - right) <= 1 && Math.Abs(top - bottom) <= 1,
                $"The window is off the middle: {left} left, {right} right, {top} above, {bottom} below.");

            // The game may still be loading, and answers once it is.
            screen.Tool("xdotool", "windowsize", window, "200", "200");
            var least = (Math.Min(Readable.Width, room.Width), Math.Min(Readable.Height, room.Height));
            VirtualScreen.Until(() => (screen.Inner(window).Width, screen.Inner(window).Height) == least,
                $"The window stayed smaller than {least}: {screen.Inner(window)}.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>Closed by the window manager or destroyed from outside, the game starts again where the player left it.</summary>
    [ScreenFact]
    public void APlaceAndSizeThePlayerChoseAreKeptForTheNextStart()
    {
        using var screen = new VirtualScreen(2560, 1440, windowManager: true);
        var chosen = MoveAndEnd(screen, null, new DesktopRect(300, 150, 700, 1000), "wmctrl", "-i", "-c");
        Assert.True(File.Exists(Path.Combine(DataFolder.Under(Folder), "window.json")), "The place is not kept beside the save.");
        var chosenAgain = MoveAndEnd(screen, chosen, new DesktopRect(1200, 400, 900, 820), "xdotool", "windowclose");
        using var last = screen.Launch(Folder);
        try
        {
            Assert.Equal(chosenAgain, screen.Inner(screen.WindowOf(last)));
        }
        finally
        {
            last.Kill();
            last.WaitForExit();
        }
    }

    /// <summary>
    /// Starts the game, checks where it opened, gives its frame the chosen place and inside the chosen size as a player
    /// would, and ends it with a tool told the window last; answers where the inside then was.
    /// </summary>
    private DesktopRect MoveAndEnd(VirtualScreen screen, DesktopRect? expected, DesktopRect choice, string tool,
        params string[] ending)
    {
        using var game = screen.Launch(Folder);
        try
        {
            var window = screen.WindowOf(game);
            if (expected is { } opened) Assert.Equal(opened, screen.Inner(window));
            screen.Tool("xdotool", "windowsize", window, $"{choice.Width}", $"{choice.Height}",
                "windowmove", window, $"{choice.X}", $"{choice.Y}");
            Thread.Sleep(1000);
            var chosen = screen.Inner(window);
            Assert.Equal((choice.Width, choice.Height), (chosen.Width, chosen.Height));
            screen.Tool(tool, [.. ending, window]);
            Assert.True(game.WaitForExit(30_000), "The game did not end.");
            Assert.Equal(0, game.ExitCode);
            return chosen;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
