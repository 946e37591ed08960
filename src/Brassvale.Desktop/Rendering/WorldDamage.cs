using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>
/// Where the world's frame may differ from the frame before it in the same picture: the places of what moved, changed,
/// came, went or is drawn in another order among the rest. The rest of the picture is left as it is, neither restored,
/// drawn nor read again: most of a station stands still from one frame to the next, even where nothing joins the still
/// picture, and a software driver spends its time by the pixel copied and the triangle drawn.
/// </summary>
internal sealed class WorldDamage
{
    /// <summary>The side of the squares the screen is marked in, as the interface's changes are.</summary>
    public const int Side = UiDamage.Tile;

    // Past this share of the screen many rectangles cost as much as the whole.
    private const float WholeShare = 0.6f;

    // The stencil marks each frame's squares with a number unused since the whole picture was last drawn. With all
    // of them used, the next frame is drawn whole.
    private const int Marks = 255;

    private readonly TileGrid _tiles = new();
    private readonly List<SKRectI> _rects = [];
    private List<PlacedMesh> _drawn = [], _before = [];

    // Frames counted from one, so that what was never drawn is never taken for drawn in the frame before.
    private int _frame = 1;
    private int _mark;

    /// <summary>The squares marked for the last frame if it was drawn only there; the whole frame otherwise.</summary>
    public TileGrid? Tiles => _mark > 0 ? _tiles : null;

    /// <summary>The last frame's marked squares as rectangles, if it was drawn only there.</summary>
    public List<SKRectI> Rects => _rects;

    /// <summary>The stencil's number for the squares of the last frame, if it was drawn only there.</summary>
    public byte Mark => (byte)_mark;

    /// <summary>
    /// Takes note of what the frame draws, in the order it is drawn, and answers whether only its marked squares need
    /// drawing. <paramref name="canKeep"/> says the picture still holds the frame before, drawn from the same still picture.
    /// </summary>
    public bool Find(List<PlacedMesh> order, int placedFrame, bool canKeep)
    {
        var last = _frame++;
        (_before, _drawn) = (_drawn, _before);
        _drawn.Clear();
        _rects.Clear();
        var keep = canKeep && _mark + 1 < Marks;
        if (keep) _tiles.Reset(Screen.Width, Screen.Height, Side);
        var (marked, latest) = (0, -1);
        for (var i = 0; i < order.Count; i++)
        {
            var kept = order[i];
            if (keep)
            {
                // Of two drawn in the other order than before, the later now is drawn again where both fall.
                var wasDrawn = kept.DrawnFrame == last;
                if (!wasDrawn || kept.PlacedFrame == placedFrame || kept.DrawnOrder < latest)
                {
                    marked += _tiles.Mark(kept.Box);
                    if (wasDrawn) marked += _tiles.Mark(kept.DrawnBox);
                }

                if (wasDrawn) latest = Math.Max(latest, kept.DrawnOrder);
            }

            (kept.DrawnFrame, kept.DrawnOrder, kept.DrawnBox) = (_frame, i, kept.Box);
            _drawn.Add(kept);
        }

        if (keep)
            foreach (var gone in _before)
                if (gone.DrawnFrame == last) marked += _tiles.Mark(gone.DrawnBox);
        _before.Clear();
        if (!keep || marked > _tiles.Count * WholeShare)
        {
            _mark = 0;
            return false;
        }

        _mark++;
        _tiles.Gather(_rects);
        return true;
    }

    /// <summary>Takes the frame as drawn whole, with nothing of it noted.</summary>
    public void Forget()
    {
        _mark = 0;
        _drawn.Clear();
    }

    /// <summary>Whether these triangles fall in a marked square of the frame drawn only there.</summary>
    public bool Touches(PlacedMesh kept) => _tiles.Touches(kept.Box);
}
