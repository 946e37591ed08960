/*
 * Stages the scenes played by police cars, wardens, prisoners and the boss. SceneAction returns a
 * starter for a row, or null so that the next group is asked. A starter gives its orders to the
 * vehicle or character behaviours and the camera, then names the game event that ends the step;
 * those wrapped in Do finish at once. Some steps change a state that lasts until a partner step
 * undoes it, such as the cars' speed or the first prisoner's block, so their order in the
 * catalogue matters.
 */
namespace Brassvale.Game.Tutorials;

// Scenes of the first station: its tutorial car, prisoners, warden, police cars and boss.
public sealed partial class TutorialSystem
{
    /// <summary>
    /// Given to SetSpeed while the cars are hurried; the restoring step passes 1.
    /// </summary>
    private const float FastCarSpeed = 2.5f;

    private Func<(TutorialNextStepCondition, object?)>? SceneAction(TutorialConfig row, float n) => row.StepAction switch
    {
        TutorialStepAction.TutorialPlayerStart => () =>
        {
            Input.BlockScroll();
            spawnVehicles.SpawnVehicle(VehicleType.PoliceCar, VehicleBehaviourType.TutorialPoliceCar);
            Camera.RemoveTarget();
            // The followed target is dropped first, so that following does not compete with this
            // focus. Without the point the camera stays put, and the step still waits for the car.
            if (points.GetPoint(PointType.TutorialPoliceCarTargetPoint) is { } target) Camera.Focus(target.Position, 0, isAction: false);
            return Event(GameEvents.ArrivedTutorialPoliceCar);
        },
        TutorialStepAction.SpawnPoliceCar => () =>
        {
            // Spawns the same car as TutorialPlayerStart but leaves camera and scroll alone, and
            // waits for the prisoner's arrival, not the car's.
            spawnVehicles.SpawnVehicle(VehicleType.PoliceCar, VehicleBehaviourType.TutorialPoliceCar);
            return Event(GameEvents.FirstPrisonerArrived);
        },
        TutorialStepAction.TutorialPlayerFinish => Do(() =>
            (vehicles.GetLogic(VehicleBehaviourType.TutorialPoliceCar) as TutorialPoliceCarBehaviour)?.GoToExit()),
        TutorialStepAction.SpeedUpPoliceCars => Do(() =>
        {
            // Covers the cars present when the step starts; one that appears later is not changed
            // by it. The tutorial car is registered under a behaviour type of its own.
            foreach (var car in vehicles.GetLogics(VehicleBehaviourType.PoliceCar).OfType<PoliceCarBehaviour>())
            {
                car.SetSpeed(FastCarSpeed);
                car.SetTutorialTargetPoint();
            }
        }),
        TutorialStepAction.RestoreSpeedPoliceCars => Do(() =>
        {
            foreach (var car in vehicles.GetLogics(VehicleBehaviourType.PoliceCar).OfType<PoliceCarBehaviour>())
            {
                // Both changes of SpeedUpPoliceCars have to be undone: the speed and the target
                // point.
                car.SetSpeed(1);
                car.ResetTargetPoint();
            }
        }),
        TutorialStepAction.BlockPrisoners => Do(() => FirstPrisoner?.Block()),
        TutorialStepAction.UnblockPrisoners => Do(() => FirstPrisoner?.Unblock()),
        TutorialStepAction.FocusOnWarden => () =>
        {
            // Without an arrival warden the camera is left as it is, and the step still waits for
            // the transfer.
            if (characters.GetLogic(CharacterBehaviourType.Arrival) is { } arrival) Camera.FollowObject(arrival.Character);
            return Event(GameEvents.TransferPrisoner);
        },
        TutorialStepAction.FollowWarden => () =>
        {
            if (characters.GetLogic(CharacterBehaviourType.BusClaimer) is { } claimer) Camera.FollowObject(claimer.Character);
            return Event(GameEvents.PrisonersInBus);
        },
        TutorialStepAction.BlockWarden => Do(() =>
            (characters.GetLogic(CharacterBehaviourType.Departure) as DepartureWardenBehaviour)?.Block()),
        TutorialStepAction.FirstPrisonerCameToBlockC => () =>
        {
            // This step itself sends the warden walking, so without him nothing would bring the
            // awaited event and the step is skipped.
            if (characters.GetLogic(CharacterBehaviourType.Departure) is not DepartureWardenBehaviour warden) return Missing("the departure warden");
            if (points.GetPoint(PointType.WardenTutorialPoint) is { } post)
            {
                // The warden is placed, turned and animated at his post before he is sent off, so
                // the walk starts from there. With no post he sets out from where he stands.
                warden.Character.SetPosition(post.Position);
                warden.Character.SetRotation(post.Rotation);
                warden.Character.Animate(post.AnimationHash, 0, true);
            }

            warden.MoveToPrisoner();
            Camera.FollowObject(warden.Character);
            return Event(GameEvents.FirstPrisonerCameToBlockC);
        },
        TutorialStepAction.FocusOnFirstPrisonerToClickerRoom1 => () =>
        {
            if (FirstPrisoner is { } prisoner) WatchFromAbove(prisoner.Character);
            // Falls back to room 1 when there is no first prisoner or he has no room yet. It must
            // follow WatchFromAbove: pay already waiting moves the camera to the bubble and hides
            // the prisoner's arrow, and the reverse order would undo that.
            OfferPayInTheWay(FirstPrisoner?.ClickerRoom ?? clickerRooms.GetById(1));
            return Event(GameEvents.FirstPrisonerArrivedToClickerRoom1);
        },
        TutorialStepAction.FirstPrisonerArrivedToWaitingRoom => () =>
        {
            // Inactive blocks are searched too, and the first one matching both the room type and
            // the cells' id is used.
            var cells = Levels.SceneRoot.FindAll<QueueBlock>(includeInactive: true).Find(block =>
                block is { RoomType: QueueRoomType.TycoonRoom, RoomID: PrisonerBehaviour.CellsRoomId });
            // A prisoner already in the cells will not arrive again, so the step goes on. No
            // block, or one with every point empty, counts as unoccupied and the step waits.
            var occupied = cells?.BlockPoints.Any(point => point.Character != null) ?? false;
            return occupied ? AtOnce : Event(GameEvents.MovedFirstPrisonerToWaitingCells);
        },
        TutorialStepAction.CycleEndPrisonersTycoonRoom1 => () => Event(GameEvents.CycleEndPrisonersTycoonRoom1),
        TutorialStepAction.CycleEndPrisonersTycoonRoom2 => () => Event(GameEvents.CycleEndPrisonersTycoonRoom2),
        TutorialStepAction.PlayPrisonerTimer => Do(() =>
            progresses.GetProgress(GameProgressOwnerType.PrisonerTimer, GameParamType.Timer, 1)?.Play()),
        TutorialStepAction.TutorialScene => () =>
        {
            playerAppear.StartTutorialActions();
            return Event(GameEvents.TutorialSceneEnd);
        },
        TutorialStepAction.BossAppear => Do(() =>
        {
            // An earlier boss is removed before the scene is tried, so the scene begins without
            // him. On a level with no boss room both calls are passed over.
            bossRoom?.RemoveBoss();
            bossRoom?.TryStartBossScene();
        }),
        TutorialStepAction.FocusOnBossCar => () =>
        {
            // The boss room is an optional dependency; without it the step is skipped, as there is
            // no spawn point to look at.
            if (bossRoom is null) return Missing("the boss room");
            Camera.Focus(bossRoom.BossSpawnPoint.Position, 0, isAction: false);
            return Event(GameEvents.BossSpawned);
        },
        TutorialStepAction.FocusOnBoss => () =>
        {
            // A chase without a boss brings nobody, and nobody would ever arrive.
            if (bossRoom?.Boss is not { } boss) return Missing("the boss");
            // The pattern above needs both the room and its boss, so from here on there is
            // somebody to follow.
            Camera.FollowObject(boss);
            return Event(GameEvents.BossArrived);
        },
        _ => null,
    };
}
