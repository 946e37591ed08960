namespace Brassvale.Game.Events;

/// <summary>Hands out capsule glows and takes each back once, however often it is returned.</summary>
public sealed class CapsuleHoverFxFactory(Pool<CapsuleHoverFx> pool)
{
    private readonly List<CapsuleHoverFx> _vfx = [];

    public IReadOnlyList<CapsuleHoverFx> Live => _vfx;

    public CapsuleHoverFx Spawn(Node transform, Vector3 offset)
    {
        var effect = Take();
        effect.Show(transform, offset);
        return effect;
    }

    /// <summary>Keeps the offset that the effect last had.</summary>
    public CapsuleHoverFx Spawn(Node transform)
    {
        var effect = Take();
        effect.Show(transform, effect.Offset);
        return effect;
    }

    public void Remove(CapsuleHoverFx? view)
    {
        if (view is null) return;
        if (_vfx.Remove(view))
        {
            view.Hide();
            pool.Despawn(view);
        }
    }

    private CapsuleHoverFx Take()
    {
        var effect = pool.Spawn();
        _vfx.Add(effect);
        return effect;
    }
}
