/*
 * Paints a box in layers from the back: shadow, lip, face, gloss and border, each through DrawBox,
 * which settles the corners. Draw first turns the fill into a rectangle, or hands over to DrawRing
 * for a pie or arc. The gradient shader is native, kept between draws, rebuilt when its colours or
 * height change and let go in OnDestroy.
 */
using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>
/// A rounded box: panel, button face, bar or disc. With a ring fill it is a pie, or an arc if it has a thickness.
/// </summary>
public class UiShape : UiGraphic
{
    /// <summary>A radius that makes the ends half circles at any size.</summary>
    public const float Pill = 10000;

    private static readonly Color ShadowColor = new(0.06f, 0.09f, 0.22f, 0.22f);
    private static readonly SKPoint[] Radii = new SKPoint[4];

    private SKShader? _gradient;
    private (Color Top, Color Bottom, float Height) _gradientKey;

    public UiShape() { }

    public UiShape(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }
    public bool SquareTop { get; set; }
    public bool SquareBottom { get; set; }
    public Color BorderColor { get; set; }
    public float BorderWidth { get; set; }

    /// <summary>When set, the colour runs from <see cref="UiGraphic.Color"/> at the top to this.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The height of a darker edge along the bottom.</summary>
    public float Lip { get; set; }

    /// <summary>The strength of a highlight across the upper half.</summary>
    public float Gloss { get; set; }

    /// <summary>How far a soft-coloured copy shows below the shape.</summary>
    public float Shadow { get; set; }
    public float RingThickness { get; set; }

    protected internal override void Draw(UiPainter painter)
    {
        var (width, height) = (painter.Size.X, painter.Size.Y);
        if (Fill <= 0 || width <= 0 || height <= 0) return;
        if (FillMode == FillMode.Ring)
        {
            DrawRing(painter);
            return;
        }

        // A nearly empty bar is a cut-off round end, not a sliver that pokes out of its track.
        var part = FilledPart(new UiRect(Vector2.Zero, painter.Size));
        // The smallest side that still holds the full rounding. A bar of 200 by 20 with Pill gives
        // 20: if 10 units of its width are filled, the body is drawn 20 wide and clipped to 10.
        var least = MathF.Min(Radius * 2, MathF.Min(width, height));
        var cut = Fill < 1 && MathF.Min(part.Width, part.Height) < least;
        if (cut) painter.PushClip(part);
        DrawBody(painter, new SKRect(0, MathF.Min(part.Min.Y, height - least), MathF.Max(part.Width, least), height));
        if (cut) painter.PopClip();
    }

    protected override void OnDestroy() => _gradient?.Dispose();

    private void DrawBody(UiPainter painter, SKRect rect)
    {
        var radius = MathF.Min(Radius, MathF.Min(rect.Width, rect.Height) / 2);
        if (Shadow > 0)
            DrawBox(painter, rect with { Top = rect.Top + Shadow, Bottom = rect.Bottom + Shadow }, radius,
                painter.Fill(ShadowColor));
        // The darker box starts lower, so it can't peek out round the face's top corners; the face
        // then covers all but its bottom strip. Bright colours darken less: white has a sum of 2
        // and takes 0.16.
        if (Lip > 0)
            DrawBox(painter, rect with { Top = rect.Top + Lip }, radius,
                painter.Fill(Color.Darker(Color.R + Color.G > 1.85f ? 0.16f : 0.3f)));

        var face = rect with { Bottom = rect.Bottom - Lip };
        if (BottomColor is { } bottom)
        {
            // Resolve has multiplied the group's opacity into the alpha, so the colour's own is
            // put back and the paint applies the group's once. At a group opacity of 0.5 the face
            // would otherwise show at 0.25. It also lets the shader survive a fade.
            var shader = Gradient(painter.Resolve(Color).WithAlpha(Color.A), painter.Resolve(bottom).WithAlpha(bottom.A), face.Bottom);
            DrawBox(painter, face, radius, painter.Shaded(shader, painter.Resolve(Color.White).A));
        }
        else if (Color.A > 0) DrawBox(painter, face, radius, painter.Fill(Color));

        if (Gloss > 0)
        {
            // A face 60 high gives an inset of 6, and a shine from 6 to 27.6 below its top. One
            // too narrow for the side insets gets none.
            var inset = MathF.Min(face.Height * 0.1f, 12);
            var shine = new SKRect(face.Left + inset * 1.3f, face.Top + inset, face.Right - inset * 1.3f,
                face.Top + face.Height * 0.46f);
            if (shine.Width > 0)
                DrawBox(painter, shine, MathF.Max(radius - inset, 0), painter.Fill(Color.White.WithAlpha(Gloss * Color.A)));
        }

        if (BorderWidth <= 0) return;
        // A stroke straddles its outline, so moving it in by half the width keeps the border's
        // outer edge on the box.
        rect.Inflate(-BorderWidth / 2, -BorderWidth / 2);
        DrawBox(painter, rect, MathF.Max(radius - BorderWidth / 2, 0), painter.Stroke(BorderColor, BorderWidth));
    }

    private void DrawBox(UiPainter painter, SKRect rect, float radius, SKPaint paint)
    {
        // Clamped again because the lip, face and shine are shorter than the body that the radius
        // was fitted to.
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);
        if (radius <= 0) painter.DrawRect(rect, paint);
        else if (!SquareTop && !SquareBottom) painter.DrawRoundRect(rect, radius, paint);
        else
        {
            Radii[0] = Radii[1] = SquareTop ? default : new SKPoint(radius, radius);
            Radii[2] = Radii[3] = SquareBottom ? default : new SKPoint(radius, radius);
            painter.DrawRoundRect(rect, Radii, paint);
        }
    }

    private void DrawRing(UiPainter painter)
    {
        // The stroke is centred on this radius: a node of 100 with a thickness of 10 gives 45, and
        // the ring's outer edge touches the node's at 50.
        var radius = (MathF.Min(painter.Size.X, painter.Size.Y) - RingThickness) / 2;
        var center = painter.Size / 2;
        var oval = new SKRect(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);
        var paint = RingThickness > 0 ? painter.Stroke(Color, RingThickness) : painter.Fill(Color);
        // A partial fill runs clockwise from the top. Without a thickness the arc is joined to the
        // centre, which makes the pie.
        if (Fill >= 1) painter.DrawOval(oval, paint);
        else painter.DrawArc(oval, -90, 360 * Fill, useCenter: RingThickness <= 0, paint);
    }

    private SKShader Gradient(Color top, Color bottom, float height)
    {
        // Reuse also keeps the damage key steady: a new shader object gets a new id, so rebuilding
        // on each draw would make an unchanged shape look changed.
        if (_gradient != null && _gradientKey == (top, bottom, height)) return _gradient;
        _gradient?.Dispose();
        _gradientKey = (top, bottom, height);
        return _gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, height), [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp);
    }
}
