namespace Brassvale.Game.Actors;

/// <summary>
/// The warden who steps out of a vehicle, walks to the cells, sends prisoners over one by one and walks back.
/// All claimers share one claim point and take turns at it.
/// </summary>
public abstract class WardenClaimerBehaviour : BaseCharacterBehaviour
{
    protected const float SecondsBetweenPasses = 5;
    private const int PrisonRoomId = 4;
    private const int CellsBlockId = 2;
    private const float SecondsBetweenPrisoners = 0.5f;

    [Inject] private readonly MapPointsFactory _points = null!;
    [Inject] private readonly RoomQueueSystem _queues = null!;
    [Inject] private readonly CharacterLogicSystem _characterLogic = null!;
    [Inject] private readonly GameFlags _flags = null!;
    private readonly List<PrisonerTransfer> _underWay = [];
    private readonly List<PrisonerTransfer> _latestPass = [];
    private QueueBlock _cells = null!;
    private PointView _spawnPoint = null!;

    public event Action? OnArrivedPrisoner;

    /// <summary>The claimer is back at its vehicle, which then removes it.</summary>
    public event Action<WardenClaimerBehaviour>? OnEndClaiming;

    protected PointView ClaimPoint { get; private set; } = null!;
    protected bool IsReturning { get; private set; }
    protected bool LatestPassReported => _latestPass.Count == 0;

    private OrdersOfferCharacterBehavior? OrdersCharacter =>
        _characterLogic.GetLogic(CharacterBehaviourType.OrdersOfferCharacter) as OrdersOfferCharacterBehavior;

    public override void InitSceneObjects()
    {
        ClaimPoint = _points.GetPoint(PointType.BusPrisonerClaimPoint, free: false)
                     ?? throw new InvalidOperationException("The level has no point for claiming prisoners.");
        // The first station keeps its prisoners in a cell block of its own.
        _cells = _queues.GetQueueBlock(PrisonRoomId, QueueRoomType.TycoonRoom, CellsBlockId)
                 ?? _queues.GetQueueBlock(PrisonerBehaviour.CellsRoomId, QueueRoomType.TycoonRoom, PrisonerBehaviour.CellsBlockId)
                 ?? throw new InvalidOperationException("The level has no cells.");
    }

    public override void Init(params object?[] list)
    {
        (_spawnPoint, IsReturning) = ((PointView)list[0]!, false);
        Character.NavMeshAgent.Warp(_spawnPoint.Position);
        Character.SetRotation(_spawnPoint.Rotation);
    }

    public override void RunNextStep()
    {
        if (IsReturning) GoTo(ArrivedToExitPoint, _spawnPoint);
        else if (ClaimPoint.IsFree) GoTo(ArrivedToTransitPoint, ClaimPoint);
        else WaitForClaimPoint();
    }

    public override void Tick(float deltaTime) => Walk(deltaTime);

    public override void DeSpawnBehaviour()
    {
        StopClaiming();
        foreach (var transfer in _underWay) transfer.Abandon();
        _underWay.Clear();
        (OnArrivedPrisoner, OnEndClaiming) = (null, null);
        FreeLastPoint();
    }

    protected abstract void ArrivedToTransitPoint();

    /// <summary>One look at the cells. Answers whether another is needed.</summary>
    protected abstract bool RunPass();

    protected abstract void PrisonerArrived(IJailedPrisoner prisoner);

    protected void ClaimPrisoners()
    {
        if (IsReturning) return;
        OrdersCharacter?.MoveToActionPoint();
        _latestPass.Clear();
        if (RunPass()) InvokeSystem.StartInvoke(ClaimPrisoners, SecondsBetweenPasses);
    }

    /// <summary>Those who sit in their cells, as opposed to those still walking there.</summary>
    protected List<(IJailedPrisoner Prisoner, ResourceInRoom Entry)> SeatedPrisoners()
    {
        List<(IJailedPrisoner, ResourceInRoom)> seated = [];
        foreach (var entry in _cells.ResourcesInRoom)
            if (_characterLogic.GetBehavior(entry.Character, CharacterBehaviourType.Prisoner) is IJailedPrisoner prisoner
                && IsFree(prisoner))
                seated.Add((prisoner, entry));

        // The tycoon station's prisoners leave every line once they sit in a cell, so they are found among the characters.
        foreach (var behaviour in _characterLogic.GetBehaviors(CharacterBehaviourType.Prisoner))
            if (behaviour is PrisonerBehaviorNew prisoner && IsFree(prisoner) && !seated.Exists(inmate => inmate.Item1 == prisoner))
                seated.Add((prisoner, new ResourceInRoom(prisoner, prisoner.Character)));
        return seated;
    }

    // Sits in its cell and has not been sent for yet.
    private bool IsFree(IJailedPrisoner prisoner) =>
        prisoner.InBlockC() && !prisoner.IsGoingToBus() && !_underWay.Exists(transfer => transfer.Prisoner == prisoner);

    protected void Dispatch(IJailedPrisoner prisoner, ResourceInRoom entry, bool forOrder)
    {
        var transfer = new PrisonerTransfer(prisoner, entry.Character, forOrder, _spawnPoint);
        transfer.Schedule(SecondsBetweenPrisoners * _latestPass.Count, OnReport);
        _latestPass.Add(transfer);
        _underWay.Add(transfer);
        _cells.ClaimNeedResource(entry.Resource);
    }

    private protected PrisonerTransfer[] CancelTransfers()
    {
        PrisonerTransfer[] cancelled = [.. _underWay];
        _underWay.Clear();
        foreach (var transfer in cancelled) transfer.Cancel();
        return cancelled;
    }

    protected void WaitForClaimPoint()
    {
        ClaimPoint.OnFree -= OnFreePoint;
        ClaimPoint.OnFree += OnFreePoint;
    }

    protected void MoveToBus()
    {
        var wasOnTheWay = IsMoving && TargetPoint == ClaimPoint;
        StopClaiming();
        IsReturning = true;
        RunNextStep();

        // Dropping a reservation raises nothing, and the other claimer may be waiting to hear of it.
        if (wasOnTheWay) ClaimPoint.FreePoint();
    }

    protected void RaiseArrivedPrisoner() => OnArrivedPrisoner?.Invoke();

    protected void TellRunningTutorial(GameEvents gameEvent)
    {
        if (_flags.Has(GameFlag.TutorialRunning)) AppEventProvider.TriggerEvent(AppEventType.Tutorial, gameEvent);
    }

    protected virtual void StopClaiming()
    {
        InvokeSystem.CancelInvoke(ClaimPrisoners);
        InvokeSystem.CancelInvoke(MoveToBus);
        ClaimPoint.OnFree -= OnFreePoint;
        _latestPass.Clear();
    }

    private void OnFreePoint(PointView point)
    {
        ClaimPoint.OnFree -= OnFreePoint;
        GoTo(ArrivedToTransitPoint, ClaimPoint);
    }

    private void OnReport(PrisonerTransfer transfer)
    {
        _underWay.Remove(transfer);
        _latestPass.Remove(transfer);
        PrisonerArrived(transfer.Prisoner);
    }

    private void ArrivedToExitPoint()
    {
        OrdersCharacter?.RunNextStep();
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.PrisonersInBus);
        OnEndClaiming?.Invoke(this);
    }
}
