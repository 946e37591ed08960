using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brassvale.Desktop;

/// <summary>
/// On X11 every button change reaches the window twice, once from the mouse itself and once from the pointer it drives,
/// both stamped with the same server time. SDL drops the copy only when it directly follows the original; a window
/// manager that holds the pointer for a moment on each press (to focus or raise) lets a quick release slip between them,
/// so one tap made two clicks, the second closing what the first had opened. A change seen before, by kind, button and
/// time, is dropped here instead.
/// </summary>
internal static unsafe class RepeatedButtonFilter
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4, ButtonRelease = 5;

    private static readonly RecentButtons Recent = new();
    private static int _inputOpcode = -1;

    public static void Install() => SDL_SetX11EventHook(&Inspect, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDL.SDLBool Inspect(nint userdata, nint xevent)
    {
        var cookie = (GenericEventCookie*)xevent;
        if (cookie->Type != GenericEvent || cookie->EvType is not (ButtonPress or ButtonRelease) || cookie->Data == null)
            return true;
        if (_inputOpcode < 0) _inputOpcode = InputOpcode(cookie->Display);
        if (cookie->Extension != _inputOpcode) return true;
        var button = (DeviceEventHead*)cookie->Data;
        return !Recent.SeenBefore(cookie->EvType == ButtonPress, button->Detail, button->Time);
    }

    private static int InputOpcode(nint display)
    {
        fixed (byte* name = "XInputExtension\0"u8)
            return XQueryExtension(display, name, out var opcode, out _, out _) != 0 ? opcode : int.MaxValue;
    }

    [DllImport("libX11.so.6")]
    private static extern int XQueryExtension(nint display, byte* name, out int opcode, out int firstEvent, out int firstError);

    // The fields read here of XGenericEventCookie and XIDeviceEvent, where Xlib puts them on 64-bit systems.
    [StructLayout(LayoutKind.Explicit)]
    private struct GenericEventCookie
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(24)] public nint Display;
        [FieldOffset(32)] public int Extension;
        [FieldOffset(36)] public int EvType;
        [FieldOffset(48)] public void* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct DeviceEventHead
    {
        [FieldOffset(40)] public nuint Time;
        [FieldOffset(56)] public int Detail;
    }
}
