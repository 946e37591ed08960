namespace Brassvale.Game.Rooms;

/// <summary>The build sign of a clicker room. Nothing of the clicker rooms sets its flag, so every one follows the purse.</summary>
public sealed class ClickerRoomTabletView : RoomTabletView
{
    protected override string IconKey => "ClickerRoom";
}
