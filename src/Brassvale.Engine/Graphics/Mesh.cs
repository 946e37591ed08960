namespace Brassvale.Engine;

/// <summary>A zero normal means unlit. The colour has red in its lowest byte.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba);

/// <summary>Immutable coloured triangles: the opaque ones first, then the translucent. Share meshes between nodes.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, int opaqueIndexCount)
{
    public static readonly Mesh Empty = new([], [], 0);

    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public int OpaqueIndexCount { get; } = opaqueIndexCount;
    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.With(vertex.Position));

    public static Mesh Build(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }
}
