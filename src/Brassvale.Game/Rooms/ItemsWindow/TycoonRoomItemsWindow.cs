/*
 * Shows a room's items in a grid of reused cells and sells the selected one. Init builds the cells
 * once, Open stores the room, and selecting the first tab runs OnOpenWindow, which fills the
 * cells, selects the first item and starts listening to the currencies. After that Redraw repaints
 * everything from _room and _currentCell, whether a currency changed, a cell was pressed or a
 * purchase went through. Prices and permissions come from _purchase, so the cells, the detail and
 * the sale follow the same rules. Close and ResetGameLogic end the listening.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The window of a built room, opened with its view. This file has the items and their purchase.</summary>
public sealed partial class TycoonRoomItemsWindow : BaseWindow, IRoomItemsWindow
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly TycoonItemsFactory _items = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly GameCamera _camera = null!;
    [Inject] private readonly RoomItemPurchase _purchase = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;
    /// <summary>
    /// Built once in Init and refilled for each room; cells beyond the room's items are inactive
    /// and hold no item.
    /// </summary>
    private readonly List<TycoonRoomItemsWindowItem> _cells = [];
    private TycoonRoomView _room = null!;
    /// <summary>
    /// Null when the room has no items, and then SelectedItem is null too.
    /// </summary>
    private TycoonRoomItemsWindowItem? _currentCell;

    public event Action<TycoonItem>? OnItemSelected;

    public TycoonItem? SelectedItem => _currentCell?.Item;

    BaseButton IRoomItemsWindow.UpgradeItemButton => UpgradeItemButton;

    public bool SellsSelectedItem => SelectedItem is { } item && IsForSale(item);

    public override void Init()
    {
        // Makes as many cells as the fullest room of the balance needs, since OnOpenWindow only
        // fills existing cells and adds none.
        for (var i = _balance.DefaultBalance.MostInOneRoom(_ => true); i > 0; i--) _cells.Add(_grid.Add(new TycoonRoomItemsWindowItem()));
        foreach (var cell in _cells) cell.OnPressed += OnPressedItem;
        UpgradeItemButton.SetCallback(OnPressedUpgradeItem);
        InitUpgrade();
        InitStaff();
        base.Init();
    }

    /// <summary>
    /// Refuses anything whose first argument is not a room view, which the cast in Open relies on.
    /// </summary>
    public override bool CanOpen(params object?[] list) => list is [TycoonRoomView, ..] && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        // Stored before base.Open, so that whatever is drawn during opening already sees the new
        // room.
        _room = (TycoonRoomView)list[0]!;
        _automateOpened = _flags.Has(GameFlag.AutomateRoomOpened);
        base.Open(list);
    }

    public override void SelectTab(WindowTabView selected)
    {
        base.SelectTab(selected);
        // Coming back to the first tab runs the whole filling again, which puts the selection and
        // the scroll back to the start.
        if (selected.Type == WindowTabType.TycoonItemsWindow1) OnOpenWindow();
        else if (selected.Type == WindowTabType.TycoonItemsWindow2) RedrawCharacterMoods();
    }

    public override void Close()
    {
        FollowCurrencies(false);
        Stages.StopFollowing();
        _camera.SetLastScale();
        base.Close();
    }

    /// <summary>
    /// Drops the currency handlers without going through Close.
    /// </summary>
    public override void ResetGameLogic() => FollowCurrencies(false);

    public override void Tick(float deltaTime)
    {
        if (!_flags.Has(GameFlag.TutorialRunning)) UpgradeItemButton.Tick(deltaTime);
    }

    /// <summary>
    /// An index outside the grid gives null instead of throwing.
    /// </summary>
    public override BaseButton? GetTutorialButton(int value) => _cells.ElementAtOrDefault(value)?.Button;

    public BaseButton? GetTutorialButton(TycoonItem item) => CellOf(item)?.Button;

    public override WindowTabView? GetTutorialTab(int value) => Tabs.ElementAtOrDefault(value);

    /// <summary>
    /// An empty cell compares null with the id, so it does not match even when the id is 0.
    /// </summary>
    public TycoonRoomItemsWindowItem? GetItem(int itemId) => _cells.Find(cell => cell.Item?.Config.ItemId == itemId);

    /// <summary>
    /// Goes through OnPressedItem, so listeners get the same event as from a press. An item that no
    /// cell holds changes nothing.
    /// </summary>
    public void SelectItem(TycoonItem item)
    {
        if (CellOf(item) is not { } cell) return;
        _gridScroll.ScrollTo(cell);
        OnPressedItem(cell);
    }

    public void EnableGrid() => _gridScroll.Interactable = true;

    /// <summary>Holds the grid still while a tutorial points at a cell.</summary>
    public void DisableGrid() => _gridScroll.Interactable = false;

    /// <summary>
    /// Matches by configuration and not by reference, so another instance of the same item finds
    /// its cell.
    /// </summary>
    private TycoonRoomItemsWindowItem? CellOf(TycoonItem item) => _cells.Find(cell => item.EqualsConfig(cell.Item));

    private void FollowCurrencies(bool follow)
    {
        foreach (var currency in (GameParam?[])[_currency.Soft, _globalCurrency.Hard])
        {
            // Removed before it is added, so that following twice, as on a return to the first
            // tab, still leaves one handler and one redraw for a change. A currency that is null
            // is skipped.
            currency?.UpdatedEvent -= Redraw;
            if (follow) currency?.UpdatedEvent += Redraw;
        }
    }

    private void OnOpenWindow()
    {
        FollowCurrencies(true);
        var level = _room.Level == _upgrades.MaxLevel ? "MAX".ToLocalized() : $"{_room.Level}";
        Frame.Title.Text =
            $"{RoomNames.Title(_room.RoomId).ToLocalized()} <size=70%>{("LV".ToLocalized() + level).Painted(Theme.Gold)}</size>";

        var items = _items.GetAllRoomItems(_room.RoomId);
        foreach (var (index, cell) in _cells.Index())
        {
            // With 5 items and 12 cells, cells 0 to 4 take items and 5 to 11 are emptied and
            // hidden.
            cell.Active = index < items.Count;
            if (cell.Active) cell.SetItem(items[index]);
            else cell.SetFakeItem();
        }

        _gridScroll.ScrollPosition = 0;
        // Must come before Redraw, which reads the selection to mark the cell and fill the detail.
        _currentCell = items.Count > 0 ? _cells[0] : null;
        Redraw();
        RedrawCharacters();
        RedrawUpgrade();
        (Tabs[1].Active, Tabs[2].Active) = (_room.Config.Automated, _room.Config.Morality);
        // With neither automation nor morality only the first tab would be left, so the whole row
        // is hidden.
        _tabRow.Active = _room.Config.Automated || _room.Config.Morality;
        // Raised last, when the window is fully drawn for its listeners.
        if (SelectedItem is { } first) OnItemSelected?.Invoke(first);
    }

    /// <summary>Everything that money or a purchase can change.</summary>
    private void Redraw()
    {
        foreach (var cell in _cells)
            if (cell.Item is { } item)
                cell.Redraw(cell == _currentCell, CanAfford(item), IsLevelReached(item), IsForSale(item), PriceOf(item));
        // Worked out once for each redraw and shared with the detail, whose effects need the cycle
        // length.
        var figures = RoomFigures.Of(_room.Config, _items, _math);
        _figures.Show(_room.Config, figures);
        RedrawDetail(figures);
        RedrawRoomProgress();
    }

    private void RedrawDetail(RoomFigures figures)
    {
        _detail.Active = SelectedItem != null;
        if (SelectedItem is not { Config: var row } item)
        {
            // With nothing selected the button is switched off here, as the lines that normally
            // set it are not reached.
            UpgradeItemButton.SetInteractable(false);
            return;
        }

        (_itemIcon.SpriteName, _itemName.Token) = (row.Name, row.Name);
        _itemLevel.Text = $"{"LV".ToLocalized()}: {item.Level}{$"/{row.CapLevel}".Painted(Theme.Muted)}";
        _itemExp.Value = ItemDescription.StepProgress(item);
        _itemInfo.Text =
            string.Join("  ", ItemDescription.Effects(item, figures.CycleSeconds, _math, Theme.Good).Where(text => text != ""));

        UpgradeItemButton.SetText(item.IsCap() ? "MAX".ToLocalized() : Kit.Price(row.PriceType, PriceOf(item)));
        // An item at its cap has nothing more to buy, so the second label goes and the first reads
        // as the maximum.
        UpgradeItemButton.Texts[1].Active = !item.IsCap();
        UpgradeItemButton.SetText(1, ItemDescription.BuyLabel(item, IsLevelReached(item)));

        // Taking a press and being payable are separate questions to _purchase, so the button can
        // be pressable while its colours say that the price cannot be paid.
        UpgradeItemButton.SetInteractable(_purchase.TakesPress(RoomItemTerms.Station, _room, item, PriceOf(item)));
        UpgradeItemButton.SetColors(_purchase.IsPayable(RoomItemTerms.Station, _room, item, PriceOf(item)));
    }

    private float PriceOf(TycoonItem item) => _purchase.PriceOf(item);

    private bool IsLevelReached(TycoonItem item) => _purchase.IsUnlocked(_room, item);

    private bool IsForSale(TycoonItem item) => _purchase.IsForSale(RoomItemTerms.Station, _room, item);

    /// <summary>
    /// Asks about money only. Whether the item may be sold at all is IsForSale, and a cell needs
    /// both for its marks.
    /// </summary>
    private bool CanAfford(TycoonItem item) => _purchase.CanAfford(RoomItemTerms.Station, item.Config.PriceType, PriceOf(item));

    private void OnPressedItem(TycoonRoomItemsWindowItem cell)
    {
        // Leaves the selection alone when the cell holds no item.
        if (cell.Item is not { } item) return;
        _currentCell = cell;
        Redraw();
        _itemIcon.Pop(0.08f);
        OnItemSelected?.Invoke(item);
    }

    private void OnPressedUpgradeItem()
    {
        if (SelectedItem is not { } item) return;
        // The sale carries the price at the moment of the press. When money is short the button is
        // released as if the pointer had gone up; after a purchase the window is redrawn, since
        // the level, price and figures may all have changed.
        _purchase.Buy(RoomItemTerms.Station, new RoomItemSale(_room, item, PriceOf(item))
        {
            WhenShort = UpgradeItemButton.OnPointerUp,
            Bought = () =>
            {
                Redraw();
                _itemIcon.Pop(0.12f);
            },
        });
    }
}
