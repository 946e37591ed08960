/*
 * Draws tokens and staff cards for boxes, random-card rewards and the tutorial. Each path narrows
 * the balance rows with its own condition and lets Pick choose one; boxes then take the number of
 * copies from their range for that quality. If Pick gives null, the card is left out without an
 * error.
 */
namespace Brassvale.Game.Cards;

/// <summary>Draws what a box holds. It grants nothing.</summary>
public sealed class CharacterCardsLootSystem(GameBalanceConfigs balance, LevelSystem levels)
{
    private List<CharacterCardConfig> Rows => balance.DefaultBalance.CharacterCards;

    public List<Reward> GetRewardsForBox(BoxConfig config)
    {
        List<Reward> rewards = [Tokens(config)];
        // The three rolls are independent, so these steps can add up to three cards, one of each
        // quality.
        if (Roll(config.CommonCardsChance)) AddCard(rewards, config, CharacterCardQuality.Common);
        if (Roll(config.RareCardsChance)) AddCard(rewards, config, CharacterCardQuality.Rare);
        if (Roll(config.EpicCardsChance)) AddCard(rewards, config, CharacterCardQuality.Epic);

        // An unlucky box still holds a card of its own rarity, whose number is the box's id.
        if (rewards.Count == 1) AddCard(rewards, config, (CharacterCardQuality)config.Id);
        return rewards;
    }

    /// <summary>The card behind a random-card reward, with the amount left to the caller; null if no card qualifies.</summary>
    public Reward? GetRandomCards(GameParamType type)
    {
        // A type not named here draws a common card.
        var quality = type switch
        {
            GameParamType.RareCards => CharacterCardQuality.Rare,
            GameParamType.EpicCards => CharacterCardQuality.Epic,
            GameParamType.LegendaryCards => CharacterCardQuality.Legendary,
            _ => CharacterCardQuality.Common,
        };
        return Pick(row => row.Quality == quality && row.RandomWeight > 0 && IsReached(row)) is { } card ? Cards(card, 0) : null;
    }

    public List<Reward> GetRewardsForTutorial(BoxConfig config)
    {
        List<Reward> rewards = [Tokens(config)];
        // Ignores the chances and the region. The weight is that of box 1 whichever box is passed
        // in, while the copies come from the given box.
        if (Pick(row => row is { AvailableTutorial: true, Box1Weight: > 0 }) is { } card)
            rewards.Add(Cards(card, Copies(config, card.Quality)));
        return rewards;
    }

    /// <summary>
    /// The chance is a percentage: 25 passes on a roll of 25 or less, and 100 passes whatever the
    /// roll.
    /// </summary>
    private static bool Roll(float chance) => Random.Range(0f, 100f) <= chance;

    private static Reward Tokens(BoxConfig box) =>
        new() { Type = GameParamType.Tokens, Amount = Random.Range(box.CoinMin, box.CoinMax) };

    private static Reward Cards(CharacterCardConfig card, int copies) =>
        new() { Type = GameParamType.CharacterCards, Id = card.CardId, Amount = copies };

    /// <summary>
    /// A quality without a range of its own, such as Legendary, gives 0 copies.
    /// </summary>
    private static int Copies(BoxConfig box, CharacterCardQuality quality) => quality switch
    {
        CharacterCardQuality.Common => Random.Range(box.CommonCardsMin, box.CommonCardsMax),
        CharacterCardQuality.Rare => Random.Range(box.RareCardsMin, box.RareCardsMax),
        CharacterCardQuality.Epic => Random.Range(box.EpicCardsMin, box.EpicCardsMax),
        _ => 0,
    };

    /// <summary>
    /// A box id outside 1 to 3 weighs each card 0, so no row passes AddCard's condition.
    /// </summary>
    private static int Weight(CharacterCardConfig card, BoxConfig box) =>
        box.Id switch { 1 => card.Box1Weight, 2 => card.Box2Weight, 3 => card.Box3Weight, _ => 0 };

    private void AddCard(List<Reward> rewards, BoxConfig box, CharacterCardQuality quality)
    {
        // Weight is a gate here: 0 shuts a card out and a positive number lets it in, but its size
        // is not passed to Pick.
        if (Pick(row => row.Quality == quality && Weight(row, box) > 0 && IsReached(row)) is { } card)
            rewards.Add(Cards(card, Copies(box, quality)));
    }

    private bool IsReached(CharacterCardConfig card) => card.RegionUnlocked <= levels.GetLevelId();

    /// <summary>
    /// The pattern turns a null row or one without a positive id into null, so callers need to test
    /// for null alone.
    /// </summary>
    private CharacterCardConfig? Pick(Predicate<CharacterCardConfig> eligible) =>
        Random.RandomValue(Rows.FindAll(eligible)) is { CardId: > 0 } card ? card : null;
}
