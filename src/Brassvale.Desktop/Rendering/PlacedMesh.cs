using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>One renderer's seen triangles of one kind, opaque or translucent, as last placed, with what they were placed from.</summary>
internal sealed class PlacedMesh(bool translucent)
{
    private Mesh? _mesh;
    private Matrix4x4 _world, _viewProjection;
    private Color _tint, _glow;
    private float _grayscale;
    private Vector2 _screen;
    private bool _skipSlivers;

    public bool Translucent => translucent;
    public ScreenVertex[] Vertices { get; private set; } = [];
    public int[] Indices { get; private set; } = [];
    public int VertexCount { get; set; }
    public int IndexCount { get; set; }
    public int LastFrame { get; set; }

    /// <summary>The frame in which these triangles were last placed, for whatever reason.</summary>
    public int PlacedFrame { get; set; }

    /// <summary>The frame in which the renderer itself last changed, from which it has stood still; the camera moving does not count.</summary>
    public int MovedFrame { get; set; }

    /// <summary>Whether these triangles are in the still picture rather than drawn each frame.</summary>
    public bool InStillLayer { get; set; }

    /// <summary>
    /// Whether these triangles lie on the ground: a floor, or translucent marks on it such as shadows, which nothing that
    /// moves passes beneath, so that they may be laid into the still picture before what moves is drawn over it.
    /// </summary>
    public bool OnGround { get; set; }

    /// <summary>The pixels these triangles may cover, rows from the top of the screen, as last placed.</summary>
    public SKRectI Box { get; set; }

    /// <summary>Where and in which place among the others these triangles were when the picture last had them drawn.</summary>
    public SKRectI DrawnBox { get; set; }
    public int DrawnOrder { get; set; }
    public int DrawnFrame { get; set; }

    public bool IsFor(MeshRenderer renderer, in Matrix4x4 viewProjection, bool skipSlivers) =>
        Shows(renderer) && _screen == Screen.Size && _skipSlivers == skipSlivers && _viewProjection == viewProjection;

    /// <summary>Whether the renderer is as these triangles were placed from, whatever the camera or the screen did since.</summary>
    public bool Shows(MeshRenderer renderer) =>
        ReferenceEquals(_mesh, renderer.Mesh) && _world == renderer.Node.WorldMatrix && _tint == renderer.Tint && _glow == renderer.Glow
        && _grayscale.Equals(renderer.Grayscale);

    public void Remember(MeshRenderer renderer, in Matrix4x4 viewProjection, bool skipSlivers) =>
        (_mesh, _world, _viewProjection, _tint, _glow, _grayscale, _screen, _skipSlivers) =
        (renderer.Mesh, renderer.Node.WorldMatrix, viewProjection, renderer.Tint, renderer.Glow, renderer.Grayscale, Screen.Size, skipSlivers);

    public void Reserve(int vertices, int indices)
    {
        if (Vertices.Length < vertices) Vertices = new ScreenVertex[vertices];
        if (Indices.Length < indices) Indices = new int[indices];
    }
}
