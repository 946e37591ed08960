/*
 * Joins block 1 of the cells room directly from Init, without walking to an entry first, so the
 * prisoner moves only when MoveToNextBlockPoint gives it a place. Removing the behaviour frees
 * that place and leaves the queues.
 */
namespace Brassvale.Game.Events;

/// <summary>A prisoner goes to a cell place for the night, or waits where it stands until one frees.</summary>
public sealed class ElitePrisonerCellBehaviour(
    RoomQueueSystem queues, EnterRoomQueueFactory entries, GameFlags flags, EmojiSystem emoji, EmojiConfig? emojiConfig = null)
    : EliteDayBehaviour(queues, entries)
{
    private static readonly EmojiType[] Moods = [EmojiType.Happy, EmojiType.Sad];

    private readonly MoodBubble _mood = new(emoji, emojiConfig);

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.ElitePrisonerCells;
    public override int RoomId => 10004;

    public override void Init(params object?[] list) => JoinQueue(1);

    public override void DeSpawnBehaviour()
    {
        FreeLastPoint();
        ResetAnchor();
        LeaveQueues(1);
        if (Random.Range(0, 2) == 1) _mood.ShowType(Random.RandomValue(Moods), Character);
        base.DeSpawnBehaviour();
    }

    protected override void OnArrivedToPoint()
    {
        if (flags.Has(GameFlag.TutorialRunning))
            AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.ElitePrisonerArrivedToCell);
        // ShowDrawn draws a mood afresh for each entry, so it may match none; then, as with a
        // missing config, no new bubble appears.
        if (Random.Range(0, 2) == 1) _mood.ShowDrawn(_mood.PrisonerEmojis, Moods, Character);
    }
}
