using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>
/// What the interface drew in the frame before, draw by draw, so that the next frame repaints only the places where
/// something was added, removed, changed or reordered.
/// </summary>
public sealed class UiDamage
{
    /// <summary>The side of the squares the screen is marked in.</summary>
    public const int Tile = 32;

    // Laying the picture over the world costs by the pixel, so where it holds anything is told more finely.
    private const int CoverTile = 16;

    // Past this share of the screen one rectangle round everything repaints faster than many small ones.
    private const float WholeShare = 0.6f;
    private const int MostRectangles = 24;

    // Edge smoothing reaches a pixel past the exact shape.
    private const float Bleed = 2;

    private static readonly Comparison<(ulong Key, int Order, UiRect Box)> ByKey = static (a, b) =>
        a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Order - b.Order;

    private List<(ulong Key, int Order, UiRect Box)> _drawn = [], _before = [];
    private int[] _earlier = [], _kept = [];
    private readonly List<SKRectI> _rects = [], _covered = [];
    private readonly TileGrid _tiles = new(), _used = new();
    private (int Width, int Height) _size;
    private bool _whole = true, _everywhere = true;

    /// <summary>Where the frame that was finished last drew anything at all, in rectangles of whole small squares.</summary>
    public IReadOnlyList<SKRectI> Covered => _covered;

    /// <summary>The next frame repaints everything and lays all of it over the world, whatever was noted.</summary>
    public void Invalidate() => _whole = _everywhere = true;

    /// <summary>Notes one draw. The key holds all that decides its pixels; the box is where they fall on the screen.</summary>
    internal void Add(ulong key, UiRect box)
    {
        _drawn.Add((key, _drawn.Count, box));
    }

    /// <summary>Ends the frame's draws and answers where on a screen of this size the pixels may differ from before.</summary>
    public IReadOnlyList<SKRectI> Finish(int width, int height)
    {
        _rects.Clear();
        var whole = _whole || _size != (width, height);
        (_whole, _size) = (false, (width, height));
        if (!whole) whole = !MarkChanges(width, height);
        MarkCovered(width, height, _everywhere);
        _everywhere = false;
        (_drawn, _before) = (_before, _drawn);
        _drawn.Clear();
        if (whole) _rects.Add(new SKRectI(0, 0, width, height));
        return _rects;
    }

    internal static ulong Mix(ulong hash, ulong value)
    {
        hash = (hash ^ value) * 0x9E3779B97F4A7C15UL;
        return hash ^ (hash >> 29);
    }

    internal static ulong Mix(ulong hash, float value) => Mix(hash, (ulong)BitConverter.SingleToUInt32Bits(value) + 1);

    /// <summary>Marks what differs and gathers it into rectangles; false if that is most of the screen.</summary>
    private bool MarkChanges(int width, int height)
    {
        _tiles.Reset(width, height, Tile);

        // Draws the same as before are paired up, the first of equal ones with the first; the rest changed.
        if (_earlier.Length < _drawn.Count) _earlier = new int[_drawn.Count * 2];
        Array.Fill(_earlier, -1, 0, _drawn.Count);
        _drawn.Sort(ByKey);
        _before.Sort(ByKey);
        var (i, j, marked) = (0, 0, 0);
        while (i < _drawn.Count || j < _before.Count)
        {
            var order = i == _drawn.Count ? 1 : j == _before.Count ? -1 : _drawn[i].Key.CompareTo(_before[j].Key);
            if (order == 0) _earlier[_drawn[i++].Order] = _before[j++].Order;
            else if (order < 0) marked += Mark(_tiles, _drawn[i++].Box);
            else marked += Mark(_tiles, _before[j++].Box);
        }

        marked += MarkReordered();
        if (marked > _tiles.Count * WholeShare) return false;
        _tiles.Gather(_rects);

        // Too many rectangles cost more in setting up each draw than they save in pixels: coarser squares join
        // neighbours first, so scattered changes do not grow into one rectangle round the whole screen.
        while (_rects.Count > MostRectangles && _tiles.Side * 2 < Math.Max(width, height))
        {
            _tiles.Coarsen();
            _rects.Clear();
            _tiles.Gather(_rects);
        }

        if (_rects.Count <= MostRectangles) return true;
        var union = _rects[0];
        foreach (var rect in _rects) union.Union(rect);
        _rects.Clear();
        _rects.Add(union);
        return true;
    }

    /// <summary>
    /// Marks the unchanged draws that moved against the others. Where only those that keep their order overlap, the
    /// pixels are as before; the longest run of draws in their old order stays, the rest are painted again.
    /// </summary>
    private int MarkReordered()
    {
        var (count, last, inOrder) = (_drawn.Count, -1, true);
        for (var k = 0; k < count && inOrder; k++)
            if (_earlier[k] >= 0) (inOrder, last) = (_earlier[k] > last, Math.Max(last, _earlier[k]));
        if (inOrder) return 0;

        // Patience sorting: _kept[n] ends the best run of n + 1 so far; each draw remembers the one before it in its run.
        if (_kept.Length < count * 2) _kept = new int[count * 4];
        var ends = _kept.AsSpan(0, count);
        var links = _kept.AsSpan(count, count);
        var length = 0;
        for (var k = 0; k < count; k++)
        {
            if (_earlier[k] < 0) continue;
            var (low, high) = (0, length);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (_earlier[ends[middle]] < _earlier[k]) low = middle + 1;
                else high = middle;
            }

            links[k] = low > 0 ? ends[low - 1] : -1;
            ends[low] = k;
            if (low == length) length++;
        }

        // Those that stay are no longer paired, so what is still paired has moved.
        for (var k = length > 0 ? ends[length - 1] : -1; k >= 0; k = links[k]) _earlier[k] = -1;
        var marked = 0;
        foreach (var (_, order, box) in _drawn)
            if (_earlier[order] >= 0) marked += Mark(_tiles, box);
        return marked;
    }

    private void MarkCovered(int width, int height, bool everywhere)
    {
        _covered.Clear();
        if (everywhere)
        {
            _covered.Add(new SKRectI(0, 0, width, height));
            return;
        }

        _used.Reset(width, height, CoverTile);
        foreach (var (_, _, box) in _drawn) Mark(_used, box);
        _used.Gather(_covered);
    }

    private static int Mark(TileGrid tiles, UiRect box)
    {
        // Wholly clipped away, it leaves no pixels.
        if (!(box.Width > 0 && box.Height > 0)) return 0;
        var side = tiles.Side;
        return tiles.Mark((int)MathF.Floor((box.Min.X - Bleed) / side), (int)MathF.Floor((box.Min.Y - Bleed) / side),
            (int)MathF.Floor((box.Max.X + Bleed) / side) + 1, (int)MathF.Floor((box.Max.Y + Bleed) / side) + 1);
    }
}
