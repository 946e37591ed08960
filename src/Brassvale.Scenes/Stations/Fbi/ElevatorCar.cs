/*
 * Listens to the two cabins of one shaft, sliding the car and the riders together when a cabin is
 * ready to move and setting the car level with a cabin that is ready to load.
 */
namespace Brassvale.Scenes;

/// <summary>Runs an elevator's car up or down its shaft with whoever stands in the cabin, while the ride lasts.</summary>
public sealed class ElevatorCar(Node car, FBIElevatorCabineView ground, FBIElevatorCabineView top) : Component
{
    protected override void OnStart()
    {
        ground.OnElevatorReadyToMove += Ride;
        top.OnElevatorReadyToMove += Ride;
        ground.OnElevatorReadyToLoad += Park;
        top.OnElevatorReadyToLoad += Park;
    }

    private void Ride(FBIElevatorCabineView from)
    {
        var to = from == ground ? top : ground;
        // Negative on the way down. Riders move by this difference rather than to a fixed height.
        var lift = to.Position.Y - from.Position.Y;
        car.TweenMove(car.Position with { Y = to.Position.Y }, FBIElevatorLogic.MOVE_TIME).SetEase(Ease.InOutSine);
        // The pattern passes over empty slots and destroyed characters.
        foreach (var slot in from.CopSlots.Concat(from.PrisonerSlots))
            if (slot.Character is { IsDestroyed: false } rider)
            {
                // Comes before the tween, so that the tween alone carries the rider.
                rider.SetNavMeshAgentFlag(false);
                rider.TweenMove(rider.Position + new Vector3(0, lift, 0), FBIElevatorLogic.MOVE_TIME).SetEase(Ease.InOutSine);
            }
    }

    private void Park(FBIElevatorCabineView at) => car.Position = car.Position with { Y = at.Position.Y };
}
