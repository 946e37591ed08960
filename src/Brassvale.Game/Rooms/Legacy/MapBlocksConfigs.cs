namespace Brassvale.Game.Rooms;

/// <summary>
/// Opens the level stage by stage: building the last room of a block shows the next block, moves block 1 to the new
/// stage's exit, switches the scenery and rebuilds the paths; building any room of a block shows the next room's tablet.
/// </summary>
public sealed class MapBlocksConfigs : BaseView, IInitGameLogic
{
    [Inject] private readonly TycoonRoomTabletSystem _tablets = null!;
    [Inject] private readonly TycoonNavmeshSystem _navmesh = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private List<MapBlockView> _mapBlocks = [];
    private MapBlockView? _blockConfig;

    public IReadOnlyList<MapBlockConfig> Configs { get; init; } = [];

    public void InitGameLogic()
    {
        _mapBlocks = FindAll<MapBlockView>(includeInactive: true);
        _blockConfig = _mapBlocks.Find(block => block.ID == 1);
        if (_blockConfig is null) return;
        for (var i = 1; i < _mapBlocks[^1].ID && i < _mapBlocks.Count; i++)
        {
            var block = _mapBlocks[i];
            if (!block.Enabled) block.Deactivate();
            var rooms = block.Active ? block.FindAll<TycoonRoomView>() : [];
            if (_flags.Has(GameFlag.FirstRoomOpened))
                foreach (var room in rooms) room.UnlockEvent += OnNextRoom;
            if (rooms.Count > 0) rooms[^1].UnlockEvent += OnNextStage;
        }
    }

    private void OnNextRoom(BaseRoomView room)
    {
        room.UnlockEvent -= OnNextRoom;
        _tablets.ShowTablet(room.RoomId + 1);
    }

    private void OnNextStage(BaseRoomView room)
    {
        room.UnlockEvent -= OnNextStage;
        if (Configs.FirstOrDefault(config => config.RoomId == room.RoomId) is not { } stage) return;
        _blockConfig!.SetPosition(stage.ExitPosition, local: true);
        if (_mapBlocks.Find(block => block.ID == stage.Id) is not { } opened) return;
        opened.Activate();
        foreach (var node in stage.DeactivateObjects) node.Active = false;
        foreach (var node in stage.ActivateObjects) node.Active = true;
        _navmesh.ReBakeNavmesh();
    }
}
