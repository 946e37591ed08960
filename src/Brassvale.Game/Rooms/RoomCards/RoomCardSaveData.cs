/*
 * The stored form of the room cards, whose rows are matched to cards by CardId on loading.
 */
namespace Brassvale.Game.Rooms;

public sealed class RoomCardSaveData
{
    public List<RoomCardData> Items { get; set; } = [];
}

public sealed class RoomCardData
{
    [Essential] public int CardId { get; set; }
    public int Level { get; set; }
    public int Amount { get; set; }
}
