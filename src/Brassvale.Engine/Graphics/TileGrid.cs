using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>A screen marked in squares, where something changed or lies, told as rectangles of whole squares.</summary>
public sealed class TileGrid
{
    private readonly List<(int Left, int Right, int Top)> _open = [], _next = [];
    private bool[] _tiles = [];

    public int Side { get; private set; } = 1;
    public int Columns { get; private set; }
    public int Rows { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>How many squares there are in all.</summary>
    public int Count => Columns * Rows;

    /// <summary>Clears every square of a screen of this size, marked in squares of this side.</summary>
    public void Reset(int width, int height, int side)
    {
        (Width, Height, Side) = (width, height, side);
        (Columns, Rows) = ((width + side - 1) / side, (height + side - 1) / side);
        if (_tiles.Length < Count) _tiles = new bool[Count];
        else Array.Clear(_tiles, 0, Count);
    }

    /// <summary>Marks the squares from column <paramref name="left"/> and row <paramref name="top"/> up to but not
    /// including <paramref name="right"/> and <paramref name="bottom"/>, and answers how many were not marked before.</summary>
    public int Mark(int left, int top, int right, int bottom)
    {
        (left, right) = (Math.Clamp(left, 0, Columns), Math.Clamp(right, 0, Columns));
        (top, bottom) = (Math.Clamp(top, 0, Rows), Math.Clamp(bottom, 0, Rows));
        var marked = 0;
        for (var row = top; row < bottom; row++)
            for (var column = left; column < right; column++)
            {
                ref var tile = ref _tiles[row * Columns + column];
                if (tile) continue;
                tile = true;
                marked++;
            }

        return marked;
    }

    /// <summary>Marks every square that a rectangle of pixels reaches into.</summary>
    public int Mark(SKRectI pixels) =>
        pixels.Width <= 0 || pixels.Height <= 0 ? 0 : Mark(Floor(pixels.Left), Floor(pixels.Top), Floor(pixels.Right - 1) + 1, Floor(pixels.Bottom - 1) + 1);

    /// <summary>Whether a rectangle of pixels reaches into any marked square.</summary>
    public bool Touches(SKRectI pixels)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0) return false;
        int left = Math.Max(Floor(pixels.Left), 0), right = Math.Min(Floor(pixels.Right - 1) + 1, Columns);
        int top = Math.Max(Floor(pixels.Top), 0), bottom = Math.Min(Floor(pixels.Bottom - 1) + 1, Rows);
        for (var row = top; row < bottom; row++)
            if (Array.IndexOf(_tiles, true, row * Columns + left, Math.Max(right - left, 0)) >= 0) return true;
        return false;
    }

    /// <summary>Marks each square of twice the side where any of its four is marked, in place.</summary>
    public void Coarsen()
    {
        var (columns, rows) = ((Columns + 1) / 2, (Rows + 1) / 2);
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var marked = false;
                for (var y = row * 2; y < Math.Min(row * 2 + 2, Rows); y++)
                    for (var x = column * 2; x < Math.Min(column * 2 + 2, Columns); x++)
                        marked |= _tiles[y * Columns + x];
                _tiles[row * columns + column] = marked;
            }

        (Columns, Rows, Side) = (columns, rows, Side * 2);
    }

    /// <summary>Runs of marked squares in each row; a run that repeats the one above it lengthens that rectangle.</summary>
    public void Gather(List<SKRectI> into)
    {
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; row < Rows && column < Columns; column++)
            {
                if (!_tiles[row * Columns + column]) continue;
                var start = column;
                while (column + 1 < Columns && _tiles[row * Columns + column + 1]) column++;
                var above = _open.Count - 1;
                while (above >= 0 && (_open[above].Left, _open[above].Right) != (start, column + 1)) above--;
                _next.Add((start, column + 1, above < 0 ? row : _open[above].Top));
                if (above >= 0) _open.RemoveAt(above);
            }

            foreach (var run in _open)
                into.Add(new SKRectI(run.Left * Side, run.Top * Side, Math.Min(run.Right * Side, Width), Math.Min(row * Side, Height)));
            _open.Clear();
            _open.AddRange(_next);
            _next.Clear();
        }
    }

    private int Floor(int pixel) => pixel >= 0 ? pixel / Side : -1;
}
