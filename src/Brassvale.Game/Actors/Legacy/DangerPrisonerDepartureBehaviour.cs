/*
 * Runs an escort as a chain of states: RunNextStep acts on the current state, and each arrival
 * callback sets the next one. The lead warden is placed at his spawn point, claims a prisoner and
 * a helper as followers, and walks them to the transit point. There the group stands until
 * MoveToExitPoint is called, which removes the prisoner and starts the walk back; its end closes
 * the helicopter cycle and despawns both wardens. InitSceneObjects must have found the points
 * before the first step.
 */
namespace Brassvale.Game.Actors;

/// <summary>
/// Leads a dangerous prisoner, with a second warden pushing from behind, from the helicopter to the special car.
/// </summary>
public sealed class DangerPrisonerDepartureBehaviour(
    MapPointsFactory points, CharacterLogicSystem characterLogic, TycoonRoomFactory rooms, SpawnCharacterSystem spawner,
    HelicopterCycleSystem? copterSystem = null) : BaseCharacterBehaviour
{
    private enum LogicState { Spawn = 0, GetFollowers = 1, Escort = 2, MoveBack = 3, Wait = 4 }

    private const int HelicopterRoomId = 5;
    private static readonly Vector3 Behind = new(0, 0, 0.3f);
    private static readonly Vector3 Pushing = new(0, 0.05f, 0.2f);
    private static readonly Vector3 Resisting = new(-15, 0, 0);

    private LogicState _state;
    private PointView? _spawnPoint, _transitPoint, _helperSpawnPoint, _prisonerSpawnPoint;
    private EscortBehaviour? _prisoner, _helper;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.DangerWarder;

    public override void InitSceneObjects()
    {
        // Without the helicopter room the point fields are left as they are, null on a first run.
        if (rooms.GetById(HelicopterRoomId)?.FindAll<PointView>(includeInactive: true) is not { } pad) return;
        _spawnPoint = points.GetPoint(PointType.DangerWardenSpawnPoint, true, pad);
        _transitPoint = points.GetPoint(PointType.DangerPrisonerExitPoint, true, pad);
        _helperSpawnPoint = points.GetPoint(PointType.WardenHelperSpawnPoint, false, pad);
        _prisonerSpawnPoint = points.GetPoint(PointType.DangerPrisonerSpawnPoint, false, pad);
    }

    public override void Init(params object?[] list)
    {
        _state = LogicState.Spawn;
        Character.ShowSkin(CharacterSkin.Warden1);
    }

    public override void RunNextStep()
    {
        switch (_state)
        {
            case LogicState.Spawn:
                ForceMoveTo(_spawnPoint);
                _state = LogicState.GetFollowers;
                // One call in the Spawn state runs on through GetFollowers and Escort, so the walk
                // starts within the same call.
                RunNextStep();
                break;
            case LogicState.GetFollowers:
                ClaimFollowers();
                break;
            case LogicState.Escort:
                GoTo(OnTransitPointArrived, _transitPoint);
                break;
            case LogicState.MoveBack:
                GoTo(OnEndPointArrived, _spawnPoint);
                break;
        }
    }

    public override void Tick(float deltaTime) => Walk(deltaTime);

    /// <summary>The prisoner is in the car: the two wardens walk back.</summary>
    public void MoveToExitPoint()
    {
        spawner.DeSpawnCharacter(_prisoner?.Character);
        _prisoner = null;
        // The helper followed the prisoner until now, so with the prisoner gone it is tied to the
        // lead warden instead.
        _helper?.SetParams(Character, Behind, CharacterSkin.Warden1);
        _helper?.Character.Animate(CharacterAnimationType.Base, 1);
        _state = LogicState.MoveBack;
        RunNextStep();
    }

    private void ClaimFollowers()
    {
        // Followers are found through the characters on the spawn points, so this lookup comes
        // before those points are freed. A missing one stays null and the later calls skip it.
        _prisoner = characterLogic.GetBehavior(_prisonerSpawnPoint?.Character) as EscortBehaviour;
        _helper = characterLogic.GetBehavior(_helperSpawnPoint?.Character) as EscortBehaviour;
        _prisoner?.SetParams(Character, Behind, CharacterSkin.DangerZek);
        _prisoner?.SetCharacterRotation(Resisting);
        // The helper pushes from behind the prisoner, or follows the lead warden if there is no
        // prisoner.
        _helper?.SetParams(_prisoner?.Character ?? Character, Pushing, CharacterSkin.Warden1);
        _helper?.Push();
        _prisonerSpawnPoint?.FreePoint();
        _helperSpawnPoint?.FreePoint();
        _state = LogicState.Escort;
        RunNextStep();
    }

    private void OnTransitPointArrived()
    {
        copterSystem?.CallSpecialCar();
        // RunNextStep has no case for Wait, so nothing moves until MoveToExitPoint changes the
        // state.
        _state = LogicState.Wait;
        foreach (var character in (ReadOnlySpan<CharacterView?>)[Character, _prisoner?.Character, _helper?.Character])
            character?.Animate(CharacterAnimationType.Base, 0);
    }

    private void OnEndPointArrived()
    {
        copterSystem?.EndCopterCycle();
        spawner.DeSpawnCharacter(_helper?.Character);
        spawner.DeSpawnCharacter(Character);
    }
}
