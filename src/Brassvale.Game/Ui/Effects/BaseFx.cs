/*
 * Holds a set of emitters on a panel raised by the given height, and replays them together at a
 * position or at a node, whose CustomFXAnchor may shift and scale them.
 */
namespace Brassvale.Game.Ui;

/// <summary>A burst of particles at a place in the world.</summary>
public abstract class BaseFx : BaseView
{
    protected BaseFx(float height, params UiParticles[] emitters)
    {
        Emitters = emitters;
        Add(new WorldPanel { WorldOffset = new Vector3(0, height, 0), Order = -1 }.With(emitters));
    }

    protected IReadOnlyList<UiParticles> Emitters { get; }

    public void Show(Vector3 position)
    {
        (Position, LocalScale) = (position, Vector3.One);
        Play();
    }

    public void Show(Node parent)
    {
        var anchor = parent.Get<CustomFXAnchor>()?.Anchor;
        Show(parent.Position + (anchor?.Position ?? default));
        // Must follow Show, which resets the scale to one.
        if (anchor != null) LocalScale = anchor.Scale;
    }

    public void Play()
    {
        foreach (var emitter in Emitters) emitter.Play();
    }
}
