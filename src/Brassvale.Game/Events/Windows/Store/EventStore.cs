namespace Brassvale.Game.Events;

/// <summary>What an event location sells: offers, gems, its own tokens and time skips, and nothing of the station's.</summary>
public static class EventStore
{
    public static StoreWindow Build()
    {
        var store = new StoreWindow(
            [
                StoreWindow.Tab(GameParamType.StarterPack, "HudStarterPack"), StoreWindow.Tab(GameParamType.Hard, "Hard"),
                StoreWindow.Tab(GameParamType.Tokens, nameof(GameParamType.EliteTokens)),
                StoreWindow.Tab(GameParamType.Soft, nameof(GameParamType.EliteSoft)),
            ],
            // The station runs the starter pack's sale; here it is sold as it stands.
            new StoreWindowGroup(GameParamType.StarterPack, "STORE_GROUP_OFFERS", columns: 1,
                cards: new PackStoreItemUi(StoreProducts.StarterPack, "HudStarterPack", Theme.Rose)),
            new StoreWindowGroup(GameParamType.Hard, "STORE_GROUP_HARD", cards:
            [
                new AdStoreItemUI(4), new InAppStoreItemUI(5, "Hard"), new InAppStoreItemUI(6, "Hard"),
                new InAppStoreItemUI(7, "Hard"), new InAppStoreItemUI(8, "Hard"),
            ]),
            new StoreWindowGroup(GameParamType.Tokens, "STORE_GROUP_TOKENS",
                cards: [new EliteTokensStoreItemUi(22), new EliteTokensStoreItemUi(23), new EliteTokensStoreItemUi(24)]),
            new StoreWindowGroup(GameParamType.Soft, "STORE_GROUP_SOFT", "STORE_GROUP_EVENT_SOFT_DESC",
                cards: [new TimeSkipStoreItemUI(25), new TimeSkipStoreItemUI(26), new TimeSkipStoreItemUI(27)]));
        store.Frame.InEventColour();
        return store;
    }

    /// <summary>The page for an upgrade the player cannot afford: event money at once, or gems.</summary>
    public static CurrencyStoreWindow BuildCurrencyPage()
    {
        var page = new CurrencyStoreWindow(nameof(GameParamType.EliteSoft), "STORE_GROUP_EVENT_SOFT_DESC");
        page.Frame.InEventColour();
        return page;
    }
}
