using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// One connection to the tests' display, open for as long as they run. An X server whose last client leaves resets
/// itself, and a window or a game that connects in that moment finds no display: each window test closes its window
/// and the next opens one straight away, so without this they would race the reset, and on a loaded machine lose.
/// </summary>
internal static class HeldDisplay
{
#pragma warning disable CA2255 // The test host loads this assembly; the hold must stand before the first test opens a window.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Hold()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;

        // Never closed: the end of the process closes it.
        _ = XOpenDisplay(0);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);
}
