namespace Brassvale.Game.Station;

/// <summary>A reception desk: its officer, and a steady trickle of visitors for as long as its line has room.</summary>
public sealed class ReceptionItemView : StaffItemView
{
    // A shorter wait would come due again within the pass that queued it.
    private const float ShortestInterval = 2 * Time.MaxDelta;

    [Inject] private readonly RoomQueueSystem _queues = null!;
    [Inject] private readonly SpawnCharacterSystem _spawner = null!;
    [Inject] private readonly CharacterLogicSystem _logic = null!;

    public required PointView OfficerPoint { get; init; }
    public required PointView VisitorSpawnPoint { get; init; }

    protected override void BringStaff()
    {
        Hire<ReceptionOfficerBehaviour>(CharacterBehaviourType.ReceptionOfficer, CharacterSkin.SimpleCop4, OfficerPoint)
            .SetItemId(ItemId);
        FeedVisitors();
    }

    private void FeedVisitors()
    {
        if (_queues.GetQueueBlock(RoomId, QueueRoomType.TycoonRoom, ItemId)?.IsQueueIsFull() == false)
        {
            var skin = Random.RandomValue(_spawner.CitizenSkin);
            var visitor = _spawner.SpawnCharacter(skin, CharacterBehaviourType.ReceptionVisitor, VisitorSpawnPoint);
            ((ReceptionVisitorBehaviour)_logic.GetBehavior(visitor)!).SetItemId(ItemId);
        }

        InvokeSystem.StartInvoke(FeedVisitors, MathF.Max(Balance.DefaultBalance.ReceptionVisitorTime, ShortestInterval));
    }
}
