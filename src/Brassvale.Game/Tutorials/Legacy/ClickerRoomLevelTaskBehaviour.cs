namespace Brassvale.Game.Tutorials;

/// <summary>
/// Leads to a clicker room to level up, the one of the task or the first below the task's level, and on to the
/// window's upgrade button.
/// </summary>
public sealed class ClickerRoomLevelTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows,
    ClickerRoomsFactory rooms, bool byId) : ClickerRoomWindowTaskBehaviour(camera, arrow, windows, rooms)
{
    private const float ButtonArrowSeconds = 3;

    public override void Stop()
    {
        if (!Started) return;
        Room.OnSelected -= OnSelected;
        InvokeSystem.CancelInvoke(HideArrow, true);
        base.Stop();
    }

    protected override ClickerRoomView? FindRoom(ClickerRoomsFactory rooms, GameTask task) => byId
        ? rooms.Views.FirstOrDefault(view => view.Config.RoomId == task.Param1)
        : rooms.Views.FirstOrDefault(view => view.Level < task.Param1);

    protected override void Guide()
    {
        PointAt(Room);
        Room.OnSelected += OnSelected;
    }

    private void OnSelected(ClickerRoomView _)
    {
        Room.OnSelected -= OnSelected;
        HideArrow();
        FollowWindow(Window, OnWindowOpened);
    }

    private void OnWindowOpened()
    {
        if (Window.GetTutorialButton(0) is not { } button) return;
        PointAt(button);
        InvokeSystem.StartInvoke(HideArrow, ButtonArrowSeconds);
        WatchPress(button, Stop);
    }
}
