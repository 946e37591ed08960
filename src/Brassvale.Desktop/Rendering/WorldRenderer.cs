using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>
/// Draws every live mesh in two calls, the opaque triangles and then the translucent, over a kept picture of the opaque
/// ones that stand still where the framebuffer can take it.
/// </summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    // Colours run straight across the screen, as the processor's own drawing has them; under a perspective camera they are
    // corrected for depth, since the driver colours triangles that it cuts at the near plane wrongly otherwise.
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 color;
        uniform float upright;
        INTERPOLATION out vec4 shade;
        void main()
        {
            gl_Position = vec4(position.x, position.y * upright, position.z * 2.0 - position.w, position.w);
            shade = color;
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        INTERPOLATION in vec4 shade;
        out vec4 pixel;
        void main() { pixel = shade; }
        """;

    private static readonly Color Backdrop = 0x1d2b4f;

    private readonly GL _gl;
    private readonly uint _flat, _perspective, _vertexArray, _vertexBuffer, _indexBuffer;
    private readonly int _flatUpright, _perspectiveUpright;
    private readonly TriangleBatch _batch = new();
    private readonly List<PlacedMesh?> _opaque = [], _translucent = [];
    private readonly List<PlacedMesh> _order = [];
    private readonly List<SKRectI> _inRows = [];
    private readonly StillLayer _still;
    private readonly WorldDamage _damage = new();
    private int _uprightUniform, _marks;

    // What the last frame was drawn into and over, which the next must share to draw only what changed.
    private (uint Framebuffer, int Still, Vector2 Screen, bool Kept) _last = (0, -1, default, false);

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        _flat = Link(gl, "noperspective");
        _perspective = Link(gl, "smooth");
        _flatUpright = gl.GetUniformLocation(_flat, "upright");
        _perspectiveUpright = gl.GetUniformLocation(_perspective, "upright");
        _still = new StillLayer(gl);

        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer = gl.GenBuffer());
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, (uint)sizeof(ScreenVertex), null);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(ScreenVertex), (void*)sizeof(Vector4));
        gl.BindVertexArray(0);
    }

    /// <summary>
    /// Draws the world into a framebuffer of the screen's size, in its order of rows. With <paramref name="keepStill"/>
    /// what stands still is kept as a picture between frames; a framebuffer with several samples cannot take it. Where
    /// nothing but this draws into the framebuffer (<paramref name="keepsFrame"/>), only what differs from the frame
    /// before is drawn again.
    /// </summary>
    public void Draw(Camera? camera, RenderTarget into, bool keepStill, bool keepsFrame = false)
    {
        var framebuffer = into.Framebuffer;
        _still.FitScreen();

        // The interface pass leaves the context in any state it likes.
        _gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        foreach (var feature in (ReadOnlySpan<EnableCap>)[EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.Blend, EnableCap.CullFace])
            _gl.Disable(feature);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.StencilMask(0xff);
        var background = camera is { IsLive: true } ? camera.Background : Backdrop;
        if (camera is not { IsLive: true })
        {
            Clear(background);
            _damage.Forget();
            _last = (0, -1, default, false);
            return;
        }

        var viewProjection = camera.ViewProjection(Screen.Aspect);
        Gather(camera, viewProjection);
        _gl.UseProgram(camera.Orthographic ? _flat : _perspective);
        _uprightUniform = camera.Orthographic ? _flatUpright : _perspectiveUpright;
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        if (!keepStill) _still.Forget();
        var still = keepStill && KeepStill(viewProjection, background, into);

        _order.Clear();
        Order(_opaque, inStill: false);
        var opaqueMeshes = _order.Count;
        // Marks on the ground lie under all else that is translucent, whichever was drawn first.
        Order(_translucent, inStill: false, onGround: true);
        Order(_translucent, inStill: false, onGround: false);

        // Over the same still picture as the frame before, only the places where something differs are drawn again.
        var current = (framebuffer, still ? _still.Version : -1, Screen.Size, keepsFrame);
        var partial = _damage.Find(_order, _batch.Frame, still && keepsFrame && current == _last);
        _last = current;
        if (partial) _still.Restore(framebuffer, InFramebufferRows(_damage.Rects, into.Rows));
        else if (still) _still.Restore(into);
        else Clear(background);

        _batch.Clear();
        if (partial)
            foreach (var rect in _damage.Rects) _batch.AddRectangle(rect, Screen.Size);
        _marks = _batch.IndexCount;
        void Add(int from, int to)
        {
            for (var i = from; i < to; i++)
                if (!partial || _damage.Touches(_order[i])) _batch.Add(_order[i]);
        }

        Add(0, opaqueMeshes);
        var opaque = _batch.IndexCount;
        Add(opaqueMeshes, _order.Count);
        DrawBatch(_marks, opaque, into.Rows, _damage.Mark);
        _gl.BindVertexArray(0);
        _opaque.Clear();
        _translucent.Clear();
    }

    /// <summary>The squares where the last frame was drawn again, or null if it was drawn whole.</summary>
    public TileGrid? Damage => _damage.Tiles;

    private void Order(List<PlacedMesh?> placed, bool inStill, bool? onGround = null)
    {
        foreach (var kept in placed)
            if (kept is not null && kept.InStillLayer == inStill && (onGround is null || kept.OnGround == onGround)) _order.Add(kept);
    }

    private void AddAll(List<PlacedMesh?> placed, bool inStill)
    {
        foreach (var kept in placed)
            if (kept is not null && kept.InStillLayer == inStill) _batch.Add(kept);
    }

    /// <summary>Rectangles of rows from the top in the rows of a framebuffer.</summary>
    private List<SKRectI> InFramebufferRows(List<SKRectI> rects, RowOrder rows)
    {
        _inRows.Clear();
        foreach (var rect in rects) _inRows.Add(rows.FromTop(rect, Screen.Height));
        return _inRows;
    }

    /// <summary>
    /// Whether triangles too thin to cover a pixel's centre are left out before the driver sees them; not for a
    /// framebuffer of several samples a pixel.
    /// </summary>
    public bool SkipSlivers
    {
        get => _batch.SkipSlivers;
        set => _batch.SkipSlivers = value;
    }

    /// <summary>How many triangles the last frame drew over the picture of what stands still, or in all without one.</summary>
    public int Triangles => (_batch.IndexCount - _marks) / 3;

    /// <summary>Counts the pictures of what stands still made so far.</summary>
    public int StillVersion => _still.Version;

    /// <summary>How many meshes the picture of what stands still shows.</summary>
    public int StillCount => _still.Count;

    /// <summary>Whether a renderer's opaque triangles, or its translucent ones, are in the picture of what stands still.</summary>
    public bool Keeps(MeshRenderer renderer, bool translucent) => _batch.Kept(renderer, translucent) is { InStillLayer: true };

    public bool Keeps(MeshRenderer renderer) => Keeps(renderer, translucent: false);

    public void Dispose()
    {
        _still.Dispose();
        _gl.DeleteBuffer(_indexBuffer);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteProgram(_perspective);
        _gl.DeleteProgram(_flat);
    }

    private static uint Link(GL gl, string interpolation) =>
        Shaders.Link(gl, VertexSource.Replace("INTERPOLATION", interpolation), FragmentSource.Replace("INTERPOLATION", interpolation), "the world");

    /// <summary>Brings the picture of what stands still up to date, and answers whether there is one.</summary>
    private bool KeepStill(in Matrix4x4 viewProjection, Color background, RenderTarget into)
    {
        var framebuffer = into.Framebuffer;
        if (_still.Holds(_opaque, _translucent, viewProjection, background, _batch.Frame, into.Rows)) return true;
        if (!_still.ViewHeld(viewProjection, _batch.Frame))
        {
            _still.Forget();
            return false;
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _still.Begin(_opaque, _translucent, viewProjection, background, _batch.Frame, into.Rows));
        if (_still.IsEmpty)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            return false;
        }

        Clear(background);
        _batch.Clear();
        AddAll(_opaque, inStill: true);
        var opaque = _batch.IndexCount;
        AddAll(_translucent, inStill: true);
        DrawBatch(0, opaque, into.Rows);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return true;
    }

    private void Clear(Color background)
    {
        _gl.ClearColor(background.R, background.G, background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>
    /// Sends the batch and draws it: its first indices mark rectangles in the stencil with <paramref name="mark"/>, the
    /// next are opaque and the rest blended over them, all of it only where the rectangles marked if there are any.
    /// </summary>
    private void DrawBatch(int marks, int opaque, RowOrder rows, byte mark = 0)
    {
        _gl.Uniform1(_uprightUniform, rows.Upright());
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _batch.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, _batch.Indices, BufferUsageARB.StreamDraw);
        if (marks > 0)
        {
            _gl.Enable(EnableCap.StencilTest);
            _gl.StencilFunc(StencilFunction.Always, mark, 0xff);
            _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
            _gl.ColorMask(false, false, false, false);
            _gl.Disable(EnableCap.DepthTest);
            _gl.DepthMask(false);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)marks, DrawElementsType.UnsignedInt, null);
            _gl.ColorMask(true, true, true, true);
            _gl.StencilFunc(StencilFunction.Equal, mark, 0xff);
            _gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
            _gl.StencilMask(0);
        }

        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        if (opaque > marks)
            _gl.DrawElements(PrimitiveType.Triangles, (uint)(opaque - marks), DrawElementsType.UnsignedInt, (void*)(marks * sizeof(int)));
        if (_batch.IndexCount > opaque)
        {
            _gl.Enable(EnableCap.Blend);
            _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
            _gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
            _gl.DepthMask(false);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)(_batch.IndexCount - opaque), DrawElementsType.UnsignedInt, (void*)(opaque * sizeof(int)));
        }

        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.StencilMask(0xff);
    }

    /// <summary>Finds the renderers in view and places their triangles.</summary>
    private void Gather(Camera camera, in Matrix4x4 viewProjection)
    {
        _batch.NextFrame();
        foreach (var renderer in MeshRenderer.Live)
            if (renderer is { Mesh.TriangleCount: > 0, Tint.A: > 0 } && IsInView(renderer, camera, viewProjection))
            {
                _opaque.Add(_batch.Placed(renderer, viewProjection, translucent: false));
                _translucent.Add(_batch.Placed(renderer, viewProjection, translucent: true));
            }
    }

    private static bool IsInView(MeshRenderer renderer, Camera camera, in Matrix4x4 viewProjection)
    {
        if (!camera.Orthographic)
        {
            // A perspective camera sees a cone, so a sphere round the mesh is tested instead of its corners.
            var world = renderer.Mesh!.Bounds.Transformed(renderer.Node.WorldMatrix);
            return camera.Sees(world.Center, world.Size.Length() / 2);
        }

        var (min, max) = renderer.Mesh!.Bounds.Transformed(renderer.Node.WorldMatrix * viewProjection);
        return min is { X: < 1, Y: < 1 } && max is { X: > -1, Y: > -1 };
    }
}
