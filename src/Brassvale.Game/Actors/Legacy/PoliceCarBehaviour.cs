/*
 * Drives a car round a fixed loop: out by the exit point, to the target, back by the exit point
 * and on to the drop-off, where prisoners are spawned and the car is put back at its start.
 * RunNextStep starts the leg for _state, and each arrival enters the next state. While prisoners
 * still stand on the spawn points the car waits; points that become free call TryNextCycle, which
 * starts another trip once they have all gone. Init subscribes to those points and
 * DeSpawnBehaviour unsubscribes.
 */
namespace Brassvale.Game.Actors;

/// <summary>The first station's car, which fetches prisoners in a loop. Its argument is the node that holds its points.</summary>
public sealed class PoliceCarBehaviour(
    MapPointsFactory points, TycoonRoomFactory rooms, TycoonItemsFactory items, SpawnCharacterSystem spawner,
    CriminalsCollectionSystem criminals) : BaseVehicleBehaviour
{
    private enum LogicState { Spawn, MoveToExitPoint, MoveToTarget, MoveToGarage, MoveToSpawn, Wait }

    private const int GarageRoomId = 1;
    private const int QueueRoomId = 2;
    private const float SecondsBetweenTrips = 3;

    private LogicState _state;
    private PointView? _spawnPoint, _targetPoint, _carExitPoint, _copSpawnPoint;
    private PointView[] _prisonerSpawnPoints = [], _watchedPoints = [];
    /// <summary>
    /// Picks the car's look and also limits how many prisoner points are filled per trip.
    /// </summary>
    private int _carsLevel;

    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.PoliceCar;

    public override void InitSceneObjects() => ResetTargetPoint();

    public override void Init(params object?[] list)
    {
        _state = LogicState.Spawn;
        var own = ((Node)list[0]!).FindAll<PointView>(includeInactive: true);
        _spawnPoint = points.GetPoint(PointType.TycoonRoom1CarPoint, true, own);
        _carExitPoint = points.GetPoint(PointType.CarExitPoint, true, own);
        _copSpawnPoint = points.GetPoint(PointType.TycoonRoomRoom1CopPoint, true, own);
        _prisonerSpawnPoints = points.GetAllPoints(PointType.TycoonRoom1PrisonerSpawnPoint, own);
        var queue = rooms.GetById(QueueRoomId)?.FindAll<PointView>(includeInactive: true);
        // Queue points of the next room are watched along with the car's own, so either kind
        // becoming free makes TryNextCycle check again.
        _watchedPoints = [.. points.GetAllPoints(PointType.TycoonRoomRoom2Queue, queue), .. _prisonerSpawnPoints];
        foreach (var point in _watchedPoints) point.OnFree += TryNextCycle;
        _prisonerSpawnPoints.FirstOrDefault()?.SetAvailable(true);
        ShowCapacity();
    }

    public override void RunNextStep()
    {
        switch (_state)
        {
            case LogicState.Spawn:
                PlaceAt(_spawnPoint);
                InvokeSystem.StartInvoke(TryGoToExitPoint, 1f);
                break;
            case LogicState.MoveToExitPoint:
                GoTo(() => Enter(LogicState.MoveToTarget), _carExitPoint);
                break;
            case LogicState.MoveToTarget:
                GoTo(() => Enter(LogicState.MoveToGarage), _targetPoint);
                break;
            case LogicState.MoveToGarage:
                // The way back passes the same exit point as the way out, so the state and not the
                // point tells the two legs apart.
                GoTo(ArrivedToGaragePoint, _carExitPoint);
                break;
            case LogicState.MoveToSpawn:
                GoTo(ArrivedToSpawnPoint, _copSpawnPoint);
                break;
        }
    }

    public override void Tick(float deltaTime) => Drive(deltaTime);

    public override void DeSpawnBehaviour()
    {
        // Delayed calls and point handlers would otherwise still drive the car after it has been
        // despawned.
        InvokeSystem.CancelInvoke(TryGoToExitPoint);
        InvokeSystem.CancelInvoke(RunNextStep);
        foreach (var point in _watchedPoints) point.OnFree -= TryNextCycle;
    }

    public override void SetSpeed(float value)
    {
        Vehicle.SetSpeed(value);
        base.SetSpeed(value);
    }

    public void UpgradeCar(TycoonItem item)
    {
        if (item.Config.ParamType == GameParamType.PoliceCarCapaсity) ShowCapacity();
    }

    /// <summary>
    /// The target is read when the MoveToTarget leg starts, so the change must come before that leg
    /// to affect it.
    /// </summary>
    public void SetTutorialTargetPoint() => _targetPoint = points.GetPoint(PointType.PoliceCarTutorialTargetPoint);

    public void ResetTargetPoint() => _targetPoint = points.GetPoint(PointType.PoliceCarTargetPoint);

    /// <summary>
    /// An empty array also counts as all gone, so a car without prisoner points never waits for
    /// them.
    /// </summary>
    private bool AllPrisonersGone => Array.TrueForAll(_prisonerSpawnPoints, point => point.IsFree);

    private void ShowCapacity()
    {
        _carsLevel = items.GetItem(GarageRoomId, GameParamType.PoliceCarCapaсity)?.Level ?? 0;
        Vehicle.SetView(_carsLevel);
    }

    private void Enter(LogicState state)
    {
        _state = state;
        RunNextStep();
    }

    private void TryGoToExitPoint() => Enter(LogicState.MoveToExitPoint);

    private void ArrivedToGaragePoint()
    {
        Vehicle.MoveToCenter(1);
        Enter(LogicState.MoveToSpawn);
    }

    private void ArrivedToSpawnPoint()
    {
        Vehicle.MoveToCenter(0);
        PlaceAt(_spawnPoint);
        // The limit applies before the free check: at level 3 with the second point taken, only
        // the first and third are filled, and a fourth is not tried.
        foreach (var point in _prisonerSpawnPoints.Take(_carsLevel).Where(point => point.IsFree))
            spawner.SpawnCharacter(criminals.GetPrisoner(), CharacterBehaviourType.Prisoner, point);
        Enter(AllPrisonersGone ? _state : LogicState.Wait);
    }

    private void TryNextCycle(PointView point)
    {
        // Ignored before the first trip, on the way to the target and back, and while any prisoner
        // is still on a spawn point.
        if (_state is LogicState.Spawn or LogicState.MoveToTarget or LogicState.MoveToGarage || !AllPrisonersGone) return;
        // The state is set before the delay because RunNextStep reads it when the 3 seconds are
        // over.
        _state = LogicState.MoveToExitPoint;
        InvokeSystem.StartInvoke(RunNextStep, SecondsBetweenTrips);
    }
}
