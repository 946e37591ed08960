namespace Brassvale.Game.Actors;

/// <summary>A point on the way into one room's queue.</summary>
public sealed class QueueIntermediatePoint : PointView
{
    public int RoomId { get; init; }
}
