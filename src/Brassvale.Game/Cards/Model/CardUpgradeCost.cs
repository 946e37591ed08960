/*
 * Works out the copies and tokens for a card's next level from the balance formulas, then checks
 * them against the copies held and the player's currency. It spends nothing itself.
 */
namespace Brassvale.Game.Cards;

/// <summary>What a card's next level takes. Tokens are asked by their general type, so an event pays in its own.</summary>
public readonly record struct CardUpgradeCost(int Cards, int Tokens)
{
    /// <summary>
    /// The level passed is the one held now, so the step from 2 to 3 is priced at 2. Staff prices
    /// also depend on quality, room prices on level alone.
    /// </summary>
    public static CardUpgradeCost Of(CharacterCard card, IMath math) => new(
        (int)math.GetValue(GameParamType.CharacterCardUpgradeCards, card.Level, 0, (int)card.Config.Quality, 0),
        (int)math.GetValue(GameParamType.CharacterCardUpgradePrice, card.Level, 0, (int)card.Config.Quality, 0));

    public static CardUpgradeCost Of(RoomCard card, IMath math) => new(
        (int)math.GetValue(GameParamType.RoomCardUpgradeCards, card.Level),
        (int)math.GetValue(GameParamType.RoomCardUpgradePrice, card.Level));

    public bool IsCovered(CharacterCard card, ICurrencySystem currency) => IsCovered(card.Amount, currency);

    public bool IsCovered(RoomCard card, ICurrencySystem currency) => IsCovered(card.Amount, currency);

    private bool IsCovered(int copies, ICurrencySystem currency) =>
        copies >= Cards && currency.IsEnoughCurrency(GameParamType.Tokens, Tokens);
}
