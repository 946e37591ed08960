using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>Contain shows the whole sprite undistorted; Cover fills the rectangle and cuts off the rest.</summary>
public enum ImageFit { Contain, Cover, Stretch }

/// <summary>A sprite in a rectangle. Given only one side, it takes the other from the sprite.</summary>
public class UiImage : UiGraphic
{
    private const float DefaultSide = 128;

    private Sprite? _sprite;

    public UiImage(string? spriteName = null) => SpriteName = spriteName;

    /// <summary>Looked up when first needed, so a tree may be built before its pictures are registered.</summary>
    public string? SpriteName
    {
        get;
        set
        {
            if (field == value) return;
            (field, _sprite) = (value, null);
            if (Width is null || Height is null) InvalidateLayout();
        }
    }

    public Sprite? Sprite
    {
        get => _sprite ??= string.IsNullOrEmpty(SpriteName) ? null : Sprites.Find(SpriteName);
        set
        {
            SpriteName = value?.Name;
            _sprite = value;
        }
    }

    public ImageFit Fit { get; set; }

    /// <summary>Has the drawings of the images shown under this node read on another thread, before they are first drawn.</summary>
    public static void ReadAhead(Node under) =>
        Sprites.ReadAhead(under.FindAll<UiImage>().Select(image => image.Sprite).OfType<Sprite>());

    /// <summary>It names a sprite that does not exist.</summary>
    public bool IsMissing => !string.IsNullOrEmpty(SpriteName) && Sprite is null;

    private float Aspect => Sprite?.Aspect ?? 1;

    protected override float MeasureWidth() => (Height ?? DefaultSide) * Aspect;

    protected override float MeasureHeight(float width) =>
        Width is null && Fit == ImageFit.Contain ? DefaultSide : width / Aspect;

    protected internal override void Draw(UiPainter painter)
    {
        var box = painter.Size;
        if (IsMissing) painter.DrawCircle(box.X / 2, box.Y / 2, MathF.Min(box.X, box.Y) / 2, painter.Fill(0xff00ff));
        if (Sprite is not { } sprite || Fill <= 0 || Color.A <= 0) return;

        var height = Fit == ImageFit.Cover ? MathF.Max(box.Y, box.X / sprite.Aspect) : MathF.Min(box.Y, box.X / sprite.Aspect);
        var size = Fit == ImageFit.Stretch ? box : new Vector2(height * sprite.Aspect, height);
        var rect = new UiRect((box - size) / 2, size);
        var clipped = Fill < 1 || Fit == ImageFit.Cover;
        if (clipped)
        {
            var whole = rect.Intersection(new UiRect(Vector2.Zero, box));
            painter.PushClip(FillMode == FillMode.Ring ? whole : FilledPart(whole));
            if (FillMode == FillMode.Ring && Fill < 1) painter.ClipWedge(box, Fill);
        }

        // Picked by the resting size, so that a window that pops open does not render each picture at every size on the way.
        painter.DrawSprite(sprite, SKRect.Create(rect.Min.X, rect.Min.Y, size.X, size.Y), Color,
            size.Y * MathF.Max(painter.Scale * 0.9f, UiCanvas.ScaleFactor));
        if (clipped) painter.PopClip();
    }
}
