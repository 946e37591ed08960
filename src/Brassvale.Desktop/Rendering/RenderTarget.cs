using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>
/// An off-screen framebuffer with colour, depth and stencil, and the order of its rows (<see cref="RowOrder"/>), which
/// every copy, read and draw into it follows. One in the window's layout keeps its colours BGRA, blue first.
/// </summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color, _depth, _texture;
    private uint _colorOnly;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (_gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
    }

    /// <summary>
    /// A framebuffer laid out as a window's memory usually is, BGRA and top-down. A software driver copies such a
    /// framebuffer into the window as plain memory.
    /// </summary>
    public static RenderTarget InWindowLayout(GL gl, int width, int height) => new(gl, width, height);

    private RenderTarget(GL gl, int width, int height)
    {
        (_gl, Width, Height, Rows) = (gl, width, height, RowOrder.TopDown);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);

        // A format left to the driver follows the pixels' own, which here are blue first.
        _texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)width, (uint)height, 0, PixelFormat.Bgra, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _texture, 0);
        _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples: 0);
    }

    public uint Framebuffer { get; }

    /// <summary>
    /// Which way the rows drawn in it run. A picture kept to be copied into others, whose colours are always blue first,
    /// is drawn in the order of the one it is copied into.
    /// </summary>
    public RowOrder Rows { get; set; }

    /// <summary>The rows of the window's own framebuffer, OpenGL's.</summary>
    public const RowOrder WindowRows = RowOrder.BottomUp;

    /// <summary>
    /// A second framebuffer on the same colours without depth and stencil, for drawing that needs neither: a software
    /// driver lays plain textured rectangles far faster where it has no depths to keep.
    /// </summary>
    public uint ColorOnly
    {
        get
        {
            if (_colorOnly != 0) return _colorOnly;
            if (_texture == 0) throw new InvalidOperationException("Only a framebuffer of a texture has its colours alone.");
            _colorOnly = _gl.GenFramebuffer();
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _colorOnly);
            _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _texture, 0);
            return _colorOnly;
        }
    }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The colour drawn so far, top row first.</summary>
    public SKBitmap Read() => Read(_gl, Framebuffer, Width, Height, Rows);

    /// <summary>The colour drawn so far in a framebuffer, the window's own too, top row first.</summary>
    public static SKBitmap Read(GL gl, uint framebuffer, int width, int height, RowOrder rows = WindowRows)
    {
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var read = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        fixed (byte* into = read) gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, into);

        var pixels = new Span<byte>((void*)picture.GetPixels(), picture.RowBytes * height);
        for (var row = 0; row < height; row++)
        {
            var from = rows == RowOrder.TopDown ? row : height - 1 - row;
            read.AsSpan(from * width * 4, width * 4).CopyTo(pixels[(row * picture.RowBytes)..]);
        }
        return picture;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        if (_colorOnly != 0) _gl.DeleteFramebuffer(_colorOnly);
        if (_texture != 0) _gl.DeleteTexture(_texture);
        else _gl.DeleteRenderbuffer(_color);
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
