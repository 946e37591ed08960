/*
 * Runs the registration desk as a loop. TryTakePrisoner sends the officer to a seat, TakePrisoner
 * sends the prisoner to the desk, and OnWorkDone puts it in the warden's line. The loop closes
 * when the prisoner moves off: its OnMoveToNextBlock makes the officer let go, walk to the drop
 * point, see to a due need and sign on with officers again.
 */
namespace Brassvale.Game.Events;

/// <summary>Fetches a prisoner from a seat, books it in at the desk and sends it to the warden's line.</summary>
public sealed class FBIRegistrationOfficerBehaviour(
    TycoonRegistrationOfficersSystem officers, CharacterLogicSystem logic, SpawnCharacterSystem spawner)
    : EventRegistrationOfficerBehaviour
{
    public enum LogicState
    {
        Spawn, TakePrisoner, DropPrisoner, Cycle, NeedCycle, WaitPrisoner, Needs, WaitNeeds, Move, Run, GoToCyclePoint,
    }

    private const float FetchDelay = 1, HandOverDelay = 0.5f;
    private const int LineBlock = 1;

    /// <summary>
    /// Both are null until InitParams runs, so it must come before the first fetch.
    /// </summary>
    private PointView _prisonerPoint = null!, _dropPoint = null!;
    private MultiPointView? _takePoint;

    protected override int WorkRoomId => FbiRooms.Registration;

    public override void InitParams(PointView prisonerPoint, PointView dropPoint) => (_prisonerPoint, _dropPoint) = (prisonerPoint, dropPoint);

    // The seat may be gone, so its name is not there to log.
    public override void TryTakePrisoner(PointView? point)
    {
        if (point is not MultiPointView seat)
        {
            Log.Error("MultiPointView is NULL");
            officers.AddCharacter(this);
            return;
        }

        _takePoint = seat;
        // An empty seat, or a character with no prisoner behaviour, leaves this null. The officer
        // still walks there, and TakePrisoner turns him back to the desk.
        Prisoner = seat.Character is { } seated ? logic.GetBehavior(seated, CharacterBehaviourType.Prisoner) as IPrisonerBehaviour : null;
        // ReturnToWork signs on before the run to the desk ends, so a call can come in mid-run; he
        // then runs straight to the seat.
        if (State == LogicState.Run) RunTo(seat.SecondPoint, ArriveAtSeat);
        else WalkTo(seat.SecondPoint, ArriveAtSeat);
    }

    public override void ForceGoToWardenPost()
    {
        // Sends on a prisoner that OnWorkDone kept at the desk because the officer was paused.
        if (Prisoner != null) JoinWardenLine(Prisoner);
    }

    protected override void OnWorkDone()
    {
        State = LogicState.DropPrisoner;
        if (Prisoner is { } prisoner)
        {
            // Subscribed before the prisoner joins the warden's line, or its first move there
            // could be missed.
            prisoner.OnMoveToNextBlock += PrisonerMoveToWardenPost;
            prisoner.SetRoomId(FbiRooms.Prison);
        }

        if (Flags.Has(GameFlag.TutorialRunning))
        {
            Flags.ReportToTutorial(GameEvents.EndRegistrationCycle);
            // During the tutorial a full warden's line does not hold up the desk: the prisoner is
            // sent away and the officer goes on.
            if (!Paused && Queues.GetQueueBlock(FbiRooms.Prison, QueueRoomType.TycoonRoom, LineBlock) is { } line
                && line.IsQueueIsFull())
            {
                RemoveCurrentPrisoner();
                return;
            }
        }

        if (Paused) return;
        if (Prisoner is { } sent) JoinWardenLine(sent);
        else WaitAtDesk();
    }

    protected override void ReturnToWork()
    {
        State = LogicState.Run;
        officers.AddCharacter(this);
        RunTo(CyclePoint, () => State = LogicState.WaitPrisoner);
        Flags.ReportToTutorial(GameEvents.ArrivedToKitchenPoint);
    }

    private void ArriveAtSeat()
    {
        State = LogicState.TakePrisoner;
        InvokeSystem.StartInvoke(TakePrisoner, FetchDelay);
    }

    private void TakePrisoner()
    {
        _takePoint = null;
        if (Prisoner is null)
        {
            WaitAtDesk();
            return;
        }

        // Taken out of the registration line before it walks off, so that the line no longer
        // counts it.
        Queues.RemoveResourceFromQueue(FbiRooms.Registration, QueueRoomType.TycoonRoom, Prisoner, LineBlock);
        Prisoner.GoToRegistrationCyclePoint(_prisonerPoint);
        // Booking starts when the officer reaches the desk, whether or not the prisoner is there
        // yet.
        WalkTo(CyclePoint, StartCycle);
    }

    private void StartCycle()
    {
        State = LogicState.Cycle;
        StartBooking();
    }

    private void JoinWardenLine(IPrisonerBehaviour prisoner) =>
        Queues.SetResourceInQueue(FbiRooms.Prison, QueueRoomType.TycoonRoom, prisoner, prisoner.Character, LineBlock);

    private void PrisonerMoveToWardenPost()
    {
        var prisoner = LetGo();
        prisoner?.MoveToWardenPost();
        InvokeSystem.StartInvoke(GoToDropPoint, HandOverDelay);
    }

    private void GoToDropPoint() => WalkTo(_dropPoint, ArrivedToDropPoint);

    private void RemoveCurrentPrisoner()
    {
        State = LogicState.Move;
        SendAwayPrisoner(logic, spawner);
        ArrivedToDropPoint();
    }

    protected override IPrisonerBehaviour? LetGo()
    {
        var prisoner = Prisoner;
        // The prisoner raises this event again for each step up the warden's line; left on, it
        // would send the officer to the drop point once more.
        prisoner?.OnMoveToNextBlock -= PrisonerMoveToWardenPost;
        Prisoner = null;
        return prisoner;
    }

    private void ArrivedToDropPoint()
    {
        // When a need takes over, he does not sign on here; ReturnToWork does it afterwards.
        if (!CheckDueNeed()) WaitAtDesk();
    }

    private void WaitAtDesk()
    {
        officers.AddCharacter(this);
        WalkTo(CyclePoint, () => State = LogicState.WaitPrisoner);
    }
}
