/*
 * Fills the statistics page at opening and leads from its plus buttons to the store. Open writes
 * the totals, and RedrawRoomsStatistic then builds the rows, tycoon rooms first and clicker rooms
 * after them. Nothing here listens for changes, so the figures are those of the moment of opening.
 */
namespace Brassvale.Game.Ui;

/// <summary>The station at a glance: totals, and a row for each room that is built.</summary>
public sealed partial class StatisticWindow : BaseWindow
{
    private const int DoubleIncomeBoostId = 10000;

    [Inject] private readonly CharacterCardsFactory _cards = null!;
    [Inject] private readonly TycoonRoomFactory _rooms = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly GameParamFactory _params = null!;
    [Inject] private readonly BoostSystem _boosts = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    /// <summary>
    /// Optional, so it stays null where no such factory is registered, and the list then ends with
    /// the tycoon rooms.
    /// </summary>
    [Inject(Optional = true)] private readonly ClickerRoomsFactory? _clickerRooms = null;

    public BaseButton AddOfflineButton => _addOfflineButton;
    public BaseButton AddIncomeButton => _addIncomeButton;

    public override void Init()
    {
        // The store's sections of the products that raise the time away and the income.
        _addOfflineButton.SetCallback(() => OpenStore(GameParamType.MaxOfflineTime));
        _addIncomeButton.SetCallback(() => OpenStore(GameParamType.Boost));
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        _cops.Value.Text = $"{_cards.Cards.Count(card => card.IsOwned)} / {_cards.Cards.Count}";
        _income.Value.Text = $"{Kit.Price(GameParamType.Soft, _currency.GetCurrencyValue(GameParamType.Income) * 2)}/{"MIN".ToLocalized()}";
        var offline = _params.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime);
        // The parameter is in seconds and the cast drops the part hour: 9000 shows as 2.
        _offline.Value.Text = $"{(int)(offline / 3600)}{"HH".ToLocalized()}";
        // Only boosts from the store with a count left are added up, and the one with
        // DoubleIncomeBoostId is left out.
        var bonus = _boosts.GetBoostsByParam(GameParamType.Soft)
            .Where(boost => boost is { Counter: > 0, Config: { BoostSourceType: BoostSourceType.Store, Id: not DoubleIncomeBoostId } })
            .Sum(boost => boost.GetBoostValue());
        // The sum is a fraction, so 0.125 shows as 12.5%.
        _incomeBonus.Value.Text = bonus > 0 ? $"{bonus * 100:0.##}%" : "100%";
        // Both plus buttons lead to the store, so they stay hidden until it has been opened to the
        // player.
        _addOfflineButton.Active = _addIncomeButton.Active = _flags.Has(GameFlag.StoreOpened);
        RedrawRoomsStatistic();
        base.Open(list);
    }

    private void OpenStore(GameParamType group)
    {
        // This window closes before the store opens. Should OpenWindow return null, the focus step
        // is skipped.
        Close();
        _windows.OpenWindow<StoreWindow>()?.FocusOnGroup(group);
    }

    private void RedrawRoomsStatistic()
    {
        // Statistic serves as filter and as sort key: rooms with 2, 0 and 1 are listed as 1 and 2,
        // and the 0 is left out. Equal values are ordered by RoomId.
        _list.Content.ShowList(
            // The rows that the level's rooms read, since an older level's rooms have rows of their own.
            _rooms.Views.Where(room => room.Config.Statistic > 0 && room.IsUnlocked()).OrderBy(room => room.Config.Statistic)
                .ThenBy(room => room.RoomId),
            () => new StatisticWindowTycoonRoom(), (row, room) => row.Redraw(room));
        // The first station's clicker rooms follow its other rooms.
        if (_clickerRooms is null) return;
        _list.Content.ShowList(_clickerRooms.Views.Where(room => room.IsUnlocked()), () => new StatisticWindowClickerRoom(), (row, room) =>
        {
            // Has to come before Redraw, which writes the figures of the room looked up here.
            row.UpdateRoomId(room.RoomId);
            row.Redraw();
        });
    }
}
