/*
 * Takes bubbles from the pool for open stops and keeps a list of those on show.
 */
namespace Brassvale.Game.Events;

/// <summary>Hangs a price bubble over each open stop.</summary>
public sealed class EnergyEventPointBubbleFactory(Pool<EnergyEventPointBubbleView> pool)
{
    private readonly List<EnergyEventPointBubbleView> _bubbles = [];

    public IReadOnlyList<EnergyEventPointBubbleView> Bubbles => _bubbles;

    public EnergyEventPointBubbleView Spawn(EnergyEventPoint point)
    {
        var bubble = pool.Spawn();
        bubble.Show(point);
        _bubbles.Add(bubble);
        return bubble;
    }

    public void Remove(EnergyEventPointBubbleView bubble)
    {
        bubble.Reset();
        // A bubble that is no longer listed has already gone back, so it is not despawned again.
        if (_bubbles.Remove(bubble)) pool.Despawn(bubble);
    }
}
