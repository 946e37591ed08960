namespace Brassvale.Game.Actors;

/// <summary>A passing car, which keeps to its lane from the first of its arguments to the second and fades away.</summary>
public sealed class EnvironmentCarBehaviour(VehicleLogicSystem vehicles) : BaseVehicleBehaviour
{
    private const float FadeSeconds = 1;
    private const float LaneWidth = 0.8f;
    private const float StoppingGap = 2;
    private const float BrakingDistance = 0.8f;

    private PointView? _destinationPoint;

    public event Action<EnvironmentCarBehaviour>? OnCycleEnd;

    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.EnviromentCar;

    public override void Init(params object?[] list)
    {
        _destinationPoint = null;
        if (list is not [PointView start, PointView end, ..]) return;
        Vehicle.LightingParticleAction(false);
        Vehicle.MoveToRoadLine(0);
        PlaceAt(start);
        _destinationPoint = end;
    }

    public override void RunNextStep()
    {
        if (_destinationPoint != null) GoTo(OnDestinationPoint, _destinationPoint);
    }

    public override void Tick(float deltaTime) => Drive(deltaTime * Throttle());

    // Nothing in the station waits for a passing car, so it is the one to give way. Only moving vehicles count, and among
    // street cars only those ahead, so that it can never be held for good.
    private float Throttle()
    {
        var (place, forward, throttle) = (Vehicle.ModelTransform.Position, Vehicle.Forward, 1f);
        for (var i = 0; i < vehicles.Logics.Count; i++)
        {
            var other = vehicles.Logics[i].Behaviour;
            if (other == this || !other.IsMoving) continue;
            var offset = other.Vehicle.ModelTransform.Position - place;
            var ahead = Vector3.Dot(offset, forward);
            var inTheWay = other is EnvironmentCarBehaviour
                ? ahead > 0 && Vector3.Dot(other.Vehicle.Forward, forward) > 0.9f
                : ahead > -StoppingGap / 2;
            if (inTheWay && (offset - forward * ahead).Length() < LaneWidth)
                throttle = MathF.Min(throttle, MathX.Clamp01((ahead - StoppingGap) / BrakingDistance));
        }
        return throttle;
    }

    private void OnDestinationPoint()
    {
        Vehicle.SmoothHide(FadeSeconds);
        InvokeSystem.StartInvoke(EndCycle, FadeSeconds);
    }

    private void EndCycle() => OnCycleEnd?.Invoke(this);
}
