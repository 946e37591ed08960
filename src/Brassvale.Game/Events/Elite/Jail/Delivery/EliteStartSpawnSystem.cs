namespace Brassvale.Game.Events;

/// <summary>Puts the prison bus into the jail, hidden at its spawn point.</summary>
public sealed class EliteStartSpawnSystem(SpawnVehicleSystem spawnVehicleSystem) : IInitSceneObjects
{
    public void InitSceneObjects() =>
        spawnVehicleSystem.SpawnVehicle(VehicleType.ElitePrisonerBus, VehicleBehaviourType.ElitePrisonBus);
}
