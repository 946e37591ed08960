/*
 * Plays the boss's arrival as a chain of callbacks, each step starting the next. TryStartBossScene
 * sends the car, OnCarArrived leads to SpawnBossAndGuard, and Escort walks the boss to the first
 * idle point with the guard behind him. OnBossArrived then splits the chain: the guard walks back
 * and OnGuardBack sends the car off, while Pace and Arrive call each other in turn for the boss.
 * That loop ends when RemoveBoss clears Boss, which both of them check.
 */
namespace Brassvale.Game.Rooms;

/// <summary>
/// The room where the boss of the last chase waits out the level: a car brings him with a guard, the guard sees him in and
/// leaves, and he paces between the room's idle points.
/// </summary>
public sealed class BossRoomView : BaseRoomView, IInitSceneObjects
{
    private const float StepDelay = 0.5f;
    private const float FollowDistance = 0.25f;
    private const float PauseSeconds = 10;
    private const string TurnAnimation = "turn";

    [Inject] private readonly SpawnCharacterSystem _spawnCharacterSystem = null!;
    [Inject] private readonly CharacterLogicSystem _characterLogicSystem = null!;
    [Inject] private readonly SpawnVehicleSystem _spawnVehicleSystem = null!;
    [Inject] private readonly VehicleLogicSystem _vehicleLogicSystem = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;

    /// <summary>
    /// Set from the spawning until OnGuardBack, and null otherwise.
    /// </summary>
    private CharacterView? _guard;
    private BossCarBehaviour? _car;
    /// <summary>
    /// The boss's current walk between idle points, kept so that it can be stopped.
    /// </summary>
    private Tween? _moveTween;

    public required PointView[] CarPoints { get; init; }
    public required PointView BossSpawnPoint { get; init; }
    public required PointView GuardSpawnPoint { get; init; }
    public required PointView[] IdlePoints { get; init; }

    public CharacterView? Boss { get; private set; }
    public BossCarBehaviour? Car => _car;

    public override void ResultClickRoom(ButtonCollider button) => _messages.SpawnMessage("FBI_ROOM_AVAILABLE".ToLocalized());

    public void InitSceneObjects()
    {
        Init();
        // On level 1 the scene does not start with the room; it waits for a call to
        // TryStartBossScene.
        if (_levels.GetLevelId() != 1) TryStartBossScene();
    }

    public void TryStartBossScene()
    {
        // The car is given the first and last of CarPoints, so the array must not be empty.
        var view = _spawnVehicleSystem.SpawnVehicle(VehicleType.SpecialCar, VehicleBehaviourType.BossCar, CarPoints[0], CarPoints[^1]);
        _car = _vehicleLogicSystem.GetBehavior(view) as BossCarBehaviour;
        if (_car is null) return;
        // Subscribed before the car is told to move, so that its arrival cannot be missed.
        _car.OnComesToPoint += OnCarArrived;
        _car.TryToMoveTransitPoint();
    }

    public void RemoveBoss()
    {
        // Stops both halves of the pacing, the waiting call and the walk under way, before the
        // view they use is despawned.
        InvokeSystem.CancelInvoke(Pace);
        _moveTween?.Kill();
        _spawnCharacterSystem.DeSpawnCharacter(Boss);
        Boss = null;
    }

    private void OnCarArrived()
    {
        // Unsubscribes at the first arrival, so that a later one of the same car does not spawn a
        // second pair.
        _car!.OnComesToPoint -= OnCarArrived;
        InvokeSystem.StartInvoke(SpawnBossAndGuard, StepDelay);
    }

    /// <summary>
    /// The skin is found by name: a BossId of 3 looks for Boss3. If the number is 0 or no skin has
    /// that name, no boss is spawned and the guard comes alone.
    /// </summary>
    private void SpawnBossAndGuard()
    {
        // The chase numbers its bosses; a row without one brings nobody.
        if (_balance.DefaultBalance.MiniGames.Find(row => row.Id == 1) is { BossId: > 0 } row
            && Enum.TryParse<CharacterSkin>($"Boss{row.BossId}", out var skin))
            Boss = _spawnCharacterSystem.SpawnCharacter(skin, CharacterBehaviourType.Prisoner, BossSpawnPoint);
        _guard = _spawnCharacterSystem.SpawnCharacter(CharacterSkin.Warden1, CharacterBehaviourType.Follower, GuardSpawnPoint);
        _guard.Rotation = GuardSpawnPoint.Rotation;
        // Raised whether or not a boss was spawned.
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.BossSpawned);
        InvokeSystem.StartInvoke(Escort, StepDelay);
    }

    // Without a boss there is nobody to see in, so the guard goes back and the car leaves at once.
    private void Escort()
    {
        // A boss without a PrisonerBehaviour is treated like no boss, since that behaviour is what
        // walks him in.
        if (Boss is null || _characterLogicSystem.GetBehavior(Boss) is not PrisonerBehaviour boss)
        {
            SendGuardBack();
            return;
        }

        // The boss leads to the first idle point and reports there through OnBossArrived; the
        // guard is set to follow him at a distance of 0.25.
        boss.ForceMoveTo(OnBossArrived, IdlePoints[0]);
        (_characterLogicSystem.GetBehavior(_guard) as FollowerBehaviour)?.SetParams(Boss, FollowDistance);
    }

    private void OnBossArrived()
    {
        // Takes off the behaviour that walked him in, because from here on Pace moves him with a
        // tween.
        _characterLogicSystem.RemoveLastBehaviour(Boss);
        SendGuardBack();
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.BossArrived);
        Pace();
    }

    private void SendGuardBack()
    {
        // The guard changes from following to a PrisonerBehaviour, whose ForceMoveTo can take him
        // to a point and call back on arrival.
        _characterLogicSystem.RemoveLastBehaviour(_guard);
        if (_characterLogicSystem.AddNewBehaviour(_guard!, CharacterBehaviourType.Prisoner) is PrisonerBehaviour guard)
            guard.ForceMoveTo(OnGuardBack, GuardSpawnPoint);
    }

    private void OnGuardBack()
    {
        _car?.GoAway();
        _spawnCharacterSystem.DeSpawnCharacter(_guard);
        _guard = null;
    }

    /// <summary>Walks to another idle point; a room with no other point keeps the boss where he stands.</summary>
    private void Pace()
    {
        if (Boss is null) return;
        // Leaves out the point he stands on: the limit is a squared distance, so 1e-10 means
        // 0.00001 units. With three idle points and him on one, two remain to choose from.
        var others = IdlePoints.Where(point => Vector3.DistanceSquared(point.Position, Boss.Position) >= 1e-10f).ToList();
        if (others.Count == 0) return;
        var target = others[Random.Range(0, others.Count)];
        Boss.Animate(TurnAnimation);
        _moveTween?.Kill();
        _moveTween = StraightWalk.Start(Boss, target.Position).OnComplete(() => Arrive(target));
    }

    /// <summary>
    /// Puts him exactly on the point, so that the next Pace measures a distance of 0 and leaves it
    /// out. After 10 seconds in the point's own animation he walks again.
    /// </summary>
    private void Arrive(PointView point)
    {
        if (Boss is null) return;
        (Boss.Position, Boss.Rotation) = (point.Position, point.Rotation);
        Boss.Animate(point.AnimationHash);
        InvokeSystem.StartInvoke(Pace, PauseSeconds);
    }
}
