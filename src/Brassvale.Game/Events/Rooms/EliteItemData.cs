namespace Brassvale.Game.Events;

/// <summary>How many pieces of one room item have been placed.</summary>
public sealed class EliteItemData
{
    public int RoomId { get; set; }
    public int ItemId { get; set; }
    public int Count { get; set; }
}
