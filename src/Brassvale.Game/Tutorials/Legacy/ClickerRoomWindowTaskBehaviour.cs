namespace Brassvale.Game.Tutorials;

/// <summary>A guide that flies to a clicker room, points at it, and goes on in the room's window.</summary>
public abstract class ClickerRoomWindowTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows,
    ClickerRoomsFactory rooms) : WalkThroughTaskBehaviour(camera, arrow, Timeout)
{
    private const float Timeout = 5;

    protected ClickerRoomView Room { get; private set; } = null!;
    protected ClickerRoomWindow Window { get; private set; } = null!;
    protected WindowsSystem Windows => windows;

    public sealed override bool Start(GameTask task)
    {
        if (!base.Start(task)) return false;
        if (FindRoom(rooms, task) is not { } room || windows.GetWindow<ClickerRoomWindow>() is not { } window)
        {
            base.Stop();
            return false;
        }

        (Room, Window) = (room, window);
        ArmTimeout();
        FocusThen(room.Position, Guide);
        return true;
    }

    protected abstract ClickerRoomView? FindRoom(ClickerRoomsFactory rooms, GameTask task);

    /// <summary>What the guide does once the camera is at the room.</summary>
    protected abstract void Guide();
}
