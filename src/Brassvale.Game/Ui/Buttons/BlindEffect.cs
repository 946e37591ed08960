namespace Brassvale.Game.Ui;

/// <summary>A shimmer in the shape of what it lies on, to draw the eye.</summary>
public sealed class BlindEffect : BaseUIView, IUpdatable
{
    private UiGraphic? _image;

    public BlindEffect() => this.Cover();

    /// <summary>Without one, the parent or the parent button's back is the mask.</summary>
    public UiGraphic? MaskImage { get; init; }

    /// <summary>Answers null, and switches itself off, when there is nothing to take the shape of.</summary>
    public BlindEffect? Init(bool activate)
    {
        var mask = MaskImage ?? Parent as UiGraphic ?? (Parent as BaseButton)?.Back;
        Active = activate && mask != null;
        if (mask is null) return null;
        _image ??= Add<UiGraphic>(mask is UiImage ? new UiImage() : new UiShape());
        if (mask is UiImage image) ((UiImage)_image).Sprite = image.Sprite;
        if (mask is UiShape shape) ((UiShape)_image).Radius = shape.Radius;
        if (MaskImage != null)
            (Anchoring, Width, Height, Offset) = (mask.Anchoring ?? Anchoring, mask.Width, mask.Height, mask.Offset);
        return this;
    }

    public void Update(float deltaTime) => Alpha = 0.22f + 0.22f * MathF.Sin(Time.UnscaledNow * 5);
}
