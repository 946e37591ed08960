using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>
/// Draws meshes without a graphics card, through an orthographic view. Pictures of models come from here, drawn as play
/// first needs them, so the buffers are kept from one picture to the next: each is large enough to be kept apart by the
/// collector, and one made for every picture would leave a hole behind that only a compaction closes.
/// </summary>
internal sealed class Rasterizer : IDisposable
{
    private static Buffers? _spare;

    private readonly int _width, _height;
    private readonly Buffers _buffers;

    // Kept buffers may be longer than this picture: only its own width by height are used.
    private readonly Vector4[] _color;
    private readonly float[] _depth;

    public Rasterizer(int width, int height, Color background)
    {
        (_width, _height) = (width, height);
        var size = width * height;
        var spare = Interlocked.Exchange(ref _spare, null);
        _buffers = spare is not null && spare.Color.Length >= size ? spare : new Buffers(Math.Max(size, spare?.Color.Length ?? 0));
        (_color, _depth) = (_buffers.Color, _buffers.Depth);
        _color.AsSpan(0, size).Fill(new Vector4(background.R, background.G, background.B, 1) * background.A);
        _depth.AsSpan(0, size).Fill(float.MaxValue);
    }

    /// <summary>Leaves the buffers for the next picture; of two drawn at once on other threads, the larger pair is kept.</summary>
    public void Dispose()
    {
        var other = Interlocked.Exchange(ref _spare, _buffers);
        if (other is not null && other.Color.Length > _buffers.Color.Length) Interlocked.CompareExchange(ref _spare, other, _buffers);
    }

    public void Draw(IReadOnlyList<MeshRenderer> renderers, in Matrix4x4 viewProjection)
    {
        foreach (var renderer in renderers) Draw(renderer, viewProjection, translucent: false);
        foreach (var renderer in renderers) Draw(renderer, viewProjection, translucent: true);
    }

    /// <summary>Averages blocks of <paramref name="samples"/> by <paramref name="samples"/> pixels.</summary>
    public SKImage ToImage(int samples)
    {
        int width = _width / samples, height = _height / samples;
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var sum = Vector4.Zero;
                for (var i = 0; i < samples * samples; i++) sum += _color[(y * samples + i / samples) * _width + x * samples + i % samples];
                sum /= samples * samples;
                var rgba = new Color(sum.X, sum.Y, sum.Z, sum.W).ToRgba();
                pixels[y * width + x] = (rgba & 0xff00ff00) | ((rgba >> 16) & 0xff) | ((rgba & 0xff) << 16);
            }

        // Blue first, as the interface's pixels are, which Skia then draws these on without turning them.
        return SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), MemoryMarshal.AsBytes<uint>(pixels));
    }

    // A perspective camera divides by w; whatever lies nearer than this is cut off the triangle before that.
    private const float NearW = 0.05f;

    private void Draw(MeshRenderer renderer, in Matrix4x4 viewProjection, bool translucent)
    {
        if (renderer.Mesh is not { } mesh) return;
        var split = renderer.Tint.A < 1 ? 0 : mesh.OpaqueIndexCount;
        var toClip = renderer.Node.WorldMatrix * viewProjection;
        var shader = new VertexShader(renderer);
        Span<Vector4> clips = stackalloc Vector4[3];
        Span<Vector4> colors = stackalloc Vector4[3];

        // Taken once: a stack allocation in the loop would grow the stack with every triangle cut at the near plane.
        Span<Vector4> cutClips = stackalloc Vector4[4];
        Span<Vector4> cutColors = stackalloc Vector4[4];
        for (var i = translucent ? split : 0; i < (translucent ? mesh.Indices.Length : split); i += 3)
        {
            var behind = 0;
            for (var k = 0; k < 3; k++)
            {
                // An orthographic camera leaves w at 1.
                clips[k] = Vector4.Transform(mesh.Vertices[mesh.Indices[i + k]].Position, toClip);
                if (clips[k].W < NearW) behind++;
            }

            if (behind == 3) continue;
            for (var k = 0; k < 3; k++) colors[k] = Premultiplied(shader.Shade(mesh.Vertices[mesh.Indices[i + k]]));
            if (behind == 0)
            {
                Project(clips, colors, translucent);
                continue;
            }

            // Cut at the near plane: what is left is a triangle or a four-sided piece of one.
            var count = 0;
            for (var k = 0; k < 3; k++)
            {
                var next = (k + 1) % 3;
                if (clips[k].W >= NearW) (cutClips[count], cutColors[count++]) = (clips[k], colors[k]);
                if (clips[k].W >= NearW == clips[next].W >= NearW) continue;
                var t = (NearW - clips[k].W) / (clips[next].W - clips[k].W);
                (cutClips[count], cutColors[count++]) =
                    (Vector4.Lerp(clips[k], clips[next], t), Vector4.Lerp(colors[k], colors[next], t));
            }

            Project(cutClips[..3], cutColors[..3], translucent);
            if (count == 4)
            {
                (cutClips[1], cutColors[1]) = (cutClips[0], cutColors[0]);
                Project(cutClips[1..], cutColors[1..], translucent);
            }
        }
    }

    private void Project(ReadOnlySpan<Vector4> clips, ReadOnlySpan<Vector4> colors, bool translucent)
    {
        Span<Vector3> points = stackalloc Vector3[3];
        for (var k = 0; k < 3; k++)
        {
            var (clip, w) = (clips[k], clips[k].W);
            points[k] = new Vector3((clip.X / w + 1) * _width / 2, (1 - clip.Y / w) * _height / 2, clip.Z / w);
        }

        if (Edge(points[0], points[1], points[2].X, points[2].Y) > 0) Fill(points, colors, translucent);
    }

    private static Vector4 Premultiplied(uint rgba) =>
        new Vector4(rgba & 255, rgba >> 8 & 255, rgba >> 16 & 255, 255) / 255 * ((rgba >> 24) / 255f);

    private static float Edge(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);

    private void Fill(ReadOnlySpan<Vector3> p, ReadOnlySpan<Vector4> colors, bool translucent)
    {
        var min = Vector3.Min(p[0], Vector3.Min(p[1], p[2]));
        var max = Vector3.Max(p[0], Vector3.Max(p[1], p[2]));
        var area = Edge(p[0], p[1], p[2].X, p[2].Y);
        for (var y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, _height - 1); y++)
            for (var x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, _width - 1); x++)
            {
                // Sampling slightly off centre keeps pixels from landing exactly on an edge that two triangles share.
                float px = x + 0.5013f, py = y + 0.5007f;
                float a = Edge(p[1], p[2], px, py), b = Edge(p[2], p[0], px, py), c = Edge(p[0], p[1], px, py);
                if (a < 0 || b < 0 || c < 0) continue;
                var depth = p[0].Z + (b * (p[1].Z - p[0].Z) + c * (p[2].Z - p[0].Z)) / area;
                var at = y * _width + x;
                if (depth > _depth[at]) continue;
                var color = (colors[0] * a + colors[1] * b + colors[2] * c) / (a + b + c);
                _color[at] = color + _color[at] * (1 - color.W);
                if (!translucent) _depth[at] = depth;
            }
    }

    private sealed class Buffers(int size)
    {
        public Vector4[] Color { get; } = new Vector4[size];
        public float[] Depth { get; } = new float[size];
    }
}
