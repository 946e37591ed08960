/*
 * Drives a delivery as a chain of events, each step subscribing to the next. The completed timer
 * calls the bus if there is room; when the new prisoners have been spawned, those in the leave
 * queue board one after another; the bus then heads for the exit gates, and its arrival at the
 * exit point resets the timer. Start and Stop switch the timer, and a paused timer also means that
 * no arrival is available. InitGameLogic must run before InitSceneObjects, which uses the timer it
 * creates.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// Runs the prison bus on its timer during the delivery hours: it brings new prisoners while the cells have room and
/// takes the released ones away.
/// </summary>
public sealed class ElitePrisonersDeliverySystem(
    VehicleLogicSystem vehicles, GameProgressFactory progresses, GameBalanceConfigs balance, TycoonItemsFactory itemsFactory,
    EliteCharactersSystem charactersSystem, RoomQueueSystem roomQueueSystem, CharacterLogicSystem characterLogicSystem,
    GameFlags flags) : IInitGameLogic, IInitSceneObjects, IResetGameLogic
{
    public const int CELLS_ROOM_ID = 10004, LEAVE_ROOM_ID = 10001;

    private PrisonBus? _prisonBus;
    private GameProgress _deliveryProgress = null!;
    private QueueBlock? _leaveQueue;
    private PointView? _firstLeavePoint;
    private int _waitLeavePrisonersCount;
    private EliteCharacterBehaviour? _boarding;

    public event Action? OnArrivalStatusChanged;

    public PrisonBus? Bus => _prisonBus;
    public GameProgress DeliveryProgress => _deliveryProgress;
    public bool IsNewPrisonersArrivalAvailable { get; private set; }

    public void InitGameLogic()
    {
        _deliveryProgress = progresses.CreateProgress(GameProgressOwnerType.ElitePrisonersDeliverySystem, GameParamType.Timer,
            balance.DefaultBalance.BusTimer, 1, looped: false);
        charactersSystem.OnPrisonersCountChanged += CheckForDeliverAvailable;
        itemsFactory.OnUpgradeItem += OnUpgradeItem;
        if (flags.Has(GameFlag.EliteEventOpened)) _deliveryProgress.Play();
        else flags.OnFlagSet += OnFlagSet;
        _leaveQueue = roomQueueSystem.GetQueueBlock(LEAVE_ROOM_ID, QueueRoomType.TycoonRoom, 2);
        // Null when the queue block is missing or has no points; the subscription below is then
        // skipped.
        _firstLeavePoint = _leaveQueue?.BlockPoints is [var first, ..] ? first : null;
        _firstLeavePoint?.OnBusy += OnFirstLeavePointBusy;
    }

    public void InitSceneObjects()
    {
        _prisonBus = vehicles.GetLogic(VehicleBehaviourType.ElitePrisonBus) as PrisonBus;
        _deliveryProgress.CompletedEvent += StartDelivery;
        // This also holds a timer that InitGameLogic has just played, so deliveries wait until
        // Start or the flag plays it.
        _deliveryProgress.Pause();
    }

    public void ResetGameLogic()
    {
        charactersSystem.OnPrisonersCountChanged -= CheckForDeliverAvailable;
        itemsFactory.OnUpgradeItem -= OnUpgradeItem;
        flags.OnFlagSet -= OnFlagSet;
        // This and the bus handler below are attached only during a delivery, so a reset in the
        // middle of one has to take them off.
        charactersSystem.PrisonersSpawnCompleted -= OnPrisonersSpawnCompleted;
        _firstLeavePoint?.OnBusy -= OnFirstLeavePointBusy;
        _prisonBus?.OnExitPointArrived -= OnBusLeft;
        OnArrivalStatusChanged = null;
    }

    /// <summary>
    /// Adds up the prisoner places of the bought cells; level 0 means not bought. Cells of 4 and 6
    /// places plus an unbought one of 8 give 10.
    /// </summary>
    public int CellCapacity() => itemsFactory.Items
        .Where(item => item.Config.RoomId == CELLS_ROOM_ID && item.Level != 0 && item.Config.ParamType == GameParamType.Prisoner)
        .Sum(item => (int)item.Config.Value);

    public void Start()
    {
        _deliveryProgress.Play();
        CheckForDeliverAvailable();
    }

    public void Stop()
    {
        _deliveryProgress.SetCurrent(0, false);
        // Paused before the check, which reads IsPaused and so reports that no bus is coming.
        _deliveryProgress.Pause();
        CheckForDeliverAvailable();
    }

    /// <summary>The tutorial's bus comes at once, whatever the timer and the cells say.</summary>
    public void StartTutorialBus() => CallBus();

    private void OnFlagSet(GameFlag flag)
    {
        if (flag != GameFlag.EliteEventOpened) return;
        flags.OnFlagSet -= OnFlagSet;
        _deliveryProgress.Play();
    }

    private void OnUpgradeItem(TycoonItem item)
    {
        if (item.Config.RoomId == CELLS_ROOM_ID) CheckForDeliverAvailable();
    }

    private void CheckForDeliverAvailable()
    {
        // The comparison is strict: with 10 places, 9 prisoners still allow a bus and 10 do not.
        // The event is raised on every check, even when the value stays the same.
        IsNewPrisonersArrivalAvailable = charactersSystem.PrisonersCount < CellCapacity() && !_deliveryProgress.IsPaused;
        OnArrivalStatusChanged?.Invoke();
    }

    private void StartDelivery()
    {
        // Checked afresh, because the answer decides between a bus and another round of the timer.
        CheckForDeliverAvailable();
        if (!IsNewPrisonersArrivalAvailable)
        {
            _deliveryProgress.Reset();
            return;
        }

        CallBus();
    }

    private void CallBus()
    {
        if (_prisonBus is null) return;
        // Attached for this delivery only; OnPrisonersSpawnCompleted removes it, so that prisoners
        // spawned at other times do not start the boarding.
        charactersSystem.PrisonersSpawnCompleted += OnPrisonersSpawnCompleted;
        _prisonBus.TryToMoveTransitPoint();
    }

    private void OnPrisonersSpawnCompleted()
    {
        charactersSystem.PrisonersSpawnCompleted -= OnPrisonersSpawnCompleted;
        if (_prisonBus is null) return;
        _prisonBus.OnExitPointArrived += OnBusLeft;
        CheckLeaveQueue(_prisonBus);
    }

    // The bus takes whoever waits in the leave queue before it goes.
    private void CheckLeaveQueue(PrisonBus bus)
    {
        // Set before the queue is looked at, because OnFirstLeavePointBusy ignores the point until
        // the bus takes passengers.
        bus.AvailableToLeavePrisoners = true;
        // The count is taken once, so the bus waits for those who stand in the queue now: with 3
        // waiting it leaves after the third boarding.
        _waitLeavePrisonersCount = _leaveQueue?.GetBusyPoints().Length ?? 0;
        if (_waitLeavePrisonersCount == 0) MoveBusToExit();
        else OnFirstLeavePointBusy(_firstLeavePoint!);
    }

    private void OnFirstLeavePointBusy(PointView point)
    {
        if (_prisonBus is not { AvailableToLeavePrisoners: true } || point.Character is not { } character) return;
        if (characterLogicSystem.GetBehavior(character, CharacterBehaviourType.EliteCharacter) is not EliteCharacterBehaviour prisoner)
        {
            // Someone without the prisoner behaviour can never report boarding, so the bus leaves
            // instead of waiting for it.
            MoveBusToExit();
            return;
        }

        // The same prisoner may stand on the point again before it has walked off; it is sent once.
        if (prisoner == _boarding) return;
        _boarding = prisoner;
        prisoner.OnExitArrived += OnPrisonerBoarded;
        prisoner.GoToBus();
    }

    private void OnPrisonerBoarded(EliteCharacterBehaviour prisoner)
    {
        prisoner.OnExitArrived -= OnPrisonerBoarded;
        // Cleared only if it is still this prisoner, since the next one may already have stepped
        // onto the point and taken the field.
        if (prisoner == _boarding) _boarding = null;
        if (--_waitLeavePrisonersCount == 0) MoveBusToExit();
    }

    private void MoveBusToExit()
    {
        _prisonBus?.MoveToExitGates();
        CheckForDeliverAvailable();
    }

    private void OnBusLeft()
    {
        _prisonBus!.OnExitPointArrived -= OnBusLeft;
        // The timer starts over only once the bus is gone, so the length of the boarding does not
        // eat into the next wait.
        _deliveryProgress.Reset();
        CheckForDeliverAvailable();
    }
}
