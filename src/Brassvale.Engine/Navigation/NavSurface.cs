namespace Brassvale.Engine;

/// <summary>
/// One floor of one area ("People", "Cars", "Boats") as a grid of open and closed cells, in world x and z. It starts
/// closed; opening and blocking may go on at any time, and later calls win.
/// </summary>
public sealed class NavSurface : Component
{
    public const string People = "People";
    public const string Cars = "Cars";
    public const string Boats = "Boats";

    private static readonly List<NavSurface> Surfaces = [];

    private readonly Vector2 _origin;
    private readonly float _cellSize;
    private readonly NavGrid _grid;

    static NavSurface() => Statics.OnReset(Surfaces.Clear);

    public NavSurface(string area, Vector2 min, Vector2 max, float cellSize)
    {
        (Area, _origin, _cellSize) = (area, min, cellSize);
        _grid = new NavGrid((int)MathF.Ceiling((max.X - min.X) / cellSize), (int)MathF.Ceiling((max.Y - min.Y) / cellSize));
        Clearance = 0.18f;
    }

    public string Area { get; }

    /// <summary>The world y of this floor.</summary>
    public float Height { get; init; }

    /// <summary>How far from walls and furniture paths keep where there is room. Narrower gaps still let them through.</summary>
    public float Clearance
    {
        get => _grid.Margin * _cellSize;
        init => _grid.Margin = MathX.RoundToInt(value / _cellSize);
    }

    /// <summary>The floor of an area that is nearest in height to a position.</summary>
    public static NavSurface? Find(string area, Vector3 position)
    {
        NavSurface? best = null;
        foreach (var surface in Surfaces)
            if (surface.Area == area && (best is null || MathF.Abs(surface.Height - position.Y) < MathF.Abs(best.Height - position.Y)))
                best = surface;
        return best;
    }

    /// <summary>Opens the cells whose middles lie in the rectangle.</summary>
    public void Open(Vector2 min, Vector2 max) => Set(min, max, 0.499f, open: true);

    /// <summary>Closes every cell that the rectangle reaches into, so that the thinnest wall still counts.</summary>
    public void Block(Vector2 min, Vector2 max) => Set(min, max, 0.02f, open: false);

    public bool IsOpen(Vector3 position) => _grid.IsOpen(ToGrid(position));

    /// <summary>The position itself, on this floor, when it can be walked to from <paramref name="from"/>; else the nearest that can.</summary>
    public Vector3 Clamp(Vector3 position, Vector3 from)
    {
        var cell = ToGrid(position);
        var reachable = _grid.Nearest(cell, _grid.RegionAt(_grid.Nearest(ToGrid(from))));
        return reachable == cell ? position with { Y = Height } : ToWorld(reachable);
    }

    public bool IsClear(Vector3 from, Vector3 to) => _grid.LineCost(ToGrid(from), ToGrid(to)) < float.MaxValue;

    /// <summary>Fills <paramref name="corners"/> with the way to a destination that <see cref="Clamp"/> answered.</summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var start = _grid.Nearest(ToGrid(from));
        if (start != ToGrid(from)) corners.Add(ToWorld(start));
        foreach (var corner in _grid.Corners(start, ToGrid(to))) corners.Add(ToWorld(corner));
        corners.Add(to);
    }

    protected override void OnEnable() => Surfaces.Add(this);

    protected override void OnDisable() => Surfaces.Remove(this);

    private void Set(Vector2 a, Vector2 b, float inset, bool open)
    {
        var min = (Vector2.Min(a, b) - _origin) / _cellSize + new Vector2(inset);
        var max = (Vector2.Max(a, b) - _origin) / _cellSize - new Vector2(inset);
        _grid.Set((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Floor(max.X), (int)MathF.Floor(max.Y), open);
    }

    private Vector2 ToGrid(Vector3 world) => (world.XZ() - _origin) / _cellSize;

    private Vector3 ToWorld(Vector2 cell) => new(_origin.X + cell.X * _cellSize, Height, _origin.Y + cell.Y * _cellSize);
}
