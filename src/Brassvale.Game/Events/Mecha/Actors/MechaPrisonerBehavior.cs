namespace Brassvale.Game.Events;

/// <summary>
/// A prisoner of the precinct, floating in its capsule: walked to the registration by a cop, booked straight into a
/// cell, and led out through the portal, where it pays event tokens.
/// </summary>
public sealed class MechaPrisonerBehavior(
    RoomQueueSystem queues,
    SpawnCharacterSystem spawner,
    MapPointsFactory points,
    GameFlags flags,
    OrdersSystem orders,
    CharacterLogicSystem logic,
    GameBalanceConfigs balance,
    EmojiSystem emoji,
    EliteTokensFxFactory tokensFx,
    ICurrencySystem currency,
    WorldTextFactory worldTexts,
    CapsuleHoverFxFactory hoverFx,
    LevelViewConfig level) : StationBehaviour, IPrisonerBehaviour
{
    public const string CapsuleArea = "CapsulePrisoner";

    private const int LineBlock = 1, CellsBlock = 2, JailedResourceId = 1;
    private const float Hands = 3;

    private static readonly Vector3 EmotionBubbleViewOffset = new(0, 0.15f, 0);

    private PointView? _busPoint;
    private bool _prisonerOrder;
    private CapsuleHoverFx? _hoverFx;

    public event Action<bool, IPrisonerBehaviour>? OnArrivedToBus;
    public event Action? OnArrivedPoint;
    public event Action? OnMoveToNextBlock;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Prisoner;
    public FBIPrisonerBehavior.LogicState State { get; private set; }
    public int ResourceId { get; private set; }
    public int RoomId { get; private set; }
    public CapsuleHoverFx? HoverFx => _hoverFx;

    public override void InitSceneObjects()
    {
        _hoverFx ??= hoverFx.Spawn(Character);
        _hoverFx.Hide();
    }

    public override void Init(params object?[] list)
    {
        (State, ResourceId, RoomId) = (FBIPrisonerBehavior.LogicState.Spawn, 0, MechaRooms.Prison);
        Character.Animator?.SetFloat(CharacterView.HandsParameter, Hands);
        Character.SetNavMeshAgentId(CapsuleArea);
        if (_hoverFx is null) InitSceneObjects();
        if (list is [PointView point, ..])
        {
            Character.NavMeshAgent.Warp(point.Position);
            Character.SetRotation(point.Rotation);
        }
    }

    public override void Tick(float deltaTime)
    {
        if (State is not (FBIPrisonerBehavior.LogicState.Move or FBIPrisonerBehavior.LogicState.MovingToBus)) return;
        base.Tick(deltaTime);
        _hoverFx?.Tick(deltaTime);
    }

    public override void DeSpawnBehaviour()
    {
        Character.Animator?.SetFloat(CharacterView.HandsParameter, 0);
        ReturnHover();
        DeSpawnPrisoner();
        queues.RemoveFromAllQueue(this);
        base.DeSpawnBehaviour();
    }

    public void SetRoomId(int roomId) => RoomId = roomId;

    public bool InBlockC() => State == FBIPrisonerBehavior.LogicState.InCell;

    public bool IsGoingToBus() => State == FBIPrisonerBehavior.LogicState.MovingToBus;

    public bool IsNeedPrisoner(int needId) => ResourceId == needId;

    public void Play()
    {
        queues.SetResourceInQueue(RoomId, QueueRoomType.TycoonRoom, this, Character, LineBlock);
        if (!flags.Has(GameFlag.TutorialFinished)) flags.ReportToTutorial(GameEvents.FirstPrisonerArrived);
    }

    public void MoveToNextBlockPoint(PointView point)
    {
        Float(point, () => ArriveInQueue(point));
        if (point.Type == PointType.BlockCCells) OnMoveToNextBlock?.Invoke();
    }

    public void SetFreePoint() => FreeLastPoint();

    public void GoToRegistrationCyclePoint(PointView point) => Float(point, () =>
    {
        _hoverFx?.Hide();
        State = FBIPrisonerBehavior.LogicState.OnRegistration;
        OnArrivedPoint?.Invoke();
    });

    public void MoveToWardenPost() => State = FBIPrisonerBehavior.LogicState.Move;

    public void GoToCell()
    {
        if (Character.IsDestroyed)
        {
            DeSpawnPrisoner();
            return;
        }

        ResourceId = JailedResourceId;
        logic.TryRemoveBehaviour(Character, CharacterBehaviourType.Emotion);
        State = FBIPrisonerBehavior.LogicState.Move;
        queues.SetResourceInQueue(MechaRooms.Prison, QueueRoomType.TycoonRoom, this, Character, CellsBlock);
        orders.ChangeResource(JailedResourceId, 1);
        emoji.ShowEmoji(EmojiType.Sad, Character).Position += EmotionBubbleViewOffset;
    }

    public void GoToTransitExitBus(bool prisonerOrder, PointView? busPoint)
    {
        (_busPoint, _prisonerOrder) = (busPoint, prisonerOrder);
        orders.ChangeResource(ResourceId, -1);
        if (points.GetPoint(PointType.TransitExitBusPoint, false) is { } transit)
        {
            Float(transit, ArriveAtTransit);
            State = FBIPrisonerBehavior.LogicState.MovingToBus;
        }
        else Vanish();
    }

    public void DeSpawnPrisoner()
    {
        State = FBIPrisonerBehavior.LogicState.Spawn;
        (OnArrivedToBus, OnArrivedPoint, OnMoveToNextBlock) = (null, null, null);
        Character.SetNavMeshAgentId(CharacterView.WalkingArea);
    }

    private void Float(PointView point, Action arrived)
    {
        State = FBIPrisonerBehavior.LogicState.Move;
        WalkTo(point, arrived);
        if (_hoverFx != null && Character is { } capsule) _hoverFx.Show(capsule);
    }

    private void ArriveInQueue(PointView point)
    {
        _hoverFx?.Hide();
        OnArrivedPoint?.Invoke();
        switch (point.Type)
        {
            case PointType.BlockCCells:
                State = FBIPrisonerBehavior.LogicState.InCell;
                flags.ReportToTutorial(GameEvents.ArrivedToDrop);
                break;
            case PointType.TycoonQueuePoint or PointType.TycoonQueueFirstPoint:
                State = FBIPrisonerBehavior.LogicState.InWardenPost;
                break;
            case PointType.PrisonerClaimPoint:
                State = FBIPrisonerBehavior.LogicState.WaitingRegistration;
                flags.ReportToTutorial(GameEvents.ArrivedToSeat);
                break;
        }
    }

    private void ArriveAtTransit()
    {
        OnArrivedToBus?.Invoke(_prisonerOrder, this);
        if (_busPoint is null) Leave();
        else Float(_busPoint, ArrivedToBus);
        State = FBIPrisonerBehavior.LogicState.MovingToBus;
    }

    private void ArrivedToBus()
    {
        var tokens = balance.DefaultBalance.MechaEventTokensForPrisoner;
        if (!_prisonerOrder && tokens > 0)
        {
            var icon = level.GetRefParam(GameParamType.Tokens);
            currency.AddCurrency(GameParamType.EliteTokens, tokens, GetRewardPlace.MechaPrisoner);
            worldTexts.SpawnText($"<sprite name={icon}>+{tokens}", Character);
            tokensFx.Spawn(Character, icon);
        }

        Leave();
    }

    private void Leave()
    {
        Vanish();
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.PrisonerArrivedToBus);
    }

    private void Vanish()
    {
        ReturnHover();
        spawner.DeSpawnCharacter(Character);
    }

    private void ReturnHover()
    {
        hoverFx.Remove(_hoverFx);
        _hoverFx = null;
    }
}
