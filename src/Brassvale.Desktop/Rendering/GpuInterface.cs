/*
 * Wraps a framebuffer owned by the caller in a Skia surface and lets a callback draw on its
 * canvas. Draw keeps that surface between frames and makes another when the framebuffer or the
 * screen's size changes. Forget must be called before the framebuffer is deleted.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>The interface drawn by Skia straight onto a framebuffer through a graphics card.</summary>
internal sealed class GpuInterface : IDisposable
{
    private readonly GRGlInterface _skiaGl = GRGlInterface.CreateOpenGl(GameWindow.GetGlFunction);
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private (uint Framebuffer, int Width, int Height) _surfaceFor;

    public GpuInterface() =>
        _skia = GRContext.CreateGl(_skiaGl) ?? throw new StartException("this OpenGL driver cannot draw the interface.");

    public long CacheBytes
    {
        get
        {
            _skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Draw(uint framebuffer, Action<SKCanvas> draw)
    {
        int width = Screen.Width, height = Screen.Height;
        // The world's drawing changes OpenGL state behind Skia's back, so Skia must drop what it
        // remembers of it.
        _skia.ResetContext();
        if (_surface is null || _surfaceFor != (framebuffer, width, height))
        {
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8));
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _surfaceFor = (framebuffer, width, height);
        }

        draw(_surface.Canvas);
        _skia.Flush();
    }

    /// <summary>Lets go of a surface made for a framebuffer that is about to go.</summary>
    public void Forget(uint framebuffer)
    {
        // OpenGL may hand out a deleted framebuffer's number again, and a stale surface would then
        // pass Draw's check.
        if (_surfaceFor.Framebuffer != framebuffer) return;
        _surface?.Dispose();
        (_surface, _surfaceFor) = (null, default);
    }

    public void Dispose()
    {
        // Released in reverse order of making, since each rests on the next.
        _surface?.Dispose();
        _skia.Dispose();
        _skiaGl.Dispose();
    }
}
