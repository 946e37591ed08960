/*
 * Hands out construction props from a pool and lists those in use, so that Remove gives each back
 * once and ResetBeforeLoadLevel can return whatever is left.
 */
namespace Brassvale.Game.Rooms;

public sealed class BuildingAnimationPropsFactory(Pool<BuildingObjectViewProps> pool)
{
    private readonly List<BuildingObjectViewProps> _items = [];

    public BuildingObjectViewProps Spawn()
    {
        var props = pool.Spawn();
        _items.Add(props);
        return props;
    }

    public void Remove(BuildingObjectViewProps? view)
    {
        if (view != null && _items.Remove(view)) pool.Despawn(view);
    }

    public void ResetBeforeLoadLevel()
    {
        while (_items.Count > 0) Remove(_items[^1]);
    }
}
