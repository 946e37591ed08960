namespace Brassvale.Game.Station;

/// <summary>
/// The first station's loading van: on its timer it drives up to the stop, calls the prisoners who sit in the cells out
/// to it, and leaves once they are all aboard. That is how a prisoner's stay ends and the cells make room again.
/// </summary>
public sealed class LoadPrisonerBusBehaviour(
    MapPointsFactory points, GameProgressFactory progresses, GameBalanceConfigs balance, RoomQueueSystem queues)
    : BaseVehicleBehaviour
{
    public enum LogicState { Wait = 0, MoveToTransit = 1, Loading = 2, MoveToExit = 3 }

    private const int CellsBlock = 1;
    private const float SecondsBetweenPrisoners = 0.5f;

    private readonly List<PrisonerBehaviour> _boarding = [];
    private PointView? _spawnPoint, _transitPoint, _exitPoint;
    private GameProgress? _timer;

    /// <summary>Raised with each prisoner who gets in.</summary>
    public event Action<PrisonerBehaviour>? OnPrisonerBoarded;

    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.LoadPrisonerBus;
    public LogicState State { get; private set; }
    public GameProgress? Timer => _timer;

    public override void InitSceneObjects()
    {
        _spawnPoint = points.GetPoint(PointType.PrisonBusSpawnPoint, free: false);
        _transitPoint = points.GetPoint(PointType.PrisonBusTransitPoint, free: false);
        _exitPoint = points.GetPoint(PointType.PrisonBusExitPoint, free: false);
    }

    public override void Init(params object?[] list)
    {
        _timer = progresses.CreateProgress(GameProgressOwnerType.BusDepartureSystem, GameParamType.Timer,
            balance.DefaultBalance.BusTimer, 1, looped: false);
        _timer.CompletedEvent += TryToMoveTransitPoint;
        Park();
    }

    public override void Tick(float deltaTime) => Drive(deltaTime);

    public override void DeSpawnBehaviour()
    {
        InvokeSystem.CancelInvoke(CallNextPrisoner);
        _timer?.CompletedEvent -= TryToMoveTransitPoint;
        foreach (var prisoner in _boarding) prisoner.OnArrivedToBus -= Boarded;
        _boarding.Clear();
    }

    /// <summary>Sends the van at once; with nobody in the cells it only starts counting again.</summary>
    public void TryToMoveTransitPoint()
    {
        if (State != LogicState.Wait) return;
        if (SeatedPrisoners().Count == 0)
        {
            _timer?.Reset().Play();
            return;
        }

        State = LogicState.MoveToTransit;
        Vehicle.Show();
        GoTo(ArrivedToTransitPoint, _transitPoint);
    }

    private List<PrisonerBehaviour> SeatedPrisoners()
    {
        if (queues.GetQueueBlock(PrisonerBehaviour.CellsRoomId, QueueRoomType.TycoonRoom, CellsBlock) is not { } cells) return [];
        return [.. cells.ResourcesInRoom.Select(entry => entry.Resource).OfType<PrisonerBehaviour>()
            .Where(prisoner => prisoner.InBlockC() && !prisoner.IsGoingToBus())];
    }

    private void ArrivedToTransitPoint()
    {
        State = LogicState.Loading;
        Vehicle.SetRotation(_transitPoint?.Rotation ?? Quaternion.Identity, toDefaultRotation: true);
        _boarding.Clear();
        _boarding.AddRange(SeatedPrisoners().Take(balance.DefaultBalance.BusPrisoners));
        foreach (var prisoner in _boarding) prisoner.OnArrivedToBus += Boarded;
        CallNextPrisoner();
    }

    // One prisoner leaves the cells at a time, so they do not all squeeze through the door at once.
    private void CallNextPrisoner()
    {
        var next = _boarding.Find(prisoner => prisoner.State == PrisonerBehaviour.LogicState.ExitQueue);
        if (next is null)
        {
            if (_boarding.Count == 0) Leave();
            return;
        }

        next.GoToTransitExitBus(prisonerOrder: false);

        // A level without the walk to the van removes the prisoner where it stands.
        if (next.State == PrisonerBehaviour.LogicState.Despawn) Boarded(false, next);
        if (_boarding.Exists(prisoner => prisoner.State == PrisonerBehaviour.LogicState.ExitQueue))
            InvokeSystem.StartInvoke(CallNextPrisoner, SecondsBetweenPrisoners);
    }

    private void Boarded(bool prisonerOrder, PrisonerBehaviour prisoner)
    {
        prisoner.OnArrivedToBus -= Boarded;
        if (!_boarding.Remove(prisoner)) return;
        OnPrisonerBoarded?.Invoke(prisoner);
        if (_boarding.Count == 0) Leave();
    }

    private void Leave()
    {
        InvokeSystem.CancelInvoke(CallNextPrisoner);
        State = LogicState.MoveToExit;
        GoTo(Park, _exitPoint);
    }

    private void Park()
    {
        State = LogicState.Wait;
        PlaceAt(_spawnPoint);
        Vehicle.Hide();
        _timer?.Reset().Play();
    }
}
