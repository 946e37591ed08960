/*
 * Shows a room's terms while the room is at level 0 and no construction runs, and takes the board
 * away when building starts or the room unlocks.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The board over an unbuilt room.</summary>
public sealed class RoomInfoView : SiteBoardView
{
    [Inject] private readonly TycoonRoomFactory _rooms = null!;
    [Inject] private readonly GameProgressFactory _progresses = null!;

    /// <summary>
    /// Evaluated anew at each rank change, so rooms unlocked in the meantime no longer count.
    /// </summary>
    protected override IEnumerable<int> WaitingRanks =>
        _rooms.Views.Where(room => !room.IsUnlocked()).Select(room => room.Config.ReqRank);

    public void Init(RoomViewConfig config)
    {
        // An id without a room fails this pattern too and ends in Dismiss.
        if (_rooms.GetById(config.RoomId) is not { Level: 0 } room || _progresses.GetRoomConstruction(config.RoomId) != null)
        {
            Dismiss();
            return;
        }

        Present(SiteOffer.Of(config));
        room.StartBuildingEvent += _ => Dismiss();
        room.UnlockEvent += _ => Dismiss();
    }
}
