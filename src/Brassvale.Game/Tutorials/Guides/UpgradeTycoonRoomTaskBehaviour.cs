namespace Brassvale.Game.Tutorials;

/// <summary>Points at a room to upgrade, then at the button in its window that does it.</summary>
public sealed class UpgradeTycoonRoomTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows, TycoonRoomFactory rooms)
    : WalkThroughTaskBehaviour(camera, arrow, Timeout)
{
    private const float Timeout = 5;

    private TycoonRoomItemsWindow? _window;
    private TycoonRoomView? _room;

    public override bool Start(GameTask task)
    {
        if (Started) return false;
        (Task, Started) = (task, true);
        _window = windows.GetWindow<TycoonRoomItemsWindow>();
        _room = rooms.GetById(task.Param1);
        if (_room is null || FocusPointOf(_room) is not { } point || _window is null)
        {
            Stop();
            return false;
        }

        FocusThen(point.Position, () =>
        {
            PointAt(point);
            _room.OnSelected += OnRoomSelected;
        });
        ArmTimeout();
        return false;
    }

    public override void Stop()
    {
        if (!Started) return;
        CancelTimeout();
        HideArrow();
        RemoveCameraHandler();
        _room?.OnSelected -= OnRoomSelected;
        if (_window != null)
        {
            _window.Opened -= OnWindowOpened;
            _window.Closed -= OnWindowClosed;
        }

        UnwatchPress();
        base.Stop();
    }

    private void OnRoomSelected(BaseRoomView room)
    {
        CancelTimeout();
        HideArrow();
        _room!.OnSelected -= OnRoomSelected;
        _window!.Opened += OnWindowOpened;
    }

    private void OnWindowOpened(BaseWindow window)
    {
        _window!.Opened -= OnWindowOpened;
        _window.Closed += OnWindowClosed;
        var button = _window.GetTaskUpgradeButton();
        WatchPress(button, () =>
        {
            UnwatchPress();
            _window.Closed -= OnWindowClosed;
            HideArrow();
            Stop();
        });
        PointAt(button);
        ArmTimeout();
    }

    private void OnWindowClosed(BaseWindow window) => Stop();
}
