namespace Brassvale.Game.Station;

/// <summary>A SWAT van and its squad: one cop for each spawn point, who boards at the enter point of the same index.</summary>
public sealed class TycoonGarageSWATItemView : VehicleItemView
{
    public required PointView[] CharacterSpawnPoints { get; init; }
    public required PointView[] EnterPoints { get; init; }

    protected override VehicleBehaviourType VehicleBehaviour => VehicleBehaviourType.SWATGaragePoliceCar;

    protected override void BringStaff()
    {
        var van = ParkVehicle<SWATGarageCarBehaviour>();
        van.SetCharactersCapacity(CharacterSpawnPoints.Length);
        for (var i = 0; i < CharacterSpawnPoints.Length; i++)
        {
            var cop = Hire<SWATCopBehavior>(CharacterBehaviourType.SWATCop, CharacterSkin.SimpleCop1, CharacterSpawnPoints[i]);
            cop.SetDefaultPoints(CharacterSpawnPoints[i], EnterPoints[i]);
            cop.SetCar(van);
            cop.StartCycle();
        }
    }
}
