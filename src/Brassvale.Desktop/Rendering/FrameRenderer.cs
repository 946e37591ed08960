using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>Draws a frame on the current OpenGL context: the world, then the interface over it.</summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl = GL.GetApi(GameWindow.GetGlFunction);
    private readonly GRGlInterface _skiaGl = GRGlInterface.CreateOpenGl(GameWindow.GetGlFunction);
    private readonly GRContext _skia;
    private readonly WorldRenderer _world;
    private RenderTarget? _multisampled;
    private SKSurface? _surface;
    private (uint Framebuffer, int Width, int Height) _surfaceFor;

    public FrameRenderer()
    {
        _skia = GRContext.CreateGl(_skiaGl) ?? throw new StartException("this OpenGL driver cannot draw the interface.");
        _world = new WorldRenderer(_gl);
        var name = _gl.GetStringS(StringName.Renderer);
        Log.Info($"OpenGL renderer: {name}");
        Multisample = !name.Contains("llvmpipe") && !name.Contains("softpipe") && !name.Contains("SwiftShader");
    }

    /// <summary>Smooths the world's edges. Off on a software renderer, where it would cost half a frame.</summary>
    public bool Multisample { get; set; }

    public void Draw() => Draw(framebuffer: 0);

    /// <summary>Returns when all drawing so far has really been done.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Draws the frame off screen, at the screen's size whatever the window's.</summary>
    public SKImage Capture()
    {
        using var target = new RenderTarget(_gl, Screen.Width, Screen.Height, samples: 0);
        Draw(target.Framebuffer);
        using var picture = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _surface!.ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0);
        _surfaceFor = default;
        return SKImage.FromBitmap(picture);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _skia.Dispose();
        _skiaGl.Dispose();
        _gl.Dispose();
    }

    private void Draw(uint framebuffer)
    {
        int width = Screen.Width, height = Screen.Height;
        if (Multisample && (_multisampled?.Width, _multisampled?.Height) != (width, height))
        {
            _multisampled?.Dispose();
            _multisampled = new RenderTarget(_gl, width, height, Samples);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Multisample ? _multisampled!.Framebuffer : framebuffer);
        _world.Draw(Camera.Main);
        if (Multisample)
        {
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        _skia.ResetContext();
        if (_surface is null || _surfaceFor != (framebuffer, width, height))
        {
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8));
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _surfaceFor = (framebuffer, width, height);
        }

        UiRenderer.Draw(_surface.Canvas);
        _skia.Flush();
    }
}
