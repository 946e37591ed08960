/*
 * Takes a seated capsule from the officers' system, books it at the desk and passes it to the
 * cells. TryTakePrisoner calls the prisoner over, its arrival runs StartCycle, and OnWorkDone puts
 * it in the cells' queue. When the prisoner reports its move to a cell block, PrisonerMoveToCell
 * releases it and frees the officer. The system takes an officer off its list before handing over
 * a capsule, so a path that ends the work has to lead back to AddCharacter, or the officer gets no
 * more capsules.
 */
namespace Brassvale.Game.Events;

/// <summary>Books in the capsule brought to its desk and sends it straight into a cell; it never leaves its desk to fetch.</summary>
public sealed class MechaRegistrationOfficerBehaviour(
    MechaRegistrationOfficersSystem officers, CharacterLogicSystem logic, SpawnCharacterSystem spawner, MapPointsFactory points)
    : EventRegistrationOfficerBehaviour
{
    private const int LineBlock = 1, CellsBlock = 2;

    /// <summary>
    /// Has no value until InitParams, which must run before a capsule is handed over.
    /// </summary>
    private PointView _prisonerPoint = null!;
    private PointView? _dropPoint;
    private QueueBlock? _prisonQueueBlock;

    protected override int WorkRoomId => MechaRooms.Registration;

    public override void InitSceneObjects()
    {
        _prisonQueueBlock = Queues.GetQueueBlock(MechaRooms.Prison, QueueRoomType.TycoonRoom, CellsBlock);
        _dropPoint = points.GetPoint(PointType.MechaPrisonRegisterPoint);
    }

    // The desk's own drop point is not used: the precinct has one where officers step back to.
    public override void InitParams(PointView prisonerPoint, PointView dropPoint) => _prisonerPoint = prisonerPoint;

    public override void TryTakePrisoner(PointView? point)
    {
        if (point is null)
        {
            Log.Error("PointView is NULL");
            officers.AddCharacter(this);
            return;
        }

        Prisoner = point.Character is { } seated ? logic.GetBehavior(seated, CharacterBehaviourType.Prisoner) as IPrisonerBehaviour : null;
        State = FBIRegistrationOfficerBehaviour.LogicState.TakePrisoner;
        // The seat may have emptied, or its character may have no prisoner behaviour; listing the
        // officer again also schedules another look at the seats.
        if (Prisoner is null)
        {
            officers.AddCharacter(this);
            return;
        }

        Queues.RemoveResourceFromQueue(MechaRooms.Registration, QueueRoomType.TycoonRoom, Prisoner, LineBlock);
        // Hooked before the walk is ordered, so that even an immediate arrival starts the booking.
        Prisoner.OnArrivedPoint += StartCycle;
        Prisoner.GoToRegistrationCyclePoint(_prisonerPoint);
        ResetSpeed();
    }

    public override void ForceGoToWardenPost()
    {
        // LetGo unhooks first, so the move to a cell cannot call PrisonerMoveToCell and free the
        // officer a second time.
        if (LetGo() is { } prisoner) JoinCells(prisoner);
        ArrivedToDropPoint();
    }

    protected override void OnWorkDone()
    {
        State = FBIRegistrationOfficerBehaviour.LogicState.DropPrisoner;
        if (Prisoner is { } prisoner)
        {
            prisoner.SetRoomId(MechaRooms.Prison);
            // Hooked before JoinCells, because joining the queue can send the prisoner on at once.
            prisoner.OnMoveToNextBlock += PrisonerMoveToCell;
        }

        if (Flags.Has(GameFlag.TutorialRunning))
        {
            Flags.ReportToTutorial(GameEvents.EndRegistrationCycle);
            // With the cells full in the tutorial, the prisoner could not move on and the officer
            // would stay tied to it.
            if (!Paused && _prisonQueueBlock is { } cells && cells.IsQueueIsFull())
            {
                RemoveCurrentPrisoner();
                return;
            }
        }

        // A paused officer keeps its prisoner, with the handler attached, and is not listed as
        // idle.
        if (Paused) return;
        if (Prisoner is { } sent) JoinCells(sent);
        else officers.AddCharacter(this);
    }

    protected override void ReturnToWork()
    {
        State = FBIRegistrationOfficerBehaviour.LogicState.Run;
        RunTo(CyclePoint, () =>
        {
            State = FBIRegistrationOfficerBehaviour.LogicState.WaitPrisoner;
            // Listed only on reaching the desk, so no capsule is handed to an officer still on the
            // run.
            officers.AddCharacter(this);
        });
        Flags.ReportToTutorial(GameEvents.ArrivedToKitchenPoint);
    }

    private void StartCycle()
    {
        // Serves one arrival only: the prisoner raises the same event on reaching its cell, which
        // would start a second booking.
        Prisoner?.OnArrivedPoint -= StartCycle;
        State = FBIRegistrationOfficerBehaviour.LogicState.Cycle;
        StartBooking();
    }

    private void JoinCells(IPrisonerBehaviour prisoner) =>
        Queues.SetResourceInQueue(MechaRooms.Prison, QueueRoomType.TycoonRoom, prisoner, prisoner.Character, CellsBlock);

    private void PrisonerMoveToCell()
    {
        LetGo()?.GoToCell();
        ArrivedToDropPoint();
    }

    private void RemoveCurrentPrisoner()
    {
        SendAwayPrisoner(logic, spawner);
        ArrivedToDropPoint();
    }

    /// <summary>
    /// Both handlers come off before the reference is dropped; otherwise a prisoner could go on
    /// calling an officer that no longer holds it. Returns null when there is none.
    /// </summary>
    protected override IPrisonerBehaviour? LetGo()
    {
        var prisoner = Prisoner;
        prisoner?.OnMoveToNextBlock -= PrisonerMoveToCell;
        prisoner?.OnArrivedPoint -= StartCycle;
        Prisoner = null;
        return prisoner;
    }

    private void ArrivedToDropPoint()
    {
        // If a need is due, the officer is not listed here but in ReturnToWork, once back at the
        // desk.
        if (!CheckDueNeed()) officers.AddCharacter(this);
    }
}
