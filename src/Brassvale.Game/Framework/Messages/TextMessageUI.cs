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

    /// <summary>Takes the text, unseen, so that its size is known before it is placed.</summary>
    public void Prepare(string text) => (_text.Text, Offset, Alpha) = (text, Vector2.Zero, 0);

    /// <summary>
    /// Where the plate would stand, on the screen, from resting at <paramref name="y"/> until it has risen away from
    /// <paramref name="y"/> + <paramref name="rise"/>.
    /// </summary>
    public UiRect Span(float y, float rise)
    {
        var rect = ScreenRect;
        var pixels = Size.Y > 0 ? rect.Height / Size.Y : UiCanvas.ScaleFactor;
        return rect with
        {
            Min = rect.Min + new Vector2(0, (y - Offset.Y) * pixels),
            Size = rect.Size + new Vector2(0, rise * pixels),
        };
    }

    /// <summary>Rises from <paramref name="from"/> by a step, stays a while and floats away.</summary>
    public void Show(float from, Action<TextMessageUI> finished)
    {
        (Offset, Alpha) = (new Vector2(0, from), 1);
        Move(from + Step, GlideDuration);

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
