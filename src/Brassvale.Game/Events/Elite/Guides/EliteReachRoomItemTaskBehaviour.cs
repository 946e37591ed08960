namespace Brassvale.Game.Events;

/// <summary>
/// Opens the event room of a room-item task with its item chosen and points at the upgrade button; it lets go when the
/// button is pressed, the window closes, or nothing happens for a few seconds.
/// </summary>
public sealed class EliteReachRoomItemTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows,
    TycoonRoomFactory rooms, TycoonItemsFactory items) : WalkThroughTaskBehaviour(camera, arrow, Timeout)
{
    private const float Timeout = 5;

    private EliteTycoonRoomItemsWindow? _window;
    private TycoonRoomView? _room;

    /// <summary>Always answers false: the guide works on after the press that started it.</summary>
    public override bool Start(GameTask task)
    {
        if (!base.Start(task)) return false;
        _window = windows.GetWindow<EliteTycoonRoomItemsWindow>();
        _room = rooms.GetById(task.Param1);
        if (_window is null || _room is null || _room.FindAll<PointView>().Find(point => point.Type == PointType.FocusPoint) is null)
        {
            Stop();
            return false;
        }

        OpenRoom();
        ArmTimeout();
        return false;
    }

    private void OpenRoom() =>
        LeadToItem(_window!, () => items.GetItem(Task!.Param1, Task.Param2), () => windows.OpenWindow(_window!, _room));
}
