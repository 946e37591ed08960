namespace Brassvale.Game.Rooms;

/// <summary>A room shows its running work on its status bubble rather than on a bar of its own.</summary>
public sealed class TycoonRoomUIProgressFactory(
    TycoonRoomFactory rooms, GameProgressFactory progresses, TycoonRoomAutomateSystem automation) : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        foreach (var room in rooms.Views)
            if ((progresses.GetRoomConstruction(room.RoomId) ?? progresses.GetRoomUpgrade(room.RoomId)) != null)
                Spawn(room.RoomId);
    }

    public void Spawn(int roomId) => automation.UpdateBubbleForRoom(roomId);
}
