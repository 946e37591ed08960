using Silk.NET.OpenGL;

namespace Brassvale.Desktop;

/// <summary>Draws every live mesh in two calls: the opaque triangles, then the translucent.</summary>
internal sealed unsafe class WorldRenderer
{
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 color;
        noperspective out vec4 shade;
        void main()
        {
            gl_Position = vec4(position.xy, position.z * 2.0 - position.w, position.w);
            shade = color;
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        noperspective in vec4 shade;
        out vec4 pixel;
        void main() { pixel = shade; }
        """;

    private static readonly Color Backdrop = 0x1d2b4f;

    private readonly GL _gl;
    private readonly uint _program, _vertexArray, _vertexBuffer;
    private readonly TriangleBatch _batch = new();
    private readonly List<MeshRenderer> _visible = [];

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Compile(ShaderType.VertexShader, VertexSource);
        Compile(ShaderType.FragmentShader, FragmentSource);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartException($"this OpenGL driver cannot draw the world ({gl.GetProgramInfoLog(_program).Trim()}).");

        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, (uint)sizeof(ScreenVertex), null);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(ScreenVertex), (void*)sizeof(Vector4));
        gl.BindVertexArray(0);
    }

    public void Draw(Camera? camera)
    {
        // The interface pass leaves the context in any state it likes.
        _gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        foreach (var feature in (ReadOnlySpan<EnableCap>)[EnableCap.ScissorTest, EnableCap.StencilTest, EnableCap.Blend, EnableCap.CullFace])
            _gl.Disable(feature);
        _gl.Enable(EnableCap.Multisample);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        _gl.StencilMask(0xff);
        var background = camera is { IsLive: true } ? camera.Background : Backdrop;
        _gl.ClearColor(background.R, background.G, background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        if (camera is not { IsLive: true }) return;

        var opaque = Gather(camera);
        _gl.UseProgram(_program);
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, _batch.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, _batch.Indices, BufferUsageARB.StreamDraw);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)opaque, DrawElementsType.UnsignedInt, null);

        _gl.Enable(EnableCap.Blend);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        _gl.DepthMask(false);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(_batch.IndexCount - opaque), DrawElementsType.UnsignedInt, (void*)(opaque * sizeof(int)));
        _gl.Disable(EnableCap.DepthTest);
        _gl.BindVertexArray(0);
    }

    /// <summary>Fills the batch and answers how many of its indices are opaque.</summary>
    private int Gather(Camera camera)
    {
        var viewProjection = camera.ViewProjection(Screen.Aspect);
        _visible.Clear();
        foreach (var renderer in MeshRenderer.Live)
            if (renderer is { Mesh.TriangleCount: > 0, Tint.A: > 0 } && IsInView(renderer, camera, viewProjection)) _visible.Add(renderer);

        _batch.Clear();
        foreach (var renderer in _visible) _batch.Add(renderer, viewProjection, translucent: false);
        var opaque = _batch.IndexCount;
        foreach (var renderer in _visible) _batch.Add(renderer, viewProjection, translucent: true);
        _visible.Clear();
        return opaque;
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

    private void Compile(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }
}
