/*
 * Spawns pooled tap effects under a parent that SetShowParent must supply first, and takes each
 * back after 2.5 seconds or at once through HideAllTapParticles.
 */
namespace Brassvale.Game.Ui;

public sealed class TapFxFactory(Pool<TapFx> pool)
{
    private const float Lifetime = 2.5f;

    private readonly Dictionary<TapFx, Action> _removals = [];
    private UiNode? _showParent;

    public void SetShowParent(UiNode parent) => _showParent = parent;

    public void Spawn(Vector2 position)
    {
        if (_showParent is null) return;
        var effect = _showParent.Add(pool.Spawn());
        effect.ShowOnPos(position);
        // Keeps the very delegate that was scheduled, so that it can be cancelled later.
        InvokeSystem.StartInvoke(_removals[effect] = () => Remove(effect), Lifetime);
    }

    public void HideAllTapParticles()
    {
        // Loops over a copy because Remove takes entries out of the dictionary.
        foreach (var (effect, removal) in _removals.ToArray())
        {
            InvokeSystem.CancelInvoke(removal);
            Remove(effect);
        }
    }

    private void Remove(TapFx effect)
    {
        _removals.Remove(effect);
        pool.Despawn(effect);
    }
}
