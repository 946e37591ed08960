namespace Brassvale.Game.Events;

/// <summary>Books in the capsule brought to its desk and sends it straight into a cell; it never leaves its desk to fetch.</summary>
public sealed class MechaRegistrationOfficerBehaviour(
    MechaRegistrationOfficersSystem officers, CharacterLogicSystem logic, SpawnCharacterSystem spawner, MapPointsFactory points)
    : WorkingOfficerBehaviour, IRegistrationOfficerBehaviour, ITutorialRegistrationOfficer
{
    private const float TutorialCycleTime = 1, TutorialNeedTime = 3;
    private const int LineBlock = 1, CellsBlock = 2;

    private PointView _prisonerPoint = null!;
    private PointView? _dropPoint;
    private QueueBlock? _prisonQueueBlock;
    private IPrisonerBehaviour? _prisoner;
    private bool _paused, _isTutorialCycle;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.RegistrationOfficer;
    public FBIRegistrationOfficerBehaviour.LogicState State { get; private set; }
    public int ItemId { get; private set; }
    public IPrisonerBehaviour? Prisoner => _prisoner;

    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.RegistrationOfficer;
    protected override int WorkRoomId => MechaRooms.Registration;
    protected override bool HurriesOnTap => false;
    protected override float NeedCycleTime => Flags.Has(GameFlag.TutorialRunning) ? TutorialNeedTime : base.NeedCycleTime;

    public override void InitSceneObjects()
    {
        _prisonQueueBlock = Queues.GetQueueBlock(MechaRooms.Prison, QueueRoomType.TycoonRoom, CellsBlock);
        _dropPoint = points.GetPoint(PointType.MechaPrisonRegisterPoint);
    }

    public override void Init(params object?[] list)
    {
        State = FBIRegistrationOfficerBehaviour.LogicState.Spawn;
        base.Init(list);
    }

    // The desk's own drop point is not used: the precinct has one where officers step back to.
    public void InitParams(PointView prisonerPoint, PointView dropPoint) => _prisonerPoint = prisonerPoint;

    public void SetItemId(int itemId) => ItemId = itemId;

    public void SetPauseFlag(bool flag) => _paused = flag;

    public void SetTutorialCycleFlag() => _isTutorialCycle = true;

    public void TryTakePrisoner(PointView? point)
    {
        if (point is null)
        {
            Log.Error("PointView is NULL");
            officers.AddCharacter(this);
            return;
        }

        _prisoner = point.Character is { } seated ? logic.GetBehavior(seated, CharacterBehaviourType.Prisoner) as IPrisonerBehaviour : null;
        State = FBIRegistrationOfficerBehaviour.LogicState.TakePrisoner;
        if (_prisoner is null)
        {
            officers.AddCharacter(this);
            return;
        }

        Queues.RemoveResourceFromQueue(MechaRooms.Registration, QueueRoomType.TycoonRoom, _prisoner, LineBlock);
        _prisoner.OnArrivedPoint += StartCycle;
        _prisoner.GoToRegistrationCyclePoint(_prisonerPoint);
        ResetSpeed();
    }

    public void ForceGoToWardenPost()
    {
        if (LetGo() is { } prisoner) JoinCells(prisoner);
        ArrivedToDropPoint();
    }

    protected override void OnWorkDone()
    {
        State = FBIRegistrationOfficerBehaviour.LogicState.DropPrisoner;
        if (_prisoner is { } prisoner)
        {
            prisoner.SetRoomId(MechaRooms.Prison);
            prisoner.OnMoveToNextBlock += PrisonerMoveToCell;
        }

        if (Flags.Has(GameFlag.TutorialRunning))
        {
            Flags.ReportToTutorial(GameEvents.EndRegistrationCycle);
            if (!_paused && _prisonQueueBlock is { } cells && cells.IsQueueIsFull())
            {
                RemoveCurrentPrisoner();
                return;
            }
        }

        if (_paused) return;
        if (_prisoner is { } sent) JoinCells(sent);
        else officers.AddCharacter(this);
    }

    protected override void OnLeavingForNeed() => State = FBIRegistrationOfficerBehaviour.LogicState.Needs;

    protected override void ReturnToWork()
    {
        State = FBIRegistrationOfficerBehaviour.LogicState.Run;
        RunTo(CyclePoint, () =>
        {
            State = FBIRegistrationOfficerBehaviour.LogicState.WaitPrisoner;
            officers.AddCharacter(this);
        });
        Flags.ReportToTutorial(GameEvents.ArrivedToKitchenPoint);
    }

    private void StartCycle()
    {
        _prisoner?.OnArrivedPoint -= StartCycle;
        State = FBIRegistrationOfficerBehaviour.LogicState.Cycle;
        StartWork(_isTutorialCycle ? TutorialCycleTime : null);
        _isTutorialCycle = false;
        Flags.ReportToTutorial(GameEvents.StartRegistrationCycle);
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
        if (LetGo() is { } prisoner)
        {
            Queues.RemoveFromAllQueue(prisoner);
            prisoner.DeSpawnPrisoner();
            spawner.DeSpawnCharacter(prisoner.Character);
        }

        ArrivedToDropPoint();
    }

    private IPrisonerBehaviour? LetGo()
    {
        var prisoner = _prisoner;
        prisoner?.OnMoveToNextBlock -= PrisonerMoveToCell;
        prisoner?.OnArrivedPoint -= StartCycle;
        _prisoner = null;
        return prisoner;
    }

    private void ArrivedToDropPoint()
    {
        if (!CheckDueNeed()) officers.AddCharacter(this);
    }
}
