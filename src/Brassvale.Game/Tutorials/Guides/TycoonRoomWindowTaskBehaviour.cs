namespace Brassvale.Game.Tutorials;

/// <summary>A guide that leads to the room of a task and on into that room's window.</summary>
public abstract class TycoonRoomWindowTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows,
    TycoonRoomFactory rooms, float timeout) : WalkThroughTaskBehaviour(camera, arrow, timeout)
{
    // Set while the guide runs; a guide that does not start never reads them.
    protected TycoonRoomItemsWindow Window { get; private set; } = null!;
    protected TycoonRoomView Room { get; private set; } = null!;
    protected WindowsSystem Windows => windows;

    public sealed override bool Start(GameTask task)
    {
        if (!base.Start(task)) return false;
        var window = windows.GetWindow<TycoonRoomItemsWindow>();
        var room = rooms.GetById(task.Param1);
        if (room is null || FocusPointOf(room) is not { } point || window is null)
        {
            base.Stop();
            return false;
        }

        (Window, Room) = (window, room);
        Guide(point);
        ArmTimeout();
        return true;
    }

    /// <summary>Starts the walk once the room, its focus point and the window are known.</summary>
    protected abstract void Guide(PointView point);
}
