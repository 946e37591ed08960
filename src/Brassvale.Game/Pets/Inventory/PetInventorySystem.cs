/*
 * Keeps stacks that join a balance row with a stored amount, and moves single pieces between a
 * stack and the current pet. Load rebuilds the stacks and GetData returns their records for
 * saving; what is worn is kept in the pet's own data instead. Equipping also needs the slots that
 * the pet window's views register, because these set the capacity and show which place is free.
 * Events are raised after the data has changed, so handlers read the new state.
 */
namespace Brassvale.Game.Pets;

/// <summary>The pets' food and equipment, and what the current pet wears.</summary>
public sealed class PetInventorySystem(IKeyValueStore store, GameBalanceConfigs balance, PetSystem pets) : ILoadSystem
{
    public const string KEY = "PETS_INVENTORY";

    private readonly List<PetInventoryItem> _items = [];
    /// <summary>
    /// Shared with the slot views, which also write ItemId; 0 means free. Load leaves this list
    /// alone, and while it is empty every capacity is 0 and TryEquipItem refuses.
    /// </summary>
    private readonly List<PetInventoryItemSlotData> _itemsSlots = [];

    public event Action<PetInventoryItem>? OnItemAmountChange;
    public event Action<PetInventoryItem>? OnEquipItem;
    public event Action<PetInventoryItem>? OnUnEquipItem;

    /// <summary>Never asks for the save to be wiped.</summary>
    public bool Load(bool clearData)
    {
        _items.Clear();
        if (clearData || store.ReadRecord<PetInventorySaveData>(KEY) is not { } data) return true;
        foreach (var record in data.Items)
            if (Row(record.Id) is { } row) _items.Add(new PetInventoryItem(row, record));
        return true;
    }

    public SaveData GetData() => SaveData.Of(KEY, new PetInventorySaveData { Items = _items.ConvertAll(item => item.Data) });

    public void AddItem(int id, int amount)
    {
        if (Row(id) is not { } row) return;
        var item = Stack(id);
        // A new stack starts at 0 and gets its amount below, so adding 3 to a missing stack gives
        // 3.
        if (item is null) _items.Add(item = new PetInventoryItem(row, new PetInventoryItemData { Id = id }));
        item.Data.Amount += amount;
        OnItemAmountChange?.Invoke(item);
    }

    /// <summary>
    /// Fails without changing anything if the stack is missing or too small; in the latter case
    /// item is still set. A stack spent down to 0 stays in the list.
    /// </summary>
    public bool TrySpendItem(int id, out PetInventoryItem? item, int amount = 1)
    {
        item = Stack(id);
        if (item is null || item.Data.Amount < amount) return false;
        item.Data.Amount -= amount;
        OnItemAmountChange?.Invoke(item);
        return true;
    }

    public void RegisterItemSlot(PetInventoryItemSlotData data) => _itemsSlots.Add(data);

    public void TryEquipItem(PetInventoryItem? item)
    {
        if (pets.CurrentPet is not { } pet || item is null || item.Data.Amount < 1) return;
        var slot = item.Config.Slot;
        var capacity = _itemsSlots.Count(data => data.Slot == slot);
        // With one Head slot registered and one Head piece worn, 1 >= 1 refuses the second piece.
        // The pet's records are counted here, while the next check looks at the slots themselves.
        if (pet.Data.EquipItems.Count(worn => worn.Slot == slot) >= capacity)
        {
            Log.Warning($"Equip item [{item.Config.Id}, {slot}] not available, max slots equipped");
            return;
        }

        if (_itemsSlots.Find(data => data.Slot == slot && data.ItemId == 0) is not { } free)
        {
            Log.Warning("Equipped SLOT not found");
            return;
        }

        free.ItemId = item.Config.Id;
        item.Data.Amount--;
        // The pet gets a copy, because the slot view sets its own Data back to 0 when the window
        // closes and would otherwise wipe the worn record.
        pet.Data.EquipItems.Add(new PetInventoryItemSlotData { SlotId = free.SlotId, Slot = free.Slot, ItemId = free.ItemId });
        OnItemAmountChange?.Invoke(item);
        OnEquipItem?.Invoke(item);
    }

    public void TryUnEquipItem(int id, PetInventoryItemSlotData slotData) => TryUnEquipItem(Stack(id), slotData);

    /// <summary>
    /// Finds the worn record by slot id and place, removes it and puts one piece back on the stack.
    /// The caller must free slotData itself, as PetItemSlotUI does with Clear.
    /// </summary>
    public void TryUnEquipItem(PetInventoryItem? item, PetInventoryItemSlotData slotData)
    {
        if (item is null || pets.CurrentPet is not { } pet) return;
        if (pet.Data.EquipItems.Find(worn => worn.Equals(slotData)) is not { } record) return;
        record.ItemId = 0;
        pet.Data.EquipItems.Remove(record);
        item.Data.Amount++;
        OnItemAmountChange?.Invoke(item);
        OnUnEquipItem?.Invoke(item);
    }

    /// <summary>
    /// Also finds stacks with amount 0, which is needed when the last piece of a stack is being
    /// worn.
    /// </summary>
    public PetInventoryItem? GetItem(int id) => _items.Find(item => item.Config.Id == id);

    public List<PetInventoryItem> GetAllItems() => _items;

    public IEnumerable<PetInventoryItem> GetAllItemsByType(PetInventoryItemType type) => _items.Where(item => item.Config.Type == type);

    /// <summary>
    /// Reaches the same stack as GetItem, since a stack is only built from a row whose id equals
    /// its record's id.
    /// </summary>
    private PetInventoryItem? Stack(int id) => _items.Find(item => item.Data.Id == id);

    private PetInventoryItemConfig? Row(int id) => balance.DefaultBalance.PetsItems.Find(row => row.Id == id);
}
