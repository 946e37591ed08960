namespace Brassvale.Engine;

/// <summary>
/// Composes a mesh from primitives. Solids stand on (x, y, z): x and z are their middle and y is their underside.
/// A colour with an alpha below 1 is drawn translucent.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _opaque = [];
    private readonly List<int> _translucent = [];
    private Matrix4x4 _transform = Matrix4x4.Identity;

    /// <summary>While set, shapes ignore the light and show their own colour: screens, lamps, signs.</summary>
    public bool Unlit { get; set; }

    public bool IsEmpty => _vertices.Count == 0;

    /// <summary>Moves, turns and scales what is drawn until the answer is disposed: <c>using (m.At(1, 0, 2, yaw: 90))</c>.</summary>
    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(MathX.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(x, y, z));

    public Scope At(Matrix4x4 transform)
    {
        var scope = new Scope(this, _transform);
        _transform = transform * _transform;
        return scope;
    }

    /// <summary>Copies a finished mesh in, under the current transform.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices) Put(vertex.Position, vertex.Normal, vertex.Rgba);
        for (var i = 0; i < mesh.Indices.Length; i++) (i < mesh.OpaqueIndexCount ? _opaque : _translucent).Add(first + mesh.Indices[i]);
        return this;
    }

    /// <summary>A flat convex face, seen from the side that <paramref name="outward"/> points to.</summary>
    public MeshBuilder Face(Color color, Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        if (normal.LengthSquared() < 1e-16f) return this;
        if (Vector3.Dot(normal, outward) < 0) normal = -normal;
        var first = _vertices.Count;
        var rgba = color.ToRgba();
        foreach (var corner in corners) Put(corner, normal, rgba);
        for (var i = 2; i < corners.Length; i++) Join(first, first + i - 1, first + i, normal, color.A < 1);
        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _opaque, .. _translucent], _opaque.Count);

    private int Put(Vector3 position, Vector3 normal, uint rgba)
    {
        normal = Unlit || normal == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(Vector3.TransformNormal(normal, _transform));
        _vertices.Add(new Vertex(Vector3.Transform(position, _transform), normal, rgba));
        return _vertices.Count - 1;
    }

    // Front faces run clockwise on screen, which is when the cross product of their edges points outwards.
    private void Join(int a, int b, int c, Vector3 outward, bool translucent)
    {
        var cross = Vector3.Cross(_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);
        if (cross.LengthSquared() < 1e-18f) return;
        if (Vector3.Dot(cross, Vector3.TransformNormal(outward, _transform)) < 0) (b, c) = (c, b);
        (translucent ? _translucent : _opaque).AddRange(a, b, c);
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder._transform = previous;
    }
}
