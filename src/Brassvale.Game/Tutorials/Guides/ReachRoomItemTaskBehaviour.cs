namespace Brassvale.Game.Tutorials;

/// <summary>Opens the room of a room-item task with the item chosen, and points at the upgrade button.</summary>
public sealed class ReachRoomItemTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows, TycoonRoomFactory rooms,
    TycoonItemsFactory items) : WalkThroughTaskBehaviour(camera, arrow, Timeout)
{
    private const float Timeout = 5;

    private TycoonRoomItemsWindow? _window;
    private TycoonRoomView? _room;
    private TycoonItem? _target;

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

        if (_room.Level > 0) OpenRoom();
        else FocusThen(point.Position, () => PointAt(point));
        ArmTimeout();
        return false;
    }

    public override void Stop()
    {
        if (!Started) return;
        CancelTimeout();
        HideArrow();
        RemoveCameraHandler();
        if (_window != null)
        {
            _window.Opened -= OnWindowOpened;
            _window.Closed -= OnWindowClosed;
            _window.OnItemSelected -= OnItemSelected;
        }

        UnwatchPress();
        _target = null;
        base.Stop();
    }

    private void OpenRoom()
    {
        CancelTimeout();
        _window!.Opened += OnWindowOpened;
        windows.OpenWindow(_window, _room);
    }

    private void OnWindowOpened(BaseWindow window)
    {
        _window!.Opened -= OnWindowOpened;
        _window.Closed += OnWindowClosed;
        _target = items.GetItem(Task!.Param1, Task.Param2);
        if (_target != null) _window.SelectItem(_target);
        _window.OnItemSelected += OnItemSelected;
        WatchPress(_window.UpgradeItemButton, OnUpgradePressed);
        PointAt(_window.UpgradeItemButton);
        ArmTimeout();
    }

    private void OnItemSelected(TycoonItem item)
    {
        CancelTimeout();
        if (item == _target) PointAt(_window!.UpgradeItemButton);
        else
        {
            HideArrow();
            if (_target is null || _window!.GetItem(_target.Config.ItemId) is not { } entry) return;
            PointAt(entry.Button);
        }

        ArmTimeout();
    }

    private void OnUpgradePressed()
    {
        UnwatchPress();
        _window!.Closed -= OnWindowClosed;
        HideArrow();
        Stop();
    }

    private void OnWindowClosed(BaseWindow window) => Stop();
}
