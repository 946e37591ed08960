namespace Brassvale.Game.Actors;

/// <summary>A passing car, which keeps to its lane from the first of its arguments to the second and fades away.</summary>
public sealed class EnvironmentCarBehaviour : BaseVehicleBehaviour
{
    private const float FadeSeconds = 1;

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

    public override void Tick(float deltaTime) => Drive(deltaTime);

    private void OnDestinationPoint()
    {
        Vehicle.SmoothHide(FadeSeconds);
        InvokeSystem.StartInvoke(EndCycle, FadeSeconds);
    }

    private void EndCycle() => OnCycleEnd?.Invoke(this);
}
