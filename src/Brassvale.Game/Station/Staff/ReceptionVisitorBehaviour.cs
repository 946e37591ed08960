/*
 * Lives from the spawn point to the street's end. SetItemId puts the visitor in its desk's line,
 * and it walks to each point handed to MoveToNextBlockPoint. The officer calls OnEndCycle when
 * done, and two seconds later GoAway leads to Vanish.
 */
namespace Brassvale.Game.Station;

/// <summary>A citizen who lines up at a reception desk, is helped and walks off down the street.</summary>
public sealed class ReceptionVisitorBehaviour(
    RoomQueueSystem queues,
    MapPointsFactory points,
    SpawnCharacterSystem spawner,
    EmojiSystem emoji) : StationBehaviour, IResource
{
    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.ReceptionVisitor;
    public bool IsServed { get; private set; }

    public override void Init(params object?[] list)
    {
        IsServed = false;
        if (list is [PointView point, ..]) AppearAt(point);
    }

    public void SetItemId(int itemId) =>
        queues.SetResourceInQueue(StationRooms.Reception, QueueRoomType.TycoonRoom, this, Character, itemId);

    public void MoveToNextBlockPoint(PointView point) => WalkTo(point);

    public void SetFreePoint() { }

    public void OnEndCycle()
    {
        // Set at once, because the visitor stays for two more seconds and the officer must not
        // pick it again.
        IsServed = true;
        Character.Animate("Victory");
        emoji.ShowEmoji(EmojiType.Happy, Character);
        InvokeSystem.StartInvoke(GoAway, 2f);
    }

    private void GoAway()
    {
        // Without a street end on the map the visitor disappears where it stands.
        if (points.GetRandomPoint(PointType.EnvironmentCharacterEndPoint, false) is { } streetEnd)
            WalkTo(streetEnd, Vanish, takePoint: false);
        else Vanish();
    }

    private void Vanish()
    {
        Character.SmoothHide();
        // The second's delay leaves SmoothHide time to play before the character is removed.
        InvokeSystem.StartInvoke(() => spawner.DeSpawnCharacter(Character), 1f);
    }
}
