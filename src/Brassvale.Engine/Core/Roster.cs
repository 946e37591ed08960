/*
 * Keeps members in a list in order of arrival, with a map from each one to its slot. Remove only
 * empties the slot, so the index of a running walk stays good and the walk steps over the gap.
 * Compact closes the gaps once no walk is open.
 */
namespace Brassvale.Engine;

/// <summary>An ordered set that may be changed while it is being walked, without allocating.</summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _items = [];
    private readonly Dictionary<T, int> _slots = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _slots.Count;

    public void Add(T item)
    {
        Compact();
        if (_slots.TryAdd(item, _items.Count)) _items.Add(item);
    }

    public void Remove(T item)
    {
        if (_slots.Remove(item, out var slot)) _items[slot] = null;
    }

    public void Clear()
    {
        _items.Clear();
        _slots.Clear();
    }

    /// <summary>Members added during the walk wait for the next one; those removed are skipped.</summary>
    public Enumerator GetEnumerator()
    {
        Compact();
        _walkers++;
        return new Enumerator(this, _items.Count);
    }

    private void Compact()
    {
        // Packing shifts slots, so it waits until no walk is open. With 10 members the list may
        // reach 36 slots before its gaps are squeezed out.
        if (_walkers > 0 || _items.Count <= _slots.Count * 2 + 16) return;
        _items.RemoveAll(static item => item is null);
        for (var i = 0; i < _items.Count; i++) _slots[_items[i]!] = i;
    }

    public struct Enumerator(Roster<T> roster, int end) : IDisposable
    {
        private int _index = -1;

        public readonly T Current => roster._items[_index]!;

        public bool MoveNext()
        {
            while (++_index < end && _index < roster._items.Count)
                if (roster._items[_index] != null) return true;
            return false;
        }

        /// <summary>
        /// A foreach calls this even if its body throws; a walk left undisposed would hold off
        /// compaction for good.
        /// </summary>
        public readonly void Dispose() => roster._walkers--;
    }
}
