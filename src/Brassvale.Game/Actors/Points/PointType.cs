/*
 * Labels the points of a scene so that MapPointsFactory can find them by purpose. Several points
 * may share a label: its plain lookup takes the first match in scene order, while the random one
 * draws among them. Lookups for a single point can come back null, so callers have to cope with a
 * label that the level lacks. The values are explicit, which keeps the others unchanged when a
 * member is inserted or moved.
 */
namespace Brassvale.Game.Actors;

/// <summary>What a map point is for.</summary>
public enum PointType
{
    /// <summary>
    /// None is zero, so a PointView whose Type was not set carries it.
    /// </summary>
    None = 0, Warden1SpawnPoint = 1, TycoonRoom1PrisonerSpawnPoint = 2, TycoonRoom1CarPoint = 3,
    TycoonRoomRoom1CopPoint = 4, TycoonRoomRoom2Queue = 5, TycoonRoomRoom2Cycle = 6, BlockACells = 7, Room2Transit = 8,
    Warden1TargetPoint = 9, Warden1TransitPoint = 10, BlockBCells = 11, BlockCCells = 12, ClickerRoomEnterPoint = 13,
    ClickerRoomCyclePoint = 14, ClickerRoomExitPoint = 15, Warden2SpawnPoint = 16, Warden3SpawnPoint = 17,
    /// <summary>
    /// The bus spawn and exit points serve SpecialCarBehaviour as well as BusBehaviour, so moving
    /// them in a scene shifts both; only their stops differ.
    /// </summary>
    Warden2TransitPoint = 18, PrisonBusSpawnPoint = 19, PrisonBusTransitPoint = 20, PrisonBusExitPoint = 21,
    PoliceCarTargetPoint = 22, FocusPoint = 23, CarExitPoint = 24, TutorialPoliceCarSpawnPoint = 25,
    /// <summary>
    /// TutorialPoliceCarBehaviour spawns its prisoners at TutorialPlayerSpawnPoint.
    /// </summary>
    TutorialPoliceCarTargetPoint = 26, TutorialPoliceCarExitPoint = 27, TutorialPlayerSpawnPoint = 28,
    WanderingPointPlayer = 29, WanderingPointChef = 30, WanderingPointSecretary = 31, ChefSpawnPoint = 32,
    SecretarySpawnPoint = 33, PoliceCarTutorialTargetPoint = 34, AircraftSpawnPoint = 35, AircraftTargetPoint = 36,
    AircraftGroundPoint = 37, DangerPrisonerSpawnPoint = 38, DangerWardenSpawnPoint = 39, WardenHelperSpawnPoint = 40,
    /// <summary>
    /// A prisoner sent to a TycoonCyclePoint in the registration room also calls the next car,
    /// since the line then moves up.
    /// </summary>
    DangerPrisonerExitPoint = 41, SpecialCarArrivedPoint = 42, TycoonCyclePoint = 43, TycoonQueuePoint = 44,
    TutorialSecretaryPoint = 45, ClickerRoomFirstEnterPoint = 46, WardenTutorialPoint = 47, EnvironmentCarSpawnPoint = 48,
    EnvironmentCarEndPoint = 49, EnvironmentCharacterSpawnPoint = 50, EnvironmentCharacterEndPoint = 51,
    JetPackFlyPoint = 52, BossCarSpawnPoint = 53, BossCarAppearPoint = 54, BossSpawnPoint = 55, BossIdlePoint = 56,
    FirstPlayerSpawnPoint = 57, SecretaryTutorialPoint = 58, FirstPlayerTutorialPoint = 59, PrisonerClaimPoint = 60,
    /// <summary>
    /// Prisoners look up TransitExitBusPoint whether it is free or not, so several can head there
    /// together; in a level without one they despawn instead.
    /// </summary>
    ClosestPrisonBusSpawnPoint = 61, TransitExitBusPoint = 62, TycoonQueueFirstPoint = 63, PrisonerSpawnPoint = 64,
    GaragePoliceCarTargetPoint = 65, GaragePoliceCarExitPoint = 66, CardCharacterWayPoint = 67, BusPrisonerClaimPoint = 68,
    BusWardenPoint = 69, GaragePoliceCarTransitPoint = 70, GaragePoliceCarTransit1Point = 71, KitchenQueuePoint = 72,
    GarageSWATCarTargetPoint = 73, GarageSWATCarExitPoint = 74, GarageSWATCarTransitPoint = 75,
    GarageSWATCarTransit1Point = 76, GaragePoliceCarTutorialTargetPoint1 = 77, GaragePoliceCarTutorialTargetPoint2 = 78,
    MainBuildingEnterPoint = 79, LaboratoryCharacterWayPoint = 80, VanTransitPoint = 81, VanWardenPoint = 82,
    WarehouseCharacterWayPoint = 83, SignatureSpawn = 84, QueueIntermediatePoint = 85, PoliceBoatTargetPoint = 86,
    PoliceBoatExitPoint = 87, ElitePoint = 88, OfferCharacterIdlePoint = 89, OfferCharacterActionPoint = 90,
    LaboratoryOfferCharacterActionPoint = 91, ElitePrisonerExitPoint = 92, JailRockBreakPoint = 93,
    JailPitElevatorPoint = 94, JailPatrolPoint = 95, JailRockStashPoint = 96, EliteEnterGatesPoint = 97,
    EliteExitGatesPoint = 98, FBIElevatorCopPoint = 99, FBIElevatorPrisonerPoint = 100,
    FBIHelicopterIntermediatePoint = 101, OnTapRewardSpawnPoint = 102, MechaPrisonRegisterPoint = 103,
    MechaCopDropPoint = 104,
}
