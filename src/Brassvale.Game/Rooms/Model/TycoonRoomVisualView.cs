namespace Brassvale.Game.Rooms;

/// <summary>A room's looks together with the board that stands over it while it is unbuilt.</summary>
public sealed class TycoonRoomVisualView : RoomViewVisualConfig
{
    public RoomInfoView? Info { get; init; }

    public override void Init(RoomViewConfig config)
    {
        base.Init(config);
        Info?.Init(config);
    }
}
