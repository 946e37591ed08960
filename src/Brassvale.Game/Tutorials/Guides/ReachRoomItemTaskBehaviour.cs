namespace Brassvale.Game.Tutorials;

/// <summary>Opens the room of a room-item task with the item chosen, and points at the upgrade button.</summary>
public sealed class ReachRoomItemTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows, TycoonRoomFactory rooms,
    TycoonItemsFactory items) : TycoonRoomWindowTaskBehaviour(camera, arrow, windows, rooms, Timeout)
{
    private const float Timeout = 5;

    private TycoonItem? _target;

    public override void Stop()
    {
        if (!Started) return;
        Window.OnItemSelected -= OnItemSelected;
        _target = null;
        base.Stop();
    }

    protected override void Guide(PointView point)
    {
        if (Room.Level > 0) OpenRoom();
        else FocusThen(point.Position, () => PointAt(point));
    }

    private void OpenRoom()
    {
        CancelTimeout();
        FollowWindow(Window, OnWindowOpened);
        Windows.OpenWindow(Window, Room);
    }

    private void OnWindowOpened()
    {
        _target = items.GetItem(Task!.Param1, Task.Param2);
        if (_target != null) Window.SelectItem(_target);
        Window.OnItemSelected += OnItemSelected;
        WatchPress(Window.UpgradeItemButton, Stop);
        PointAt(Window.UpgradeItemButton);
        ArmTimeout();
    }

    private void OnItemSelected(TycoonItem item)
    {
        CancelTimeout();
        if (item == _target) PointAt(Window.UpgradeItemButton);
        else
        {
            HideArrow();
            if (_target is null || Window.GetItem(_target.Config.ItemId) is not { } entry) return;
            PointAt(entry.Button);
        }

        ArmTimeout();
    }
}
