namespace Brassvale.Engine;

/// <summary>Colours one renderer's vertices by the one light: a sun from the viewer's right and a cool shade.</summary>
public struct VertexShader(MeshRenderer renderer)
{
    // Scaled so that a level surface gets the full sun.
    private static readonly Vector3 ToSun = new(-0.3f, 1, -0.66f);
    private static readonly Vector3 ShadeColor = new(0.64f, 0.66f, 0.8f);
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly Vector3 _toSun = LocalSun(renderer.Node.WorldMatrix);
    private (Vector3 Normal, uint Rgba, uint Shaded) _last;

    /// <summary>Straight alpha, red in the lowest byte.</summary>
    public uint Shade(in Vertex vertex)
    {
        // The corners of a flat face come one after another and are all alike.
        if (vertex.Rgba == _last.Rgba && vertex.Normal == _last.Normal) return _last.Shaded;
        var (rgba, tint, glow) = (vertex.Rgba, renderer.Tint, renderer.Glow);
        var color = new Vector3((rgba & 255) * tint.R, (rgba >> 8 & 255) * tint.G, (rgba >> 16 & 255) * tint.B);
        if (vertex.Normal != Vector3.Zero) color *= Vector3.Lerp(ShadeColor, Vector3.One, MathX.Clamp01(Vector3.Dot(vertex.Normal, _toSun)));
        if (renderer.Grayscale > 0) color = Vector3.Lerp(color, new Vector3(Vector3.Dot(color, Luminance)), renderer.Grayscale);
        if (glow.A > 0) color = Vector3.Lerp(color, new Vector3(glow.R, glow.G, glow.B) * 255, glow.A);
        color = Vector3.Min(color + new Vector3(0.5f), new Vector3(255));
        var shaded = (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | (uint)((rgba >> 24) * MathX.Clamp01(tint.A)) << 24;
        _last = (vertex.Normal, rgba, shaded);
        return shaded;
    }

    private static Vector3 LocalSun(in Matrix4x4 m) =>
        new(Along(new(m.M11, m.M12, m.M13)), Along(new(m.M21, m.M22, m.M23)), Along(new(m.M31, m.M32, m.M33)));

    private static float Along(Vector3 axis) => Vector3.Dot(axis, ToSun) / MathF.Max(axis.Length(), 1e-6f);
}
