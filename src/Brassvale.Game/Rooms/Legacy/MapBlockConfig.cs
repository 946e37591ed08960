namespace Brassvale.Game.Rooms;

/// <summary>The stage that building a room opens: the block it shows, where block 1 goes, and the scenery it switches.</summary>
public sealed class MapBlockConfig
{
    public int Id { get; init; }
    public int RoomId { get; init; }
    public Vector3 ExitPosition { get; init; }
    public IReadOnlyList<Node> ActivateObjects { get; init; } = [];
    public IReadOnlyList<Node> DeactivateObjects { get; init; } = [];
}
