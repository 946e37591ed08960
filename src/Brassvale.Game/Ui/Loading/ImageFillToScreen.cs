namespace Brassvale.Game.Ui;

/// <summary>A backdrop that covers its parent without distortion.</summary>
public sealed class ImageFillToScreen : BaseUIView
{
    public ImageFillToScreen(string sprite) => this.Cover().With(new UiImage(sprite) { Fit = ImageFit.Cover });
}
