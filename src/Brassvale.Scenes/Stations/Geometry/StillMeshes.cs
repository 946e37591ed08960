namespace Brassvale.Scenes;

/// <summary>Meshes of things that never turn. The camera never turns either, so the faces that look away are left out.</summary>
public static class StillMeshes
{
    private static readonly Vector3 Gaze = Vector3.Transform(Vector3.UnitZ, MathX.Euler(32, 45, 0));
    private static readonly Dictionary<object, Mesh> Cache = [];

    /// <summary>Built once for each key, and shared by every level that is loaded later.</summary>
    public static Mesh Get(object key, Action<MeshBuilder> draw)
    {
        if (!Cache.TryGetValue(key, out var mesh)) Cache[key] = mesh = Visible(Mesh.Build(draw));
        return mesh;
    }

    public static Mesh Get(object key, Placement placement, Action<MeshBuilder> draw) => Get((key, placement.Orientation), m =>
    {
        using (m.At(placement.Orientation.Matrix)) draw(m);
    });

    /// <summary>The same shapes in one colour, like an architect's model.</summary>
    public static Mesh Plain(Mesh mesh, Color color)
    {
        var rgba = color.ToRgba();
        var vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex with { Rgba = rgba });
        return new Mesh(vertices, mesh.Indices[..mesh.OpaqueIndexCount], mesh.OpaqueIndexCount);
    }

    /// <summary>Drops what lies flat on the floor.</summary>
    public static Mesh Upright(Mesh mesh) => Filter(mesh, (a, b, c) => a.Y + b.Y + c.Y > 0.04f);

    private static Mesh Visible(Mesh mesh) => Filter(mesh, (a, b, c) => Vector3.Dot(Vector3.Cross(b - a, c - a), Gaze) < 0);

    private static Mesh Filter(Mesh mesh, Func<Vector3, Vector3, Vector3, bool> keep)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        var (all, moved, opaque) = (mesh.Vertices, new int[mesh.Vertices.Length], 0);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            if (!keep(all[corners[0]].Position, all[corners[1]].Position, all[corners[2]].Position)) continue;
            foreach (var corner in corners)
            {
                if (moved[corner] == 0)
                {
                    vertices.Add(all[corner]);
                    moved[corner] = vertices.Count;
                }

                indices.Add(moved[corner] - 1);
            }

            if (i < mesh.OpaqueIndexCount) opaque = indices.Count;
        }

        return new Mesh([.. vertices], [.. indices], opaque);
    }
}
