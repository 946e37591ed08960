/*
 * Fades between zero and the alpha that the node had at Init, which must therefore run before the
 * first opening sets the alpha to zero; closing starts from the present alpha.
 */
namespace Brassvale.Game.Ui;

/// <summary>Fades the node that carries it.</summary>
public sealed class AlphaGuiAnimation : BaseUIAnimation
{
    private float _defaultAlpha = 1;

    private UiNode Faded => (UiNode)Node;

    public override void Init() => _defaultAlpha = Faded.Alpha;

    public override void PlayOpenAnimation(UiNode? windowRect, Action? callback) =>
        Play(Faded.Faded(0).TweenFade(_defaultAlpha, DurationShow), CurveShow, callback);

    public override void PlayCloseAnimation(UiNode? windowRect, Action? callback) =>
        Play(Faded.TweenFade(0, DurationHide), CurveHide, callback);
}
