/*
 * Gives the day behaviours a common way to walk and queue in the room named by RoomId. GoToEntry
 * or MoveToNextBlockPoint sets DestinationPoint and starts the walk, and on arrival the subclass's
 * OnArrivedToPoint reads that point to choose the next step, often JoinQueue.
 */
namespace Brassvale.Game.Events;

/// <summary>What the prisoners' day behaviours share: walking through a room's queues.</summary>
public abstract class EliteDayBehaviour(RoomQueueSystem queues, EnterRoomQueueFactory entries) : BaseCharacterBehaviour, IResource
{
    protected PointView? DestinationPoint { get; set; }
    protected RoomQueueSystem Queues => queues;

    public abstract int RoomId { get; }

    public override void Tick(float deltaTime) => Walk(deltaTime);

    public virtual void MoveToNextBlockPoint(PointView? point)
    {
        if (point is null) return;
        // Set before the walk starts, because the arrival callback looks at it.
        DestinationPoint = point;
        GoTo(OnArrivedToPoint, point);
    }

    public virtual void SetFreePoint() => FreeLastPoint();

    protected void GoToEntry(bool takePoint = true, bool standOnArrival = true)
    {
        DestinationPoint = entries.GetClosestPoint(Character, RoomId);
        // With no entry to the room the character stays where it is and OnArrivedToPoint is not
        // called.
        if (DestinationPoint is null) return;
        GoTo(OnArrivedToPoint, DestinationPoint, takePoint, needAnimationInArrivedPoint: standOnArrival);
    }

    protected void JoinQueue(int block) => queues.SetResourceInQueue(RoomId, QueueRoomType.TycoonRoom, this, Character, block);

    protected void LeaveQueues(params int[] blocks)
    {
        foreach (var block in blocks) queues.RemoveResourceFromQueue(RoomId, QueueRoomType.TycoonRoom, this, block);
        queues.RemoveFromAllQueue(this);
    }

    protected abstract void OnArrivedToPoint();
}
