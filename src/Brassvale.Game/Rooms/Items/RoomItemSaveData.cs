namespace Brassvale.Game.Rooms;

public sealed class RoomItemSaveData
{
    public List<RoomItemData> Items { get; set; } = [];
}

public sealed class RoomItemData
{
    public int RoomId { get; set; }
    public int Id { get; set; }
    public int Level { get; set; }
}
