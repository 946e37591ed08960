/*
 * Makes a map point drive a clip player and two optional effects. Init subscribes to the point's
 * events, and both handlers go through Switch, which changes the clip and trades one effect for
 * the other. Each Init adds handlers, so call it once.
 */
namespace Brassvale.Game.Actors;

/// <summary>Plays a clip and an effect as a map point becomes busy or free.</summary>
public sealed class OnPointAnimationTrigger : BaseView
{
    public PointView? PointView { get; init; }
    public ClipPlayer? Animation { get; init; }
    public string BusyPointAnimName { get; init; } = "";
    public string FreePointAnimName { get; init; } = "";
    public UiParticles? OnBusyParticle { get; init; }
    public UiParticles? OnFreeParticle { get; init; }

    public override void Init()
    {
        if (PointView is null || Animation is null)
        {
            Log.Warning($"Some of components is NULL {this}");
            return;
        }
        PointView.OnBusy += _ => Switch(BusyPointAnimName, OnBusyParticle, OnFreeParticle);
        PointView.OnFree += _ => Switch(FreePointAnimName, OnFreeParticle, OnBusyParticle);
    }

    private void Switch(string clip, UiParticles? started, UiParticles? stopped)
    {
        // A state without a clip name stops the player. Animation can't be null here, since Init
        // subscribes only after checking it.
        if (clip.Length == 0) Animation!.Stop();
        else Animation!.Play(clip);
        started?.Play();
        stopped?.Stop();
    }
}
