namespace Brassvale.Game.Ui;

/// <summary>Plays pooled effects and takes each back two seconds later.</summary>
public abstract class TimedFxFactory<T>(Pool<T> pool) where T : BaseFx
{
    private const float Lifetime = 2;

    public void Spawn(Node transform) => Take(transform).Show(transform);

    public void Spawn(Vector3 cords) => Take(null).Show(cords);

    /// <summary>Fits an effect to what it is about to be shown at.</summary>
    protected virtual void Prepare(T effect, Node? target) { }

    protected T Take(Node? target)
    {
        var effect = pool.Spawn();
        Prepare(effect, target);
        InvokeSystem.StartInvoke(() => pool.Despawn(effect), Lifetime);
        return effect;
    }
}
