/*
 * Start points the arrow at the room cards button and listens for the cards window; its opening
 * plays the first item's animation, and its closing hides the arrow. Neither event ends the guide,
 * which runs until the timeout or an outside Stop.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Points at the room cards button, and shows the first card once their window is open.</summary>
public sealed class UpgradeRoomCardTaskBehaviour(WindowsSystem windows, GameCamera camera, TutorialArrow? arrow)
    : WalkThroughTaskBehaviour(camera, arrow, Timeout)
{
    private const float Timeout = 5;

    private RoomCardsWindow? _window;

    public override bool Start(GameTask task)
    {
        if (!base.Start(task)) return false;
        _window = windows.GetWindow<RoomCardsWindow>();
        _window?.Opened += OnWindowOpened;
        if (windows.GetGamePlayElement(GamePlayElement.RoomCardsButton)?.Button is { } button) PointAt(button);
        ArmTimeout();
        return true;
    }

    public override void Stop()
    {
        if (!Started) return;
        // Opened and Closed handlers replace each other as the window changes state. Removing both
        // covers either state, since removing an absent handler does nothing.
        if (_window != null)
        {
            _window.Opened -= OnWindowOpened;
            _window.Closed -= OnWindowClosed;
        }

        base.Stop();
    }

    private void OnWindowOpened(BaseWindow window)
    {
        _window!.Opened -= OnWindowOpened;
        _window.Closed += OnWindowClosed;
        _window.GetItem(0)?.PlayAnimation();
    }

    private void OnWindowClosed(BaseWindow window)
    {
        _window!.Closed -= OnWindowClosed;
        HideArrow();
    }
}
