/*
 * Places a label over a node, then lets a single tween lift and fade it and call the owner's
 * callback at the end.
 */
namespace Brassvale.Game.Ui;

/// <summary>A short text that rises over something and goes.</summary>
public sealed class WorldTextView : BaseView
{
    private const float OffsetY = 0.45f;
    private const float Duration = 0.75f;

    [Inject] private readonly WorldSpaceCanvas _worldSpaceCanvas = null!;

    private readonly UiLabel _text = Kit.Outlined().Saying("");
    private Tween? _tween;

    public WorldTextView() => Add(new WorldPanel { MinScale = 0.9f, Order = 5 }.With(_text));

    public void Show(string text, Node parent, Action<WorldTextView> finished)
    {
        FloatingAnchor.Place<CustomWorldTextAnchor>(this, parent, _worldSpaceCanvas);
        _text.Text = text;
        // A reused view may still hold an earlier tween, and two at once would both write
        // Position.
        _tween?.Kill();
        _tween = Tweens.From(() => Position, Duration, (start, t) =>
        {
            Position = start + Vector3.UnitY * (OffsetY * t);
            // Alpha stays 1 until t = 0.8 and then falls evenly: at t = 0.9 it is 0.5.
            _text.Alpha = MathX.Clamp01((1 - t) * 5);
        }, this).SetEase(Ease.Linear).OnComplete(() => finished(this));
    }
}
