/*
 * Drives all parts by one shared progress, 0 in place and 1 fully away, which both directions
 * tween through Show; the window's rectangle plays no part.
 */
namespace Brassvale.Game.Ui;

/// <summary>Takes each part of the HUD off the screen by its nearest edge, and brings it back.</summary>
public sealed class HudSlideAnimation : BaseUIAnimation
{
    private readonly (UiNode Part, Vector2 Away)[] _parts;
    private float _gone;

    public HudSlideAnimation(params (UiNode Part, Vector2 Away)[] parts) =>
        (_parts, DurationShow, DurationHide, CurveShow, CurveHide) = (parts, 0.22f, 0.18f, Ease.OutCubic, Ease.InQuad);

    public override void PlayOpenAnimation(UiNode? windowRect, Action? callback) =>
        Play(Tweens.Value(_gone, 0, DurationShow, Show, this), CurveShow, callback);

    public override void PlayCloseAnimation(UiNode? windowRect, Action? callback) =>
        Play(Tweens.Value(_gone, 1, DurationHide, Show, this), CurveHide, callback);

    private void Show(float gone)
    {
        // Remembered so that a reversal halfway starts from where the parts stand.
        _gone = gone;
        // Alpha falls slowly at first: at 0.5 a part is half its way out but still 0.75 opaque.
        foreach (var (part, away) in _parts) (part.Offset, part.Alpha) = (away * gone, 1 - gone * gone);
    }
}
