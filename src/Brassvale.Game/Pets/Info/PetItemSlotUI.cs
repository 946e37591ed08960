/*
 * Shows one place for equipment and shares its Data object with PetInventorySystem, which looks
 * there for a free slot. Init registers that object, Redraw fills the view from the pet's worn
 * records, and AssignItem and Clear switch between the filled and empty looks. A press goes
 * through UnAssignItem, which lets the inventory take the item off before the view is emptied.
 */
namespace Brassvale.Game.Pets;

/// <summary>Where one piece of equipment is worn; a press takes it off again.</summary>
public sealed class PetItemSlotUI : BaseUIView
{
    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly PetInventorySystem _inventory = null!;

    private readonly UiImage _icon = Kit.Icon(null, 120);
    private readonly UiImage _defaultIcon;
    private readonly Color _activeColor = Theme.White, _inactiveColor = Theme.Well;
    private readonly UiShape _ground;

    public PetItemSlotUI(int slotId, PetInventoryItemSlot slot)
    {
        Data = new PetInventoryItemSlotData { SlotId = slotId, Slot = slot };
        _defaultIcon = Kit.Icon($"PetSlot{slot}", 100).Faded(0.4f);
        _ground = new UiShape(_inactiveColor, 30).Cover();
        Button = new BaseButton().Size(170).With(_ground, _defaultIcon.On(Anchors.Center), _icon.On(Anchors.Center));
        this.With(Button);
    }

    public PetInventoryItemSlotData Data { get; }
    public BaseButton Button { get; }
    public PetInventoryItem? Item { get; private set; }
    /// <summary>
    /// Judged by the view's Item, not by Data.ItemId, which the inventory sets before the view has
    /// been told.
    /// </summary>
    public bool IsFree => Item is null;

    public void Init()
    {
        _inventory.RegisterItemSlot(Data);
        _icon.Active = false;
        Button.SetCallback(UnAssignItem);
    }

    public void Redraw()
    {
        if (_pets.CurrentPet is not { } pet) return;
        // Equality compares slot id and place but not the item, so an empty Data still finds the
        // worn record that belongs to it.
        if (pet.Data.EquipItems.Find(worn => worn.Equals(Data)) is not { } worn) Clear();
        else if (_inventory.GetItem(worn.ItemId) is { } item) AssignItem(item);
    }

    public void AssignItem(PetInventoryItem item)
    {
        (_defaultIcon.Active, _icon.SpriteName, _icon.Active, Item) = (false, item.Config.SpriteName, true, item);
        (Data.ItemId, _ground.Color) = (item.Config.Id, _activeColor);
    }

    /// <summary>
    /// Empties the view and the shared Data, where id 0 marks the slot as free for TryEquipItem.
    /// The pet's own worn record is a separate object and is not touched.
    /// </summary>
    public void Clear()
    {
        (_icon.SpriteName, _icon.Active, _defaultIcon.Active, Item) = (null, false, true, null);
        (Data.ItemId, _ground.Color) = (0, _inactiveColor);
    }

    public void UnAssignItem()
    {
        if (Item is not { } item) return;
        // The inventory removes the pet's record and returns the piece to its stack, but leaves
        // Data.ItemId as it was; Clear resets that.
        _inventory.TryUnEquipItem(item, Data);
        Clear();
    }
}
