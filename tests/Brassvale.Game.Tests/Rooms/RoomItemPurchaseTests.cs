/*
 * Calls RoomItemPurchase directly, without a window, and compares its outcome under the Station
 * and OlderCard terms. One test puts an item above the room's level, the other empties the purse.
 * Both look at the returned outcome and at its side effects: item level, cash and the store
 * window.
 */
namespace Brassvale.Game.Tests;

/// <summary>The one purchase rule sells as each window's terms say: who pays, what the room must reach, what a shortfall opens.</summary>
public class RoomItemPurchaseTests
{
    private const int RoomId = RoomPlay.Registration;

    /// <summary>
    /// Each row holds the name of the terms and whether the sale is expected to go through. Terms
    /// turns the name back into the object.
    /// </summary>
    public static TheoryData<string, bool> RoomLevelGates => new() { { nameof(RoomItemTerms.Station), false }, { nameof(RoomItemTerms.OlderCard), true } };

    [Theory]
    [MemberData(nameof(RoomLevelGates))]
    public void AnItemAboveTheRoomsLevelWaitsOnlyWhereTheTermsAskTheRoom(string terms, bool sold)
    {
        using var game = RoomPlay.Start(balance =>
            balance.TycoonRoomItems.First(row => row.RoomId == RoomId && row.PriceType == GameParamType.Soft).RequiredLevel = 99);
        game.Cash().SetValue(1e6f);
        var item = game.Get<TycoonItemsFactory>().GetAllRoomItems(RoomId).First(item => item.Config.RequiredLevel == 99);
        var purchase = game.Get<RoomItemPurchase>();
        // Level and price are taken before the sale, since buying raises the level and the asserts
        // need the values the sale started from.
        var (level, price) = (item.Level, purchase.PriceOf(item));

        var outcome = purchase.Buy(Terms(terms), new RoomItemSale(game.Room(RoomId), item, price));

        Assert.Equal(sold ? RoomItemOutcome.Bought : RoomItemOutcome.NotForSale, outcome);
        Assert.Equal(sold ? level + 1 : level, item.Level);
        Assert.Equal(sold ? 1e6f - price : 1e6f, game.Cash().Value);
    }

    [Fact]
    public void ShortOfMoneyTheStationOpensTheStoreAndTheOlderCardOpensNothing()
    {
        using var game = RoomPlay.Start();
        game.Get<GameFlags>().Set(GameFlag.StoreOpened);
        game.Cash().SetValue(0);
        var item = game.Get<TycoonItemsFactory>().GetAllRoomItems(RoomId).First(item => item.Config.PriceType == GameParamType.Soft);
        var purchase = game.Get<RoomItemPurchase>();
        // One sale object serves both attempts. The first is refused and leaves the item's level
        // alone, so its price still holds for the second.
        var sale = new RoomItemSale(game.Room(RoomId), item, purchase.PriceOf(item));

        // OlderCard has to go first: the Station attempt opens the store, after which the check
        // that it is closed could not pass.
        Assert.Equal(RoomItemOutcome.ShortOfMoney, purchase.Buy(RoomItemTerms.OlderCard, sale));
        Assert.True(game.Window<CurrencyStoreWindow>().IsClosed);

        Assert.Equal(RoomItemOutcome.ShortOfMoney, purchase.Buy(RoomItemTerms.Station, sale));
        Assert.True(game.Window<CurrencyStoreWindow>().IsLive);
    }

    /// <summary>
    /// A name other than Station gives OlderCard, so a new row in RoomLevelGates for other terms
    /// needs a branch here too.
    /// </summary>
    private static RoomItemTerms Terms(string name) => name == nameof(RoomItemTerms.Station) ? RoomItemTerms.Station : RoomItemTerms.OlderCard;
}
