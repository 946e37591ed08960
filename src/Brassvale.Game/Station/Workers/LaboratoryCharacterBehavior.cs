/*
 * Fits the wandering loop of RoomWorkerBehaviour to the laboratory by naming its room, its way
 * point type and its cycle owner.
 */
namespace Brassvale.Game.Station;

public sealed class LaboratoryCharacterBehavior : RoomWorkerBehaviour
{
    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.LaboratoryCharacter;
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.LaboratoryOfficer;
    protected override int RoomId => StationRooms.Laboratory;
    protected override PointType WayPointType => PointType.LaboratoryCharacterWayPoint;
}
