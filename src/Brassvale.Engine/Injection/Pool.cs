namespace Brassvale.Engine;

/// <summary>A pool seen without its item type; <c>ResolveAll&lt;IPool&gt;()</c> lists a scope's pools in binding order.</summary>
public interface IPool
{
    Type ItemType { get; }
    int InitialSize { get; }
    int ActiveCount { get; }
    int TotalCount { get; }

    object Spawn();

    bool Despawn(object item);

    internal void Fill();
}

/// <summary>A growing pool. Nodes are switched on when handed out, and off and sent home when they come back.</summary>
public sealed class Pool<T>(int initialSize, Func<T> create, Node? home = null) : IPool where T : class
{
    private readonly Stack<T> _free = [];
    private readonly HashSet<T> _active = new(ReferenceEqualityComparer.Instance);

    public Type ItemType => typeof(T);

    /// <summary>How many it is filled with when its scope is built.</summary>
    public int InitialSize => initialSize;
    public int ActiveCount => _active.Count;
    public int TotalCount => _active.Count + _free.Count;

    public T Spawn()
    {
        var item = _free.Count > 0 ? _free.Pop() : create();
        _active.Add(item);
        if (item is Node node) node.Active = true;
        return item;
    }

    /// <summary>Answers false, and does nothing, for an item that is not handed out.</summary>
    public bool Despawn(T item)
    {
        if (!_active.Remove(item)) return false;
        if (item is Node node)
        {
            if (node.IsDestroyed) return true;
            node.Active = false;
            if (home != null) node.SetParent(home, keepWorldPlacement: false);
        }

        _free.Push(item);
        return true;
    }

    public bool IsSpawned(T item) => _active.Contains(item);

    object IPool.Spawn() => Spawn();

    bool IPool.Despawn(object item) => item is T typed && Despawn(typed);

    void IPool.Fill()
    {
        while (TotalCount < initialSize) _free.Push(create());
    }
}
