namespace Brassvale.Game.Rooms;

/// <summary>A hook on a room that comes to life when the room is built or its building opens.</summary>
public class RoomViewScenarioBase : ScenarioView
{
    public virtual void Unlock() { }
}
