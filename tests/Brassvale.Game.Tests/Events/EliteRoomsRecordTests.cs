/*
 * Reads the rooms record and writes it back, comparing the exact text, so property names and their
 * order are part of the format. A new record starts with an empty list.
 */
namespace Brassvale.Game.Tests;

public sealed class EliteRoomsRecordTests
{
    [Fact]
    public void TheRoomsRecordKeepsItsPlacedItemsUnderTheirStoredNames()
    {
        const string text = "{\"Data\":[{\"RoomId\":10002,\"ItemId\":3},{\"RoomId\":10004,\"ItemId\":1}]}";
        var record = Json.FromJson<EliteRoomsSaveData>(text)!;
        Assert.Equal([(10002, 3), (10004, 1)], record.Data.Select(row => (row.RoomId, row.ItemId)));
        Assert.Equal(text, Json.ToJson(record));
        Assert.Empty(new EliteRoomsSaveData().Data);
    }
}
