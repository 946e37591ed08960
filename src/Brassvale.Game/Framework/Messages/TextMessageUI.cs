namespace Brassvale.Game.Framework;

public sealed class TextMessageUI : BaseUIView
{
    public const float Step = 120;
    private const float DURATION = 2;
    private const float GlideDuration = 0.5f;

    private readonly UiLabel _text = Kit.Outlined().Saying("");
    private Tween? _moveTween;

    public TextMessageUI() => this.At(Anchors.Center).MaxWidth(1300).With(
        new UiShape(Theme.Ink.WithAlpha(0.92f), 52).MinHeight(104).Pad(50, 14).With(_text));

    public string Text => _text.Text;

    public void Show(string text, Action<TextMessageUI> finished)
    {
        (_text.Text, Offset, Alpha) = (text, Vector2.Zero, 1);
        Move(Step, GlideDuration);

        // The fade ends the message, not the glide, which a newer message may interrupt.
        Tweens.Value(1, 0, GlideDuration, alpha => Alpha = alpha, this).SetDelay(DURATION).SetEase(Ease.InQuad)
            .OnStart(() => Move(Offset.Y + Step, GlideDuration)).OnComplete(() => finished(this));
    }

    public void Move(float newY, float duration = 0.2f)
    {
        _moveTween?.Kill();
        _moveTween = this.TweenLocalMove(new Vector3(0, newY, 0), duration);
    }
}
