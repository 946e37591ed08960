namespace Brassvale.Game.Ui;

/// <summary>A backdrop that covers its parent without distortion.</summary>
public sealed class ImageFillToScreen : BaseUIView
{
    /// <summary>The picture must be opaque: what lies beneath is not drawn while it fills the screen.</summary>
    public ImageFillToScreen(string sprite)
    {
        this.Cover().With(new UiImage(sprite) { Fit = ImageFit.Cover });
        Attach(new ScreenCover());
    }
}
