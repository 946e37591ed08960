/*
 * Handles the part of a trip that buses share: appearing, parking and remembering calls. A call
 * shows the bus at its spawn point and hands over to DriveIn, which by default goes straight to
 * MoveToTransitPoint. The subclass supplies the trip from there and has to end it in
 * ArrivedToExitPoint, or the bus stays out and later calls only pile up.
 */
namespace Brassvale.Game.Actors;

/// <summary>A bus that waits hidden until it is called. A call that comes while it is out waits for its return.</summary>
public abstract class BusBehaviour : BaseVehicleBehaviour
{
    [Inject] private readonly MapPointsFactory _points = null!;
    private PointView? _spawnPoint;
    private int _waitingCalls;

    public bool IsOut { get; private set; }

    protected PointView? TransitPoint { get; private set; }
    protected PointView? ExitPoint { get; private set; }

    public override void InitSceneObjects()
    {
        _spawnPoint = FreePoint(PointType.PrisonBusSpawnPoint);
        TransitPoint = FreePoint(PointType.PrisonBusTransitPoint);
        ExitPoint = FreePoint(PointType.PrisonBusExitPoint);
    }

    public override void Init(params object?[] list)
    {
        _waitingCalls = 0;
        Park();
    }

    public override void Tick(float deltaTime) => Drive(deltaTime);

    /// <summary>
    /// Two calls during a trip are counted as 2 and give two more trips, one after each return.
    /// </summary>
    public void TryToMoveTransitPoint()
    {
        if (IsOut) _waitingCalls++;
        else
        {
            Appear(_spawnPoint);
            DriveIn();
        }
    }

    /// <summary>Sets the bus down at its stop, where it arrives at once.</summary>
    public void TryForceMoveToTransit()
    {
        // Skips both the IsOut check and DriveIn, and leaves the waiting calls as they are.
        Appear(TransitPoint);
        MoveToTransitPoint();
    }

    public abstract void MoveToTransitPoint();

    protected virtual void DriveIn() => MoveToTransitPoint();

    protected virtual void ArrivedToExitPoint()
    {
        // Parking comes first because it clears IsOut; otherwise the call below would be counted
        // again instead of starting a trip.
        Park();
        if (_waitingCalls == 0) return;
        _waitingCalls--;
        TryToMoveTransitPoint();
    }

    protected void DropWaitingCalls() => _waitingCalls = 0;

    protected PointView? FreePoint(PointType type) => _points.GetPoint(type, free: true);

    protected void AlignWithStop() => Vehicle.SetRotation(TransitPoint?.Rotation ?? Quaternion.Identity, toDefaultRotation: true);

    private void Appear(PointView? point)
    {
        IsOut = true;
        PlaceAt(point);
        Vehicle.Show();
    }

    private void Park()
    {
        IsOut = false;
        PlaceAt(_spawnPoint);
        Vehicle.Hide();
    }
}
