/*
 * Tweens the offset of the window's rectangle, or of CacheRect without one, between zero and a
 * point one sheet size away.
 */
namespace Brassvale.Game.Ui;

/// <summary>Slides a sheet in from the edge that it sits at.</summary>
public sealed class PositionGuiAnim : BaseUIAnimation
{
    public PositionGuiAnim() => (DurationShow, DurationHide, CurveShow, CurveHide) = (0.2f, 0.12f, Ease.OutCubic, Ease.InQuad);

    public override void PlayOpenAnimation(UiNode? windowRect, Action? callback)
    {
        var rect = windowRect ?? CacheRect;
        // Opening starts from fully away, even if a close was cut short; closing starts from the
        // present offset.
        rect.Offset = Away(rect);
        Play(rect.TweenOffset(Vector2.Zero, DurationShow), CurveShow, callback);
    }

    public override void PlayCloseAnimation(UiNode? windowRect, Action? callback)
    {
        var rect = windowRect ?? CacheRect;
        Play(rect.TweenOffset(Away(rect), DurationHide), CurveHide, callback);
    }

    /// <summary>
    /// A wide screen moves a sheet 600 wide by (600, 0), to the right; otherwise it goes down by
    /// its height.
    /// </summary>
    private static Vector2 Away(UiNode rect) => ScreenShape.IsWide ? new Vector2(rect.Size.X, 0) : new Vector2(0, -rect.Size.Y);
}
