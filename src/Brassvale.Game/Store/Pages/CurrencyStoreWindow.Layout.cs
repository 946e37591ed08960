namespace Brassvale.Game.Store;

public sealed partial class CurrencyStoreWindow
{
    public CurrencyStoreWindow() : this("Soft", "STORE_GROUP_SOFT_DESC") { }

    /// <param name="softIcon">The level's own money.</param>
    /// <param name="softDescription">Whose income the time skips pay.</param>
    public CurrencyStoreWindow(string softIcon, string softDescription) : base("CURRENCY_STORE_WINDOW_TITLE", softIcon,
        new StoreWindowGroup(GameParamType.Soft, "STORE_GROUP_SOFT", softDescription,
            cards: [new TimeSkipStoreItemUI(25), new TimeSkipStoreItemUI(26), new TimeSkipStoreItemUI(27)]),
        // The smaller packs only, so that the page fits without scrolling; the store has the rest.
        new StoreWindowGroup(GameParamType.Hard, "STORE_GROUP_HARD",
            cards: [new AdStoreItemUI(4), new InAppStoreItemUI(5, "Hard"), new InAppStoreItemUI(6, "Hard")]))
    {
    }
}
