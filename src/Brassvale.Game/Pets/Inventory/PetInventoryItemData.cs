namespace Brassvale.Game.Pets;

/// <summary>The stored part of a stack. <see cref="Type"/> is written as food for every stack and never read.</summary>
public sealed class PetInventoryItemData
{
    [Essential] public int Id { get; set; }
    public int Amount { get; set; }
    public PetInventoryItemType Type { get; set; }
}
