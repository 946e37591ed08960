/*
 * Fits the wandering loop of RoomWorkerBehaviour to the warehouse by naming its room, its way
 * point type and its cycle owner.
 */
namespace Brassvale.Game.Station;

public sealed class WarehouseCharacterBehavior : RoomWorkerBehaviour
{
    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.WarehouseCharacter;
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.WarehouseOfficer;
    protected override int RoomId => StationRooms.Warehouse;
    protected override PointType WayPointType => PointType.WarehouseCharacterWayPoint;
}
