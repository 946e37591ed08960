/*
 * Exercises the counter of bought event items on its own, with an in-memory store, first live and
 * then through a saved record loaded by a second instance.
 */
namespace Brassvale.Game.Tests;

public sealed class EliteItemFactoryTests
{
    [Fact]
    public void CountsOnlyItemsTheSheetKnowsAndKeepsThemThroughItsRecord()
    {
        using var game = HeadlessGame.Start();
        var (balance, store) = (game.Get<GameBalanceConfigs>(), new MemoryStore());
        var counter = new EliteItemFactory(balance, store);
        counter.InitGameLogic();
        var row = balance.DefaultBalance.TycoonRoomItems[0];
        var bought = new List<int>();
        counter.OnRoomItemBought += bought.Add;

        // Two bought and one removed leave 1, and the unknown item 99999 neither counts nor raises
        // the event.
        counter.BuyItem(row.RoomId, row.ItemId, 2);
        counter.BuyItem(row.RoomId, 99_999, 1);
        counter.RemoveItem(row.RoomId, row.ItemId);
        Assert.Equal(1, counter.GetCountNoAcceptedItem(row.RoomId, row.ItemId));
        Assert.Equal([row.RoomId], bought);

        var saved = counter.GetData();
        // Slips a row for the unknown item in before the closing bracket, which loading must drop
        // while keeping the known count.
        store.SetString(saved.Key, saved.JsonData.Replace("]", $",{{\"RoomId\":{row.RoomId},\"ItemId\":99999,\"Count\":5}}]"));
        var again = new EliteItemFactory(balance, store);
        again.InitGameLogic();
        Assert.True(again.Load(false));
        Assert.Equal((1, 0), (again.GetCountNoAcceptedItem(row.RoomId, row.ItemId), again.GetCountNoAcceptedItem(row.RoomId, 99_999)));
    }
}
