namespace Brassvale.Game.Framework;

/// <summary>
/// What a notice on the screen must leave clear: every button that takes a press and, where asked, the header of every
/// window, its title and close button. Where it can, it also leaves clear the words that the player reads on top.
/// Rectangles are screen pixels, y up.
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
            foreach (var button in canvas.FindAll<BaseButton>())
                if (TakesPress(button))
                    _taken.Add(button.VisibleRect);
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
    /// A button the player sees and can press where it stands: live, answering a press (if only to say why it cannot),
    /// not beneath another window, and no back that covers the whole screen.
    /// </summary>
    public static bool TakesPress(BaseButton button)
    {
        if (!button.IsLive || !(button.Interactable || button.OnRefused != null)) return false;
        var rect = button.VisibleRect;
        if (rect.Width <= 0 || rect.Height <= 0 || rect.Width * rect.Height > 0.9f * Screen.Width * Screen.Height) return false;
        return PointerRouter.HitTest(rect.Center) is { } hit && (hit == button || hit.IsUnder(button));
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
