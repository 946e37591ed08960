namespace Brassvale.Game.Store;

public sealed partial class CurrencyStoreWindow
{
    public CurrencyStoreWindow() : base("CURRENCY_STORE_WINDOW_TITLE", "Soft",
        new StoreWindowGroup(GameParamType.Soft, "STORE_GROUP_SOFT", "STORE_GROUP_SOFT_DESC",
            cards: [new TimeSkipStoreItemUI(25), new TimeSkipStoreItemUI(26), new TimeSkipStoreItemUI(27)]),
        // The smaller packs only, so that the page fits without scrolling; the store has the rest.
        new StoreWindowGroup(GameParamType.Hard, "STORE_GROUP_HARD",
            cards: [new AdStoreItemUI(4), new InAppStoreItemUI(5, "Hard"), new InAppStoreItemUI(6, "Hard")]))
    {
    }
}
