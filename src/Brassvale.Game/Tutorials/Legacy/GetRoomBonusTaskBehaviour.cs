namespace Brassvale.Game.Tutorials;

/// <summary>Leads to the first clicker room and shows the double bonus in its window.</summary>
public sealed class GetRoomBonusTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows, ClickerRoomsFactory rooms)
    : ClickerRoomWindowTaskBehaviour(camera, arrow, windows, rooms)
{
    protected override ClickerRoomView? FindRoom(ClickerRoomsFactory rooms, GameTask task) => rooms.Views.FirstOrDefault();

    protected override void Guide()
    {
        PointAt(Room);
        FollowWindow(Window, () =>
        {
            CancelTimeout();
            HideArrow();
            Window.PlayTutorialX2();
        });
    }
}
