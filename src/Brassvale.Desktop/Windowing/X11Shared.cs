/*
 * Declares the native calls and memory layouts for showing a picture from System V shared memory
 * in an X11 window. A segment is made with SharedGet, mapped with SharedAttach and announced to
 * the server with XShmAttach before XShmPutImage can draw from it. A request the server refuses
 * reaches the error handler of X11Errors, possibly after the call has returned.
 */
using System.Runtime.InteropServices;

namespace Brassvale.Desktop;

/// <summary>The few calls of Xlib, its shared-memory extension and the system's shared memory that the window's picture needs.</summary>
internal static unsafe class X11Shared
{
    public const int ZPixmap = 2, LsbFirst = 0;
    /// <summary>
    /// PrivateKey makes shmget create a new segment; 0x180 is octal 600, read and write for the
    /// owner. Remove only marks the segment, which lasts until its last detach.
    /// </summary>
    public const int PrivateKey = 0, Create = 0x200, OwnerOnly = 0x180, Remove = 0;

    [DllImport("libX11.so.6")]
    public static extern int XGetWindowAttributes(nint display, nuint window, WindowAttributes* attributes);

    [DllImport("libX11.so.6")]
    public static extern int XQueryExtension(nint display, byte* name, int* opcode, int* firstEvent, int* firstError);

    [DllImport("libX11.so.6")]
    public static extern nint XCreateGC(nint display, nuint drawable, nuint mask, nint values);

    [DllImport("libX11.so.6")]
    public static extern int XFreeGC(nint display, nint gc);

    /// <summary>
    /// Returns once the server has handled the requests sent so far, so the error handler has by
    /// then run for a refused XShmAttach.
    /// </summary>
    [DllImport("libX11.so.6")]
    public static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    public static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    public static extern int XFree(void* data);

    [DllImport("libXext.so.6")]
    public static extern int XShmQueryExtension(nint display);

    [DllImport("libXext.so.6")]
    public static extern Image* XShmCreateImage(nint display, nint visual, uint depth, int format, byte* data,
        SegmentInfo* segment, uint width, uint height);

    [DllImport("libXext.so.6")]
    public static extern int XShmAttach(nint display, SegmentInfo* segment);

    [DllImport("libXext.so.6")]
    public static extern int XShmDetach(nint display, SegmentInfo* segment);

    /// <summary>
    /// The server may read the pixels after this returns, so changing them before an XSync or the
    /// completion event can tear the picture.
    /// </summary>
    [DllImport("libXext.so.6")]
    public static extern int XShmPutImage(nint display, nuint drawable, nint gc, Image* image, int sourceX, int sourceY,
        int x, int y, uint width, uint height, int sendEvent);

    [DllImport("libc", EntryPoint = "shmget", SetLastError = true)]
    public static extern int SharedGet(int key, nuint size, int flags);

    /// <summary>
    /// Answers -1 on failure, not zero, so a null test misses it.
    /// </summary>
    [DllImport("libc", EntryPoint = "shmat", SetLastError = true)]
    public static extern nint SharedAttach(int id, nint at, int flags);

    [DllImport("libc", EntryPoint = "shmdt")]
    public static extern int SharedDetach(nint at);

    [DllImport("libc", EntryPoint = "shmctl")]
    public static extern int SharedControl(int id, int command, nint buffer);

    // XShmSegmentInfo.
    [StructLayout(LayoutKind.Sequential)]
    public struct SegmentInfo
    {
        public nuint Segment;
        public int Id;
        public nint Address;
        public int ReadOnly;
    }

    // The leading fields of XImage, as far as the masks.
    [StructLayout(LayoutKind.Sequential)]
    public struct Image
    {
        /// <summary>
        /// Xlib allocates this with more fields behind the masks, so work through its pointer; a
        /// copy would lack them.
        /// </summary>
        public int Width, Height, OffsetX, Format;
        public nint Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
        public nuint RedMask, GreenMask, BlueMask;
    }

    // XWindowAttributes up to its visual; the rest is room for what Xlib writes after it.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    public struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
    }
}
