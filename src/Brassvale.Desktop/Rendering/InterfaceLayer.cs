using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>The interface drawn by the processor into a picture of the screen's size and laid over the world as one texture.</summary>
internal sealed unsafe class InterfaceLayer : IDisposable
{
    private const string VertexSource = """
        #version 330 core
        out vec2 uv;
        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            uv = vec2(corner.x, 1.0 - corner.y);
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        in vec2 uv;
        uniform sampler2D layer;
        out vec4 pixel;
        void main() { pixel = texture(layer, uv); }
        """;

    private readonly GL _gl;
    private readonly uint _program, _vertexArray, _texture;
    private readonly SKPictureRecorder _recorder = new();
    private readonly UiDamage _damage = new();
    private SKSurface? _surface;
    private (int Width, int Height) _size;

    public InterfaceLayer(GL gl)
    {
        _gl = gl;
        _program = Shaders.Link(gl, VertexSource, FragmentSource, "the interface");
        _vertexArray = gl.GenVertexArray();
        _texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        foreach (var (name, value) in (ReadOnlySpan<(TextureParameterName, int)>)
                 [
                     (TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest),
                     (TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest),
                     (TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge),
                     (TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge),
                 ])
            gl.TexParameter(TextureTarget.Texture2D, name, value);
    }

    /// <summary>How much of the screen the last frame painted again.</summary>
    public float RepaintedShare { get; private set; }

    /// <summary>Draws the interface and lays it over the bound framebuffer.</summary>
    public void Draw(Action<SKCanvas, UiDamage> draw)
    {
        int width = Screen.Width, height = Screen.Height;
        if (_surface is null || _size != (width, height))
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            _size = (width, height);
            _gl.BindTexture(TextureTarget.Texture2D, _texture);
            _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            _damage.Invalidate();
        }

        // Recording costs little; only the places where the record differs from the frame before are painted again.
        draw(_recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), _damage);
        using var picture = _recorder.EndRecording();
        var changed = _damage.Finish(width, height);
        var canvas = _surface.Canvas;
        RepaintedShare = 0;
        foreach (var rect in changed)
        {
            RepaintedShare += (float)rect.Width * rect.Height / (width * height);
            canvas.Save();
            canvas.ClipRect(rect);
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }

        _surface.Flush();
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        if (changed.Count > 0) Upload(changed);

        // Skia's pixels are premultiplied, so this is its own drawing over what lies beneath.
        _gl.Enable(EnableCap.Blend);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.UseProgram(_program);
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        _gl.BindVertexArray(0);
        _gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        _recorder.Dispose();
        _surface?.Dispose();
        _gl.DeleteTexture(_texture);
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteProgram(_program);
    }

    /// <summary>Sends the texture only the rows and columns that were painted again.</summary>
    private void Upload(IReadOnlyList<SKRectI> rects)
    {
        using var pixels = _surface!.PeekPixels();
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / 4);
        foreach (var rect in rects)
        {
            _gl.PixelStore(PixelStoreParameter.UnpackSkipPixels, rect.Left);
            _gl.PixelStore(PixelStoreParameter.UnpackSkipRows, rect.Top);
            _gl.TexSubImage2D(TextureTarget.Texture2D, 0, rect.Left, rect.Top, (uint)rect.Width, (uint)rect.Height, PixelFormat.Rgba,
                PixelType.UnsignedByte, (void*)pixels.GetPixels());
        }

        _gl.PixelStore(PixelStoreParameter.UnpackSkipPixels, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackSkipRows, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
