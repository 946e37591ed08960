namespace Brassvale.Game.Tutorials;

// Where the bubble stands: low on the screen, unless a control that takes a press lies there; then as high as it
// goes below what stands at the top, out of the way of the controls and of what they act on.
public sealed partial class TutorialWindow
{
    private const float Low = 330, Clearance = 30, Edge = 40;

    // The windows beneath may still be growing into place when a tip starts.
    private const float SettleSeconds = 0.5f;

    private float _settling;
    private Vector2 _placedFor;

    /// <summary>The speaker and the bubble, as they lie on the screen.</summary>
    public UiRect BubbleRect => _speech.ScreenRect;

    private void StartPlacing()
    {
        _settling = SettleSeconds;
        Place();
    }

    private void KeepPlaced()
    {
        if (_settling <= 0 && _placedFor == Screen.Size) return;
        _settling -= Time.UnscaledDelta;
        Place();
    }

    private void Place()
    {
        _placedFor = Screen.Size;
        var controls = Controls();
        var (screen, scale, height) = (ScreenRect, UiCanvas.ScaleFactor, _speech.Size.Y);
        var width = _speech.Size.X * scale;
        var (lowest, highest) = (height / 2 + Edge, screen.Height / scale - height / 2 - Edge);

        // The bubble is anchored by its middle, in canvas units above the bottom edge.
        float Covered(float middle)
        {
            var bubble = new UiRect(new Vector2(screen.Center.X - width / 2, screen.Min.Y + (middle - height / 2) * scale),
                new Vector2(width, height * scale));
            var area = 0f;
            foreach (var control in controls)
            {
                var overlap = bubble.Intersection(control);
                area += overlap.Width * overlap.Height;
            }

            return area < 1 ? 0 : area;
        }

        var best = Math.Clamp(Low, lowest, highest);
        var bestCovered = Covered(best);
        if (bestCovered > 0)
        {
            foreach (var control in controls)
            {
                var (top, bottom) = ((control.Max.Y - screen.Min.Y) / scale, (control.Min.Y - screen.Min.Y) / scale);
                foreach (var middle in new[] { top + Clearance + height / 2, bottom - Clearance - height / 2 })
                {
                    var at = Math.Clamp(middle, lowest, highest);
                    var covered = Covered(at);
                    if (covered < bestCovered || (covered == bestCovered && at > best)) (best, bestCovered) = (at, covered);
                }
            }
        }

        _speech.On(Anchors.Bottom, 0, best);
    }

    /// <summary>What a press may land on in the windows and bars beneath, and what their windows ask to keep clear.</summary>
    private List<UiRect> Controls()
    {
        List<UiRect> rects = [];
        if (FindInParents<LevelUI>() is not { } ui) return rects;
        foreach (var layer in ui.ChildSpan)
        {
            if (layer == ui.HudLayer || !layer.Active) continue;
            foreach (var button in layer.FindAll<BaseButton>())
                if (!button.IsUnder(this) && (button.Callback ?? button.OnDown) != null && Drawn(button) is { } rect) rects.Add(rect);
            foreach (var mark in layer.FindAll<KeepClearOfTips>())
                if (mark.Node is UiNode { VisibleRect: { Width: > 0, Height: > 0 } rect }) rects.Add(rect);
        }

        return rects;
    }

    /// <summary>What the player sees of a button: a wide pad that shows only a small face is only that face.</summary>
    private static UiRect? Drawn(BaseButton button)
    {
        UiRect? union = null;
        foreach (var graphic in button.FindAll<UiGraphic>())
        {
            var rect = graphic.VisibleRect;
            if (rect.Width <= 0 || rect.Height <= 0) continue;
            union = union is { } so ? UiRect.Between(Vector2.Min(so.Min, rect.Min), Vector2.Max(so.Max, rect.Max)) : rect;
        }

        return union;
    }
}
