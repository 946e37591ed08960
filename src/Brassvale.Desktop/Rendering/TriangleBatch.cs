using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>A vertex ready for the screen: in clip space, lit and tinted.</summary>
internal record struct ScreenVertex(Vector4 Position, uint Rgba);

/// <summary>
/// Gathers the triangles that will really be seen, placed and lit here. A software driver spends far longer on each
/// vertex and each draw call than this does, and a graphics card does not mind either way.
/// </summary>
internal sealed class TriangleBatch
{
    // Renderers not drawn for this many frames give their kept triangles up.
    private const int KeepFrames = 600;

    // What reaches no higher than this lies on the ground: a floor, or a mark on it that what walks or drives over reaches
    // below only by a sliver of a pixel.
    private const float GroundHeight = 0.03f;

    // Far more than the driver's rounding of corners to its grid and of the screen's scale, far less than a pixel.
    private const float CentreMargin = 1f / 32;

    private readonly Dictionary<(MeshRenderer, bool Translucent), PlacedMesh> _kept = [];
    private readonly List<(MeshRenderer, bool)> _expired = [];
    // Room for a full station from the start, so that these are made before the load's compaction rather than outgrown in
    // play, where each outgrown one would stay behind as a hole among the large objects.
    private ScreenVertex[] _vertices = new ScreenVertex[1 << 17];
    private int[] _indices = new int[1 << 17];
    private Vector4[] _placed = new Vector4[1 << 12];
    private int[] _slots = new int[1 << 12];
    private int _vertexCount;

    public int IndexCount { get; private set; }

