using System.Text.Json.Serialization;
using Brassvale.Game.Framework;

namespace Brassvale.Game.Rooms;

public sealed class RoomItemSaveData
{
    [JsonRequired] public List<RoomItemData> Items { get; set; } = [];
}

/// <summary>An item's level; every save writes all three fields.</summary>
public sealed class RoomItemData
{
    [JsonRequired, Essential] public int RoomId { get; set; }
    [JsonRequired, Essential] public int Id { get; set; }
    [JsonRequired] public int Level { get; set; }
}
