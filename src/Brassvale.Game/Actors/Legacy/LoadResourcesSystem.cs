namespace Brassvale.Game.Actors;

/// <summary>
/// Puts the first station's prisoners back after a load: those at the clicker rooms' lines and exits, from the records
/// handed over before the scene is set up, and those that the order stock holds in the cells.
/// </summary>
public sealed class LoadResourcesSystem(
    SpawnCharacterSystem spawnCharacterSystem, CharacterLogicSystem characterLogicSystem,
    ClickerRoomCyclesSystem clickerRoomCyclesSystem, ClickerRoomsFactory clickerRoomsFactory, MapPointsFactory pointsFactory,
    LevelSystem levels, OrdersSystem? ordersSystem = null) : IInitSceneObjects
{
    private List<ClickerCycleData> _clickerRoomData = [];

    public void SetClickerRoomCyclesData(List<ClickerCycleData> data) => _clickerRoomData = data;

    public void InitSceneObjects()
    {
        foreach (var data in _clickerRoomData)
        {
            clickerRoomCyclesSystem.SetAmount(data.RoomId, data.Amount, data.ResourceIn, data.ResourceOut);
            if (clickerRoomsFactory.GetById(data.RoomId) is not { } room) continue;
            for (var i = 0; i < data.ResourceIn; i++)
                if (Spawn(room, PointType.ClickerRoomEnterPoint) is var (point, prisoner)) prisoner.LoadInClickerRoomEnter(point, data.RoomId, room);
            for (var i = 0; i < data.ResourceOut; i++)
                if (Spawn(room, PointType.ClickerRoomExitPoint) is var (point, prisoner)) prisoner.LoadInClickerRoomExit(point, data.RoomId, room);
        }

        var cells = levels.SceneRoot.FindAll<QueueBlock>(includeInactive: true).Find(block =>
            block is { RoomType: QueueRoomType.TycoonRoom, RoomID: PrisonerBehaviour.CellsRoomId, BlockID: PrisonerBehaviour.CellsBlockId });
        if (cells is null || ordersSystem is null) return;
        // Each prisoner counts itself into the stock as it sits down, and keeps the kind that it was held as, so that an
        // order for that kind can still take it.
        foreach (var resource in ordersSystem.Resources.ToList())
        {
            var held = resource.Amount;
            ordersSystem.ChangeResource(resource.Id, -held);
            for (var i = 0; i < held; i++)
                if (Spawn(cells, PointType.BlockCCells) is var (point, prisoner)) prisoner.LoadInBlockC(point, resource.Id);
        }
    }

    private (PointView, PrisonerBehaviour)? Spawn(Node under, PointType type)
    {
        var point = pointsFactory.GetAvailablePoints(type, under.FindAll<PointView>(includeInactive: true)).FirstOrDefault(point => point.IsFree);
        if (point is null) return null;
        var view = spawnCharacterSystem.SpawnCharacter(CharacterBehaviourType.Prisoner);
        return characterLogicSystem.GetBehavior(view) is PrisonerBehaviour prisoner ? (point, prisoner) : null;
    }
}
