/*
 * Takes seats from a pool, fills them with a pet and lists those in use until Remove returns them.
 * Spawn sets no remove callback, so the caller adds one.
 */
namespace Brassvale.Game.Pets;

/// <summary>Lends out seats for chosen pets.</summary>
public sealed class PetMissionSelectedPetItemFactory(Pool<PetMissionSelectedPetItem> pool)
{
    private readonly List<PetMissionSelectedPetItem> _items = [];

    public IReadOnlyList<PetMissionSelectedPetItem> Items => _items;

    public PetMissionSelectedPetItem Spawn(Pet pet)
    {
        var item = pool.Spawn();
        item.Active = true;
        item.Init(pet);
        _items.Add(item);
        return item;
    }

    public void Remove(PetMissionSelectedPetItem item)
    {
        // A seat already returned is ignored, so removing it twice does no harm.
        if (!pool.IsSpawned(item)) return;
        item.SetRemoveCallback(null);
        item.Clear();
        item.Active = false;
        pool.Despawn(item);
        _items.Remove(item);
    }
}
