/*
 * Flies the helicopter through a small state machine: a method sets Logic, then RunNextStep starts
 * the step that Logic stands for. Unlock places the helicopter at the spawn point, and
 * StartAnimation sends it to the landing point, where OnLanded brings in three characters.
 * EndAnimation starts the departure, which finishes by raising OnAnimationEnd. After each arrival
 * Logic goes back to Wait, for which RunNextStep does nothing.
 */
namespace Brassvale.Game.Rooms;

/// <summary>
/// The helicopter room's flight: from its pad to the landing point, where a dangerous prisoner and two wardens step out,
/// and away to the far point once the escort is done.
/// </summary>
public sealed class HelicopterAnimations : AnimationScenario
{
    public enum LogicState { Spawn = 0, Wait = 1, MoveToTargetPoint = 2, MoveToLandPoint = 3 }

    private const float LandingSeconds = 3, DepartureSeconds = 10, SpinUpSeconds = 1;

    [Inject] private readonly SpawnCharacterSystem _spawnCharacterSystem = null!;

    public event Action? OnAnimationEnd;
    public event Action? OnRoomUnlocked;

    public required HelicopterView Helicopter { get; init; }
    public PointView? SpawnPoint { get; init; }
    public required PointView FlyTargetPoint { get; init; }
    public required PointView LandTargetPoint { get; init; }
    public required PointView CopSpawnPoint { get; init; }
    public required PointView HelperSpawnPoint { get; init; }
    public required PointView PrisonerSpawnPoint { get; init; }

    public LogicState Logic { get; private set; }

    public override void Unlock()
    {
        base.Unlock();
        Helicopter.Show();
        Logic = LogicState.Spawn;
        RunNextStep(0);
        // Raised last because HelicopterCycleSystem answers by calling StartAnimation inside this
        // call. Raised earlier, the flight would begin first and the Spawn step would then
        // overwrite its Logic and position.
        OnRoomUnlocked?.Invoke();
    }

    public override void StartAnimation()
    {
        base.StartAnimation();
        MoveToLandPoint(LandingSeconds);
    }

    public void MoveToLandPoint(float time)
    {
        Logic = LogicState.MoveToLandPoint;
        RunNextStep(time);
    }

    public override void EndAnimation()
    {
        base.EndAnimation();
        Logic = LogicState.MoveToTargetPoint;
        Helicopter.LowStart();
        // FlyAway reads Logic when it fires, so Logic has to stay MoveToTargetPoint through the
        // spin-up. With 1 second of spin-up and 10 of flight, OnAnimationEnd comes about 11
        // seconds after this call.
        InvokeSystem.StartInvoke(FlyAway, SpinUpSeconds);
    }

    public void RunNextStep(float flyTime)
    {
        switch (Logic)
        {
            // Without a SpawnPoint no case matches, and the helicopter stays where it already
            // stands.
            case LogicState.Spawn when SpawnPoint is not null:
                Helicopter.SetPosition(SpawnPoint.Position);
                Helicopter.SetRotation(MathX.ToEuler(SpawnPoint.Rotation));
                break;
            case LogicState.MoveToLandPoint:
                Helicopter.GoTo(LandTargetPoint, OnLanded, flyTime);
                break;
            case LogicState.MoveToTargetPoint:
                Helicopter.GoTo(FlyTargetPoint, OnReachedTargetPoint, flyTime);
                break;
        }
    }

    private void FlyAway() => RunNextStep(DepartureSeconds);

    // The departure warden's behaviour gives the prisoner and the helper their own looks once it claims them.
    private void OnLanded()
    {
        Logic = LogicState.Wait;
        Spawn(CharacterBehaviourType.Escort, HelperSpawnPoint);
        Spawn(CharacterBehaviourType.Escort, PrisonerSpawnPoint);
        Spawn(CharacterBehaviourType.DangerWarder, CopSpawnPoint);
    }

    /// <summary>
    /// The upper bound of Random.Range is exclusive for integers, so the + 1 lets Zek5 be drawn
    /// too. Each call draws on its own, so two characters can get the same skin.
    /// </summary>
    private void Spawn(CharacterBehaviourType type, PointView point) =>
        _spawnCharacterSystem.SpawnCharacter((CharacterSkin)Random.Range((int)CharacterSkin.Zek1, (int)CharacterSkin.Zek5 + 1), type, point);

    private void OnReachedTargetPoint()
    {
        // Set before the event, so that a handler which starts another flight keeps its own Logic.
        Logic = LogicState.Wait;
        OnAnimationEnd?.Invoke();
    }
}
