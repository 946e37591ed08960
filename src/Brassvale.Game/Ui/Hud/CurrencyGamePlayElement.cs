namespace Brassvale.Game.Ui;

/// <summary>Where the flying icons of a currency land.</summary>
public sealed class CurrencyGamePlayElement(GamePlayElement type) : BaseGamePlayElement(type)
{
    private Tween? _tweenColor, _tweenScale;

    public UiNode? AnimatingRect { get; init; }
    public UiGraphic? Flash { get; init; }
    public UiParticles? Particle { get; init; }

    /// <summary>Reacts to one arrival; several in a row add up.</summary>
    public void AnimateGetResource()
    {
        if (Particle is { IsPlaying: false }) Particle.Play();
        if (Flash != null)
        {
            _tweenColor?.Kill();
            Flash.Color = Color.White.WithAlpha(Flash.Color.A + 0.1f);
            _tweenColor = Flash.TweenColor(Color.Clear, 0.5f);
        }

        if (AnimatingRect is null) return;
        _tweenScale?.Kill();
        AnimatingRect.LocalScale *= 0.94f;
        _tweenScale = AnimatingRect.TweenScale(1, 0.3f);
    }
}
