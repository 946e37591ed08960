namespace Brassvale.Game.Events;

/// <summary>How many pieces of one room item have been placed.</summary>
public sealed class EliteItemData
{
    [Essential] public int RoomId { get; set; }
    [Essential] public int ItemId { get; set; }
    public int Count { get; set; }
}
