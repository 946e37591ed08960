namespace Brassvale.Game.Tests;

/// <summary>Everything countable that the player owns, for comparing what was shown with what was granted.</summary>
public sealed class Holdings(List<Reward> owned)
{
    private List<Reward> Owned => owned;

    public static Holdings Of(HeadlessGame game) => new([
        .. game.Get<CurrencyNewSystem>().Currencies.Concat(game.Get<GlobalCurrencySystem>().Currencies)
            .Where(currency => currency.Type != GameParamType.Income)
            .Select(currency => new Reward(currency.Type, currency.Value)),
        .. game.Get<CharacterCardsFactory>().Cards
            .Select(card => new Reward(GameParamType.CharacterCards, card.Amount, card.Config.CardId)),
        .. game.Get<RoomCardFactory>().Cards.Select(card => new Reward(GameParamType.RoomCards, card.Amount, card.Config.CardId)),
    ]);

    /// <summary>One total for each thing, in a fixed order.</summary>
    public static string Sum(IEnumerable<Reward> rewards) => string.Join(';', rewards
        .GroupBy(reward => (reward.Type, reward.Id))
        .Select(group => new Reward(group.Key.Type, group.Sum(reward => reward.Amount), group.Key.Id))
        .Where(total => total.Amount != 0)
        .Select(total => total.ToString())
        .Order());

    public string GainSince(Holdings earlier) =>
        Sum(owned.Concat(earlier.Owned.Select(r => new Reward(r.Type, -r.Amount, r.Id))));
}
