/*
 * Spawn takes a view from the pool, ties it to its parent and lists it for Tick, which moves the
 * listed views; Remove undoes this and accepts null, so callers need not check first.
 */
namespace Brassvale.Game.Station;

/// <summary>Hands out need icons and keeps them over their characters.</summary>
public sealed class NeedsViewFactory(Pool<NeedsVisualView> pool) : ITickableSystem
{
    private readonly List<NeedsVisualView> _views = [];

    public NeedsVisualView Spawn(Node parent)
    {
        var view = pool.Spawn();
        view.Reset(parent);
        _views.Add(view);
        return view;
    }

    public void Remove(NeedsVisualView? view)
    {
        if (view is null) return;
        pool.Despawn(view);
        view.HideAll();
        _views.Remove(view);
    }

    public void Tick(float deltaTime)
    {
        foreach (var view in _views) view.Tick();
    }
}
