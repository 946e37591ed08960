namespace Brassvale.Game.Cards;

/// <summary>What a card's next level takes.</summary>
public readonly record struct CardUpgradeCost(int Cards, int Tokens)
{
    public static CardUpgradeCost Of(CharacterCard card, IMath math) => new(
        (int)math.GetValue(GameParamType.CharacterCardUpgradeCards, card.Level, 0, (int)card.Config.Quality, 0),
        (int)math.GetValue(GameParamType.CharacterCardUpgradePrice, card.Level, 0, (int)card.Config.Quality, 0));

    public bool IsCovered(CharacterCard card, ICurrencySystem currency) =>
        card.Amount >= Cards && currency.IsEnoughCurrency(GameParamType.Tokens, Tokens);
}
