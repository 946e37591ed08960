/*
 * Start closes the open windows, puts the arrow on the main-screen button and follows
 * X2CashWindow; when that opens, the arrow and a press watch go to its first tutorial button.
 * Pressing that button, closing the window or running out of time ends the guide.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Points at the double-income button of the main screen, then at the boost window's watch button.</summary>
public sealed class RunX2BoostTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows)
    : WalkThroughTaskBehaviour(camera, arrow, Timeout)
{
    private const float Timeout = 5;

    private X2CashWindow? _window;

    public override bool Start(GameTask task)
    {
        if (!base.Start(task)) return false;
        windows.CloseAllWindows();
        _window = windows.GetWindow<X2CashWindow>();
        if (_window is null || windows.GetGamePlayElement(GamePlayElement.X2CashButton)?.Button is not { } button)
        {
            Stop();
            return false;
        }

        FollowWindow(_window, OnWindowOpened);
        PointAt(button);
        ArmTimeout();
        return true;
    }

    private void OnWindowOpened()
    {
        // Drops the timer of the first step, so time spent on the main screen doesn't shorten this
        // one.
        CancelTimeout();
        var watch = _window!.GetTutorialButton(0);
        WatchPress(watch, Stop);
        PointAt(watch);
        ArmTimeout();
    }
}
