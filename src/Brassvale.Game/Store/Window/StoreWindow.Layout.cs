/*
 * Builds the store page: a row of tabs above a scrolling column of groups. The parameterless
 * constructor supplies the station's tabs and groups and passes them to the other one, which
 * accepts a different set for another location. Tabs and groups are not linked here; StoreWindow
 * matches them at run time by their GameParamType, so a tab needs a group of the same type to be
 * shown.
 */
namespace Brassvale.Game.Store;

public sealed partial class StoreWindow
{
    private readonly List<WindowNavigationButton> _navButtons;
    private readonly ScrollView _scroll;

    /// <summary>
    /// Some types are set inside the group classes: BoxStoreWindowGroup passes Box1 and
    /// ExpWindowGroup passes Prestige, which is what their tabs here rely on.
    /// </summary>
    public StoreWindow() : this(
        [
            Tab(GameParamType.StarterPack, "HudStarterPack"), Tab(GameParamType.Hard, "Hard"), Tab(GameParamType.Box1, "Box1"),
            Tab(GameParamType.Tokens, "Tokens"), Tab(GameParamType.Soft, "Soft"), Tab(GameParamType.Prestige, "Prestige"),
            Tab(GameParamType.CharacterCards, "HudCards"),
        ], StationGroups())
    {
    }

    /// <param name="tabs">The tabs that jump to a group, each shown while its group is.</param>
    /// <param name="groups">What the location sells, top to bottom.</param>
    public StoreWindow(List<WindowNavigationButton> tabs, params UiNode[] groups)
    {
        _navButtons = tabs;
        // Takes plain nodes, so something other than a group can stand in the page. A position
        // given to FocusOnGroup counts only the groups found, not these nodes.
        _scroll = Kit.Scroll(groups);
        _scroll.Content.Gap(56);
        Page("STORE_WINDOW_TITLE", Kit.Row(_navButtons).Gap(16).Justify(UiJustify.Center), _scroll).WithIcon("HudStore")
            .Themed(Theme.Premium);
    }

    /// <summary>
    /// The order here is the order on the page. A group may have a type without having a tab: NoAds
    /// has none, yet OpenStoreWindowButton scrolls to it by that type. The packs use None, which
    /// gives them no counter and no way to be reached through OpenStoreAt. Cards whose Id matches
    /// no product are hidden by StoreCards.Bind, and a StoreWindowGroup left with no shown card
    /// hides itself.
    /// </summary>
    private static UiNode[] StationGroups() =>
    [
        new StoreWindowGroup(GameParamType.StarterPack, "STORE_GROUP_OFFERS", columns: 1,
            cards: new PackStoreWithSaleItemUi(StoreProducts.StarterPack, StoreProducts.StarterPackSale)
                { RemoteConfig = new InAppRemoteConfig { Key = "sale_starter_pack" } }),
        new StoreWindowGroup(GameParamType.NoAds, "STORE_GROUP_NO_ADS", "STORE_GROUP_NO_ADS_DESC", columns: 2, cards:
        [
            new AdsStoreItemUi(StoreProducts.NoAds)
            {
                RemoteConfig = new InAppRemoteConfig { Key = "store_no_ads", RelevantIds = [StoreProducts.NoAdsBundle] },
            },
            new RewardsPackStoreItemUi(StoreProducts.NoAdsBundle, "HudNoAds", Theme.Rose),
        ]),
        new StoreWindowGroup(GameParamType.Hard, "STORE_GROUP_HARD", cards:
        [
            new AdStoreItemUI(4), new InAppStoreItemUI(5, "Hard"), new InAppStoreItemUI(6, "Hard"),
            new InAppStoreItemUI(7, "Hard"), new InAppStoreItemUI(8, "Hard"), new InAppStoreItemUI(9, "AdTickets"),
        ]),
        new BoxStoreWindowGroup("STORE_GROUP_BOXES",
            new AdBoxStoreItemUI(1, "Box1"), new BoxStoreItemUI(2, "Box2"), new BoxStoreItemUI(3, "Box3")),
        new StoreWindowGroup(GameParamType.None, "STORE_GROUP_PACKS", columns: 2,
            cards: [new PackStoreItemUi(12, "gift", Theme.Cream), new PackStoreItemUi(13, "Trophy", Theme.Gold)]),
        new StoreWindowGroup(GameParamType.Boost, "STORE_GROUP_BOOSTS", columns: 2,
            cards: [new BoostStoreItemUi(14), new BoostStoreItemUi(17)]),
        new OfflineStoreWindowGroup("STORE_GROUP_OFFLINE", new OfflineStoreItemUi(15), new OfflineStoreItemUi(16)),
        new StoreWindowGroup(GameParamType.Tokens, "STORE_GROUP_TOKENS",
            cards: [new TokensStoreItemUI(22), new TokensStoreItemUI(23), new TokensStoreItemUI(24)]),
        new StoreWindowGroup(GameParamType.Soft, "STORE_GROUP_SOFT", "STORE_GROUP_SOFT_DESC",
            cards: [new TimeSkipStoreItemUI(25), new TimeSkipStoreItemUI(26), new TimeSkipStoreItemUI(27)]),
        new ExpWindowGroup("STORE_GROUP_PRESTIGE", "STORE_GROUP_PRESTIGE_DESC", "STORE_GROUP_PRESTIGE_LOCKED",
            new ExpStoreItemUI(28), new ExpStoreItemUI(29)),
        new CardStoreWindowGroup(),
        new OfflineLimitButton(OfflineLimitWindow.ProductId),
    ];

    /// <summary>
    /// The type set here is what a press hands to FocusOnGroup and what Open compares with the
    /// groups.
    /// </summary>
    public static WindowNavigationButton Tab(GameParamType type, string icon) =>
        new WindowNavigationButton { Type = type }.StyledAsIcon(icon, Theme.Sky, 140);
}
