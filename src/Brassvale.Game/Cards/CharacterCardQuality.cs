/*
 * Card qualities, numbered from 1, so the default 0 names none.
 */
namespace Brassvale.Game.Cards;

public enum CharacterCardQuality
{
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
