namespace Brassvale.Game.Pets;

/// <summary>One stack of food or equipment.</summary>
public sealed class PetInventoryItem(PetInventoryItemConfig config, PetInventoryItemData data)
{
    public PetInventoryItemConfig Config { get; } = config;
    public PetInventoryItemData Data { get; } = data;
}
