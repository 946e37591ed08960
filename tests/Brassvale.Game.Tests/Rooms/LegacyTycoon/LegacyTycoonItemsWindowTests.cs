/*
 * Covers two pieces of the interface: the window that lists room items under a cells tab and a
 * wardens tab, and the label that shows earned income. The window test follows the rows from the
 * items factory to the screen, buys one upgrade and checks the level and the currency spent. The
 * label test steps through its life by running the game for set times.
 */
using static Brassvale.Scenes.LegacyTycoonStation;

namespace Brassvale.Game.Tests;

public class LegacyTycoonItemsWindowTests
{
    [Fact]
    public void TheCellsAndWardensTabsListTheirRoomsItemsAndBuyAtTheFirstGenerationsPrice()
    {
        using var game = LegacyTycoonPlay.Start(new() { Language = Language.DE });
        game.CloseWindows();
        var items = game.Get<TycoonItemsFactory>();
        var window = game.Open<TycoonItemsWindow>();
        Assert.Equal(WindowTabType.TycoonItemsWindow1, window.CurrentType);
        Assert.Contains("Zellen", game.TextsOnScreen);
        // This station's cells have no items of their own, so the tab shows no row.
        Assert.Equal(items.GetAllRoomItems(CellsId).Count, window.CellsItems.Count(row => row.IsLive));

        game.Click(window.WardensTab);
        Assert.Equal(WindowTabType.TycoonItemsWindow2, window.CurrentType);
        Assert.Contains("Posten 1", game.TextsOnScreen);
        var shown = window.WardensItems.Where(row => row.IsLive).ToList();
        // The sequences are compared in order, so the rows must follow the factory's order as well
        // as its content.
        Assert.Equal(items.GetAllRoomItems(DispatchId).Select(item => item.Config.ItemId), shown.Select(row => row.Item!.Config.ItemId));
        Assert.DoesNotContain(window.CellsItems, row => row.IsLive);

        // Priced at the level the item has, the first generation's way.
        var row = shown.First(row => !row.Item!.IsCap());
        var item = row.Item!;
        // The price depends on the item's current level, so it is worked out before the click
        // raises that level.
        var price = game.Get<IMath>().GetValue(item.Config.PriceParamType, item.Level, item.Config.Price, 0, 0);
        game.Give(item.Config.PriceType, price);
        // The balance is read after the gift, so the click must lower it by exactly the price.
        var (level, before) = (item.Level, game.Get<ICurrencySystem>().GetCurrencyValue(item.Config.PriceType));
        game.Click(row.Button);
        Assert.Equal(level + 1, item.Level);
        Assert.Equal(before - price, game.Get<ICurrencySystem>().GetCurrencyValue(item.Config.PriceType), 0.01f);

        window.Close();
        game.Run(1);
        Assert.Equal(WindowTabType.None, window.CurrentType);
        // Opening straight on the second tab must set the current type and also mark the tab
        // button as selected.
        Assert.Equal(WindowTabType.TycoonItemsWindow2, game.Open<TycoonItemsWindow>(WindowTabType.TycoonItemsWindow2).CurrentType);
        Assert.True(window.WardensTab.IsSelected);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheIncomeLabelShowsWhatWasEarnedForThreeSecondsAndSlidesAway()
    {
        using var game = LegacyTycoonPlay.Start(new() { Language = Language.KO });
        game.CloseWindows();
        var label = game.Get<IncomeUIView>();
        Assert.False(label.IsLive);
        Assert.Equal(BaseAdButton.ButtonState.Pause, label.State);

        label.Play(84.5f);
        Assert.True(label.IsLive);
        Assert.Equal("+84.5", label.Text);
        game.Run(1);
        Assert.Equal(BaseAdButton.ButtonState.Opening, label.State);
        Assert.Contains("+84.5", game.TextsOnScreen);
        // This brings the total to 3.5 seconds, past the three the label stays up.
        game.Run(2.5f);
        Assert.False(label.IsLive);
        Assert.Equal(BaseAdButton.ButtonState.Pause, label.State);
    }
}
