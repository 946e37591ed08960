namespace Brassvale.Game.Tutorials;

// Where the bubble stands: low on the screen, unless a control that takes a press lies there; then beside it, or as
// high as it goes below what stands at the top, out of the way of the controls and of what they act on.
public sealed partial class TutorialWindow
{
    private const float Low = 330, Clearance = 30, Edge = 40;

    // A tip waits for the windows beneath to grow or slide into place, but not for ever.
    private const float SettleSeconds = 0.5f;

    private float _waited;
    private Vector2? _placedFor;
    private bool _placing;

    /// <summary>The speaker and the bubble, as they lie on the screen.</summary>
    public UiRect BubbleRect => _speech.ScreenRect;

    /// <summary>The bubble stays out of sight until it knows where to stand.</summary>
    private void StartPlacing()
    {
        (_waited, _placedFor, _placing) = (0, null, true);
        _speech.Alpha = 0;
        KeepPlaced();
    }

    private void StopPlacing() => _placing = false;

    private void KeepPlaced()
    {
        if (!_placing || _placedFor == Screen.Size) return;
        var (controls, moving) = Controls();
        if (moving && _waited < SettleSeconds)
        {
            _waited += Time.UnscaledDelta;
            return;
        }

        if (_placedFor is null)
        {
            _speech.Alpha = 1;
            _speech.Pop(0.06f);
        }

        _placedFor = Screen.Size;
        Place(controls);
    }

    /// <summary>
    /// Low in the middle if that covers nothing; else beside what it would cover, at the same height; else as high as
    /// it goes. Where every place covers something, the one that covers least.
    /// </summary>
    private void Place(List<UiRect> controls)
    {
        // In canvas units from the bottom left corner; the bubble is anchored by its middle.
        var (screen, scale, size) = (ScreenRect, UiCanvas.ScaleFactor, _speech.Size);
        var room = screen.Size / scale;
        var (low, high) = (size / 2 + new Vector2(Edge), room - size / 2 - new Vector2(Edge));

        // On a screen hardly wider than the bubble it keeps to the middle.
        if (high.X < low.X) low.X = high.X = room.X / 2;
        high.Y = MathF.Max(high.Y, low.Y);
        var home = Vector2.Clamp(new Vector2(room.X / 2, Low), low, high);
        var boxes = controls.ConvertAll(control => new UiRect((control.Min - screen.Min) / scale, control.Size / scale));

        List<float> across = [home.X], up = [home.Y];
        foreach (var box in boxes)
        {
            across.AddRange([box.Min.X - Clearance - size.X / 2, box.Max.X + Clearance + size.X / 2]);
            up.AddRange([box.Max.Y + Clearance + size.Y / 2, box.Min.Y - Clearance - size.Y / 2]);
        }

        // It moves along the bottom or up the middle, never both.
        var (best, bestCost) = (home, (float.MaxValue, 0f));
        foreach (var at in across.Select(x => new Vector2(x, home.Y)).Concat(up.Select(y => new Vector2(home.X, y))))
        {
            var place = Vector2.Clamp(at, low, high);
            var cost = (Covered(place), place.Y == home.Y ? MathF.Abs(place.X - home.X) : room.X + high.Y - place.Y);
            if (cost.CompareTo(bestCost) < 0) (best, bestCost) = (place, cost);
        }

        _speech.On(Anchors.BottomLeft, best.X, best.Y);
        return;

        float Covered(Vector2 middle)
        {
            var bubble = new UiRect(middle - size / 2, size);
            var area = 0f;
            foreach (var box in boxes)
            {
                var overlap = bubble.Intersection(box);
                area += overlap.Width * overlap.Height;
            }

            return area < 1 ? 0 : area;
        }
    }

    /// <summary>
    /// What must stay clear of the bubble in the windows and bars beneath, and whether a window there is still moving
    /// into place.
    /// </summary>
    private (List<UiRect> Controls, bool Moving) Controls()
    {
        List<UiRect> rects = [];
        var moving = false;
        if (FindInParents<LevelUI>() is not { } ui) return (rects, moving);
        foreach (var layer in ui.ChildSpan)
        {
            if (layer == ui.HudLayer || layer is not UiNode { Active: true } node) continue;
            foreach (var animation in node.FindAll<BaseUIAnimation>())
                moving |= animation.IsPlaying && !animation.Node.IsUnder(this);
            ClearOf.MustStayClear(node, rects, overlay: this);
        }

        return (rects, moving);
    }
}
