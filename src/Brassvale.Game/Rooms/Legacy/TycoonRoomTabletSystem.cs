/*
 * Tracks a tablet for each room that has a config, a tablet view and no level yet when
 * InitGameLogic runs. From then on every soft currency update passes the whole list through
 * SetTabletInteractive, which chooses the price shown and whether it looks payable. ShowTablet and
 * HideTablet find a tablet by room id and switch it together with its room's input.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The build tablets of the unbuilt rooms: the price to unlock or build, grey while it cannot be paid.</summary>
public sealed class TycoonRoomTabletSystem(ICurrencySystem currency, TycoonRoomFactory rooms)
    : IInitGameLogic
{
    private readonly List<TycoonRoomTabletView> _tablets = [];

    public IReadOnlyList<TycoonRoomTabletView> Tablets => _tablets;

    public void InitGameLogic()
    {
        currency.Soft.UpdatedEvent += OnUpdate;
        foreach (var view in rooms.Views)
        {
            if (Row(view.RoomId) is not { } row || view.Level > 0) continue;
            if (view.Find<TycoonRoomTabletView>(includeInactive: true) is not { } tablet) continue;
            tablet.Init(view);
            tablet.Redraw(row.PriceType, row.Price);
            SetTabletInteractive(tablet, row);
            _tablets.Add(tablet);
            // The tablet must already be in the list here, because ShowTablet looks it up there.
            if (view.UnlockTablet) ShowTablet(view.RoomId);
        }
    }

    public void ShowTablet(int id)
    {
        // A room that was already built at start has no tablet, so the call does nothing for it.
        if (GetTablet(id) is not { } tablet) return;
        tablet.Active = true;
        tablet.View.EnableInput();
    }

    public void HideTablet(int id)
    {
        if (GetTablet(id) is not { } tablet) return;
        tablet.Active = false;
        tablet.View.BlockInput();
    }

    public TycoonRoomTabletView? GetTablet(int id) => _tablets.Find(tablet => tablet.View.RoomId == id);

    private RoomViewConfig? Row(int roomId) => rooms.GetById(roomId)?.Config;

    // An unlock price that cannot be paid comes first, even where the build price could be.
    private void SetTabletInteractive(TycoonRoomTabletView tablet, RoomViewConfig row)
    {
        // With an unlock price of 500 and a build price of 300 in one currency, a balance of 400
        // shows 500 in grey, and a balance of 600 shows 300 as payable.
        if (row.UnlockPriceType != GameParamType.None && !currency.IsEnoughCurrency(row.UnlockPriceType, row.UnlockPrice))
        {
            tablet.Redraw(row.UnlockPriceType, row.UnlockPrice);
            tablet.RedrawStatus(false);
            tablet.SetUnlockedFlag(false);
            return;
        }

        tablet.Redraw(row.PriceType, row.Price);
        var affordable = currency.IsEnoughCurrency(row.PriceType, row.Price);
        tablet.SetUnlockedFlag(affordable);
        tablet.RedrawStatus(affordable);
    }

    private void OnUpdate()
    {
        foreach (var tablet in _tablets)
            if (Row(tablet.View.RoomId) is { } row) SetTabletInteractive(tablet, row);
    }
}
