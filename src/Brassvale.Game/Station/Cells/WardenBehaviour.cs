/*
 * Runs the warden's loop: take the prisoner at the post, work, send the prisoner to a cell, start
 * over. TryTakePrisoner is the hub, which either begins work or arranges its own next call: a
 * timed retry when the cells are full, or the post's OnBusy event when nobody stands there.
 * StopWaiting cancels both on each entry and before a trip for a need, so that only one wait is
 * pending.
 */
namespace Brassvale.Game.Station;

/// <summary>Takes the prisoner at the head of the post's line and, when a bunk is free, locks it up.</summary>
public class WardenBehaviour(LevelViewConfig level, CharacterLogicSystem logic) : WorkingOfficerBehaviour
{
    private const float FullCellsRetry = 2;

    /// <summary>
    /// Found by InitSceneObjects; while it is null, TryTakePrisoner does nothing.
    /// </summary>
    private PointView? _postPoint;
    private IPrisonerBehaviour? _prisoner;
    private bool _paused;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.CellWarden;
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.WardenPost;
    protected override int CycleId => 0;
    protected override int WorkRoomId => level.CellsRoomId;
    protected override bool SavesWork => true;

    public override void InitSceneObjects() => _postPoint = TycoonRooms.GetById(WorkRoomId)?
        .FindAll<PointView>(includeInactive: true).Find(point => point.Type == PointType.TycoonQueueFirstPoint);

    /// <summary>While held, the warden neither takes a prisoner who steps up nor locks one up.</summary>
    public void SetPauseFlag(bool flag) => _paused = flag;

    public void TryTakePrisoner()
    {
        StopWaiting();
        // Arranges no further call: when working or away, OnWorkDone or ReturnToWork leads back
        // here.
        if (_postPoint is null || IsWorking || IsOnNeedTrip) return;
        // A missing queue block counts as full, so the warden keeps retrying.
        if (Queues.GetQueueBlock(WorkRoomId, QueueRoomType.TycoonRoom, StationRooms.PlacesBlock)?.IsQueueIsFull() ?? true)
        {
            InvokeSystem.StartInvoke(TryTakePrisoner, FullCellsRetry);
        }
        else if (_postPoint.Character is not { } occupant)
        {
            _postPoint.OnBusy += OnPostBusy;
        }
        else if (logic.GetBehavior(occupant, CharacterBehaviourType.Prisoner) is IPrisonerBehaviour prisoner)
        {
            // Stored before the work starts, because OnWorkDone needs it to send the prisoner off.
            _prisoner = prisoner;
            StartWork();
            Flags.ReportToTutorial(GameEvents.StartWardenCycle);
        }
        else
        {
            Log.Error($"First prisoner point behaviour is {logic.GetBehavior(occupant)?.BehaviourType}");
        }
    }

    protected override void OnNeedTimerComplete() => CheckNeed();

    protected override void OnLeavingForNeed() => StopWaiting();

    protected override void ReturnToWork() => RunTo(CyclePoint, TryTakePrisoner);

    protected override void OnWorkDone()
    {
        Flags.ReportToTutorial(GameEvents.EndWardenCycle);
        // When held, the prisoner stays in _prisoner and no next call is arranged; clearing the
        // flag does not restart the loop by itself.
        if (_paused) return;
        _prisoner?.GoToCell();
        _prisoner = null;
        // If a need is due, the trip takes over and ReturnToWork resumes the loop.
        if (!CheckDueNeed()) TryTakePrisoner();
    }

    private void OnPostBusy(PointView point)
    {
        StopWaiting();
        if (!_paused) TryTakePrisoner();
    }

    private void StopWaiting()
    {
        InvokeSystem.CancelInvoke(TryTakePrisoner);
        _postPoint?.OnBusy -= OnPostBusy;
    }
}
