namespace Brassvale.Game.Framework;

/// <summary>
/// What anything laid over the screen must leave clear: the face of every button that takes a press, what is marked to
/// stay in view and, where asked, the header of every window, its title and close button. Where it can, a notice also
/// leaves clear the words that the player reads on top. Rectangles are screen pixels, y up.
/// </summary>
public sealed class ClearOf
{
    // Fine enough to find the gap between two rows of buttons.
    private const float ScanStep = 4;

    private readonly List<UiRect> _taken = [], _read = [];

    /// <summary>What lies on the screen now, apart from <paramref name="own"/>, the notice's own nodes.</summary>
    public ClearOf Gather(bool headers, Func<UiNode, bool> own)
    {
        _taken.Clear();
        _read.Clear();
        foreach (var canvas in UiCanvas.All)
        {
            MustStayClear(canvas, _taken);
            foreach (var label in canvas.FindAll<UiLabel>())
                if (!own(label) && IsRead(label))
                    _read.Add(label.VisibleRect);
            if (!headers) continue;
            foreach (var window in canvas.FindAll<BaseWindow>())
                if (window is { IsLive: true, Frame.Header: { IsLive: true } header } && header.VisibleRect.Size is { X: > 0, Y: > 0 })
                    _taken.Add(header.VisibleRect);
        }

        return this;
    }

    /// <summary>
    /// Adds what under <paramref name="root"/> must stay clear of <paramref name="overlay"/>: the face of each button that
    /// takes a press where it stands, and each part marked to stay in view.
    /// </summary>
    public static void MustStayClear(UiNode root, List<UiRect> into, UiNode? overlay = null)
    {
        foreach (var button in root.FindAll<BaseButton>())
            if (TakesPress(button, overlay) && Face(button) is { } face)
                into.Add(face);
        foreach (var mark in root.FindAll<StaysInView>())
            if (mark.Node is UiNode { IsLive: true, VisibleRect: { Width: > 0, Height: > 0 } rect } node && (overlay is null || !node.IsUnder(overlay)))
                into.Add(rect);
    }

    /// <summary>
    /// A button the player sees and can press where it stands: live, answering a press (if only to say why it cannot),
    /// not beneath another window or <paramref name="overlay"/>'s own nodes, and no back that covers the whole screen.
    /// </summary>
    public static bool TakesPress(BaseButton button, UiNode? overlay = null)
    {
        if (!button.IsLive || !(button.Interactable ? (button.Callback ?? button.OnDown) != null : button.OnRefused != null)) return false;
        if (Face(button) is not { } rect || rect.Width * rect.Height > 0.9f * Screen.Width * Screen.Height) return false;
        return PointerRouter.HitTest(rect.Center, overlay) is { } hit && (hit == button || hit.IsUnder(button));
    }

    /// <summary>What the player sees of a button: a wide pad that shows only a small face is only that face.</summary>
    public static UiRect? Face(BaseButton button)
    {
        UiRect? union = null;
        foreach (var graphic in button.FindAll<UiGraphic>())
        {
            if (graphic.VisibleRect is not { Width: > 0, Height: > 0 } rect) continue;
            union = union is { } so ? UiRect.Between(Vector2.Min(so.Min, rect.Min), Vector2.Max(so.Max, rect.Max)) : rect;
        }

        return union;
    }

    /// <summary>
    /// The upward shift in pixels, nearest none, that keeps every one of <paramref name="shapes"/> on the screen and clear
    /// of what was gathered. Where none is clear of the words too, the one clear of buttons and headers that covers the
    /// fewest words; where none is even that, the one that covers least of them.
    /// </summary>
    public float NearestShift(IReadOnlyList<UiRect> shapes)
    {
        if (shapes.Count == 0) return 0;
        var (low, high) = (float.MinValue, float.MaxValue);
        foreach (var shape in shapes) (low, high) = (MathF.Max(low, -shape.Min.Y), MathF.Min(high, Screen.Height - shape.Max.Y));
        if (low > high) return 0;

        var (clear, fewest) = ((float?)null, float.MaxValue);
        var (best, least) = (0f, float.MaxValue);
        for (var distance = 0f; distance <= MathF.Max(-low, high); distance += ScanStep)
            foreach (var shift in (ReadOnlySpan<float>)[distance, -distance])
            {
                if (shift < low || shift > high) continue;
                var covered = Covered(_taken, shapes, shift);
                if (covered > 0)
                {
                    if (covered < least) (best, least) = (shift, covered);
                    continue;
                }

                var words = Covered(_read, shapes, shift);
                if (words == 0) return shift;
                if (words < fewest) (clear, fewest) = (shift, words);
            }

        return clear ?? best;
    }

    // Words of the window on top, or of the screen when no window's back lies over them.
    private static bool IsRead(UiLabel label)
    {
        if (!label.IsLive || label.Text == "" || label.VisibleRect is not { Width: > 0, Height: > 0 } rect) return false;
        var hit = PointerRouter.HitTest(rect.Center);
        return hit is null || hit.FindInParents<BaseWindow>() == label.FindInParents<BaseWindow>();
    }

    private static float Covered(List<UiRect> taken, IReadOnlyList<UiRect> shapes, float shift)
    {
        var covered = 0f;
        foreach (var shape in shapes)
        {
            var moved = shape with { Min = shape.Min + new Vector2(0, shift) };
            foreach (var rect in taken)
                if (moved.Overlaps(rect) && moved.Intersection(rect).Size is var overlap) covered += overlap.X * overlap.Y;
        }

        return covered;
    }
}
