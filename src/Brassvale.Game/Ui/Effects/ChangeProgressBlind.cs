namespace Brassvale.Game.Ui;

/// <summary>Flashes the bar fill that carries it, with a sparkle at the end of the filled part.</summary>
public sealed class ChangeProgressBlind : Component
{
    private UiGraphic? _image;
    private UiParticles? _uiParticle;
    private Color _color;
    private Tween? _tween;

    public void Init()
    {
        _image = Node.Get<UiGraphic>();
        if (_image is null) return;
        _color = _image.Color;
        _uiParticle = _image.Find<UiParticles>() ?? _image.Add(Bursts.Sparkles(6, 300));
    }

    public void Play()
    {
        if (_image is not { } image) return;
        _tween?.Kill();
        image.Color = Color.White;
        _tween = Tweens.To(() => image.Color, color => image.Color = color, _color, 0.5f, image);
        _uiParticle?.On(new Vector2(image.Fill, 0.5f)).Play();
    }
}
