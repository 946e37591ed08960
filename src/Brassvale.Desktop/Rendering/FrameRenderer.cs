using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>
/// Draws a frame on the current OpenGL context: the world, then the interface over it. On a graphics card both are drawn
/// by the driver; on a software driver the interface is painted by Skia's raster, and under X11 the frame is read into a
/// shared-memory image that the display puts into the window. The window's frame is drawn in a framebuffer of its own,
/// whose order of rows (<see cref="RowOrder"/>) every copy out of it follows.
/// </summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    private const int Samples = 4;
    // How long a resize waits for the still picture: a view that keeps moving makes none, nor does a graphics card.
    internal const int ResizeSettleFrames = 120;

    private readonly GL _gl = GL.GetApi(GameWindow.GetGlFunction);
    private readonly WorldRenderer _world;
    private readonly InterfaceLayer? _software;
    private readonly GpuInterface? _gpu;
    private RenderTarget? _multisampled;
    private RenderTarget? _scene;

    private readonly SharedImage? _shared;
    private readonly List<SKRectI> _shownRects = [];

    // Whether the shared picture holds the frame shown last, interface and all, and which picture that was.
    private (bool WithInterface, int Made) _sharedHolds;
    // After a resize, the frames drawn since and the picture of what stands still that was made before it.
    private (int Frames, int StillVersion)? _resized;

    public FrameRenderer(GameWindow window) : this(window, software: null)
    {
    }

    /// <summary>A renderer for a software driver or a graphics card, whichever the driver is unless told.</summary>
    internal FrameRenderer(GameWindow window, bool? software)
    {
        _world = new WorldRenderer(_gl);
        var name = _gl.GetStringS(StringName.Renderer);
        Log.Info($"OpenGL renderer: {name}");
        software ??= name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("SwiftShader");
        Multisample = !software.Value;

        // A software driver draws Skia's many small shapes far slower than Skia's own raster; a graphics card does not.
        if (software.Value) _software = new InterfaceLayer(_gl);
        else _gpu = new GpuInterface();

        // The frame reaches the window as memory: the driver's own showing copies it once more, and would blend the
        // interface over it on its threads where this one lays it over in the shared picture.
        if (_software is not null) _shared = window.Shared;
    }

    /// <summary>Smooths the world's edges. Off on a software renderer, where it would cost half a frame.</summary>
    public bool Multisample { get; set; }

    /// <summary>What the interface's drawing keeps of glyphs, pictures and textures between frames.</summary>
    public long InterfaceCacheBytes =>
        SKGraphics.GetFontCacheUsed() + SKGraphics.GetResourceCacheTotalBytesUsed() + (_gpu?.CacheBytes ?? 0);

    public void Draw()
    {
        Draw(offScreen: null);
        Show(withInterface: true);
    }

    /// <summary>Draws only the world on the screen, for measuring its share of the frame.</summary>
    public void DrawWorld()
    {
        DrawWorld(offScreen: null);
        Show(withInterface: false);
    }

    /// <summary>Draws only the interface over what the screen holds, for measuring its share of the frame.</summary>
    public void DrawInterface()
    {
        DrawInterface(offScreen: null);
        Show(withInterface: true);
    }

    /// <summary>Whether frames reach the window through the picture shared with the display.</summary>
    internal bool ShowsShared => SharedReady();

    /// <summary>How often a resize has had the freed memory handed back.</summary>
    internal int ResizeTrims { get; private set; }

    internal int StillVersion => _world.StillVersion;

    /// <summary>Returns when all drawing so far has really been done.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Draws the frame off screen, at the screen's size whatever the window's.</summary>
    public SKImage Capture()
    {
        int width = Screen.Width, height = Screen.Height;
        using var target = new RenderTarget(_gl, width, height, samples: 0);
        Draw(target);
        using var picture = target.Read();
        _gpu?.Forget(target.Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return SKImage.FromBitmap(picture);
    }

    public void Dispose()
    {
        _world.Dispose();
        _software?.Dispose();
        _gpu?.Dispose();
        _multisampled?.Dispose();
        _scene?.Dispose();
        _gl.Dispose();
    }

    /// <summary>Draws the frame into a framebuffer of the screen's size, or with none into the window's own picture.</summary>
    private void Draw(RenderTarget? offScreen)
    {
        DrawWorld(offScreen);

        // The driver's threads fill the world in while this one draws the interface.
        _gl.Flush();
        DrawInterface(offScreen);
    }

    private void DrawWorld(RenderTarget? offScreen)
    {
        int width = Screen.Width, height = Screen.Height;
        if (Multisample && (_multisampled?.Width, _multisampled?.Height) != (width, height))
        {
            _multisampled?.Dispose();
            _multisampled = new RenderTarget(_gl, width, height, Samples);
        }

        var into = offScreen ?? Scene();
        var target = Multisample ? _multisampled! : into;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        _world.SkipSlivers = !Multisample;
        // Read into the shared picture, the frame's own holds the world alone, so its next frame may draw only what changed.
        _world.Draw(Camera.Main, target, keepStill: !Multisample, keepsFrame: offScreen is null && SharedReady());
        if (Multisample)
        {
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, into.Framebuffer);
            _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
    }

    private void DrawInterface(RenderTarget? offScreen)
    {
        var into = offScreen ?? Scene();
        if (_software is not null && offScreen is null && SharedReady())
        {
            // Laid over once the frame is read into the shared picture.
            _software.Paint(UiRenderer.Draw);
            return;
        }

        // Painted elsewhere, the interface's changes no longer tell what differs from the shared picture.
        _sharedHolds = default;

        // A picture in the window's layout takes the interface on its colours alone.
        var inWindowLayout = offScreen is null && into.Rows == RowOrder.TopDown;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, inWindowLayout ? into.ColorOnly : into.Framebuffer);
        if (_software is not null) _software.Draw(UiRenderer.Draw, into.Rows);
        else _gpu!.Draw(into.Framebuffer, UiRenderer.Draw);
    }

    private bool SharedReady() => !Multisample && _shared?.Prepare(Screen.Width, Screen.Height) == true;

    /// <summary>
    /// The window's frame is drawn in a picture of its own and copied in whole, so that the window needs no depth or
    /// stencil of its own. On a software driver the picture is kept in the window's layout: over depths, or on colours
    /// red first, the driver lays the interface's rectangles on its slow path, and it copies such a picture as plain memory.
    /// </summary>
    private RenderTarget Scene()
    {
        int width = Screen.Width, height = Screen.Height;

        // A picture with several samples is copied out as it is, in OpenGL's rows.
        var rows = _software is not null && !Multisample ? RowOrder.TopDown : RowOrder.BottomUp;
        if (_scene is not null && (_scene.Width, _scene.Height, _scene.Rows) == (width, height, rows)) return _scene;
        if (_scene is not null) _gpu?.Forget(_scene.Framebuffer);
        if (_scene is not null) _resized = (0, _world.StillVersion);
        _scene?.Dispose();
        return _scene = rows == RowOrder.TopDown
            ? RenderTarget.InWindowLayout(_gl, width, height)
            : new RenderTarget(_gl, width, height, samples: 0);
    }

    /// <summary>Copies the picture of the window's frame into the window, or into the picture shared with the display.</summary>
    private void Show(bool withInterface)
    {
        var scene = Scene();
        if (SharedReady()) ShowShared(scene, withInterface);
        else Show(_gl, scene);

        // Once a picture of the window's size has been freed, the C library makes the next ones in its heap and keeps
        // there what the old ones freed. The last one of the new size is that of what stands still, made once the view
        // has held: the rest goes back to the system then, or after a while if the view keeps moving.
        if (_resized is not { } resized) return;
        if (_world.StillVersion == resized.StillVersion && resized.Frames < ResizeSettleFrames)
        {
            _resized = resized with { Frames = resized.Frames + 1 };
            return;
        }

        _resized = null;
        ResizeTrims++;
        NativeHeap.Trim();
    }

    private void ShowShared(RenderTarget scene, bool withInterface)
    {
        var shared = _shared!;

        // The picture's rows run top-down and blue first, as the display's do.
        Debug.Assert(scene.Rows == RowOrder.TopDown);
        shared.Settle();
        var changed = Changed(shared, withInterface);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, scene.Framebuffer);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, shared.RowBytes / 4);
        if (changed is null) _gl.ReadPixels(0, 0, (uint)shared.Width, (uint)shared.Height, PixelFormat.Bgra, PixelType.UnsignedByte, (void*)shared.Pixels);
        else
            foreach (var rect in changed)
                _gl.ReadPixels(rect.Left, rect.Top, (uint)rect.Width, (uint)rect.Height, PixelFormat.Bgra, PixelType.UnsignedByte,
                    (void*)(shared.Pixels + rect.Top * shared.RowBytes + rect.Left * 4));
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (withInterface) _software!.LayOver(shared.Pixels, shared.RowBytes, changed);
        _sharedHolds = (withInterface, shared.Made);
        shared.Filled = true;
    }

    /// <summary>
    /// Where the frame differs from the one the shared picture holds, the world's changes and the interface's together
    /// in rectangles that do not overlap; null where it may differ anywhere.
    /// </summary>
    private List<SKRectI>? Changed(SharedImage shared, bool withInterface)
    {
        if (!withInterface || _sharedHolds != (true, shared.Made) || _world.Damage is not { } tiles) return null;
        var interfaceChanged = _software!.Changed;
        for (var i = 0; i < interfaceChanged.Count; i++) tiles.Mark(interfaceChanged[i]);
        _shownRects.Clear();
        tiles.Gather(_shownRects);
        return _shownRects;
    }

    /// <summary>Copies a picture of the window's size into the window; one in its layout row for row as plain memory.</summary>
    internal static void Show(GL gl, RenderTarget picture)
    {
        int width = picture.Width, height = picture.Height;
        var (bottom, top) = picture.Rows.CopiedInto(RenderTarget.WindowRows, height);

        // A copy keeps to the clip, and Skia through OpenGL may leave one on after the interface.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, bottom, width, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }
}
