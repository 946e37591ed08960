namespace Brassvale.Game.Events;

/// <summary>One placed item of an event room, as a room's record would hold it.</summary>
public sealed class EliteRoomData
{
    [Essential] public int RoomId { get; set; }
    [Essential] public int ItemId { get; set; }
}
