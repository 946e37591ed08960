namespace Brassvale.Game.Events;

/// <summary>
/// A prisoner of the locations where cars bring them: it is registered, jailed, and led out to the departure vehicle,
/// where it pays event tokens. The federal and the precinct's differ in how they get upstairs and how they move.
/// </summary>
public abstract class PrisonerFlowBehaviour(PrisonerFlowServices services) : StationBehaviour, IPrisonerBehaviour
{
    public enum LogicState { Spawn, Move, WaitingRegistration, MovingToBus, OnRegistration, InWardenPost, InCell }

    protected const int LineBlock = 1, CellsBlock = 2, JailedResourceId = 1;

    private PointView? _busPoint;
    private bool _prisonerOrder;

    public event Action<bool, IPrisonerBehaviour>? OnArrivedToBus;
    public event Action? OnArrivedPoint;
    public event Action? OnMoveToNextBlock;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Prisoner;
    public LogicState State { get; protected set; }
    public int ResourceId { get; protected set; }
    public int RoomId { get; protected set; }

    protected PrisonerFlowServices S => services;

    /// <summary>The location's cells.</summary>
    protected abstract int PrisonRoomId { get; }

    /// <summary>What a prisoner pays at the vehicle, and where the payment is booked.</summary>
    protected abstract (int Tokens, GetRewardPlace Place) Fare { get; }

    /// <summary>The icon of the tokens over the prisoner that pays.</summary>
    protected virtual GameParamType FareIcon => GameParamType.EliteTokens;

    protected virtual Vector3 SadOffset => Vector3.Zero;

    public override void Tick(float deltaTime)
    {
        if (State is LogicState.Move or LogicState.MovingToBus) base.Tick(deltaTime);
    }

    public override void DeSpawnBehaviour()
    {
        DeSpawnPrisoner();
        S.Queues.RemoveFromAllQueue(this);
        base.DeSpawnBehaviour();
    }

    public abstract void Play();

    public abstract void MoveToNextBlockPoint(PointView point);

    public abstract void GoToRegistrationCyclePoint(PointView point);

    public abstract void MoveToWardenPost();

    public virtual void SetFreePoint() { }

    public void SetRoomId(int roomId) => RoomId = roomId;

    public bool InBlockC() => State == LogicState.InCell;

    public bool IsGoingToBus() => State == LogicState.MovingToBus;

    public bool IsNeedPrisoner(int needId) => ResourceId == needId;

    public void GoToCell()
    {
        if (Character.IsDestroyed)
        {
            DeSpawnPrisoner();
            return;
        }

        ResourceId = JailedResourceId;
        OnGoingToCell();
        State = LogicState.Move;
        S.Queues.SetResourceInQueue(PrisonRoomId, QueueRoomType.TycoonRoom, this, Character, CellsBlock);
        S.Orders.ChangeResource(ResourceId, 1);
        S.Emoji.ShowEmoji(EmojiType.Sad, Character).Position += SadOffset;
    }

    public void GoToTransitExitBus(bool prisonerOrder, PointView? busPoint)
    {
        (_busPoint, _prisonerOrder, State) = (busPoint, prisonerOrder, LogicState.MovingToBus);
        S.Orders.ChangeResource(ResourceId, -1);
        if (S.Points.GetPoint(PointType.TransitExitBusPoint, false) is { } transit) Go(transit, ArriveAtTransit);
        else Vanish();
    }

    public virtual void DeSpawnPrisoner()
    {
        State = LogicState.Spawn;
        (OnArrivedToBus, OnArrivedPoint, OnMoveToNextBlock) = (null, null, null);
    }

    /// <summary>Starts over as a new arrival for the cells.</summary>
    protected void ResetFlow() => (State, ResourceId, RoomId) = (LogicState.Spawn, 0, PrisonRoomId);

    /// <summary>Stands at the spawn point that the arguments name first, if any.</summary>
    protected void WarpToSpawn(object?[] list)
    {
        if (list is not [PointView point, ..]) return;
        Character.NavMeshAgent.Warp(point.Position);
        Character.SetRotation(point.Rotation);
    }

    /// <summary>Tells the opening tutorial that a prisoner has come in.</summary>
    protected void ReportArrival()
    {
        if (!S.Flags.Has(GameFlag.TutorialFinished)) S.Flags.ReportToTutorial(GameEvents.FirstPrisonerArrived);
    }

    /// <summary>Walks on; the capsules float.</summary>
    protected virtual void Go(PointView point, Action arrived) => WalkTo(point, arrived);

    /// <summary>Leaves the game without paying.</summary>
    protected virtual void Vanish() => S.Spawner.DeSpawnCharacter(Character);

    protected virtual void OnGoingToCell() { }

    protected void RaiseMoveToNextBlock() => OnMoveToNextBlock?.Invoke();

    protected void RaiseArrivedPoint() => OnArrivedPoint?.Invoke();

    private void ArriveAtTransit()
    {
        OnArrivedToBus?.Invoke(_prisonerOrder, this);
        if (_busPoint is null) Leave();
        else Go(_busPoint, ArrivedToBus);
    }

    private void ArrivedToBus()
    {
        var (tokens, place) = Fare;
        if (!_prisonerOrder && tokens > 0)
        {
            S.Currency.AddCurrency(GameParamType.EliteTokens, tokens, place);
            S.WorldTexts.SpawnText($"<sprite name={FareIcon}>+{tokens}", Character);
            S.TokensFx.Spawn(Character, FareIcon);
        }

        Leave();
    }

    private void Leave()
    {
        S.Logic.TryRemoveBehaviour(Character, CharacterBehaviourType.Emotion);
        Vanish();
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.PrisonerArrivedToBus);
    }
}
