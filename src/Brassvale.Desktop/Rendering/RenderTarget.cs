using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>An off-screen framebuffer with colour, depth and stencil.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color, _depth;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (_gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
    }

    public uint Framebuffer { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The colour drawn so far, top row first.</summary>
    public SKBitmap Read()
    {
        var picture = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var rows = new byte[Width * Height * 4];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        fixed (byte* into = rows) _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, into);

        // OpenGL's rows run from the bottom up.
        var pixels = new Span<byte>((void*)picture.GetPixels(), picture.RowBytes * Height);
        for (var row = 0; row < Height; row++)
            rows.AsSpan((Height - 1 - row) * Width * 4, Width * 4).CopyTo(pixels[(row * picture.RowBytes)..]);
        return picture;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
