/*
 * Start needs the room view, its focus point and its building together; if one is missing, it
 * stops the guide and returns false. IsUnlocked then picks both the camera's target and what
 * happens on arrival.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Flies to a room to build and offers it, or points at its building while that is still shut.</summary>
public sealed class BuildTycoonRoomTaskBehaviour(TycoonRoomFactory rooms, TycoonBuildingsFactory buildings, WindowsSystem windows,
    GameCamera camera, TutorialArrow? arrow) : WalkThroughTaskBehaviour(camera, arrow, Timeout)
{
    private const float Timeout = 4;

    public override bool Start(GameTask task)
    {
        if (!base.Start(task)) return false;
        var room = rooms.Views.FirstOrDefault(view => view.Config.RoomId == task.Param1);
        var point = room is null ? null : FocusPointOf(room);
        var building = room is null ? null : buildings.GetById(room.Config.BuildingId);
        if (room is null || point is null || building is null)
        {
            Stop();
            return false;
        }

        if (building.IsUnlocked) FocusThen(point.Position, () => windows.OpenWindow<NewRoomWindow>(room.RoomId));
        else FocusThen(building.Position, () => PointAt(building));
        // The timer starts along with the flight, not on arrival, so the flight counts against
        // Timeout.
        ArmTimeout();
        return true;
    }
}
