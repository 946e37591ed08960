using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>Draws a frame on the current OpenGL context: the world, then the interface over it.</summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl = GL.GetApi(GameWindow.GetGlFunction);
    private readonly WorldRenderer _world;
    private readonly InterfaceLayer? _software;
    private readonly GpuInterface? _gpu;
    private RenderTarget? _multisampled;
    private RenderTarget? _scene;

    public FrameRenderer()
    {
        _world = new WorldRenderer(_gl);
        var name = _gl.GetStringS(StringName.Renderer);
        Log.Info($"OpenGL renderer: {name}");
        var software = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("SwiftShader");
        Multisample = !software;

        // A software driver draws Skia's many small shapes far slower than Skia's own raster; a graphics card does not.
        if (software) _software = new InterfaceLayer(_gl);
        else _gpu = new GpuInterface();
    }

    /// <summary>Smooths the world's edges. Off on a software renderer, where it would cost half a frame.</summary>
    public bool Multisample { get; set; }

    /// <summary>What the interface's drawing keeps of glyphs, pictures and textures between frames.</summary>
    public long InterfaceCacheBytes =>
        SKGraphics.GetFontCacheUsed() + SKGraphics.GetResourceCacheTotalBytesUsed() + (_gpu?.CacheBytes ?? 0);

    public void Draw()
    {
        Draw(framebuffer: 0);
        Show();
    }

    /// <summary>Draws only the world on the screen, for measuring its share of the frame.</summary>
    public void DrawWorld()
    {
        DrawWorld(framebuffer: 0);
        Show();
    }

    /// <summary>Draws only the interface over what the screen holds, for measuring its share of the frame.</summary>
    public void DrawInterface()
    {
        DrawInterface(framebuffer: 0);
        Show();
    }

    /// <summary>Returns when all drawing so far has really been done.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Draws the frame off screen, at the screen's size whatever the window's.</summary>
    public SKImage Capture()
    {
        int width = Screen.Width, height = Screen.Height;
        using var target = new RenderTarget(_gl, width, height, samples: 0);
        Draw(target.Framebuffer);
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

    private void Draw(uint framebuffer)
    {
        DrawWorld(framebuffer);

        // The driver's threads fill the world in while this one draws the interface.
        _gl.Flush();
        DrawInterface(framebuffer);
    }

    private void DrawWorld(uint framebuffer)
    {
        int width = Screen.Width, height = Screen.Height;
        if (Multisample && (_multisampled?.Width, _multisampled?.Height) != (width, height))
        {
            _multisampled?.Dispose();
            _multisampled = new RenderTarget(_gl, width, height, Samples);
        }

        var scene = SceneFor(framebuffer);
        var target = Multisample ? _multisampled!.Framebuffer : scene?.Framebuffer ?? framebuffer;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        _world.SkipSlivers = !Multisample;
        _world.Draw(Camera.Main, target, keepStill: !Multisample, inWindowLayout: scene is not null);
        if (Multisample)
        {
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
    }

    private void DrawInterface(uint framebuffer)
    {
        var scene = SceneFor(framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, scene?.ColorOnly ?? framebuffer);
        if (_software is not null) _software.Draw(UiRenderer.Draw, inWindowLayout: scene is not null);
        else _gpu!.Draw(framebuffer, UiRenderer.Draw);
    }

    /// <summary>
    /// On a software driver the window's frame is drawn in a picture of the window's layout and copied in whole: the
    /// window's framebuffer has depths, and over depths the driver lays the interface's rectangles on its slow path.
    /// </summary>
    private RenderTarget? SceneFor(uint framebuffer)
    {
        if (framebuffer != 0 || _software is null || Multisample) return null;
        int width = Screen.Width, height = Screen.Height;
        if ((_scene?.Width, _scene?.Height) == (width, height)) return _scene;
        _scene?.Dispose();
        return _scene = RenderTarget.InWindowLayout(_gl, width, height);
    }

    /// <summary>Copies the picture of the window's frame into the window, row for row as plain memory.</summary>
    private void Show()
    {
        if (SceneFor(framebuffer: 0) is not { } scene) return;
        int width = scene.Width, height = scene.Height;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, scene.Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        _gl.BlitFramebuffer(0, 0, width, height, 0, height, width, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }
}
