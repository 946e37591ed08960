/*
 * Drives a vehicle between the two points given to Init: it starts parked and hidden at the first,
 * TryToMoveTransitPoint shows it and sends it to the second, and GoAway drives it back to be
 * hidden again.
 */
namespace Brassvale.Game.Actors;

/// <summary>Brings a boss from its spawn point to its transit point, the two arguments, and drives back.</summary>
public sealed class BossCarBehaviour : BaseVehicleBehaviour
{
    private PointView _spawnPoint = null!, _transitPoint = null!;

    public event Action? OnComesToPoint;

    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.BossCar;

    public override void Init(params object?[] list)
    {
        (_spawnPoint, _transitPoint) = ((PointView)list[0]!, (PointView)list[1]!);
        Park();
    }

    public override void Tick(float deltaTime) => Drive(deltaTime);

    public void TryToMoveTransitPoint()
    {
        Vehicle.Show();
        GoTo(ArrivedToTransitPoint, _transitPoint);
    }

    public void GoAway() => GoTo(Park, _spawnPoint);

    private void ArrivedToTransitPoint()
    {
        // Subscribers run before the rotation below is applied, so a handler must not rely on it.
        OnComesToPoint?.Invoke();
        Vehicle.SetRotation(_transitPoint.Rotation, toDefaultRotation: true);
    }

    private void Park()
    {
        PlaceAt(_spawnPoint);
        Vehicle.Hide();
    }
}
