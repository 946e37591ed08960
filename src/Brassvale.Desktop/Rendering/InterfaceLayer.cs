using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>
/// The interface drawn by the processor into a BGRA picture of the screen's size and laid over the world's framebuffer
/// as one texture, only where it holds anything.
/// </summary>
internal sealed unsafe class InterfaceLayer : IDisposable
{
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec2 corner;
        uniform vec2 size;
        uniform float upright;
        out vec2 uv;
        void main()
        {
            // Corners are in the picture's pixels, y down, as its rows are in the texture.
            uv = corner / size;
            gl_Position = vec4(uv.x * 2.0 - 1.0, (1.0 - uv.y * 2.0) * upright, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        in vec2 uv;
        uniform sampler2D layer;
        out vec4 pixel;
        void main() { pixel = texture(layer, uv); }
        """;

    // Painted blue first, a frame's changes take a painter a millisecond or two: more than one helper spends more in
    // waking and waiting than it saves, beside the driver's threads that fill the world in meanwhile.
    private static readonly int Painters = Math.Clamp(Environment.ProcessorCount - 1, 1, 2);

    private readonly GL _gl;
    private readonly uint _program, _vertexArray, _corners, _texture;
    private readonly int _sizeUniform, _uprightUniform;
    // Enough rows to pay for a call, few enough to stay in the processor's cache.
    private const int BandPixels = 64 * 1024;

    private Vector2[] _quads = new Vector2[6 * 64];
    private readonly SKPictureRecorder _recorder = new();
    private readonly UiDamage _damage = new();
    private LayerPainters? _painters;
    private SKPixmap? _pixels;
    private IReadOnlyList<SKRectI> _changed = [];
    private bool _unsent, _unlaid;
    private readonly List<SKRectI> _bands = [];
    private Action<SKRectI>? _layBand;
    private uint* _into;
    private int _intoStride;
    private (int Width, int Height) _size, _textureSize;

    public InterfaceLayer(GL gl)
    {
        _gl = gl;
        _program = Shaders.Link(gl, VertexSource, FragmentSource, "the interface");
        _sizeUniform = gl.GetUniformLocation(_program, "size");
        _uprightUniform = gl.GetUniformLocation(_program, "upright");
        _vertexArray = gl.GenVertexArray();
        _corners = gl.GenBuffer();
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vector2), null);
        gl.BindVertexArray(0);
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

    /// <summary>Where the last frame painted again, where its pixels may differ from the frame's before.</summary>
    public IReadOnlyList<SKRectI> Changed => _changed;

    /// <summary>How much of the screen the last frame painted again.</summary>
    public float RepaintedShare { get; private set; }

    /// <summary>Draws the interface and lays it over the bound framebuffer, whose rows run as <paramref name="rows"/> says.</summary>
    public void Draw(Action<SKCanvas, UiDamage> draw, RowOrder rows = RenderTarget.WindowRows)
    {
        Paint(draw);
        Lay(rows);
    }

    /// <summary>Paints again in the layer's picture what changed since the frame before.</summary>
    public void Paint(Action<SKCanvas, UiDamage> draw)
    {
        int width = Screen.Width, height = Screen.Height;
        if (_painters is null || _size != (width, height))
        {
            _painters?.Dispose();
            _painters = new LayerPainters(width, height, Painters);
            _pixels?.Dispose();
            _pixels = _painters.Pixels.PeekPixels();
            _size = (width, height);
            _damage.Invalidate();
            _unsent = _unlaid = false;
        }

        // A frame painted but never laid by the driver left the texture behind.
        _unsent |= _unlaid;
        _unlaid = true;

        // Recording costs little; only the places where the record differs from the frame before are painted again.
        draw(_recorder.BeginRecording(SKRect.Create(width, height), useRTree: true), _damage);
        using var picture = _recorder.EndRecording();
        _changed = _damage.Finish(width, height);
        RepaintedShare = 0;
        for (var i = 0; i < _changed.Count; i++) RepaintedShare += (float)_changed[i].Width * _changed[i].Height / (width * height);
        _painters.Paint(picture, _changed);
    }

    /// <summary>Lays what was painted over the bound framebuffer through the driver, as <see cref="Draw"/> does.</summary>
    public void Lay(RowOrder rows)
    {
        int width = Screen.Width, height = Screen.Height;
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        if (_textureSize != _size)
        {
            // Made only once the driver lays the interface: over the picture shared with the display it is never used.
            // Kept blue first, as the window's colours and the painters' pixels are, so that a software driver lays it
            // over them on its plain path.
            _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)width, (uint)height, 0, PixelFormat.Bgra, PixelType.UnsignedByte, null);
            _textureSize = _size;
            _unsent = true;
        }

        if (_unsent) Upload([new SKRectI(0, 0, width, height)]);
        else if (_changed.Count > 0) Upload(_changed);
        _unsent = _unlaid = false;

        var quads = Quads(_damage.Covered);
        if (quads == 0) return;

        // Skia's pixels are premultiplied, so this is its own drawing over what lies beneath.
        _gl.Enable(EnableCap.Blend);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.UseProgram(_program);
        _gl.Uniform2(_sizeUniform, (float)width, height);
        _gl.Uniform1(_uprightUniform, rows.Upright());
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _corners);
        fixed (Vector2* corners = _quads)
            _gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(quads * sizeof(Vector2)), corners, BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)quads);
        _gl.BindVertexArray(0);
        _gl.Disable(EnableCap.Blend);
    }

    /// <summary>
    /// Lays what was painted over a picture of the screen's size on this processor, only where it holds anything and,
    /// given rectangles that do not overlap, only within them, with the blend the driver's <see cref="Lay"/> uses.
    /// </summary>
    public void LayOver(nint pixels, int rowBytes, List<SKRectI>? within = null)
    {
        _into = (uint*)pixels;
        _intoStride = rowBytes / 4;
        _bands.Clear();
        // Indexed, as each frame's loops are: an enumerator through the interface would be an allocation a frame.
        var covered = _damage.Covered;
        for (var i = 0; i < covered.Count; i++)
        {
            if (within is null) AddBands(covered[i]);
            else
                foreach (var part in within)
                    if (SKRectI.Intersect(covered[i], part) is { Width: > 0, Height: > 0 } both) AddBands(both);
        }

        _painters!.Share(_bands, _layBand ??= LayBand);
    }

    // Bands of rows, so that the painters share a large rectangle too.
    private void AddBands(SKRectI rect)
    {
        var rows = Math.Max(1, BandPixels / 4 / rect.Width);
        for (var top = rect.Top; top < rect.Bottom; top += rows)
            _bands.Add(new SKRectI(rect.Left, top, rect.Right, Math.Min(top + rows, rect.Bottom)));
    }

    private void LayBand(SKRectI band) =>
        PremultipliedOver.Lay((uint*)_pixels!.GetPixels(), _pixels.RowBytes / 4, _into, _intoStride, band);

    public void Dispose()
    {
        _recorder.Dispose();
        _pixels?.Dispose();
        _painters?.Dispose();
        _gl.DeleteTexture(_texture);
        _gl.DeleteBuffer(_corners);
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteProgram(_program);
    }

    /// <summary>Sends the texture only the rows and columns that were painted again, straight from the painters' pixels.</summary>
    private void Upload(IReadOnlyList<SKRectI> rects)
    {
        var pixels = _pixels!;
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / 4);
        for (var i = 0; i < rects.Count; i++)
        {
            var rect = rects[i];
            _gl.TexSubImage2D(TextureTarget.Texture2D, 0, rect.Left, rect.Top, (uint)rect.Width, (uint)rect.Height, PixelFormat.Bgra,
                PixelType.UnsignedByte, (void*)pixels.GetPixels(rect.Left, rect.Top));
        }
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    /// <summary>Two triangles for each rectangle, and how many corners that makes.</summary>
    private int Quads(IReadOnlyList<SKRectI> rects)
    {
        if (_quads.Length < rects.Count * 6) Array.Resize(ref _quads, rects.Count * 6);
        var at = 0;
        for (var i = 0; i < rects.Count; i++)
        {
            var rect = rects[i];
            Vector2 topLeft = new(rect.Left, rect.Top), bottomRight = new(rect.Right, rect.Bottom);
            Vector2 topRight = new(rect.Right, rect.Top), bottomLeft = new(rect.Left, rect.Bottom);
            (_quads[at], _quads[at + 1], _quads[at + 2]) = (topLeft, bottomLeft, topRight);
            (_quads[at + 3], _quads[at + 4], _quads[at + 5]) = (topRight, bottomLeft, bottomRight);
            at += 6;
        }

        return at;
    }
}
