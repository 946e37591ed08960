namespace Brassvale.Game.Station;

/// <summary>Puts the first station's staff, police car and loading van into the level when its scene is set up.</summary>
public sealed class StartSpawnSystem(SpawnCharacterSystem spawnCharacterSystem, SpawnVehicleSystem spawnVehicleSystem)
    : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        spawnCharacterSystem.SpawnCharacter(CharacterSkin.Warden1, CharacterBehaviourType.Departure);
        spawnCharacterSystem.SpawnCharacter(CharacterSkin.Secretary, CharacterBehaviourType.Wanderer);
        spawnVehicleSystem.SpawnVehicle(VehicleType.PoliceCar, VehicleBehaviourType.PoliceCar);
        spawnVehicleSystem.SpawnVehicle(VehicleType.SpecialCar, VehicleBehaviourType.LoadPrisonerBus);
    }
}
