/*
 * Moves one prisoner between queue points, the desk, a cell and the bus, and records where it is
 * in Stage. Each move sets Stage first and passes WalkTo a callback that sets the next Stage on
 * arrival, so callers can read InBlockC and IsGoingToBus at any time. Other classes start the
 * moves and follow them through three events, which DeSpawnPrisoner clears. Alongside the walking
 * it keeps the order stock in step: GoToCell adds the prisoner, LoadInBlockC takes it as already
 * added, and LeaveStock takes it out once.
 */
namespace Brassvale.Game.Station;

/// <summary>A prisoner from the car to the van. It decides nothing: staff and queues send it on.</summary>
public sealed class PrisonerBehaviorNew1(
    RoomQueueSystem queues,
    SpawnCharacterSystem spawner,
    CharacterLogicSystem logic,
    MapPointsFactory points,
    GameFlags flags,
    OrdersSystem orders,
    EmojiSystem emoji,
    PrestigePayer prestige,
    CriminalsCollectionSystem criminals,
    SoftTutorialSystem? softTutorials = null) : StationBehaviour, IPrisonerBehaviour
{
    private const int JailedResourceId = 1;

    private PointView? _busPoint;
    private bool _prisonerOrder;
    /// <summary>
    /// True while the order stock counts this prisoner; LeaveStock relies on it to subtract no more
    /// than was added.
    /// </summary>
    private bool _inStock;

    public enum LogicState { Spawn, Move, WaitingRegistration, MovingToBus, OnRegistration, InWardenPost, InCell }

    public event Action<bool, IPrisonerBehaviour>? OnArrivedToBus;
    public event Action? OnArrivedPoint;
    public event Action? OnMoveToNextBlock;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Prisoner;
    public LogicState Stage { get; private set; }
    public int ResourceId { get; private set; }
    public int RoomId { get; private set; }

    public override void Init(params object?[] list)
    {
        (Stage, ResourceId, RoomId) = (LogicState.Spawn, 0, StationRooms.Cells);
        if (list is [PointView point, ..]) AppearAt(point);
    }

    public override void DeSpawnBehaviour()
    {
        // DeSpawnPrisoner resets Stage and the events but leaves ResourceId alone, so LeaveStock
        // can still subtract the right kind afterwards.
        DeSpawnPrisoner();
        LeaveStock();
        queues.RemoveFromAllQueue(this);
        base.DeSpawnBehaviour();
    }

    public void SetRoomId(int roomId) => RoomId = roomId;

    public bool InBlockC() => Stage == LogicState.InCell;

    public bool IsGoingToBus() => Stage == LogicState.MovingToBus;

    public bool IsNeedPrisoner(int needId) => ResourceId == needId;

    public void Play()
    {
        queues.SetResourceInQueue(RoomId, QueueRoomType.TycoonRoom, this, Character, StationRooms.LineBlock);
        if (!flags.Has(GameFlag.TutorialFinished)) flags.ReportToTutorial(GameEvents.FirstPrisonerArrived);
    }

    public void MoveToNextBlockPoint(PointView point)
    {
        Stage = LogicState.Move;
        WalkTo(point, () => ArriveInQueue(point));
        // Raised once the walk has begun, and for points in a line rather than a cell or a claim
        // point. A registration officer listens here to learn that its prisoner is leaving the
        // desk.
        if (point.Type is not (PointType.BlockCCells or PointType.PrisonerClaimPoint)) OnMoveToNextBlock?.Invoke();
    }

    public void SetFreePoint() { }

    public void GoToRegistrationCyclePoint(PointView point)
    {
        Stage = LogicState.Move;
        WalkTo(point, () =>
        {
            Stage = LogicState.OnRegistration;
            if (logic.AddNewBehaviour(Character, CharacterBehaviourType.Emotion) is not EmotionBehavior emotion) return;
            emotion.SetPoint(point);
            emotion.StartCycle();
        });
    }

    public void MoveToWardenPost()
    {
        // The Emotion behaviour added at the desk would keep replaying its animation during the
        // walk, so it goes before the prisoner moves on.
        logic.TryRemoveBehaviour(Character, CharacterBehaviourType.Emotion);
        Stage = LogicState.Move;
    }

    public void GoToCell()
    {
        // A destroyed character stops here, before the stock is touched, so nothing has to be
        // subtracted later.
        if (Character.IsDestroyed)
        {
            DeSpawnPrisoner();
            return;
        }

        (ResourceId, Stage, _inStock) = (JailedResourceId, LogicState.Move, true);
        // The queue call returns false when it does not take the prisoner, and then the Block C
        // tutorial plays; the stock is raised in either case.
        if (!queues.SetResourceInQueue(StationRooms.Cells, QueueRoomType.TycoonRoom, this, Character, StationRooms.PlacesBlock))
            softTutorials?.PlayTutorial<BlockCSoftTutorial>();
        orders.ChangeResource(ResourceId, 1);
        emoji.ShowEmoji(EmojiType.Sad, Character);
    }

    /// <summary>Puts a prisoner that the order stock already counts straight into a cell.</summary>
    public void LoadInBlockC(PointView point, int roomId, int resourceId)
    {
        // Old queue entries go first, so that the prisoner is not held in two lines at once.
        // ChangeResource is not called, yet _inStock is set, so leaving later still subtracts 1.
        queues.RemoveFromAllQueue(this);
        (RoomId, ResourceId, _inStock) = (roomId, resourceId, true);
        AppearAt(point);
        queues.SetResourceInQueue(roomId, QueueRoomType.TycoonRoom, this, Character, StationRooms.PlacesBlock);
    }

    public void GoToTransitExitBus(bool prisonerOrder, PointView? busPoint)
    {
        (_prisonerOrder, _busPoint, Stage) = (prisonerOrder, busPoint, LogicState.MovingToBus);
        // The stock drops when the prisoner sets off, not when it boards. If it despawns on the
        // way, the second LeaveStock finds _inStock false and changes nothing.
        LeaveStock();
        if (points.GetPoint(PointType.TransitExitBusPoint, false) is { } transit) WalkTo(transit, ArriveAtTransit);
        else Remove();
    }

    public void DeSpawnPrisoner()
    {
        Stage = LogicState.Spawn;
        (OnArrivedToBus, OnArrivedPoint, OnMoveToNextBlock) = (null, null, null);
    }

    /// <summary>Takes the prisoner out of the level, wherever on its road it is.</summary>
    public void Remove()
    {
        logic.TryRemoveBehaviour(Character, CharacterBehaviourType.Emotion);
        spawner.DeSpawnCharacter(Character);
    }

    private void ArriveInQueue(PointView point)
    {
        // Listeners run before Stage changes, so they still see Move here.
        OnArrivedPoint?.Invoke();
        switch (point.Type)
        {
            case PointType.BlockCCells:
                Stage = LogicState.InCell;
                break;
            case PointType.TycoonQueuePoint or PointType.TycoonQueueFirstPoint:
                Stage = LogicState.InWardenPost;
                flags.ReportToTutorial(GameEvents.ArrivedToDrop);
                break;
            case PointType.PrisonerClaimPoint:
                Stage = LogicState.WaitingRegistration;
                flags.ReportToTutorial(GameEvents.ArrivedToSeat);
                break;
        }
    }

    private void ArriveAtTransit()
    {
        OnArrivedToBus?.Invoke(_prisonerOrder, this);
        // A listener may have despawned the prisoner or sent it elsewhere, which changes Stage;
        // going on would then walk or remove it wrongly.
        if (!IsGoingToBus()) return;
        if (_busPoint is null) Leave();
        else WalkTo(_busPoint, Board);
    }

    private void Board()
    {
        // Prestige is paid for a prisoner that leaves without an order, and before Leave, while
        // the character is still there to pay from.
        if (!_prisonerOrder) prestige.Pay(criminals.GetExpBySkin(Character.CurrentCharacterSkin), Character);
        Leave();
    }

    private void Leave()
    {
        Remove();
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.PrisonerArrivedToBus);
    }

    private void LeaveStock()
    {
        if (_inStock) orders.ChangeResource(ResourceId, -1);
        _inStock = false;
    }
}
