/*
 * Grows a window from ShowStartScale to full size and shrinks it towards HideEndScale, on the
 * given rectangle or else CacheRect.
 */
namespace Brassvale.Game.Ui;

public sealed class ScaleGuiAnim : BaseUIAnimation
{
    public float ShowStartScale { get; set; } = 0.5f;
    public float HideEndScale { get; set; } = 0.7f;

    public override void PlayOpenAnimation(UiNode? windowRect, Action? callback) =>
        Play((windowRect ?? CacheRect).Scaled(ShowStartScale).TweenScale(1, DurationShow), CurveShow, callback);

    public override void PlayCloseAnimation(UiNode? windowRect, Action? callback) =>
        Play((windowRect ?? CacheRect).TweenScale(HideEndScale, DurationHide), CurveHide, callback);

    /// <summary>
    /// Takes over times, curves and scales, but not Target or IgnoreOnStart, which can only be set
    /// at creation. A null source changes nothing, and the same instance comes back for chaining.
    /// </summary>
    public ScaleGuiAnim CopyFrom(ScaleGuiAnim? source)
    {
        if (source is null) return this;
        (DurationShow, DurationHide, CurveShow, CurveHide) =
            (source.DurationShow, source.DurationHide, source.CurveShow, source.CurveHide);
        (ShowStartScale, HideEndScale) = (source.ShowStartScale, source.HideEndScale);
        return this;
    }
}
