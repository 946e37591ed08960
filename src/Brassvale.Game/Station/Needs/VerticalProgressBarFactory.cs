/*
 * SpawnProgressBar binds a pooled bar to a progress and a parent, and Tick then moves just the
 * bars spawned with follow; the others stay where Bind placed them.
 */
namespace Brassvale.Game.Station;

/// <summary>Hands out the gauges that fill while a need is being met.</summary>
public sealed class VerticalProgressBarFactory(Pool<VerticalProgressBarView> pool) : ITickableSystem
{
    private readonly List<VerticalProgressBarView> _following = [];

    public VerticalProgressBarView SpawnProgressBar(GameProgress progress, Node parent, bool follow)
    {
        var bar = pool.Spawn();
        bar.Bind(progress, parent);
        if (follow) _following.Add(bar);
        return bar;
    }

    public void RemoveProgressBar(VerticalProgressBarView? bar)
    {
        if (bar is null) return;
        // Clear drops the subscription to the progress; without it, a bar back in the pool would
        // go on redrawing.
        bar.Clear();
        pool.Despawn(bar);
        _following.Remove(bar);
    }

    public void Tick(float deltaTime)
    {
        foreach (var bar in _following) bar.Tick();
    }
}
