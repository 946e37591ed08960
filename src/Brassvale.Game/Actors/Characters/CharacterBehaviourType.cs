/*
 * Keys by which CharacterLogicSystem takes a behaviour from its pool, gives it back and searches
 * the stacks of live characters. Different classes can share a role: the claimers find more than
 * one kind of prisoner under Prisoner, so a caller that needs a particular class still has to test
 * for it.
 */
namespace Brassvale.Game.Actors;

/// <summary>The role that a behaviour plays. A level binds at most one pool for each.</summary>
public enum CharacterBehaviourType
{
    None = 0, Prisoner = 1, Arrival = 2, Departure = 3, Follower = 4, Wanderer = 5, DangerWarder = 6, Escort = 7,
    EnergyEventCharacter = 8, EnvironmentCharacter = 9, BusClaimer = 10, RegistrationOfficer = 11, ReceptionOfficer = 12,
    CarCop = 13, CardCharacter = 14, Emotion = 15, CellWarden = 16, CallCenterOfficer = 17, SWATCop = 18,
    ReceptionVisitor = 19, LaboratoryCharacter = 20, VanClaimer = 21, CriminalisticCharacter = 22, WarehouseCharacter = 23,
    ShootingOfficer = 24, BriefingRoomOfficer = 25, BuildingWorker = 26, EliteCharacter = 27, BoatCop = 28,
    OrdersOfferCharacter = 29, SignaturesOfferCharacter = 30, ImprovementsOfferCharacter = 31, ElitePrisonerKitchen = 32,
    ElitePrisonerWork = 33, ElitePrisonerCells = 34, ElitePrisonerRegistration = 35, EliteRegistrationOfficer = 36,
    EliteLeaveOfficer = 37, JailPatrolOfficer = 38, JailPatrolDog = 39,
}
