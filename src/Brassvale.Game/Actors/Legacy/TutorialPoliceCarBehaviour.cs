/*
 * Plays the tutorial's arrival: RunNextStep sends the car to its target, where timers let three
 * prisoners out one by one and then send the car away to be hidden. InitSceneObjects must have
 * found the points by then. Each passenger may carry either of two prisoner behaviours, and the
 * first one dropped is singled out in the way that suits his.
 */
namespace Brassvale.Game.Actors;

/// <summary>Races in, drops three prisoners and drives off for good.</summary>
public sealed class TutorialPoliceCarBehaviour(MapPointsFactory points, SpawnCharacterSystem spawner, CharacterLogicSystem characters)
    : BaseVehicleBehaviour
{
    private const float DrivingSpeed = 3.5f;
    private const float SecondsBetweenPrisoners = 0.5f;
    private static readonly CharacterSkin[] Passengers = [CharacterSkin.Zek1, CharacterSkin.Zek2, CharacterSkin.Zek3];

    private PointView? _spawnPoint, _targetPoint, _exitPoint, _characterPoint;

    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.TutorialPoliceCar;

    /// <summary>The first station's prisoner that the tutorial follows: the first that this car let out.</summary>
    public PrisonerBehaviour? FirstPassenger { get; private set; }

    public override void InitSceneObjects()
    {
        _spawnPoint = points.GetPoint(PointType.TutorialPoliceCarSpawnPoint);
        _targetPoint = points.GetPoint(PointType.TutorialPoliceCarTargetPoint);
        _exitPoint = points.GetPoint(PointType.TutorialPoliceCarExitPoint);
        _characterPoint = points.GetPoint(PointType.TutorialPlayerSpawnPoint);
    }

    public override void RunNextStep()
    {
        // Cleared so that a new run does not expose the passenger of the last one while nobody has
        // been dropped yet.
        FirstPassenger = null;
        PlaceAt(_spawnPoint);
        SetSpeed(DrivingSpeed);
        GoTo(ArrivedToTargetPoint, _targetPoint);
    }

    public override void Tick(float deltaTime) => Drive(deltaTime);

    /// <summary>
    /// Adds its own second to whatever delay the caller has used.
    /// </summary>
    public void GoToExit() => InvokeSystem.StartInvoke(() => GoTo(Vehicle.Hide, _exitPoint), 1f);

    private void ArrivedToTargetPoint()
    {
        Vehicle.TweenPunchScale(0.1f, 0.2f).SetDelay(0.1f);
        Vehicle.TweenShake(new Vector3(0, 0, -0.2f), 0.3f);
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.ArrivedTutorialPoliceCar);
        // The index starts at 0, so the drops come 0.5, 1 and 1.5 seconds after arrival.
        foreach (var (index, skin) in Passengers.Index())
            InvokeSystem.StartInvoke(() => Drop(skin, first: index == 0), (index + 1) * SecondsBetweenPrisoners);
        // Two seconds here and one more in GoToExit make the car leave 3 seconds after arrival,
        // when the last drop at 1.5 is over.
        InvokeSystem.StartInvoke(GoToExit, 2f);
    }

    // The tycoon level's prisoners are sent to their line; the tutorial watches the first of them.
    private void Drop(CharacterSkin skin, bool first)
    {
        var prisoner = spawner.SpawnCharacter(skin, CharacterBehaviourType.Prisoner, _characterPoint);
        if (first && characters.GetBehavior(prisoner) is PrisonerBehaviour passenger) FirstPassenger = passenger;
        // Any other behaviour ends here, so only the tycoon prisoner is started by hand and can
        // get the tutorial flag.
        if (characters.GetBehavior(prisoner) is not PrisonerBehaviorNew tycoonPrisoner) return;
        tycoonPrisoner.Play();
        if (first) tycoonPrisoner.SetTutorialFlag();
    }
}
