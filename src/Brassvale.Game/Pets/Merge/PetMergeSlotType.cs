/*
 * Marks which role a merge card plays, fixed when it is built.
 */
namespace Brassvale.Game.Pets;

public enum PetMergeSlotType
{
    MainPet = 0,
    MergeSlot = 1,
    PetInList = 2,
}
