/*
 * Runs an officer's work cycle at a room queue. Init finds the queue block and listens for its
 * first point becoming busy, and each arrival replaces a running cycle with a new timer and
 * progress bar. When the timer completes, EndCycle looks up who is on the point and passes that
 * prisoner to the subclass through OnEndCycle. Starting, ending and despawning all clear the old
 * cycle through DropCycle.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// An officer who stands at a jail room and works, in a short timed cycle, each prisoner who steps onto the first point
/// of the room's queue.
/// </summary>
public abstract class EliteRoomOfficerBehaviour(
    RoomQueueSystem queues, GameProgressFactory progresses, ProgressBarFactory bars, CharacterLogicSystem characterLogic,
    EmojiSystem emoji, EmojiConfig? emojiConfig) : BaseCharacterBehaviour, IResource
{
    public const float CYCLE_TIME = 1.5f;

    private GameProgress? _cycle;
    private ProgressBarView? _bar;

    protected MoodBubble Mood { get; } = new(emoji, emojiConfig);
    protected QueueBlock? QueueBlock { get; private set; }
    protected PointView? FirstQueuePoint { get; private set; }
    protected RoomQueueSystem Queues => queues;

    public abstract int TargetRoomId { get; }
    protected abstract GameProgressOwnerType CycleOwner { get; }

    public override void Init(params object?[] list)
    {
        base.Init(list);
        if (list is [PointView spawn, ..])
        {
            Character.SetRotation(spawn.Rotation);
            Character.Animate(spawn.AnimationHash);
        }

        QueueBlock = queues.GetQueueBlock(TargetRoomId, QueueRoomType.TycoonRoom, 1);
        // A missing block or one without points leaves this null, and the officer then gets no
        // arrivals to work on.
        FirstQueuePoint = QueueBlock?.BlockPoints is [var first, ..] ? first : null;
        FirstQueuePoint?.OnBusy += OnFirstPointBusy;
    }

    public override void DeSpawnBehaviour()
    {
        // Detach before the rest of the teardown, or a later arrival at the point would start a
        // cycle for a despawned officer.
        FirstQueuePoint?.OnBusy -= OnFirstPointBusy;
        DropCycle();
        base.DeSpawnBehaviour();
    }

    public void MoveToNextBlockPoint(PointView point) { }

    public void SetFreePoint() { }

    protected virtual void OnCycleStarted() { }

    protected abstract void OnEndCycle(EliteCharacterBehaviour prisoner);

    private void OnFirstPointBusy(PointView point)
    {
        // A busy point without a character gives nothing to work on, and a cycle already running
        // is left alone.
        if (point.Character is null) return;
        DropCycle();
        _cycle = progresses.CreateProgress(CycleOwner, GameParamType.CycleDelay, CYCLE_TIME, Character.Id, looped: false);
        _cycle.CompletedEvent += EndCycle;
        OnCycleStarted();
        _bar = bars.SpawnProgressBar(_cycle, Character);
    }

    private void EndCycle()
    {
        // Clear the finished cycle before OnEndCycle. Sending the prisoner on may let the next one
        // step up and start a new cycle, which a later drop would remove.
        DropCycle();
        if (FirstQueuePoint?.Character is not { } character
            || characterLogic.GetBehavior(character, CharacterBehaviourType.EliteCharacter) is not EliteCharacterBehaviour prisoner)
            return;
        OnEndCycle(prisoner);
    }

    /// <summary>
    /// May be called with nothing running; the null check then ends it early. Clearing both fields
    /// makes a repeated call harmless.
    /// </summary>
    private void DropCycle()
    {
        bars.RemoveProgressBar(_bar);
        _bar = null;
        if (_cycle is null) return;
        _cycle.CompletedEvent -= EndCycle;
        progresses.RemoveProgress(_cycle);
        _cycle = null;
    }
}
