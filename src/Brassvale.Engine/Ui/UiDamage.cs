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

    // Past this share of the screen one rectangle round everything repaints faster than many small ones.
    private const float WholeShare = 0.6f;
    private const int MostRectangles = 24;

    // Edge smoothing reaches a pixel past the exact shape.
    private const float Bleed = 2;

    private static readonly Comparison<(ulong Key, UiRect Box)> ByKey = static (a, b) => a.Key.CompareTo(b.Key);

    private List<(ulong Key, UiRect Box)> _drawn = [], _before = [];
    private readonly List<SKRectI> _rects = [], _covered = [];
    private readonly List<(int Left, int Right, int Top)> _open = [], _next = [];
    private bool[] _tiles = [], _used = [];
    private (int Width, int Height) _size;
    private ulong _last;
    private bool _whole = true, _everywhere = true;

    /// <summary>Where the frame that was finished last drew anything at all, in rectangles of whole squares.</summary>
    public IReadOnlyList<SKRectI> Covered => _covered;

    /// <summary>The next frame repaints everything and lays all of it over the world, whatever was noted.</summary>
    public void Invalidate() => _whole = _everywhere = true;

    /// <summary>Notes one draw. The key holds all that decides its pixels; the box is where they fall on the screen.</summary>
    internal void Add(ulong key, UiRect box)
    {
        // The one before is part of the key, so two draws that swap places both count as changed.
        var chained = Mix(key, _last);
        _last = key;
        _drawn.Add((chained, box));
    }

    /// <summary>Ends the frame's draws and answers where on a screen of this size the pixels may differ from before.</summary>
    public IReadOnlyList<SKRectI> Finish(int width, int height)
    {
        _rects.Clear();
        _last = 0;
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
        var (columns, rows) = ((width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        if (_tiles.Length != columns * rows) _tiles = new bool[columns * rows];
        else Array.Clear(_tiles);

        _drawn.Sort(ByKey);
        _before.Sort(ByKey);
        var (i, j, marked) = (0, 0, 0);
        while (i < _drawn.Count || j < _before.Count)
        {
            var order = i == _drawn.Count ? 1 : j == _before.Count ? -1 : _drawn[i].Key.CompareTo(_before[j].Key);
            if (order == 0) (i, j) = (i + 1, j + 1);
            else if (order < 0) marked += Mark(_tiles, _drawn[i++].Box, columns, rows);
            else marked += Mark(_tiles, _before[j++].Box, columns, rows);
        }

        if (marked > _tiles.Length * WholeShare) return false;
        Gather(_tiles, columns, rows, width, height, _rects);
        if (_rects.Count <= MostRectangles) return true;
        var union = _rects[0];
        foreach (var rect in _rects) union.Union(rect);
        _rects.Clear();
        _rects.Add(union);
        return true;
    }

    private void MarkCovered(int width, int height, bool everywhere)
    {
        _covered.Clear();
        if (everywhere)
        {
            _covered.Add(new SKRectI(0, 0, width, height));
            return;
        }

        var (columns, rows) = ((width + Tile - 1) / Tile, (height + Tile - 1) / Tile);
        if (_used.Length != columns * rows) _used = new bool[columns * rows];
        else Array.Clear(_used);
        foreach (var (_, box) in _drawn) Mark(_used, box, columns, rows);
        Gather(_used, columns, rows, width, height, _covered);
    }

    /// <summary>Runs of marked squares in each row; a run that repeats the one above it lengthens that rectangle.</summary>
    private void Gather(bool[] tiles, int columns, int rows, int width, int height, List<SKRectI> into)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; row < rows && column < columns; column++)
            {
                if (!tiles[row * columns + column]) continue;
                var start = column;
                while (column + 1 < columns && tiles[row * columns + column + 1]) column++;
                var above = _open.Count - 1;
                while (above >= 0 && (_open[above].Left, _open[above].Right) != (start, column + 1)) above--;
                _next.Add((start, column + 1, above < 0 ? row : _open[above].Top));
                if (above >= 0) _open.RemoveAt(above);
            }

            foreach (var run in _open)
                into.Add(new SKRectI(run.Left * Tile, run.Top * Tile, Math.Min(run.Right * Tile, width), Math.Min(row * Tile, height)));
            _open.Clear();
            _open.AddRange(_next);
            _next.Clear();
        }
    }

    private static int Mark(bool[] tiles, UiRect box, int columns, int rows)
    {
        // Wholly clipped away, it leaves no pixels.
        if (!(box.Width > 0 && box.Height > 0)) return 0;
        var left = Math.Clamp((int)MathF.Floor((box.Min.X - Bleed) / Tile), 0, columns);
        var right = Math.Clamp((int)MathF.Floor((box.Max.X + Bleed) / Tile) + 1, 0, columns);
        var top = Math.Clamp((int)MathF.Floor((box.Min.Y - Bleed) / Tile), 0, rows);
        var bottom = Math.Clamp((int)MathF.Floor((box.Max.Y + Bleed) / Tile) + 1, 0, rows);
        var marked = 0;
        for (var row = top; row < bottom; row++)
        for (var column = left; column < right; column++)
        {
            ref var tile = ref tiles[row * columns + column];
            if (tile) continue;
            tile = true;
            marked++;
        }

        return marked;
    }
}
