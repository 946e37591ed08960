/*
 * Shows one fixed, localized sentence for the signatures character, whatever the card's level.
 */
namespace Brassvale.Game.Cards;

public sealed class SignaturesOfferCharacterUIItem()
    : OfferCharacterUIItem(CharacterCard.SignaturesCharacterId, "SIGNATURES_BOOST")
{
    protected override string DescribeBonus(CharacterCard card) => "SIGNATURES_CHARACTER_BONUS_DESC".ToLocalized();
}
