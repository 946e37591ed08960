/*
 * Once the camera arrives, the arrow marks the room's focus point and the guide waits for the room
 * to be selected. Selection follows the room's window, and its opening moves the arrow to the
 * upgrade button.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Points at a room to upgrade, then at the button in its window that does it.</summary>
public sealed class UpgradeTycoonRoomTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows, TycoonRoomFactory rooms)
    : TycoonRoomWindowTaskBehaviour(camera, arrow, windows, rooms, Timeout)
{
    private const float Timeout = 5;

    public override void Stop()
    {
        if (!Started) return;
        // Room may still be null after a failed start, which is why the parent's Start cleans up
        // through base.Stop and not this override.
        Room.OnSelected -= OnRoomSelected;
        base.Stop();
    }

    protected override void Guide(PointView point) => FocusThen(point.Position, () =>
    {
        PointAt(point);
        Room.OnSelected += OnRoomSelected;
    });

    private void OnRoomSelected(BaseRoomView room)
    {
        // No timer runs between the selection and the window's opening; OnWindowOpened arms it
        // again.
        CancelTimeout();
        HideArrow();
        Room.OnSelected -= OnRoomSelected;
        FollowWindow(Window, OnWindowOpened);
    }

    private void OnWindowOpened()
    {
        var button = Window.GetTaskUpgradeButton();
        WatchPress(button, Stop);
        PointAt(button);
        ArmTimeout();
    }
}
