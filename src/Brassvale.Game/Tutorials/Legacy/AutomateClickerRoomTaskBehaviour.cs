/*
 * Leads in three steps: the arrow on the room, then on the automate button of the room's window,
 * then on the first tutorial button of the automation window. Each window's opening triggers the
 * next step, and closing either one after that ends the guide.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Leads to a clicker room, its window's automate button and on to the button that automates it.</summary>
public sealed class AutomateClickerRoomTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows,
    ClickerRoomsFactory rooms) : ClickerRoomWindowTaskBehaviour(camera, arrow, windows, rooms)
{
    private AutomateClickerRoomWindow? _automation;

    public override void Stop()
    {
        if (!Started) return;
        // The field is null until the room's window has opened, so a guide stopped earlier has
        // nothing to remove here.
        _automation?.Opened -= OnAutomationOpened;
        _automation?.Closed -= OnAutomationClosed;
        _automation = null;
        base.Stop();
    }

    protected override ClickerRoomView? FindRoom(ClickerRoomsFactory rooms, GameTask task)
    {
        var room = rooms.Views.FirstOrDefault(view => view.Config.RoomId == task.Param1);
        // Shows the arrow before the flight begins; Guide sets it again on arrival.
        if (room != null) PointAt(room);
        return room;
    }

    protected override void Guide()
    {
        PointAt(Room);
        FollowWindow(Window, OnWindowOpened);
    }

    private void OnWindowOpened()
    {
        // The timer isn't armed again after this, so the player can take any time over the
        // remaining steps.
        CancelTimeout();
        PointAt(Window.AutomateButton);
        _automation = Windows.GetWindow<AutomateClickerRoomWindow>();
        _automation?.Opened += OnAutomationOpened;
    }

    private void OnAutomationOpened(BaseWindow window)
    {
        _automation!.Opened -= OnAutomationOpened;
        _automation.Closed += OnAutomationClosed;
        if (_automation.GetTutorialButton(0) is { } button) PointAt(button);
    }

    private void OnAutomationClosed(BaseWindow _) => Stop();
}
