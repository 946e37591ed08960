namespace Brassvale.Game.Tutorials;

/// <summary>Leads to the first clicker room below the task's level and on to its window's upgrade button.</summary>
public sealed class ReachLevelAllClickerRoomTaskBehaviour(GameCamera camera, TutorialArrow? arrow, WindowsSystem windows, ClickerRoomsFactory rooms)
    : ClickerRoomLevelTaskBehaviour(camera, arrow, windows, rooms, byId: false);
