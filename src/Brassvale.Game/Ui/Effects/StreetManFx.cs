/*
 * Keeps a twinkle on a moving node: Spawn records which node each effect follows, Tick copies that
 * node's position, and Remove ends both.
 */
namespace Brassvale.Game.Ui;

/// <summary>A twinkle that marks a passer-by until its owner removes it.</summary>
public sealed class StreetManFx() : BaseFx(0.3f, Bursts.Twinkle(new Vector2(100, 160)));

public sealed class StreetManFxFactory(Pool<StreetManFx> pool) : ITickableSystem
{
    private readonly Dictionary<StreetManFx, Node> _followed = [];

    public StreetManFx Spawn(Node transform)
    {
        var effect = pool.Spawn();
        effect.Show(transform);
        _followed[effect] = transform;
        return effect;
    }

    public void Remove(StreetManFx? view)
    {
        // Despawns only what is still recorded, so null or a repeated removal does nothing.
        if (view != null && _followed.Remove(view)) pool.Despawn(view);
    }

    public void Tick(float deltaTime)
    {
        foreach (var (effect, followed) in _followed) effect.Position = followed.Position;
    }
}