    /// <summary>
    /// Whether triangles that cover no pixel's centre are left out. Only for a framebuffer of one sample a pixel: with
    /// several, such a triangle may still cover some of them.
    /// </summary>
    public bool SkipSlivers { get; set; } = true;
    public ReadOnlySpan<ScreenVertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, IndexCount);

    /// <summary>Counts the frames, by which kept triangles are found still or forgotten.</summary>
    public int Frame { get; private set; }

    public void NextFrame()
    {
        if (++Frame % KeepFrames == 0) Forget();
    }

    public void Clear() => (_vertexCount, IndexCount) = (0, 0);

    public void Add(MeshRenderer renderer, in Matrix4x4 viewProjection, bool translucent)
    {
        if (Placed(renderer, viewProjection, translucent) is { } kept) Add(kept);
    }

    /// <summary>One kind of a renderer's seen triangles, placed again only when it or the camera moved; null if it has none.</summary>
    public PlacedMesh? Placed(MeshRenderer renderer, in Matrix4x4 viewProjection, bool translucent)
    {
        var mesh = renderer.Mesh!;
        var split = renderer.Tint.A < 1 ? 0 : mesh.OpaqueIndexCount;
        var indices = translucent ? mesh.Indices.AsSpan(split) : mesh.Indices.AsSpan(0, split);
        if (indices.IsEmpty) return null;

        // Most of a station stands still, so its triangles are placed again only when it or the camera moves.
        if (!_kept.TryGetValue((renderer, translucent), out var kept)) _kept[(renderer, translucent)] = kept = new PlacedMesh(translucent);
        kept.LastFrame = Frame;
        if (!kept.IsFor(renderer, viewProjection, SkipSlivers))
        {
            if (!kept.Shows(renderer)) kept.MovedFrame = Frame;
            kept.Remember(renderer, viewProjection, SkipSlivers);
            kept.PlacedFrame = Frame;
            Place(renderer, viewProjection, indices, kept);
            // A mesh faded whole is something that fades, not a mark, whatever it is.
            kept.OnGround = (!translucent || renderer.Tint.A >= 1) && LiesOnGround(renderer, indices);
        }

        return kept;
    }

    public PlacedMesh? Kept(MeshRenderer renderer, bool translucent) => _kept.GetValueOrDefault((renderer, translucent));

    public void Add(PlacedMesh kept)
    {
        Reserve(kept.VertexCount, kept.IndexCount);
        kept.Vertices.AsSpan(0, kept.VertexCount).CopyTo(_vertices.AsSpan(_vertexCount));
        var from = kept.Indices.AsSpan(0, kept.IndexCount);
        var to = _indices.AsSpan(IndexCount, kept.IndexCount);
        for (var i = 0; i < from.Length; i++) to[i] = from[i] + _vertexCount;
        _vertexCount += kept.VertexCount;
        IndexCount += kept.IndexCount;
    }

    private void Place(MeshRenderer renderer, in Matrix4x4 viewProjection, ReadOnlySpan<int> indices, PlacedMesh into)
    {
        var vertices = renderer.Mesh!.Vertices;
        if (_placed.Length < vertices.Length) (_placed, _slots) = (new Vector4[Grown(vertices.Length)], new int[Grown(vertices.Length)]);
        into.Reserve(vertices.Length, indices.Length);
        var toClip = renderer.Node.WorldMatrix * viewProjection;
        var shader = new VertexShader(renderer);
        var halfScreen = Screen.Size / 2;
        const int unplaced = -2, placed = -1;
        _slots.AsSpan(0, vertices.Length).Fill(unplaced);
        int vertexCount = 0, indexCount = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var triangle = indices.Slice(i, 3);
            foreach (var index in triangle)
            {
                if (_slots[index] != unplaced) continue;
                _placed[index] = Vector4.Transform(vertices[index].Position, toClip);
                _slots[index] = placed;
            }

            if (!IsSeen(_placed[triangle[0]], _placed[triangle[1]], _placed[triangle[2]], halfScreen)) continue;
            foreach (var index in triangle)
            {
                if (_slots[index] == placed)
                {
                    into.Vertices[vertexCount] = new ScreenVertex(_placed[index], shader.Shade(vertices[index]));
                    _slots[index] = vertexCount++;
                }

                into.Indices[indexCount++] = _slots[index];
            }
        }

        (into.VertexCount, into.IndexCount) = (vertexCount, indexCount);
        into.Box = Box(into.Vertices.AsSpan(0, vertexCount), halfScreen);
    }

    /// <summary>The pixels that triangles with these corners may cover, a pixel round for the driver's rounding.</summary>
    private static SKRectI Box(ReadOnlySpan<ScreenVertex> corners, Vector2 halfScreen)
    {
        if (corners.IsEmpty) return SKRectI.Empty;
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (ref readonly var corner in corners)
        {
            // Behind the eye a corner's place on the screen says nothing of where its triangles fall.
            var clip = corner.Position;
            if (clip.W <= 0) return new SKRectI(0, 0, (int)halfScreen.X * 2 + 1, (int)halfScreen.Y * 2 + 1);
            var at = new Vector2(clip.X, -clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        }

        low = (low + Vector2.One) * halfScreen;
        high = (high + Vector2.One) * halfScreen;
        return new SKRectI((int)MathF.Floor(low.X) - 1, (int)MathF.Floor(low.Y) - 1, (int)MathF.Ceiling(high.X) + 1, (int)MathF.Ceiling(high.Y) + 1);
    }

    /// <summary>Two triangles over a rectangle of pixels, rows from the top, for marking it in the picture's stencil.</summary>
    public void AddRectangle(SKRectI pixels, Vector2 screen)
    {
        Reserve(4, 6);
        float left = pixels.Left / screen.X * 2 - 1, right = pixels.Right / screen.X * 2 - 1;
        float top = 1 - pixels.Top / screen.Y * 2, bottom = 1 - pixels.Bottom / screen.Y * 2;
        var at = _vertexCount;
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(left, top), (right, top), (right, bottom), (left, bottom)])
            _vertices[_vertexCount++] = new ScreenVertex(new Vector4(x, y, 0.5f, 1), 0);
        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3]) _indices[IndexCount++] = at + corner;
    }

    private static bool LiesOnGround(MeshRenderer renderer, ReadOnlySpan<int> indices)
    {
        var vertices = renderer.Mesh!.Vertices;
        ref readonly var world = ref renderer.Node.WorldMatrix;
        foreach (var index in indices)
        {
            var at = vertices[index].Position;
            if (at.X * world.M12 + at.Y * world.M22 + at.Z * world.M32 + world.M42 > GroundHeight) return false;
        }

        return true;
    }

    private bool IsSeen(Vector4 a, Vector4 b, Vector4 c, Vector2 halfScreen)
    {
        // With the w's in it, this winding test holds for perspective too.
        var winding = a.X * (b.Y * c.W - c.Y * b.W) - a.Y * (b.X * c.W - c.X * b.W) + a.W * (b.X * c.Y - c.X * b.Y);
        return winding < 0
               && (a.X <= a.W || b.X <= b.W || c.X <= c.W) && (a.X >= -a.W || b.X >= -b.W || c.X >= -c.W)
               && (a.Y <= a.W || b.Y <= b.W || c.Y <= c.W) && (a.Y >= -a.W || b.Y >= -b.W || c.Y >= -c.W)
               && (!SkipSlivers || ReachesAPixelCentre(a, b, c, halfScreen));
    }

    /// <summary>
    /// A triangle fills only the pixels whose centres it covers, so one whose box holds no centre draws nothing: on a
    /// software driver each such sliver still costs as much as a triangle that shows, and far out most of a station's are.
    /// </summary>
    private static bool ReachesAPixelCentre(Vector4 a, Vector4 b, Vector4 c, Vector2 halfScreen)
    {
        // Behind the eye the corners' places on the screen say nothing of where the triangle falls.
        if (a.W <= 0 || b.W <= 0 || c.W <= 0) return true;
        Vector2 pa = Pixel(a, halfScreen), pb = Pixel(b, halfScreen), pc = Pixel(c, halfScreen);
        Vector2 low = Vector2.Min(pa, Vector2.Min(pb, pc)) - new Vector2(CentreMargin + 0.5f),
            high = Vector2.Max(pa, Vector2.Max(pb, pc)) + new Vector2(CentreMargin - 0.5f);
        return MathF.Floor(high.X) >= MathF.Ceiling(low.X) && MathF.Floor(high.Y) >= MathF.Ceiling(low.Y);
    }

    private static Vector2 Pixel(Vector4 clip, Vector2 halfScreen) => (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * halfScreen;

    private void Reserve(int vertices, int indices)
    {
        if (_vertices.Length < _vertexCount + vertices) Array.Resize(ref _vertices, Grown(_vertexCount + vertices));
        if (_indices.Length < IndexCount + indices) Array.Resize(ref _indices, Grown(IndexCount + indices));
    }

    private static int Grown(int needed) => (int)BitOperations.RoundUpToPowerOf2((uint)needed);

    private void Forget()
    {
        foreach (var (key, kept) in _kept)
            if (Frame - kept.LastFrame > KeepFrames) _expired.Add(key);
        foreach (var key in _expired) _kept.Remove(key);
        _expired.Clear();
    }
}
