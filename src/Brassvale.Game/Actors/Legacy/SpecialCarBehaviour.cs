/*
 * Runs one pickup as a chain of callbacks: the hidden car appears, drives to its stop, waits
 * there, sends the prisoner at the special point on his way and drives out. Tick moves it between
 * points, and arrivals and one timer start the next step. InitSceneObjects has to come before
 * Init, which places the car at a point found there.
 */
namespace Brassvale.Game.Actors;

/// <summary>Drives up for the dangerous prisoner whom the helicopter brought, and takes him away.</summary>
public sealed class SpecialCarBehaviour(MapPointsFactory points, CharacterLogicSystem characterLogic) : BaseVehicleBehaviour
{
    private const float LoadingSeconds = 2;

    private PointView? _spawnPoint, _transitPoint, _exitPoint, _specialPoint;

    /// <summary>Raised once; its listeners are then dropped.</summary>
    public event Action? OnBusExiting;

    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.SpecialCar;

    public override void InitSceneObjects()
    {
        _spawnPoint = points.GetPoint(PointType.PrisonBusSpawnPoint);
        _transitPoint = points.GetPoint(PointType.SpecialCarArrivedPoint);
        _exitPoint = points.GetPoint(PointType.PrisonBusExitPoint);
        _specialPoint = points.GetPoint(PointType.DangerPrisonerExitPoint);
    }

    public override void Init(params object?[] list)
    {
        PlaceAt(_spawnPoint);
        Vehicle.Hide();
    }

    public override void Tick(float deltaTime) => Drive(deltaTime);

    public void TryToMoveTransitPoint()
    {
        Vehicle.Show();
        GoTo(ArrivedToTransitPoint, _transitPoint);
    }

    private void ArrivedToTransitPoint()
    {
        Vehicle.SetRotation(_transitPoint?.Rotation ?? Quaternion.Identity, toDefaultRotation: true);
        InvokeSystem.StartInvoke(OrderCompleted, LoadingSeconds);
    }

    /// <summary>
    /// The car leaves even when the lookup yields another behaviour or none.
    /// </summary>
    private void OrderCompleted()
    {
        (characterLogic.GetBehavior(_specialPoint?.Character) as DangerPrisonerDepartureBehaviour)?.MoveToExitPoint();
        GoTo(ArrivedToExitPoint, _exitPoint);
    }

    private void ArrivedToExitPoint()
    {
        // Listeners are detached and the car is parked before they run, so one that subscribes
        // again at once is kept.
        var listeners = OnBusExiting;
        OnBusExiting = null;
        Init();
        listeners?.Invoke();
    }
}
