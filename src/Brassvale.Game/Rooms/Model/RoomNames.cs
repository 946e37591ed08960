namespace Brassvale.Game.Rooms;

/// <summary>The tokens and sprites that go by a room's or a building's id.</summary>
public static class RoomNames
{
    public static string Title(int roomId) => $"TYCOONROOM{roomId}";

    public static string Text(int roomId) => $"TYCOONROOM{roomId}TEXT";

    public static string Picture(int roomId) => $"TycoonRoom{roomId}Large";

    /// <summary>The stem of an older room window's texts and picture: "TycoonRoom{id}" unless the room names its own.</summary>
    public static string OlderKey(TycoonRoomView room) => room is LegacyTycoonRoomView { NameKey: { } key } ? key : $"TycoonRoom{room.RoomId}";

    public static string BuildingTitle(int buildingId) => $"BUILDING_{buildingId}_TITLE";

    public static string BuildingText(int buildingId) => $"BUILDING_{buildingId}_TEXT";

    public static string BuildingPicture(int buildingId) => $"Building{buildingId}";
}
