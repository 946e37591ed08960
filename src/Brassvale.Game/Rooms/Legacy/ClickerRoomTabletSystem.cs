/*
 * Collects the tablets of the clicker rooms and keeps their visibility and affordability up to
 * date. InitGameLogic draws them all, then hides those that are not offered from the start. After
 * that, each soft currency update redraws the status of locked rooms, and each unlocking shows the
 * tablets that follow in the map rows.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Shows the build tablets of the clicker rooms that the location offers, and reveals the next ones as rooms open.</summary>
public sealed class ClickerRoomTabletSystem(
    ClickerRoomsFactory rooms, GameBalanceConfigs balance, ICurrencySystem currency, LevelSystem levels) : IInitGameLogic
{
    private readonly List<ClickerRoomTabletView> _tablets = [];

    public IReadOnlyList<ClickerRoomTabletView> Tablets => _tablets;

    public void InitGameLogic()
    {
        currency.Soft.UpdatedEvent += OnSoftUpdate;
        foreach (var view in rooms.Views)
        {
            var row = Row(view);
            // A room needs both a config row and a tablet; without either it is skipped and its
            // unlocking is not watched.
            if (row is null || view.Find<ClickerRoomTabletView>(includeInactive: true) is not { } tablet) continue;
            tablet.Init(view);
            tablet.Redraw(row.PriceType, row.Price);
            tablet.RedrawStatus(IsAffordable(row));
            _tablets.Add(tablet);
            view.UnlockEvent += OnRoomUnlock;
        }

        // Rows with a previous room of 0 are the starting offers. Hiding has to wait until the
        // list is full, since HideTablet searches it.
        var start = MapRows(0).Select(row => row.RoomId).ToList();
        foreach (var tablet in _tablets)
            if (!start.Contains(tablet.View.RoomId)) HideTablet(tablet.View.RoomId);
    }

    public void ShowTablet(int roomId) => Switch(roomId, true);

    public void HideTablet(int roomId) => Switch(roomId, false);

    public ClickerRoomTabletView? GetTablet(int roomId) => _tablets.Find(tablet => Row(tablet.View)?.RoomId == roomId);

    private RoomViewConfig? Row(BaseRoomView view) =>
        balance.DefaultBalance.ClickerRoomViews.Find(row => row.RoomId == view.RoomId);

    private IEnumerable<RoomViewMapConfig> MapRows(int previousRoom) => balance.DefaultBalance.RoomViewMapConfigs
        .Where(row => row.RegionId == levels.GetLevelId() && row.PrevRoomId == previousRoom);

    private bool IsAffordable(RoomViewConfig row) => currency.IsEnoughCurrency(row.PriceType, row.Price);

    private void Switch(int roomId, bool shown)
    {
        if (GetTablet(roomId) is not { } tablet) return;
        tablet.Active = shown;
        // The room is enabled and disabled together with its sign, so a hidden tablet also means a
        // disabled room.
        tablet.View.IsEnabledRoom = shown;
    }

    private void OnSoftUpdate()
    {
        foreach (var tablet in _tablets)
            if (!tablet.Unlocked && Row(tablet.View) is { } row) tablet.RedrawStatus(IsAffordable(row));
    }

    private void OnRoomUnlock(BaseRoomView room)
    {
        // Removed on the first call, so one unlocking reveals the next tablets once. Opening room
        // 2 shows the rooms whose rows name 2 as the previous room.
        room.UnlockEvent -= OnRoomUnlock;
        foreach (var row in MapRows(room.RoomId)) ShowTablet(row.RoomId);
    }
}
