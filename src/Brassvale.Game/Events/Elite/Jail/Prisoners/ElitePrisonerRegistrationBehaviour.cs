/*
 * Walks to the nearest entry of the registration room and joins block 1 there. It never ends
 * itself: it stays on top until EliteCharacterBehaviour.ChangeBehaviour or another caller removes
 * it, which frees its point and its queue place.
 */
namespace Brassvale.Game.Events;

/// <summary>A new prisoner queues at registration, where the officer books it in.</summary>
public sealed class ElitePrisonerRegistrationBehaviour(RoomQueueSystem queues, EnterRoomQueueFactory entries)
    : EliteDayBehaviour(queues, entries)
{
    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.ElitePrisonerRegistration;
    public override int RoomId => 10000;

    public override void Init(params object?[] list) => GoToEntry();

    public override void DeSpawnBehaviour()
    {
        FreeLastPoint();
        ResetAnchor();
        LeaveQueues(1);
        base.DeSpawnBehaviour();
    }

    protected override void OnArrivedToPoint()
    {
        if (DestinationPoint?.Type == PointType.QueueIntermediatePoint) JoinQueue(1);
    }
}
