/*
 * Places where equipment is worn; PetInfoWindow builds one slot per value.
 */
namespace Brassvale.Game.Pets;

public enum PetInventoryItemSlot
{
    Head = 0,
    Neck = 1,
    Body = 2,
    Paws = 3,
    Toy = 4,
}
