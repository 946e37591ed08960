using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brassvale.Desktop.Tests;

/// <summary>An X screen of a chosen size for one test, with or without a window manager, and the tools that look at it.</summary>
internal sealed partial class VirtualScreen : IDisposable
{
    private readonly Process _server;
    private Process? _manager;

    public VirtualScreen(int width, int height, bool windowManager)
    {
        // The server writes the number of the display it found free. It must not reset when its last client leaves, as
        // a game ended and started again, or a tool run before the manager, would meet it halfway through.
        _server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
        })!;
        Display = $":{_server.StandardOutput.ReadLine()}";
        (Width, Height) = (width, height);
        if (!windowManager) return;

        _manager = StartManager();
        // On a loaded machine the manager can lose its first connection; start it once more before giving up.
        if (!Within(300, ManagerTookScreen))
        {
            var said = Stop(_manager);
            _manager = StartManager();
            Assert.True(Within(600, ManagerTookScreen), $"openbox did not take the screen; it said: {said}");
        }
    }

    private Process StartManager()
    {
        var start = new ProcessStartInfo("openbox") { RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        return Process.Start(start)!;
    }

    private bool ManagerTookScreen() => Tool("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id");

    private static string Stop(Process process)
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
        var said = process.StandardError.ReadToEnd().Trim();
        process.Dispose();
        return said;
    }

    public string Display { get; }
    public int Width { get; }
    public int Height { get; }

    public Process Launch(string dataHome) => RealGame.Launch(dataHome, display: Display);

    /// <summary>Starts the game, lets the test look at its window, then closes it as a player would: the game must end well.</summary>
    public void PlayAndClose(string dataHome, Action<Process, string> whileOpen)
    {
        using var game = Launch(dataHome);
        try
        {
            var window = WindowOf(game);
            whileOpen(game, window);
            Tool("xdotool", "windowclose", window);
            Assert.True(game.WaitForExit(30_000), "The game did not end.");
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            if (!game.HasExited) game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>The game's window, once it is shown and has stopped moving.</summary>
    public string WindowOf(Process game)
    {
        var window = Search(game);
        var last = Inner(window);
        for (var tries = 0; tries < 50; tries++)
        {
            Thread.Sleep(200);
            var now = Inner(window);
            if (now == last) return window;
            last = now;
        }

        throw new InvalidOperationException("The window kept moving.");
    }

    // The search walks every window on the screen, and one that goes in the meantime (one of the manager's, or one that
    // is tried and dropped while the game starts) fails it; then it looks again.
    private string Search(Process game)
    {
        for (var tries = 0; ; tries++)
        {
            var (code, output, error) = Run(Display, "xdotool", ["search", "--sync", "--onlyvisible", "--pid", $"{game.Id}", "--name", "^Brassvale$"]);
            if (code == 0) return output.Split('\n')[0];
            Assert.True(error.Contains("BadWindow", StringComparison.Ordinal) && tries < 20, $"xdotool search failed ({code}): {error}");
            Thread.Sleep(100);
        }
    }

    /// <summary>The window's inside, in screen pixels.</summary>
    public DesktopRect Inner(string window)
    {
        var info = Tool("xwininfo", "-id", window);
        int Read(string name) => int.Parse(Regex.Match(info, $@"{name}:\s+(-?\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
        return new DesktopRect(Read("Absolute upper-left X"), Read("Absolute upper-left Y"), Read("Width"), Read("Height"));
    }

    /// <summary>What the window manager draws round the window, or nothing without one.</summary>
    public WindowBorders Borders(string window)
    {
        var extents = FrameExtents().Match(Tool("xprop", "-id", window, "_NET_FRAME_EXTENTS"));
        if (!extents.Success) return default;
        int At(int group) => int.Parse(extents.Groups[group].Value, CultureInfo.InvariantCulture);
        return new WindowBorders(Top: At(3), Left: At(1), Bottom: At(4), Right: At(2));
    }

    /// <summary>Runs an X tool on this screen and answers what it printed; a tool that fails fails the test.</summary>
    public string Tool(string name, params string[] arguments) => ToolOn(Display, name, arguments);

    /// <inheritdoc cref="Tool"/>
    public static string ToolOn(string display, string name, params string[] arguments)
    {
        var (code, output, error) = Run(display, name, arguments);
        Assert.True(code == 0, $"{name} {string.Join(' ', arguments)} failed ({code}): {error}");
        return output;
    }

    private static (int Code, string Output, string Error) Run(string display, string name, string[] arguments)
    {
        var start = new ProcessStartInfo("timeout", ["60", name, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        var error = tool.StandardError.ReadToEndAsync();
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return (tool.ExitCode, output, error.Result);
    }

    public static void Until(Func<bool> condition, string failure) => Assert.True(Within(300, condition), failure);

    private static bool Within(int tries, Func<bool> condition)
    {
        for (var tried = 0; !condition(); tried++)
        {
            if (tried >= tries) return false;
            Thread.Sleep(100);
        }

        return true;
    }

    public void Dispose()
    {
        foreach (var process in new[] { _manager, _server })
        {
            if (process is null) continue;
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    [GeneratedRegex(@"=\s*(\d+),\s*(\d+),\s*(\d+),\s*(\d+)")]
    private static partial Regex FrameExtents();
}
