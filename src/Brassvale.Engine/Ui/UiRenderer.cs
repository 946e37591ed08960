/*
 * Walks the node trees and draws them back to front through one shared painter: world panels
 * first, then the live canvases from the first that a cover leaves in sight. DrawNode recurses
 * with the matrix, tint, greyness and cull rectangle that children inherit, and places each node
 * before reading its matrix. Panels and Covers are scratch lists, filled and emptied within one
 * call of DrawWorldPanels.
 */
using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>Draws the world panels and then the canvases onto a surface of the screen's size.</summary>
public static class UiRenderer
{
    // Badges, shadows and sparks reach past their node's rectangle.
    private const float CullMargin = 400;

    private static readonly UiPainter Painter = new();
    private static readonly List<(WorldPanel Panel, Matrix3x2 Matrix)> Panels = [];
    private static readonly List<UiRect> Covers = [];

    /// <summary>Off while the world itself is not drawn.</summary>
    public static bool DrawsWorldPanels { get; set; } = true;

    static UiRenderer() => Statics.OnReset(() => DrawsWorldPanels = true);

    public static void Draw(SKCanvas canvas) => Draw(canvas, null);

    /// <summary>Draws the interface and notes each draw in the damage record.</summary>
    public static void Draw(SKCanvas canvas, UiDamage? damage)
    {
        var saved = canvas.Save();
        Painter.Begin(canvas, damage);
        var screen = new UiRect(Vector2.Zero, Screen.Size);

        // Beneath a cover, such as the loading screen, nothing would show: a level's windows are not even laid out yet.
        var first = ScreenCover.FirstSeen(UiCanvas.Live, screen);
        if (first == 0 && DrawsWorldPanels && Camera.Main is { IsLive: true }) DrawWorldPanels(screen);
        for (var i = first; i < UiCanvas.Live.Count; i++)
        {
            var root = UiCanvas.Live[i];
            DrawNode(root, root.ParentMatrix, Color.White, grey: false, screen);
        }

        canvas.RestoreToCount(saved);
    }

    private static void DrawWorldPanels(UiRect screen)
    {
        // Only a panel's origin is tested, hence the wide margin, in pixels: at a scale factor of
        // 0.5 it is 400 beyond each edge.
        var near = screen.Inflated(CullMargin * 2 * UiCanvas.ScaleFactor);
        foreach (var panel in WorldPanel.Live)
            if (panel.ParentMatrix is var matrix && near.Contains(matrix.Translation)) Panels.Add((panel, matrix));

        // Within one Order, the panel lower on the screen is drawn later and so lies in front.
        Panels.Sort(static (a, b) =>
            a.Panel.Order != b.Panel.Order ? a.Panel.Order - b.Panel.Order : a.Matrix.M32.CompareTo(b.Matrix.M32));
        if (Panels.Count > 0)
            foreach (var cover in WorldPanelCover.Live)
                if (cover.PixelRect is { } rect && rect.Overlaps(screen)) Covers.Add(rect);
        foreach (var (panel, matrix) in Panels)
            if (!IsCovered(panel, matrix)) DrawNode(panel, matrix, Color.White, grey: false, screen);
        Panels.Clear();
        Covers.Clear();
    }

    /// <summary>
    /// Any overlap hides the whole panel, not just the part beneath the cover.
    /// </summary>
    private static bool IsCovered(WorldPanel panel, in Matrix3x2 parent)
    {
        if (Covers.Count == 0) return false;
        panel.PlaceInParent();
        var bounds = UiRect.Around(panel.PlacedSize, panel.LocalMatrix * parent);
        foreach (var cover in Covers)
            if (cover.Overlaps(bounds)) return true;
        return false;
    }

    private static void DrawNode(UiNode node, in Matrix3x2 parent, Color tint, bool grey, UiRect clip)
    {
        tint *= node.Tint with { A = node.Tint.A * node.Alpha };
        // About one step of 8-bit opacity. Children inherit the tint, so the whole branch is
        // skipped.
        if (tint.A < 0.004f) return;
        node.PlaceInParent();
        var matrix = node.LocalMatrix * parent;
        // Children take this matrix too and shrink along, while PixelMatrix, and with it
        // ScreenRect, stays as it was.
        if (node.DrawScale != 1) matrix = Matrix3x2.CreateScale(node.DrawScale, node.PlacedSize / 2) * matrix;
        if (MathF.Abs(matrix.GetDeterminant()) < 1e-8f) return;
        var bounds = UiRect.Around(node.PlacedSize, matrix);
        // Culls a child laid out in a row, column or grid, with its whole branch, once it is over
        // 100 canvas units outside the clip. Other nodes are drawn wherever they lie.
        if (node.InFlow && node.Parent is UiNode { Flow: not UiFlow.Stack }
                        && !bounds.Inflated(CullMargin / 4 * UiCanvas.ScaleFactor).Overlaps(clip)) return;

        grey |= node.Grey;
        Painter.Enter(matrix, node.PlacedSize, tint, grey);
        node.Draw(Painter);
        if (node.ChildSpan.IsEmpty) return;

        if (node.ClipsChildren) Painter.PushClip(new UiRect(Vector2.Zero, node.PlacedSize));
        // This rectangle serves the culling; PushClip is what cuts the pixels.
        var inner = node.ClipsChildren ? clip.Intersection(bounds) : clip;
        foreach (var child in node.ChildSpan)
            if (child is UiNode { Active: true } ui) DrawNode(ui, matrix, tint, grey, inner);
        if (node.ClipsChildren) Painter.PopClip();

        // The children left their own matrix and tint in the painter. The clip is already popped,
        // so this drawing may pass the node's edge.
        Painter.Enter(matrix, node.PlacedSize, tint, grey);
        node.DrawOverChildren(Painter);
    }
}
