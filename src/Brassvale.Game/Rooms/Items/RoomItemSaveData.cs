using System.Text.Json.Serialization;

namespace Brassvale.Game.Rooms;

public sealed class RoomItemSaveData
{
    [JsonRequired] public List<RoomItemData> Items { get; set; } = [];
}

/// <summary>An item's level; every save writes all three fields.</summary>
public sealed class RoomItemData
{
    [JsonRequired] public int RoomId { get; set; }
    [JsonRequired] public int Id { get; set; }
    [JsonRequired] public int Level { get; set; }
}
