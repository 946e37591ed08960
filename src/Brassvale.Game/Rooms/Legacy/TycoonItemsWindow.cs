/*
 * Shows the items of two fixed rooms on two tabs and keeps the visible tab current while the soft
 * currency changes. Open looks up both rooms, picks the tab and subscribes to the currency; Close
 * undoes the subscription and ends the rows' reward shows. A tab press, a currency change and a
 * language change all lead to RedrawCurrent, which fills the rows of the tab in _currentType
 * through TycoonRoomItemUI.Fill.
 */
namespace Brassvale.Game.Rooms;

/// <summary>
/// The first station's window of the cells' and the wardens' items, a tab each: rooms 3 and 4. It prices and values
/// an item at the level it has, as the first generation does.
/// </summary>
public sealed partial class TycoonItemsWindow : BaseWindow
{
    private const int CellsRoom = 3, WardensRoom = 4;

    [Inject] private readonly TycoonRoomFactory _rooms = null!;
    [Inject] private readonly TycoonItemsFactory _items = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly IMath _math = null!;

    private WindowTabType _currentType;
    private TycoonRoomView? _room3View, _room4View;

    public IReadOnlyList<TycoonRoomItemUI> CellsItems => _cellsItems;
    public IReadOnlyList<TycoonRoomItemUI> WardensItems => _wardensItems;
    public WindowTabType CurrentType => _currentType;

    public override void Init()
    {
        foreach (var row in _cellsItems.Concat(_wardensItems)) row.Init();
        base.Init();
        foreach (var tab in Tabs) tab.OnPressedTab += OnPressedTab;
    }

    public override void Open(params object?[] list)
    {
        // Without a tab type as the first argument the window opens on the cells.
        var type = list is [WindowTabType given, ..] ? given : WindowTabType.TycoonItemsWindow1;
        _currency.Soft.UpdatedEvent += RedrawCurrent;
        (_room3View, _room4View) = (_rooms.GetById(CellsRoom), _rooms.GetById(WardensRoom));
        base.Open(list);
        // Set before SelectTab, so that a press reported for this same tab would stop at the
        // comparison in OnPressedTab.
        _currentType = type;
        SelectTab(type);
        RedrawCurrent();
    }

    public override void Close()
    {
        // None marks the window as closed, which keeps a language change from refilling its rows.
        _currentType = WindowTabType.None;
        _currency.Soft.UpdatedEvent -= RedrawCurrent;
        foreach (var row in _cellsItems.Concat(_wardensItems)) row.ResetItems();
        base.Close();
    }

    public override void Tick(float deltaTime)
    {
        foreach (var row in _cellsItems.Concat(_wardensItems)) row.Tick(deltaTime);
        base.Tick(deltaTime);
    }

    public override void UpdateLocalization()
    {
        (_cellsTitleText.Text, _cellsText.Text) = ("CELLS_WINDOW_TITLE".ToLocalized(), "CELLS_WINDOW_TEXT".ToLocalized());
        (_wardensTitleText.Text, _wardensText.Text) = ("WARDEN_WINDOW_TITLE".ToLocalized(), "WARDEN_WINDOW_TEXT".ToLocalized());
        var post = "WARDEN_POST".ToLocalized();
        (_warden1Text.Text, _warden2Text.Text) = (post + " 1", post + " 2");
        base.UpdateLocalization();
        if (_currentType != WindowTabType.None) RedrawCurrent();
    }

    private void OnPressedTab(WindowTabType type)
    {
        if (type == _currentType) return;
        _currentType = type;
        RedrawCurrent();
    }

    private void RedrawCurrent()
    {
        // Only the second tab type leads to the wardens; any other value falls back to the cells.
        var (rows, room) = _currentType == WindowTabType.TycoonItemsWindow2 ? (_wardensItems, _room4View) : (_cellsItems, _room3View);
        if (room is null)
        {
            // With no room there is nothing to price, so the rows hide rather than keep old items.
            foreach (var row in rows) row.Active = false;
            return;
        }

        TycoonRoomItemUI.Fill(rows, _items.GetAllRoomItems(room.RoomId), room, _math, firstGeneration: true);
    }
}
