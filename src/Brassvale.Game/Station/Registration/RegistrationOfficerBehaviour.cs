/*
 * Runs an officer's round as a chain of walk callbacks and timers. TryTakePrisoner sends it to a
 * bench, TakePrisoner starts both characters towards the desk, and OnWorkDone queues the booked
 * prisoner for the warden. When that line moves the prisoner, its OnMoveToNextBlock event calls
 * HandOver, and FinishPrisoner ends the round. The officer must then rejoin the officers' line,
 * through WaitAtDesk or ReturnToWork, or it gets no more prisoners. _prisoner holds the current
 * one from the bench until LetGo.
 */
namespace Brassvale.Game.Station;

/// <summary>Fetches a prisoner from the benches, books it in at the desk and sends it on to the warden.</summary>
public sealed class RegistrationOfficerBehaviour(IRegistrationOfficersSystem officers, CharacterLogicSystem logic)
    : BaseRegistrationOfficerBehaviour
{
    private PointView _prisonerPoint = null!;
    private PointView _dropPoint = null!;
    private PrisonerBehaviorNew1? _prisoner;
    /// <summary>
    /// True from the end of the booking until FinishPrisoner; TutorialHungry uses it to tell a
    /// prisoner waiting to leave from an officer with no work.
    /// </summary>
    private bool _registered;
    private bool _backFromNeed;

    protected override int WorkRoomId => StationRooms.Registration;

    /// <summary>
    /// A missing queue block counts as full.
    /// </summary>
    private bool IsWardenLineFull =>
        Queues.GetQueueBlock(StationRooms.Cells, QueueRoomType.TycoonRoom, StationRooms.LineBlock)?.IsQueueIsFull() ?? true;

    public override void InitParams(PointView prisonerPoint, PointView dropPoint) =>
        (_prisonerPoint, _dropPoint) = (prisonerPoint, dropPoint);

    public override void TryTakePrisoner(PointView? point)
    {
        if (point is not MultiPointView place)
        {
            Log.Error($"MultiPointView is NULL [{Character.Name}]");
            // Being called took the officer's turn, so it lines up again instead of standing idle.
            officers.AddCharacter(this);
            return;
        }

        // An empty bench leaves _prisoner null; the officer still walks there, and TakePrisoner
        // then sends it back to the desk.
        _prisoner = place.Character is { } seated
            ? logic.GetBehavior(seated, CharacterBehaviourType.Prisoner) as PrisonerBehaviorNew1
            : null;
        if (_backFromNeed) RunTo(place.SecondPoint, ArriveAtBench);
        else WalkTo(place.SecondPoint, ArriveAtBench);
        _backFromNeed = false;
    }

    public void ForceGoToWardenPost()
    {
        if (_prisoner is null) return;
        Queues.SetResourceInQueue(
            StationRooms.Cells, QueueRoomType.TycoonRoom, _prisoner, _prisoner.Character, StationRooms.LineBlock);
    }

    public ProgressBarView? GetTutorialProgressBar() => WorkBar;

    public void SetPauseProgressBarTutorial(bool value)
    {
        // The pause takes effect a second later and raises ProgressBarPauseChange from PauseWork,
        // while resuming is immediate and raises nothing.
        if (value) InvokeSystem.StartInvoke(PauseWork, 1f);
        else WorkProgress?.Play();
    }

    /// <summary>Brings the need due at once and hurries the work, so that the officer soon leaves for the kitchen.</summary>
    public void TutorialHungry()
    {
        if (!NeedTimerProgress.IsCompleted)
        {
            NeedTimerProgress.Play().Change(NeedTimerProgress.LeftValue, true);
            NeedTimerProgress.SetCurrent(NeedTimerProgress.TargetValue, true);
        }
        else if (NeedRoom is null)
        {
            GetNeedRoom();
            SpawnNeedVisual();
        }

        // Running work is brought to its end, a booked prisoner stuck at the desk is let go, and
        // an officer with neither gets a short next booking.
        if (WorkProgress is { } work) work.Play().SetCurrent(work.TargetValue, true);
        else if (_registered) DropPrisonerIfBlocked();
        else SetTutorialCycleFlag();
    }

    protected override void OnWorkTapped() => Flags.ReportToTutorial(GameEvents.ProgressBarClicked);

    protected override void OnWorkDone()
    {
        _registered = true;
        _prisoner!.SetRoomId(StationRooms.Cells);
        // Has to be hooked up before ForceGoToWardenPost, since queueing may move the prisoner at
        // once and the event would be missed.
        _prisoner.OnMoveToNextBlock += HandOver;
        if (Flags.Has(GameFlag.TutorialRunning))
        {
            Flags.ReportToTutorial(GameEvents.EndRegistrationCycle);
            // If this lets the prisoner go, _prisoner is null and the call below does nothing.
            DropPrisonerIfBlocked();
        }

        if (!Paused) ForceGoToWardenPost();
    }

    protected override void ReturnToWork()
    {
        // The officer is in line again while still running back. If a prisoner comes up before it
        // reaches the desk, it runs to the bench too; after that it walks.
        _backFromNeed = true;
        officers.AddCharacter(this);
        RunTo(CyclePoint, () => _backFromNeed = false);
        Flags.ReportToTutorial(GameEvents.ArrivedToKitchenPoint);
    }

    private void ArriveAtBench() => InvokeSystem.StartInvoke(TakePrisoner, 1f);

    private void TakePrisoner()
    {
        if (_prisoner is null)
        {
            WaitAtDesk();
            return;
        }

        // Takes the prisoner out of the bench line before it walks off, so that its place there
        // can be given to another.
        Queues.RemoveResourceFromQueue(StationRooms.Registration, QueueRoomType.TycoonRoom, _prisoner, StationRooms.LineBlock);
        _prisoner.GoToRegistrationCyclePoint(_prisonerPoint);
        WalkTo(CyclePoint, StartBooking);
    }

    private void HandOver()
    {
        LetGo().MoveToWardenPost();
        WalkTo(_dropPoint, FinishPrisoner);
    }

    // A tutorial cannot wait for the warden's line to move, so the prisoner in the way is let go.
    private void DropPrisonerIfBlocked()
    {
        if (_prisoner is null || Paused || !IsWardenLineFull) return;
        LetGo().Remove();
        FinishPrisoner();
    }

    private PrisonerBehaviorNew1 LetGo()
    {
        var prisoner = _prisoner!;
        // The prisoner raises this event again as it moves up the warden's line; still hooked, it
        // would call HandOver with _prisoner already null.
        prisoner.OnMoveToNextBlock -= HandOver;
        _prisoner = null;
        return prisoner;
    }

    private void FinishPrisoner()
    {
        _registered = false;
        // When a need is due the officer does not line up here; ReturnToWork does that once the
        // need is met.
        if (!CheckDueNeed()) WaitAtDesk();
    }

    private void WaitAtDesk()
    {
        officers.AddCharacter(this);
        WalkTo(CyclePoint);
    }

    private void PauseWork()
    {
        WorkProgress?.Pause();
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.ProgressBarPauseChange);
    }
}
