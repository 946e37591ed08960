namespace Brassvale.Game.Rooms;

/// <summary>The build sign of a room of the first station.</summary>
public sealed class TycoonRoomTabletView : RoomTabletView
{
    protected override string IconKey => "TycoonRoom";

    public new TycoonRoomView View => (TycoonRoomView)base.View;
}
