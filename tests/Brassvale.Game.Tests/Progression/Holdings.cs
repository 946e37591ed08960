/*
 * Turns the state of a running game into a list of rewards, so that a test can compare what a
 * window showed with what the player received. A test takes one snapshot before a claim and
 * another after it, and sets the gain between them against the sum of the shown rewards. Both
 * sides end in the same totalling step, which gives equal text for equal gains.
 */
namespace Brassvale.Game.Tests;

/// <summary>Everything the player owns that a reward can change, for comparing what was shown with what was granted.</summary>
public sealed class Holdings(List<Reward> owned)
{
    private List<Reward> Owned => owned;

    /// <summary>
    /// Currencies of type Income are left out. A skin counts as 1 when some card other than the one
    /// that names it has it open, and the entry carries the naming card's id, as a skin reward
    /// does.
    /// </summary>
    public static Holdings Of(HeadlessGame game)
    {
        var flags = game.Get<GameFlags>();
        var offline = game.Get<GameParamFactory>().GetParam(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime);
        var cards = game.Get<CharacterCardsFactory>().Cards;
        var skins = game.Get<CharacterSkinControlSystem>();
        return new([
            .. game.Get<CurrencyNewSystem>().Currencies.Concat(game.Get<GlobalCurrencySystem>().Currencies)
                .Where(currency => currency.Type != GameParamType.Income)
                .Select(currency => new Reward(currency.Type, currency.Value)),
            .. cards.Select(card => new Reward(GameParamType.CharacterCards, card.Amount, card.Config.CardId)),
            .. game.Get<RoomCardFactory>().Cards.Select(card => new Reward(GameParamType.RoomCards, card.Amount, card.Config.CardId)),
            .. game.Get<BoostSystem>().BoostsNew.Select(boost => new Reward(GameParamType.Boost, boost.Counter, boost.Config.Id)),
            .. cards.Where(card => card.Config.Skin != default).Select(card => new Reward(GameParamType.CardCharacterSkin,
                cards.Any(wearer => skins.GetAvailableSkinForCardCharacter(wearer) is { } own
                    && own.TryGetValue(card.Config.Skin, out var open) && open && wearer != card) ? 1 : 0, card.Config.CardId)),
            new Reward(GameParamType.NoAds, flags.Has(GameFlag.AllAdsRemoved) ? 1 : 0),
            new Reward(GameParamType.BattlePass, flags.Has(GameFlag.BattlePass) ? 1 : 0),
            new Reward(GameParamType.MaxOfflineTime, offline?.Value ?? 0),
        ]);
    }

    /// <summary>What granting these rewards adds to the holdings, one total for each thing, in a fixed order.</summary>
    public static string Sum(IEnumerable<Reward> rewards) => Total(rewards.Select(Thing));

    /// <summary>
    /// Earlier amounts are negated and added to the present ones, so unchanged things cancel out:
    /// Hard 50 before and 57 now gives Hard-7-0. A loss would show as a negative amount.
    /// </summary>
    public string GainSince(Holdings earlier) =>
        Total(owned.Concat(earlier.Owned.Select(r => new Reward(r.Type, -r.Amount, r.Id))));

    /// <summary>
    /// Zero totals are dropped and the text is sorted, so the order of the rewards does not matter.
    /// </summary>
    private static string Total(IEnumerable<Reward> rewards) => string.Join(';', rewards
        .GroupBy(reward => (reward.Type, reward.Id))
        .Select(group => new Reward(group.Key.Type, group.Sum(reward => reward.Amount), group.Key.Id))
        .Where(total => total.Amount != 0)
        .Select(total => total.ToString())
        .Order());

    // A boost or skin reward names its thing in the amount; a flag is had once.
    private static Reward Thing(Reward reward) => reward.Type switch
    {
        GameParamType.Boost or GameParamType.CardCharacterSkin => new Reward(reward.Type, 1, (int)reward.Amount),
        GameParamType.NoAds or GameParamType.BattlePass => new Reward(reward.Type, 1),
        _ => reward,
    };
}
