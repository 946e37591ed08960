/*
 * Rolls one box from the ranges in the balance and returns the rewards as a list. Tokens come
 * first, then hard currency if the caller allows it and the chance succeeds, then copies of a
 * single character card, picked by weight among cards above level 0 whose region has been reached.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Draws the contents of a task box. It grants nothing.</summary>
public sealed class RoomRewardsSystem(GameBalanceConfigs balance, CharacterCardsFactory cards, LevelSystem levels)
{
    public List<Reward> GetRewards(bool hardCurrency)
    {
        var values = balance.DefaultBalance;
        List<Reward> rewards = [];
        Add(GameParamType.Tokens, Random.Range(values.TokensMin, values.TokensMax));
        if (hardCurrency && values.HardCurrencyChance >= Random.Range(0, 100))
            Add(GameParamType.Hard, Random.Range(values.HardMin, values.HardMax));

        var copies = Random.Range(values.CharacterCardsMin, values.CharacterCardsMax);
        var candidates = cards.Cards
            .Where(card => card.Level > 0 && card.Config.RegionId <= levels.GetLevelId() && card.Config.RoomWeight > 0);
        if (PickByWeight([.. candidates], card => card.Config.RoomWeight) is { } picked)
            Add(GameParamType.CharacterCards, copies, picked.Config.CardId);
        return rewards;

        void Add(GameParamType type, int amount, int id = 0)
        {
            // A roll of zero adds no entry, so callers cannot count on a fixed number of rewards.
            if (amount > 0) rewards.Add(new Reward { Type = type, Id = id, Amount = amount });
        }
    }

    public static T? PickByWeight<T>(IReadOnlyList<T> candidates, Func<T, int> weight) where T : class
    {
        if (candidates.Count == 0) return null;
        var ticket = Random.Range(0, candidates.Sum(weight));
        // The ticket shrinks by each weight in turn, and the candidate that takes it below zero
        // wins. With weights 2, 3 and 5, a ticket of 4 becomes 2, then -1, so the second is
        // picked.
        return candidates.FirstOrDefault(candidate => (ticket -= weight(candidate)) < 0);
    }
}
