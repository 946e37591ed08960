/*
 * Fills a container with one view per reward, for the offer windows that call Draw. The balance is
 * optional: with it, icons come from RewardLooks and card titles from the card's quality; without
 * it, the icon is the sprite named after the reward type.
 */
namespace Brassvale.Game.Store;

/// <summary>The reward lines of an offer window: a picture, what it is, and how much.</summary>
internal static class OfferLines
{
    private static readonly string[] Qualities = ["", "COMMON", "RARE", "EPIC", "LEGENDARY"];

    public static List<RewardView> Draw(UiNode container, List<Reward> rewards, BalanceConfig? balance = null,
        bool eventLevel = false) =>
        container.ShowList(rewards, () => new RewardView(110).Width(540), (view, reward) =>
        {
            // Only the picture follows the event level: Soft shows the EliteSoft icon there, while
            // the title below still uses Soft.
            var look = reward.Type.LookIn(eventLevel);
            view.Icon.SpriteName = balance is null ? look.ToString() : RewardLooks.Icon(new Reward(look, reward.Amount, reward.Id), balance);
            var cards = reward.Type == GameParamType.CharacterCards;
            view.Value.Text = (cards ? "x" : "+") + reward.Amount.ToAmountString();
            view.Title.Text = cards ? QualityOf(reward, balance).ToLocalized() : TypeToken(reward).ToLocalized();
        });

    private static string QualityOf(Reward reward, BalanceConfig? balance)
    {
        if (balance?.CharacterCards.Find(row => row.CardId == reward.Id) is not { } card) return "";
        var quality = (int)card.Quality;
        // Qualities 1 to 4 index the array directly, so slot 0 is only a filler; other values give
        // the general token.
        return quality is > 0 and < 5 ? Qualities[quality] : "Cards";
    }

    private static string TypeToken(Reward reward) => reward.Type switch
    {
        GameParamType.MaxOfflineTime => "OFFLINE_BONUS",
        GameParamType.Boost => "INCOME_BONUS",
        GameParamType.NoAds => "REMOVE_ADS_PERMANENTLY",
        _ => reward.Type.ToString().ToUpperInvariant(),
    };
}
