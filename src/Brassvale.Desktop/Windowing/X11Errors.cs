using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brassvale.Desktop;

/// <summary>
/// Xlib ends the process on any failed request and on a lost display. A window destroyed from outside makes every
/// later request on it fail, and a killed connection loses the display: either way the game is saved and ends in order.
/// </summary>
/// <remarks>
/// The software OpenGL driver asks the window's size before it draws into it, and takes a failed answer as a size of
/// whatever its stack held: its drawing threads then write past the window's picture and bring the process down.
/// So once that question fails the game is saved and ends at once, before the driver goes on.
/// </remarks>
internal static unsafe class X11Errors
{
    private const byte BadWindow = 3, BadDrawable = 9, GetGeometry = 14;

    public const string WindowDestroyed = "The window was destroyed from outside; the game is saved and ends";

    private static nuint _window;
    private static int _lastReported = -1;
    private static int _shared = -1;

    /// <summary>Set once a request on the window failed because the window is gone.</summary>
    public static bool WindowLost { get; private set; }

    /// <summary>Set when a request of the shared-memory extension failed on anything but the window.</summary>
    public static bool SharedRefused { get; set; }

    public static void Install(nuint window)
    {
        (_window, _shared) = (window, -1);
        XSetErrorHandler(&OnError);
        XSetIOErrorHandler(&OnDisplayLost);
    }

    /// <summary>Tells failed requests of the shared-memory extension, whose requests all carry this code, from the rest.</summary>
    public static void WatchShared(byte opcode) => _shared = opcode;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (error->ResourceId == _window && error->ErrorCode is BadWindow or BadDrawable)
        {
            WindowLost = true;
            if (error->RequestCode == GetGeometry) SaveAndEnd(WindowDestroyed);
        }
        else if (error->RequestCode == _shared)
        {
            SharedRefused = true;
            Log.Warning($"The display refused its shared memory (error {error->ErrorCode}, request {error->MinorCode})");
        }
        else if (error->ErrorCode != _lastReported)
        {
            // Reported once a kind: one failing request tends to repeat every frame.
            _lastReported = error->ErrorCode;
            Log.Warning($"The display refused a request (error {error->ErrorCode}, "
                + $"request {error->RequestCode}.{error->MinorCode})");
        }

        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnDisplayLost(nint display)
    {
        // Xlib ends the process once this returns, so the game is saved here.
        SaveAndEnd("The display went away; the game is saved and ends");
        return 0;
    }

    private static void SaveAndEnd(string why)
    {
        Log.Warning(why);
        Runtime.Quit();
        Environment.Exit(0);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [DllImport("libX11.so.6")]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    // XErrorEvent as laid out by Xlib.
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
