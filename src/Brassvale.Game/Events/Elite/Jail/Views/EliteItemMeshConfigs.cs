/*
 * Finds the mesh row for an item by its ids and, when none matches, logs an error and falls back
 * to the first row of the list.
 */
namespace Brassvale.Game.Events;

public sealed record EliteRoomMeshConfig(int RoomId, int ItemId, Mesh Mesh);

/// <summary>
/// The item view gives mesh number i to its holder number i, so the order of Meshes matters.
/// </summary>
public sealed record EliteRoomMultMeshConfig(int RoomId, int ItemId, int TypeId, IReadOnlyList<Mesh> Meshes);

/// <summary>The looks of event items that change with what is placed on them.</summary>
public sealed class EliteItemMeshConfigs
{
    public List<EliteRoomMeshConfig> MeshConfigs { get; init; } = [];
    public List<EliteRoomMultMeshConfig> MultMeshConfigs { get; init; } = [];

    public EliteRoomMeshConfig? GetConfig(int roomId, int itemId) =>
        MeshConfigs.Find(row => row.RoomId == roomId && row.ItemId == itemId) ?? Missing(MeshConfigs, roomId, itemId);

    public EliteRoomMultMeshConfig? GetConfigMultMesh(int roomId, int itemId, int typeId) =>
        MultMeshConfigs.Find(row => row.RoomId == roomId && row.ItemId == itemId && row.TypeId == typeId)
        ?? Missing(MultMeshConfigs, roomId, itemId);

    /// <summary>
    /// The result is null only when the list holds no rows, so callers still have to check for it.
    /// Otherwise an unknown item appears with the first row's look.
    /// </summary>
    private static T? Missing<T>(List<T> rows, int roomId, int itemId)
    {
        Log.Error($"не найден Mesh для комнаты {roomId} с id {itemId}, будет выдан первый");
        return rows.FirstOrDefault();
    }
}
