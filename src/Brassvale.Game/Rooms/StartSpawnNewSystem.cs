namespace Brassvale.Game.Rooms;

/// <summary>Puts the two vehicles that take prisoners away into the level.</summary>
public sealed class StartSpawnNewSystem(SpawnVehicleSystem vehicles) : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        vehicles.SpawnVehicle(VehicleType.PrisonerBus, VehicleBehaviourType.PrisonerBus);
        vehicles.SpawnVehicle(VehicleType.SpecialCar, VehicleBehaviourType.LoadPrisonerBus);
    }
}
