namespace Brassvale.Game.Station;

/// <summary>
/// The older station's prisoner: dropped at the registration room, it sits out a paid cycle in every built room it has
/// not visited yet, then changes into a criminal's clothes and goes to the cells, where it counts as order stock.
/// </summary>
public sealed partial class PrisonerBehaviorNew(
    RoomQueueSystem queues,
    SpawnCharacterSystem spawner,
    MapPointsFactory points,
    GameFlags flags,
    LevelSystem levels,
    TycoonRoomFactory rooms,
    TycoonItemsFactory items,
    IMath math,
    GameProgressFactory progresses,
    ProgressBarFactory bars,
    ICurrencySystem currency,
    WorldTextFactory texts,
    CashFxFactory cash,
    EmotionsBubbleFactory emotions,
    OrdersSystem? orders = null,
    SoftTutorialSystem? softTutorials = null) : StationBehaviour, IResource, IJailedPrisoner
{
    public enum LogicState { Spawn = 0, Move = 1, Cycle = 2, MovingToBus = 3 }

    public const int MAX_ROOMS = 10;
    public const int RegistrationRoomId = 1, CellsRoomId = 3, TimerRoomId = 4;
    private const int LineBlock = 1, LoadedBlock = 2;
    private const float FirstFullBubbleSeconds = 0.3f, FullBubbleSeconds = 5, TutorialPauseSeconds = 2, TutorialEndSeconds = 0.5f;

    private readonly List<int> _roomsToVisit = [];
    private Dictionary<int, CharacterSkin> _skins = [];
    private GameProgress? _cycle;
    private ProgressBarView? _bar;
    private EmotionBubbleView? _fullBubble;
    private List<PointView> _awaitedCyclePoints = [];
    private bool _tutorial, _prisonerOrder, _inStock;

    /// <summary>Raised at the departure bus's transit point, with whether the prisoner was asked for by an order.</summary>
    public event Action<bool, PrisonerBehaviorNew>? OnArrivedToBus;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Prisoner;
    public LogicState State { get; private set; }

    /// <summary>The key of its criminal skin; 0 until it is dressed for the cells.</summary>
    public int ResourceId { get; private set; }

    /// <summary>The room it is queued for or sits in.</summary>
    public int RoomId { get; private set; }

    /// <summary>The room of the running cycle.</summary>
    public TycoonRoomView? Room { get; private set; }

    /// <summary>Waits outside a full cell block.</summary>
    public bool IsStand { get; private set; }

    public bool IsTutorial => _tutorial;
    public IReadOnlyList<int> RoomsToVisit => _roomsToVisit;
    public IReadOnlyDictionary<int, CharacterSkin> Skins => _skins;
    public GameProgress? Cycle => _cycle;
    public EmotionBubbleView? FullBubble => _fullBubble;

    /// <summary>The criminal skins that prisoners of a level are dressed in, by key.</summary>
    public static Dictionary<int, CharacterSkin> SkinsFor(int levelId) => levelId switch
    {
        1 => new() { [1] = CharacterSkin.Criminal1 },
        2 => new() { [1] = CharacterSkin.Criminal1, [2] = CharacterSkin.Criminal2 },
        _ => new() { [1] = CharacterSkin.Criminal1, [2] = CharacterSkin.Criminal2, [3] = CharacterSkin.Criminal2 },
    };

    public override void Init(params object?[] list)
    {
        (State, ResourceId, RoomId, Room, IsStand) = (LogicState.Spawn, 0, RegistrationRoomId, null, false);
        (_tutorial, _prisonerOrder, _inStock) = (false, false, false);
        _skins = SkinsFor(levels.GetLevelId());
        SetRoomsToVisit(RegistrationRoomId);
        if (list is [PointView point, ..]) AppearAt(point);
    }

    public override void DeSpawnBehaviour()
    {
        StopFullBubble();
        StopWaitingForCyclePoint();
        InvokeSystem.CancelInvoke(PauseCycle);
        DropCycle();
        LeaveStock();
        queues.RemoveFromAllQueue(this);
        OnArrivedToBus = null;
        base.DeSpawnBehaviour();
    }

    /// <summary>The new prisoner joins the registration room's line.</summary>
    public void Play()
    {
        _tutorial = false;
        queues.SetResourceInQueue(RegistrationRoomId, QueueRoomType.TycoonRoom, this, Character, LineBlock);
        if (flags.Has(GameFlag.TutorialRunning) && !flags.Has(GameFlag.TutorialFinished))
            flags.ReportToTutorial(GameEvents.FirstPrisonerArrived);
    }

    public void SetTutorialFlag() => _tutorial = true;

    public void PauseCycle()
    {
        if (_cycle is null) return;
        _cycle.Pause();
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.PausePrisonerTimer);
    }

    /// <summary>Lets a paused cycle run out half a second from now.</summary>
    public void PlayCycle()
    {
        if (_cycle is null) return;
        _cycle.SetTarget(_cycle.CurrentValue + TutorialEndSeconds);
        _cycle.Play();
    }

    public bool IsNeedPrisoner(int needId) => needId == ResourceId;

    public bool InBlockC() => RoomId == CellsRoomId;

    // The claimers who empty the cells take only a prisoner who sits in one, not one still on its way or waiting outside.
    bool IJailedPrisoner.InBlockC() => InBlockC() && !IsStand && CurrentPoint?.Type == PointType.BlockCCells;

    public bool IsGoingToBus() => State == LogicState.MovingToBus;

    public float GetCycleTime() => _cycle?.CurrentValue ?? 0;

    public void MoveToNextBlockPoint(PointView point)
    {
        IsStand = false;
        StopFullBubble();
        State = LogicState.Move;
        Character.Animate(CharacterAnimationType.Base, 1);
        WalkTo(point, () => ArrivedAt(point));
    }

    public void SetFreePoint() => FreeLastPoint();

    private void ArrivedAt(PointView point)
    {
        switch (point.Type)
        {
            case PointType.BlockCCells:
                RoomId = CellsRoomId;
                _inStock = true;
                orders?.ChangeResource(ResourceId, 1);
                queues.RemoveFromAllQueue(this);
                break;
            case PointType.TycoonCyclePoint:
                StartCycle();
                break;
            case PointType.TycoonQueueFirstPoint:
                GoToCyclePoint();
                break;
        }
    }

    // The rooms of this generation in id order, from the given one on, skipping the cells, the car's room and room 5.
    private void SetRoomsToVisit(int from)
    {
        _roomsToVisit.Clear();
        for (var id = from; id <= MAX_ROOMS; id++)
            if (id is not (CellsRoomId or TimerRoomId or 5) && rooms.GetById(id) != null) _roomsToVisit.Add(id);
    }

    private List<PointView> CyclePoints(int roomId) =>
        rooms.GetById(roomId)?.FindAll<PointView>(includeInactive: true).FindAll(point => point.Type == PointType.TycoonCyclePoint) ?? [];

    private void GoToCyclePoint()
    {
        var cyclePoints = CyclePoints(RoomId);
        if (cyclePoints.Find(point => point is { IsFree: true, IsAvailable: true }) is { } free)
        {
            Character.Animate(CharacterAnimationType.Base, 1);
            WalkTo(free, () => ArrivedAt(free));
            return;
        }

        // Whichever seat frees first is tried again.
        _awaitedCyclePoints = cyclePoints;
        foreach (var point in cyclePoints) point.OnFree += OnCyclePointFree;
    }

    private void OnCyclePointFree(PointView point)
    {
        StopWaitingForCyclePoint();
        if (State == LogicState.Move && CurrentPoint is { Type: PointType.TycoonQueueFirstPoint }) GoToCyclePoint();
    }

    private void StopWaitingForCyclePoint()
    {
        foreach (var point in _awaitedCyclePoints) point.OnFree -= OnCyclePointFree;
        _awaitedCyclePoints = [];
    }

    private void LeaveStock()
    {
        if (_inStock) orders?.ChangeResource(ResourceId, -1);
        _inStock = false;
    }
}
