namespace Brassvale.Game.Station;

/// <summary>
/// Puts the first station's staff, police car, order bus and van into the level when its scene is set up. A vehicle
/// that the level's other start-up spawner has placed already is not placed twice.
/// </summary>
public sealed class StartSpawnSystem(
    SpawnCharacterSystem spawnCharacterSystem, SpawnVehicleSystem spawnVehicleSystem, VehicleLogicSystem vehicles)
    : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        spawnCharacterSystem.SpawnCharacter(CharacterSkin.Warden1, CharacterBehaviourType.Departure);
        spawnCharacterSystem.SpawnCharacter(CharacterSkin.Secretary, CharacterBehaviourType.Wanderer);
        Spawn(VehicleType.PoliceCar, VehicleBehaviourType.PoliceCar);
        Spawn(VehicleType.PrisonerBus, VehicleBehaviourType.PrisonerBus);
        Spawn(VehicleType.SpecialCar, VehicleBehaviourType.LoadPrisonerBus);
    }

    private void Spawn(VehicleType type, VehicleBehaviourType behaviour)
    {
        if (vehicles.GetLogic(behaviour) is null) spawnVehicleSystem.SpawnVehicle(type, behaviour);
    }
}
