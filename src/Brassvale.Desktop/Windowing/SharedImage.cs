using System.Runtime.InteropServices;
using static Brassvale.Desktop.X11Shared;

namespace Brassvale.Desktop;

/// <summary>
/// The window's picture as an X11 shared-memory image (MIT-SHM), which the X server puts into the window itself. With a
/// software driver the frame is read into it and the interface laid over it there, so the driver neither copies the
/// frame into its own picture of the window nor blends the interface on its threads.
/// </summary>
/// <remarks>
/// The server reads the memory after it is told to put it, so it is written again only once the server is known to be
/// done. Any failure of the set-up is reported once and the driver shows the frames for the rest of the run.
/// </remarks>
internal sealed unsafe class SharedImage : IDisposable
{
    private readonly nint _display;
    private readonly nuint _window;
    private readonly nint _visual;
    private readonly int _depth;
    private readonly nint _gc;
    private readonly SegmentInfo* _segment = (SegmentInfo*)NativeMemory.AllocZeroed((nuint)sizeof(SegmentInfo));
    private Image* _image;
    private bool _attached, _unread, _made;

    private SharedImage(nint display, nuint window, nint visual, int depth)
    {
        (_display, _window, _visual, _depth) = (display, window, visual, depth);
        _gc = XCreateGC(display, window, 0, 0);
    }

    /// <summary>Refuses the set-up, as a display without shared memory would.</summary>
    internal static bool Refused { get; set; }

    /// <summary>Set once the set-up failed; the driver shows the frames from then on.</summary>
    public bool Failed { get; private set; }

    /// <summary>Whether the memory holds a frame not yet put into the window.</summary>
    public bool Filled { get; set; }

    /// <summary>Counts the pictures made, by which a frame knows whether the memory still holds the frame before.</summary>
    public int Made { get; private set; }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int RowBytes => _image->BytesPerLine;
    public nint Pixels => _image->Data;

    /// <summary>The window's picture, if the display shares memory with this process and keeps pixels blue first in 32 bits.</summary>
    public static SharedImage? Open(nint display, nuint window)
    {
        WindowAttributes attributes;
        if (Refused) return Refuse("it was refused");
        if (display == 0 || window == 0) return Refuse("the window's display is not known");
        if (XShmQueryExtension(display) == 0) return Refuse("the display has no shared memory");
        if (XGetWindowAttributes(display, window, &attributes) == 0) return Refuse("the window's visual is not known");
        if (attributes.Depth is not (24 or 32)) return Refuse($"the window's depth is {attributes.Depth}");
        int opcode, firstEvent, firstError;
        fixed (byte* name = "MIT-SHM\0"u8)
            if (XQueryExtension(display, name, &opcode, &firstEvent, &firstError) == 0) return Refuse("the display has no shared memory");
        X11Errors.WatchShared((byte)opcode);
        return new SharedImage(display, window, attributes.Visual, attributes.Depth);
    }

    /// <summary>Makes the picture this size unless it is; false, once and for good, if it cannot be made.</summary>
    public bool Prepare(int width, int height)
    {
        if (Failed) return false;
        if (_image != null && (Width, Height) == (width, height)) return true;
        Free();
        var why = Make(width, height);
        if (why is null) return true;
        Free();
        Failed = true;
        Log.Warning($"The window's picture is shown by the driver: {why}");
        return false;
    }

    /// <summary>Returns once the server has read the picture last put, so that it may be written again.</summary>
    public void Settle()
    {
        if (!_unread) return;
        _ = XSync(_display, 0);
        _unread = false;
    }

    /// <summary>Puts the picture into the window's top left corner.</summary>
    public void Put()
    {
        Filled = false;
        if (_image == null || X11Errors.WindowLost) return;
        _ = XShmPutImage(_display, _window, _gc, _image, 0, 0, 0, 0, (uint)Width, (uint)Height, 0);
        _ = XFlush(_display);
        _unread = true;
    }

    public void Dispose()
    {
        Free();
        _ = XFreeGC(_display, _gc);
        NativeMemory.Free(_segment);
    }

    private static SharedImage? Refuse(string why)
    {
        Log.Warning($"The window's picture is shown by the driver: {why}");
        return null;
    }

    private string? Make(int width, int height)
    {
        _image = XShmCreateImage(_display, _visual, (uint)_depth, ZPixmap, null, _segment, (uint)width, (uint)height);
        if (_image == null) return "the display made no picture of the window";
        var image = *_image;
        if (image.BitsPerPixel != 32 || image.ByteOrder != LsbFirst
            || (image.RedMask, image.GreenMask, image.BlueMask) != (0xff0000, 0xff00, 0xff))
            return $"the window's pixels are not blue first in 32 bits ({image.BitsPerPixel} bits, "
                + $"masks {image.RedMask:x}/{image.GreenMask:x}/{image.BlueMask:x})";

        _segment->Id = SharedGet(PrivateKey, (nuint)(image.BytesPerLine * height), Create | OwnerOnly);
        if (_segment->Id < 0) return $"no shared memory of {image.BytesPerLine * height} bytes ({Marshal.GetLastPInvokeError()})";
        _segment->Address = SharedAttach(_segment->Id, 0, 0);

        // Marked at once, so that the memory goes with the process however it ends; the server may still attach it.
        if (SharedControl(_segment->Id, Remove, 0) != 0)
            return $"the shared memory could not be marked to go with the process ({Marshal.GetLastPInvokeError()})";
        if (_segment->Address == -1) return $"the shared memory could not be attached ({Marshal.GetLastPInvokeError()})";
        _image->Data = _segment->Address;

        // A display on another machine refuses the memory only once the request reaches it.
        X11Errors.SharedRefused = false;
        var asked = XShmAttach(_display, _segment) != 0;
        _ = XSync(_display, 0);
        _attached = asked && !X11Errors.SharedRefused;
        if (!_attached) return "the display could not attach the shared memory";
        (Width, Height) = (width, height);
        Made++;
        if (!_made) Log.Info("The window's picture is shared with the display");
        _made = true;
        return null;
    }

    private void Free()
    {
        // The server may still be reading the memory, and must let it go before it is freed here.
        if (_attached)
        {
            _ = XShmDetach(_display, _segment);
            _ = XSync(_display, 0);
            _attached = false;
        }

        _unread = false;
        Filled = false;
        if (_segment->Address is not (0 or -1)) _ = SharedDetach(_segment->Address);
        _segment->Address = 0;
        if (_image != null) _ = XFree(_image);
        _image = null;
        (Width, Height) = (0, 0);
    }
}
