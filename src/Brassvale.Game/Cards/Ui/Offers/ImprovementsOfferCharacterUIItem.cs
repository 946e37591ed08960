/*
 * Describes the improvements character's bonus as the percentage of the card's first boost, at the
 * present level and at the next; the text is empty when no such boost is found.
 */
namespace Brassvale.Game.Cards;

public sealed class ImprovementsOfferCharacterUIItem()
    : OfferCharacterUIItem(CharacterCard.ImprovementsCharacterId, "IMPROVEMENTS_BOOST")
{
    [Inject] private readonly BoostSystem _boosts = null!;

    protected override string DescribeBonus(CharacterCard card) =>
        _boosts.GetBoostById(card.BoostIds.FirstOrDefault()) is { } boost
        ? Line("IMPROVEMENTS_BONUS_1", "CycleDelay", CardBonusText.Percent(boost, card.Level),
            CardBonusText.Percent(boost, card.Level + 1))
        : "";
}
