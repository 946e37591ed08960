namespace Brassvale.Game.Events;

/// <summary>The record of the event rooms' placed items; nothing stores it yet.</summary>
public sealed class EliteRoomsSaveData
{
    public List<EliteRoomData> Data { get; set; } = [];
}
