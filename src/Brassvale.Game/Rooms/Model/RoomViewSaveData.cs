using System.Text.Json.Serialization;
using Brassvale.Game.Framework;

namespace Brassvale.Game.Rooms;

public sealed class RoomViewSaveData
{
    [JsonRequired] public List<RoomViewData> Items { get; set; } = [];
}

public sealed class RoomViewData
{
    // Every save writes a room's id and level, so one without them is damage; older rows name a single card, not a list.
    [JsonRequired, Essential] public int RoomId { get; set; }
    [JsonRequired] public int Level { get; set; }
    public int AutomateId { get; set; }
    public List<int> AutomateCardList { get; set; } = [];
    public bool Automate { get; set; }
    public float Amount { get; set; }
}
