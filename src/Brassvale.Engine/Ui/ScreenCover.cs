namespace Brassvale.Engine;

/// <summary>
/// Rides on an interface node that paints every pixel of its rectangle. While that rectangle fills the screen at full
/// strength, the canvases beneath the node's own and the world panels are not drawn: nobody could see them.
/// </summary>
public sealed class ScreenCover : Component
{
    internal static readonly Roster<ScreenCover> Live = new();

    static ScreenCover() => Statics.OnReset(Live.Clear);

    /// <summary>The index in <paramref name="canvases"/> of the highest canvas that a cover hides the screen from.</summary>
    internal static int FirstSeen(List<UiCanvas> canvases, UiRect screen)
    {
        var first = 0;
        foreach (var cover in Live)
            if (cover.Hides(screen) && cover.CanvasOf() is { } canvas)
                first = Math.Max(first, canvases.IndexOf(canvas));
        return first;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private UiCanvas? CanvasOf()
    {
        for (var node = Node; node != null; node = node.Parent)
            if (node is UiCanvas canvas) return canvas;
        return null;
    }

    private bool Hides(UiRect screen)
    {
        if (Node is not UiNode node || !Spans(node, screen)) return false;
        for (UiNode? up = node; up != null; up = up.Parent as UiNode)
            if (up.Alpha < 1 || up.Tint.A < 1 || up.DrawScale != 1 || up.ClipsChildren && up != node && !Spans(up, screen)) return false;
        return true;
    }

    // Every corner of the screen falls inside the node, however it is scaled or turned.
    private static bool Spans(UiNode node, UiRect screen)
    {
        var size = node.Size;
        foreach (var corner in (ReadOnlySpan<Vector2>)[screen.Min, screen.Max, new(screen.Min.X, screen.Max.Y), new(screen.Max.X, screen.Min.Y)])
        {
            var local = node.FromScreen(corner);
            if (local.X < -0.5f || local.Y < -0.5f || local.X > size.X + 0.5f || local.Y > size.Y + 0.5f) return false;
        }

        return true;
    }
}
