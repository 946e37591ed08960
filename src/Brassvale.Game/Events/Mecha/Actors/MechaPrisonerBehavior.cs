/*
 * Moves a capsule through the precinct's queues and reports its arrivals to whoever handles it.
 * Play enters it in the queue of the room set beforehand by SetRoomId, and the queue then drives
 * it through MoveToNextBlockPoint. The officer calls it to the desk with
 * GoToRegistrationCyclePoint and listens for OnArrivedPoint. State follows each walk and arrival,
 * and Tick relies on it. A glow borrowed from the factory is shown on each walk and hidden on
 * arrival.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// A prisoner of the precinct, floating in its capsule: walked to the registration by a cop, booked straight into a
/// cell, and led out through the portal, where it pays event tokens.
/// </summary>
public sealed class MechaPrisonerBehavior(PrisonerFlowServices services, CapsuleHoverFxFactory hoverFx, LevelViewConfig level)
    : PrisonerFlowBehaviour(services)
{
    public const string CapsuleArea = "CapsulePrisoner";

    private const float Hands = 3;

    private CapsuleHoverFx? _hoverFx;

    public CapsuleHoverFx? HoverFx => _hoverFx;

    protected override int PrisonRoomId => MechaRooms.Prison;
    protected override (int Tokens, GetRewardPlace Place) Fare => (S.Balance.DefaultBalance.MechaEventTokensForPrisoner, GetRewardPlace.MechaPrisoner);
    protected override GameParamType FareIcon => level.GetRefParam(GameParamType.Tokens);
    protected override Vector3 SadOffset => new(0, 0.15f, 0);

    public override void InitSceneObjects()
    {
        // Keeps a glow it already has, so a repeated call does not take a second one from the
        // pool.
        _hoverFx ??= hoverFx.Spawn(Character);
        _hoverFx.Hide();
    }

    public override void Init(params object?[] list)
    {
        ResetFlow();
        Character.Animator?.SetFloat(CharacterView.HandsParameter, Hands);
        Character.SetNavMeshAgentId(CapsuleArea);
        // The glow was given back at the last despawn, so a reused prisoner takes a new one here.
        if (_hoverFx is null) InitSceneObjects();
        WarpToSpawn(list);
    }

    public override void Tick(float deltaTime)
    {
        // In other states neither the base nor the glow is ticked, so a new state that involves
        // walking must be added here.
        if (State is not (LogicState.Move or LogicState.MovingToBus)) return;
        base.Tick(deltaTime);
        _hoverFx?.Tick(deltaTime);
    }

    public override void DeSpawnBehaviour()
    {
        // The animator belongs to the character, which can outlast this behaviour, so the pose is
        // undone.
        Character.Animator?.SetFloat(CharacterView.HandsParameter, 0);
        ReturnHover();
        base.DeSpawnBehaviour();
    }

    public override void Play()
    {
        S.Queues.SetResourceInQueue(RoomId, QueueRoomType.TycoonRoom, this, Character, LineBlock);
        ReportArrival();
    }

    public override void MoveToNextBlockPoint(PointView point)
    {
        Float(point, () => ArriveInQueue(point));
        // Raised after the walk has begun: the officer's handler answers by calling GoToCell and
        // letting go of the prisoner.
        if (point.Type == PointType.BlockCCells) RaiseMoveToNextBlock();
    }

    public override void SetFreePoint() => FreeLastPoint();

    public override void GoToRegistrationCyclePoint(PointView point) => Float(point, () =>
    {
        _hoverFx?.Hide();
        // Set before the event, since the officer starts the booking inside it.
        State = LogicState.OnRegistration;
        RaiseArrivedPoint();
    });

    public override void MoveToWardenPost() => State = LogicState.Move;

    public override void DeSpawnPrisoner()
    {
        base.DeSpawnPrisoner();
        Character.SetNavMeshAgentId(CharacterView.WalkingArea);
    }

    protected override void OnGoingToCell() => S.Logic.TryRemoveBehaviour(Character, CharacterBehaviourType.Emotion);

    protected override void Go(PointView point, Action arrived)
    {
        WalkTo(point, arrived);
        if (_hoverFx != null && Character is { } capsule) _hoverFx.Show(capsule);
    }

    protected override void Vanish()
    {
        ReturnHover();
        base.Vanish();
    }

    private void Float(PointView point, Action arrived)
    {
        State = LogicState.Move;
        Go(point, arrived);
    }

    private void ArriveInQueue(PointView point)
    {
        _hoverFx?.Hide();
        // Handlers run while State is still Move; the place reached sets the new state afterwards,
        // and a point of another type leaves it at Move.
        RaiseArrivedPoint();
        switch (point.Type)
        {
            case PointType.BlockCCells:
                State = LogicState.InCell;
                S.Flags.ReportToTutorial(GameEvents.ArrivedToDrop);
                break;
            case PointType.TycoonQueuePoint or PointType.TycoonQueueFirstPoint:
                State = LogicState.InWardenPost;
                break;
            case PointType.PrisonerClaimPoint:
                State = LogicState.WaitingRegistration;
                S.Flags.ReportToTutorial(GameEvents.ArrivedToSeat);
                break;
        }
    }

    private void ReturnHover()
    {
        // Vanish and DeSpawnBehaviour may both come here; the second call passes null, which the
        // factory ignores.
        hoverFx.Remove(_hoverFx);
        _hoverFx = null;
    }
}
