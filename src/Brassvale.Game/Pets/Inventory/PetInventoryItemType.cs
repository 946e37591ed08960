/*
 * Decides whether pressing a stack feeds the pet or equips it.
 */
namespace Brassvale.Game.Pets;

public enum PetInventoryItemType
{
    Eat = 0,
    Equip = 1,
}
