/*
 * Orders the qualities: Pet multiplies power by value plus one.
 */
namespace Brassvale.Game.Pets;

public enum PetQuality
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
