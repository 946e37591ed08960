/*
 * Spends the event currency down to nothing, clicks the upgrade button of the kitchen's selected
 * item and checks that the store page for event money opens in place of a purchase.
 */
namespace Brassvale.Game.Tests;

/// <summary>Short of jail cash for an item, the player is offered the event's money, not the station's.</summary>
public sealed class JailCashPageTests : IDisposable
{
    private readonly JailStage _jail = new();

    public void Dispose() => _jail.Dispose();

    [Fact]
    public void AnUnaffordableItemOpensThePageOfTheEventsMoneyAndBuysNothing()
    {
        var game = _jail.Game;
        game.Get<GameFlags>().Set(GameFlag.StoreOpened);
        var currency = game.Get<ICurrencySystem>();
        // Spending exactly what is held leaves zero, so the item is out of reach whatever amount
        // the stage began with.
        currency.SpendCurrency(GameParamType.EliteSoft, currency.GetCurrency(GameParamType.EliteSoft)!.Value, SpendCurrencyPlace.UpgradeRoomItem);
        var window = game.Open<EliteTycoonRoomItemsWindow>(game.Get<TycoonRoomFactory>().GetById(JailStage.Kitchen), null);
        var item = window.SelectedItem!;
        // Read before the click, because a purchase would raise the level on this same item.
        var level = item.Level;

        game.Click(window.UpgradeItemButton);

        var page = game.Window<CurrencyStoreWindow>();
        Assert.True(page.IsLive);
        Assert.Equal(level, item.Level);
        Assert.Contains("STORE_GROUP_EVENT_SOFT_DESC".ToLocalized(), game.TextsOnScreen);
        Assert.DoesNotContain("STORE_GROUP_SOFT_DESC".ToLocalized(), game.TextsOnScreen);
    }
}
