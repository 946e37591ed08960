namespace Brassvale.Game.Rooms;

/// <summary>
/// Runs the helicopter's flight and calls the special car that takes its dangerous prisoner away. The vehicle registry never
/// lists the special car, so this keeps the one it brings in. On this level a flight comes in as soon as the pad is open.
/// </summary>
public sealed class HelicopterCycleSystem(
    VehicleLogicSystem vehicles, SpawnVehicleSystem spawnVehicles, TycoonRoomFactory rooms,
    HelicopterAnimations helicopterAnimations, OrdersSystem? orders = null) : IInitGameLogic
{
    private SpecialCarBehaviour? _specialCar;

    public HelicopterAnimations Animations => helicopterAnimations;
    public TycoonRoomView? Room => rooms.GetById(HelicopterRoomView.Id);

    public void InitGameLogic() => helicopterAnimations.OnRoomUnlocked += OnRoomUnlocked;

    public void StartCycle() => helicopterAnimations.StartAnimation();

    public void EndCopterCycle() => helicopterAnimations.EndAnimation();

    public void CallSpecialCar() => _specialCar?.TryToMoveTransitPoint();

    // The car takes its posts when it comes into the level, so it must do so while the prisoner's post is still free.
    private void OnRoomUnlocked()
    {
        _specialCar ??= vehicles.GetLogic(VehicleBehaviourType.SpecialCar) as SpecialCarBehaviour
            ?? vehicles.GetBehavior(spawnVehicles.SpawnVehicle(VehicleType.SpecialCar, VehicleBehaviourType.SpecialCar)) as SpecialCarBehaviour;
        StartCycle();
    }

    /// <summary>Levels without the order desk have no order to complete.</summary>
    public void OrderCompleted() => orders?.CompleteOrder();

    public void CreateNewOrder() { }

    /// <summary>Called when the pad is bought in the store; the flight starts with the room's unlock.</summary>
    public void FirstOpenedCycle() { }
}
