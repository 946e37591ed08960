/*
 * Stored form of the inventory, one record per stack, without configs.
 */
namespace Brassvale.Game.Pets;

public sealed class PetInventorySaveData
{
    public List<PetInventoryItemData> Items { get; set; } = [];
}
