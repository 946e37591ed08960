/*
 * Card groups, with explicit numbers that reordering the names won't change.
 */
namespace Brassvale.Game.Cards;

public enum CharacterCardGroup
{
    Legendary = 0,
    Epic = 1,
    TappingPower = 2,
    Room = 3,
}
