/*
 * Describes the orders character's bonus in two lines, order prestige and van interval. Each
 * compares the card's level with the next, so a card at level 3 shows the values for 3 and 4.
 */
namespace Brassvale.Game.Cards;

public sealed class OrdersOfferCharacterUIItem() : OfferCharacterUIItem(CharacterCard.OrdersCharacterId, "ORDERS_BOOST")
{
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    protected override string DescribeBonus(CharacterCard card)
    {
        var (now, next) = (card.Level, card.Level + 1);
        return Line("ORDERS_BONUS_1", "Prestige", CardBonusText.OrderPrestige(_math, now),
            CardBonusText.OrderPrestige(_math, next)) + "\n"
            + Line("ORDERS_BONUS_2", "CycleDelay", CardBonusText.VanInterval(_math, _balance, now),
                CardBonusText.VanInterval(_math, _balance, next));
    }
}
