/*
 * Sorts a container's pools by the role that a sample behaviour reports, then lends and takes back
 * behaviours by that role. Discover has to run before Take or Return, since both rely on the
 * dictionary that it fills.
 */
namespace Brassvale.Game.Actors;

/// <summary>A level's pools of one family of behaviours, by the role that each pool's class reports.</summary>
internal sealed class BehaviourPools<TRole, TBehaviour> where TRole : struct, Enum where TBehaviour : class
{
    private readonly Dictionary<TRole, IPool> _pools = [];

    public void Discover(Container container, Func<TBehaviour, TRole> roleOf)
    {
        _pools.Clear();
        foreach (var pool in container.ResolveAll<IPool>().Where(pool => pool.ItemType.IsAssignableTo(typeof(TBehaviour))))
        {
            var sample = (TBehaviour)pool.Spawn();
            // The first pool found for a role stays; a later one with the same role is passed
            // over.
            _pools.TryAdd(roleOf(sample), pool);
            pool.Despawn(sample);
        }
    }

    public TBehaviour Take(TRole role) => _pools.TryGetValue(role, out var pool)
        ? (TBehaviour)pool.Spawn()
        : throw new InvalidOperationException($"This level binds no pool of {typeof(TBehaviour).Name} for {role}.");

    public void Return(TRole role, TBehaviour behaviour) => _pools[role].Despawn(behaviour);
}
