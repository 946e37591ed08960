namespace Brassvale.Game.MiniGame;

/// <summary>A star that is grey until it is earned, and swells when it is.</summary>
public sealed class StarUIView : BaseUIView
{
    private readonly UiImage _image = Kit.Icon("Star", 150);

    public StarUIView() => this.Size(150).With(_image.Cover());

    public bool IsActive => !_image.Grey;

    public new void Active()
    {
        _image.Grey = false;
        _image.TweenPunchScale(0.3f, 0.3f);
    }

    public void Deactive() => _image.Grey = true;

    public void Clear() => _image.KillTweens(complete: true);
}
