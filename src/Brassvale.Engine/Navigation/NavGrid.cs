namespace Brassvale.Engine;

/// <summary>The cells behind a <see cref="NavSurface"/>. Positions are in cells; a cell's middle is at its index plus a half.</summary>
internal sealed partial class NavGrid(int width, int height)
{
    private const byte FreeCost = 1;
    private const byte MarginCost = 3;

    private readonly bool[] _open = new bool[width * height];
    private readonly byte[] _cost = new byte[width * height];
    private readonly int[] _region = new int[width * height];
    private bool _stale = true;

    /// <summary>Cells this near to a closed one are dearer to cross.</summary>
    public int Margin { get; set; }

    public void Set(int left, int bottom, int right, int top, bool open)
    {
        // The outermost cells stay closed, so an open cell always has eight neighbours.
        for (var y = Math.Max(bottom, 1); y <= Math.Min(top, height - 2); y++)
            for (var x = Math.Max(left, 1); x <= Math.Min(right, width - 2); x++)
                _open[y * width + x] = open;
        _stale = true;
    }

    public bool IsOpen(Vector2 at) => at.X >= 0 && at.Y >= 0 && at.X < width && at.Y < height && _open[IndexOf(at)];

    /// <summary>Cells that can be walked between share a number; closed ones have 0.</summary>
    public int RegionAt(Vector2 at)
    {
        Bake();
        return IsOpen(at) ? _region[IndexOf(at)] : 0;
    }

    /// <summary>The position itself when it is in the region (0: any), else the middle of the nearest cell that is.</summary>
    public Vector2 Nearest(Vector2 at, int region = 0)
    {
        bool Fits(Vector2 cell) => RegionAt(cell) is not 0 and var found && (region == 0 || found == region);
        if (Fits(at)) return at;
        var middle = MiddleOf(IndexOf(Vector2.Clamp(at, Vector2.Zero, new Vector2(width - 1, height - 1))));
        var (best, bestDistance) = (at, float.MaxValue);
        for (var ring = 0; ring < Math.Max(width, height) && ring - 1 < bestDistance; ring++)
            for (var y = -ring; y <= ring; y++)
                for (var x = -ring; x <= ring; x += Math.Abs(y) == ring ? 1 : ring * 2)
                {
                    var cell = middle + new Vector2(x, y);
                    if (Fits(cell) && Vector2.Distance(cell, at) < bestDistance) (best, bestDistance) = (cell, Vector2.Distance(cell, at));
                }

        return best;
    }

    /// <summary>The cost of going straight, or <see cref="float.MaxValue"/> when a closed cell is in the way.</summary>
    public float LineCost(Vector2 from, Vector2 to)
    {
        Bake();
        if (!IsOpen(from) || !IsOpen(to)) return float.MaxValue;
        var length = Vector2.Distance(from, to);
        var steps = (int)(length * 2) + 1;
        // Smoothing a way asks this of many long lines, so each step works in whole cells.
        var (sum, lastX, lastY) = (0, (int)from.X, (int)from.Y);
        for (var i = 1; i <= steps; i++)
        {
            // A step may clip the corner of a cell beside it.
            var at = Vector2.Lerp(from, to, (float)i / steps);
            var (x, y) = ((int)at.X, (int)at.Y);
            if (!_open[y * width + x] || !_open[lastY * width + x] || !_open[y * width + lastX]) return float.MaxValue;
            sum += _cost[y * width + x];
            (lastX, lastY) = (x, y);
        }

        return sum * length / steps;
    }

    private int IndexOf(Vector2 at) => (int)at.Y * width + (int)at.X;

    private Vector2 MiddleOf(int index) => new(index % width + 0.5f, index / width + 0.5f);

    private void Bake()
    {
        if (!_stale) return;
        _stale = false;
        _known.Clear();
        for (var i = 0; i < _open.Length; i++) _cost[i] = _open[i] ? FreeCost : (byte)0;
        for (var i = 0; i < _open.Length && Margin > 0; i++)
            if (_open[i] && !(_open[i - 1] && _open[i + 1] && _open[i - width] && _open[i + width])) MarkMargin(i % width, i / width);

        Array.Clear(_region);
        var regions = 0;
        for (var i = 0; i < _open.Length; i++)
            if (_open[i] && _region[i] == 0) Flood(i, ++regions);
    }

    private void MarkMargin(int edgeX, int edgeY)
    {
        for (var y = Math.Max(edgeY - Margin + 1, 0); y < Math.Min(edgeY + Margin, height); y++)
            for (var x = Math.Max(edgeX - Margin + 1, 0); x < Math.Min(edgeX + Margin, width); x++)
                if (_open[y * width + x]) _cost[y * width + x] = MarginCost;
    }

    private void Flood(int start, int region)
    {
        var waiting = new Stack<int>([start]);
        _region[start] = region;
        while (waiting.TryPop(out var cell))
            foreach (var next in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - width, cell + width])
            {
                if (!_open[next] || _region[next] != 0) continue;
                _region[next] = region;
                waiting.Push(next);
            }
    }
}
