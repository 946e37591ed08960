/*
 * Fills the street once at scene start and then keeps its numbers by replacement. Every spawned
 * walker or car gets a listener for the end of its cycle, and that listener despawns it and spawns
 * the next. The starting count per type comes from the level's config, and each newcomer gets a
 * freshly drawn route.
 */
namespace Brassvale.Game.Actors;

/// <summary>Keeps the streets alive: each pedestrian or car that reaches the edge is replaced at once.</summary>
public sealed class EnvironmentControllerSystem(
    SpawnCharacterSystem characters, CharacterLogicSystem characterLogic, SpawnVehicleSystem vehicles,
    VehicleLogicSystem vehicleLogic,
    MapPointsFactory points, LevelViewConfig levelView) : IInitSceneObjects
{
    private const float SecondsBetweenSpawns = 1.5f;

    public void InitSceneObjects()
    {
        Start(EnvironmentType.Character, SpawnNewEnvironmentCharacter);
        Start(EnvironmentType.Car, SpawnNewEnvironmentCar);
    }

    private void Start(EnvironmentType type, Action spawn)
    {
        // A type without a row in the config gets no traffic at all.
        if (levelView.EnvironmentViews.FirstOrDefault(row => row.EnvironmentType == type) is not { } row) return;
        var count = Random.Range(row.MinCount, row.MaxCount);
        // Spawns are staggered so that they do not set out together: a count of 3 gives 0, 1.5 and
        // 3 seconds.
        for (var i = 0; i < count; i++) InvokeSystem.StartInvoke(spawn, i * SecondsBetweenSpawns);
    }

    /// <summary>
    /// Both ends must be found, or there is no route.
    /// </summary>
    private PointView[]? DrawRoute(PointType start, PointType end) =>
        points.GetRandomPoint(start) is { } from && points.GetRandomPoint(end) is { } to ? [from, to] : null;

    private void SpawnNewEnvironmentCharacter()
    {
        var citizen = characters.SpawnCitizen(DrawRoute(PointType.EnvironmentCharacterSpawnPoint,
            PointType.EnvironmentCharacterEndPoint));
        if (characterLogic.GetBehavior(citizen) is EnvironmentCharacterBehaviour walker)
            walker.OnCycleEnd += OnCompleteCharacterCycle;
    }

    private void SpawnNewEnvironmentCar()
    {
        // With no route no car appears, so nothing later asks for its replacement.
        if (DrawRoute(PointType.EnvironmentCarSpawnPoint, PointType.EnvironmentCarEndPoint) is not [var from, var to]) return;
        var car = vehicles.SpawnVehicle(VehicleType.EnvironmentCar, VehicleBehaviourType.EnviromentCar, from, to);
        ((EnvironmentCarBehaviour)vehicleLogic.GetBehavior(car)!).OnCycleEnd += OnCompleteCarCycle;
    }

    private void OnCompleteCharacterCycle(EnvironmentCharacterBehaviour walker)
    {
        // Detached before the despawn, so a behaviour that is used again does not hold the handler
        // twice and bring two successors.
        walker.OnCycleEnd -= OnCompleteCharacterCycle;
        characters.DeSpawnCharacter(walker.Character);
        SpawnNewEnvironmentCharacter();
    }

    private void OnCompleteCarCycle(EnvironmentCarBehaviour car)
    {
        car.OnCycleEnd -= OnCompleteCarCycle;
        vehicles.DeSpawnVehicle(car.Vehicle);
        SpawnNewEnvironmentCar();
    }
}
