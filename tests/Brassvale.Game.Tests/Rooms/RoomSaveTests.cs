/*
 * Writes hand-made records into the store and checks what the room and item factories make of them
 * when they load or save.
 */
namespace Brassvale.Game.Tests;

public class RoomSaveTests
{
    [Fact]
    public void AnOldRecordsCardMovesIntoASlotAndRowsOfOtherLocationsAreKept()
    {
        using var game = RoomPlay.Start();
        var rooms = game.Get<TycoonRoomFactory>();
        // Room 3 carries a single AutomateId, which must end up in the card list. Row 10000
        // belongs to another location and must come out of the next save unchanged, ahead of room
        // 3.
        game.Store.SetString(
            TycoonRoomFactory.KEY, """{"Items":[{"RoomId":10000,"Level":4},{"RoomId":3,"Level":2,"AutomateId":12}]}""");

        Assert.True(rooms.Load(false));
        var saved = Json.FromJson<RoomViewSaveData>(rooms.GetData().JsonData)!.Items;

        Assert.Equal([12], game.Room(3).AutomateCardIdList);
        Assert.Equal([(10000, 4), (3, 2)], saved.Take(2).Select(row => (row.RoomId, row.Level)));
    }

    [Fact]
    public void AnUnboughtItemNeverErasesAStoredLevel()
    {
        using var game = RoomPlay.Start();
        var items = game.Get<TycoonItemsFactory>();
        var row = items.Items.First(item => item.Level == 0).Config;
        // The item is at level 0 in memory while the store says 5. The data to be saved must keep
        // the 5.
        game.Store.SetString(TycoonItemsFactory.KEY, $$"""{"Items":[{"RoomId":{{row.RoomId}},"Id":{{row.ItemId}},"Level":5}]}""");

        Assert.Equal(5, Json.FromJson<RoomItemSaveData>(items.GetData().JsonData)!.Items[0].Level);
    }
}
