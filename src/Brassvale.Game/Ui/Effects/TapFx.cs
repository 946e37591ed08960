/*
 * Centres itself on a screen position and plays six sparkles; TapFxFactory pools it.
 */
namespace Brassvale.Game.Ui;

/// <summary>The little burst under a tap.</summary>
public sealed class TapFx : BaseUIView
{
    private readonly UiParticles _sparkles = Bursts.Sparkles(6, 380);

    public TapFx() => this.At(Anchors.Center).With(_sparkles);

    public void ShowOnPos(Vector2 position)
    {
        ScreenCenter = position;
        _sparkles.Play();
    }
}
