namespace Brassvale.Game.Station;

/// <summary>A round: out of the door, off the map, back in from elsewhere and onto the parking place.</summary>
public abstract class PatrolVehicleBehaviour : StationVehicleBehaviour, IGaragePoliceCarBehaviour
{
    [field: Inject] protected MapPointsFactory Points { get; } = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private PointView _parking = null!;
    private Route _route;
    private bool _reversing;

    public event Action? OnFinishCycle;

    protected PointView Door { get; private set; } = null!;

    /// <summary>Seconds before the vehicle pulls out once its crew is aboard.</summary>
    protected virtual float DepartureDelay => 0;

    public override void InitSceneObjects() => Vehicle.LightingParticleAction(false);

    public void SetPoints(PointView parking, PointView door)
    {
        (_parking, Door) = (parking, door);
        PlaceAt(parking);
    }

    public void StartCycle()
    {
        _route = PlanRoute(_flags.Has(GameFlag.TutorialRunning));
        _reversing = Vector3.Dot(Vehicle.Forward, Door.Position - Vehicle.Position) < 0;
        if (DepartureDelay > 0) InvokeSystem.StartInvoke(PullOut, DepartureDelay);
        else PullOut();
    }

    public override void DeSpawnBehaviour()
    {
        InvokeSystem.CancelInvoke(PullOut);
        base.DeSpawnBehaviour();
    }

    private void PullOut() => GoTo(LeaveGarage, Door);

    // A bay is too narrow to turn in, so a vehicle that is parked nose in backs out.
    public override void Tick(float deltaTime)
    {
        UpdateMovement(deltaTime);
        if (!_reversing) UpdateRotation(deltaTime);
    }

    protected abstract Route PlanRoute(bool tutorial);

    /// <summary>The vehicle is back on the map, and about to drive home.</summary>
    protected virtual void OnReappeared() => Vehicle.MoveToCenter(0);

    protected virtual void DriveHome() => Park();

    /// <summary>The vehicle stands on its parking place again.</summary>
    protected virtual void OnParked() { }

    protected void Park() => GoTo(Finish, _parking);

    protected PointView? FirstPoint(PointType type) => Points.GetPoint(type, false);

    private void LeaveGarage()
    {
        _reversing = false;
        Vehicle.MoveToRoadLine(RoadLineSpeed);
        Pass(_route.OutVia, GameEvents.ArrivedToTransitPoint, () => GoTo(TurnBack, _route.Target));
    }

    private void TurnBack()
    {
        PlaceAt(_route.Reentry);
        OnReappeared();
        Pass(_route.BackVia, GameEvents.ReturnToExitPoint, DriveHome);
    }

    private void Pass(PointView? via, GameEvents report, Action next)
    {
        if (via is null)
        {
            next();
            return;
        }

        GoTo(() =>
        {
            _flags.ReportToTutorial(report);
            next();
        }, via);
    }

    private void Finish()
    {
        PlaceAt(_parking);
        Vehicle.SetNavMeshAgentFlag(false);
        OnParked();
        if (_route.OutVia != null) _flags.ReportToTutorial(GameEvents.ArrivedToGarage);
        OnFinishCycle?.Invoke();
    }

    /// <summary>Only a tutorial's route has the two points in between, where the camera lets go and picks up again.</summary>
    protected readonly record struct Route(
        PointView? Target, PointView? Reentry, PointView? OutVia = null, PointView? BackVia = null);
}
