namespace Brassvale.Game.Tutorials;

/// <summary>Leads to the clicker room of the task and on to its window's upgrade button.</summary>
public sealed class ReachLevelClickerRoomTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows, ClickerRoomsFactory rooms)
    : ClickerRoomLevelTaskBehaviour(camera, arrow, windows, rooms, byId: true);
