/*
 * Describes an item for pets: its type, slot and value, plus a sprite name and a tip token.
 */
namespace Brassvale.Game.Framework;

public sealed class PetInventoryItemConfig
{
    public int Id { get; set; }
    public PetInventoryItemType Type { get; set; }
    public int Value { get; set; }
    public PetInventoryItemSlot Slot { get; set; }
    public string SpriteName { get; set; } = "";
    public string TipToken { get; set; } = "";
}
