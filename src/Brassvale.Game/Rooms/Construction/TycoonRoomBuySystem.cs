namespace Brassvale.Game.Rooms;

/// <summary>Gives rooms their look at the start, and opens them. Paying and waiting are the build window's business.</summary>
public sealed class TycoonRoomBuySystem(TycoonRoomFactory rooms, ITutorial? tutorial = null) : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        foreach (var room in rooms.Views)
        {
            var visual = room.Get<RoomViewVisualConfig>();
            visual?.Init(room.Config);
            if (!room.IsUnlocked())
            {
                visual?.ShowInActive();
                continue;
            }

            visual?.ShowActive();
            room.Unlock();
            UnlockScenarios(room);
        }
    }

    public void StartBuilding(int roomId) => rooms.GetById(roomId)?.StartBuilding();

    public void Unlock(int roomId)
    {
        if (rooms.GetById(roomId) is { } room) Unlock(room);
    }

    /// <summary>Adds a level even to a room that is built already.</summary>
    public void Unlock(BaseRoomView view)
    {
        var built = view.IsUnlocked();
        rooms.Unlock(view);
        if (!built) UnlockScenarios(view);
        view.Get<RoomViewVisualConfig>()?.ShowActive();
        tutorial?.RunOpeningAction(view.Config.Action, view.Config.ActionParam1, view.Config.ActionParam2);
    }

    // The room's scene hooks come to life with the room, once.
    private static void UnlockScenarios(BaseRoomView room)
    {
        foreach (var hook in room.FindAll<RoomViewScenarioBase>(includeInactive: true)) hook.Unlock();
    }
}
