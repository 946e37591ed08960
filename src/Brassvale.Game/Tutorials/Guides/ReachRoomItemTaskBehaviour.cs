namespace Brassvale.Game.Tutorials;

/// <summary>Opens the room of a room-item task with the item chosen, and points at the upgrade button.</summary>
public sealed class ReachRoomItemTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows, TycoonRoomFactory rooms,
    TycoonItemsFactory items) : TycoonRoomWindowTaskBehaviour(camera, arrow, windows, rooms, Timeout)
{
    private const float Timeout = 5;

    protected override void Guide(PointView point)
    {
        if (Room.Level > 0) OpenRoom();
        else FocusThen(point.Position, () => PointAt(point));
    }

    private void OpenRoom() => LeadToItem(Window, () => items.GetItem(Task!.Param1, Task.Param2), () => Windows.OpenWindow(Window, Room));
}
