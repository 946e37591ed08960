namespace Brassvale.Game.Station;

public sealed class WarehouseCharacterBehavior : RoomWorkerBehaviour
{
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.WarehouseOfficer;
    protected override int RoomId => StationRooms.Warehouse;
    protected override PointType WayPointType => PointType.WarehouseCharacterWayPoint;
}
