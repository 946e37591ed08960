/*
 * Serves the head of one desk's line, a visitor at a time. TryServe is the gate to work and is
 * tried when the line is assigned, when a point in it becomes busy and when the officer is back at
 * the desk. Finished work releases the visitor first and then looks at a due need.
 */
namespace Brassvale.Game.Station;

/// <summary>Serves the visitors who line up at its desk.</summary>
public sealed class ReceptionOfficerBehaviour(CharacterLogicSystem logic) : WorkingOfficerBehaviour
{
    private QueueBlock? _line;
    private ReceptionVisitorBehaviour? _visitor;
    private bool _atDesk = true;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.ReceptionOfficer;
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.ReceptionOfficer;
    protected override int WorkRoomId => StationRooms.Reception;

    /// <summary>Every desk has a line of its own, numbered as its item.</summary>
    public void SetItemId(int itemId)
    {
        _line = Queues.GetQueueBlock(WorkRoomId, QueueRoomType.TycoonRoom, itemId);
        _line?.OnPointBusy += OnQueueBusy;
        TryServe();
    }

    public override void DeSpawnBehaviour()
    {
        // The line can outlive the officer and would otherwise keep calling a despawned one.
        _line?.OnPointBusy -= OnQueueBusy;
        base.DeSpawnBehaviour();
    }

    protected override void OnNeedTimerComplete() => CheckNeed();

    protected override void OnNeedRoomBuilt() => CheckDueNeed();

    /// <summary>
    /// Closes the desk until ReturnToWork has brought the officer all the way back.
    /// </summary>
    protected override void OnLeavingForNeed() => _atDesk = false;

    protected override void OnWorkDone()
    {
        _visitor?.OnEndCycle();
        _visitor = null;
        CheckDueNeed();
    }

    protected override void ReturnToWork() => RunTo(CyclePoint, () =>
    {
        _atDesk = true;
        TryServe();
    });

    // A need that no room can meet yet must not close the desk.
    private void OnQueueBusy(QueueBlock line)
    {
        if (!NeedRoomIsAvailable) TryServe();
    }

    private void TryServe()
    {
        // The pattern fails for a missing line, an empty one and one whose first point has no
        // character, so nobody further back is served before moving up.
        if (!_atDesk || IsWorking || _line?.BlockPoints is not [{ Character: { } first }, ..]) return;
        _visitor = logic.GetBehavior(first, CharacterBehaviourType.ReceptionVisitor) as ReceptionVisitorBehaviour;
        // A visitor who was just helped may still stand at the head, and IsServed keeps it from
        // being served twice.
        if (_visitor is { IsServed: false }) StartWork();
    }
}
