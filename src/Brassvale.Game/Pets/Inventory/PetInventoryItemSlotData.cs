namespace Brassvale.Game.Pets;

/// <summary>One equipment slot: which of the window's slots, where it is worn and what is in it (0 for nothing).</summary>
public sealed class PetInventoryItemSlotData
{
    [Essential] public int SlotId { get; set; }
    [Essential] public PetInventoryItemSlot Slot { get; set; }
    public int ItemId { get; set; }

    public override bool Equals(object? obj) => obj is PetInventoryItemSlotData other && other.SlotId == SlotId && other.Slot == Slot;

    public override int GetHashCode() => HashCode.Combine(SlotId, Slot);

    public override string ToString() => $"id = {SlotId}, slot = {Slot}, item = {ItemId}";
}
