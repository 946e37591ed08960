/*
 * Lets the player pick, buy and upgrade the items of one room. Init creates a pool of cells once,
 * and Open fills it for the given room and selects the first item. A press moves the selection,
 * redraws and raises OnItemSelected; the upgrade button passes the selected item and its shown
 * price to RoomItemPurchase. While the window follows the soft currency, each change of the
 * balance redraws it, and Close and ResetGameLogic end that.
 */
namespace Brassvale.Game.Events;

/// <summary>The purchase screen of an event room: its items, bought and upgraded with the event's soft currency.</summary>
public sealed partial class EliteTycoonRoomItemsWindow : BaseWindow, IRoomItemsWindow
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly TycoonItemsFactory _items = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly GameCamera _camera = null!;
    [Inject] private readonly RoomItemPurchase _purchase = null!;
    [Inject] private readonly LevelViewConfig _view = null!;
    [Inject] private readonly GameResources _resources = null!;

    /// <summary>
    /// Cells line up by index with the room's item list. Those beyond its end are hidden and given
    /// a fake item.
    /// </summary>
    private readonly List<TycoonRoomItemsWindowItem> _cells = [];
    private readonly List<TycoonMoodCharacterItem> _moods = [];
    private TycoonRoomView _room = null!;
    private TycoonRoomItemsWindowItem? _currentCell;
    /// <summary>
    /// The price last shown for the selected item, and the one passed on when it is bought.
    /// RedrawDetail keeps it current.
    /// </summary>
    private float _price;

    public event Action<TycoonItem>? OnItemSelected;

    public TycoonItem? SelectedItem => _currentCell?.Item;
    public BaseButton UpgradeItemButton => _upgradeButton;
    public bool SellsSelectedItem => SelectedItem is { } item && _purchase.IsForSale(RoomItemTerms.Event, _room, item);

    public override void Init()
    {
        // There are enough cells for the fullest room, so Open never has to create any. Counting
        // down asks the balance for the number just once.
        for (var i = _balance.DefaultBalance.MostInOneRoom(_ => true); i > 0; i--) _cells.Add(_grid.Add(new TycoonRoomItemsWindowItem()));
        foreach (var cell in _cells) cell.OnPressed += OnPressedItem;
        for (var i = _balance.DefaultBalance.MostInOneRoom(RoomItemRows.IsPost); i > 0; i--) _moods.Add(_moodList.Add(new TycoonMoodCharacterItem()));
        _upgradeButton.SetCallback(OnPressedUpgrade);
        base.Init();
    }

    /// <summary>
    /// Open casts the first argument to a room view without checking, so anything else is refused
    /// here.
    /// </summary>
    public override bool CanOpen(params object?[] list) => list is [TycoonRoomView, ..] && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        _room = (TycoonRoomView)list[0]!;
        Follow(true);
        Frame.Title.Text = $"TycoonRoom{_room.RoomId}".ToUpperInvariant().ToLocalized();
        var items = _items.GetAllRoomItems(_room.RoomId);
        foreach (var (index, cell) in _cells.Index())
        {
            cell.Active = index < items.Count;
            if (cell.Active) cell.SetItem(items[index]);
            else cell.SetFakeItem();
        }

        // An empty room has no selection, which makes RedrawDetail hide the card.
        _currentCell = items.Count > 0 ? _cells[0] : null;
        // Must come after the cells and the selection are set, as it reads both.
        Redraw();
        RedrawMoods(items);
        // Rooms without morality have no use for the mood page, so the tabs are hidden altogether.
        _tabRow.Active = _room.Config.Morality;
        // The camera stays where it is during a tutorial, or when the room has no focus point.
        if (!_flags.Has(GameFlag.TutorialRunning) && FocusPoint() is { } point) _camera.Focus(point.Position, _room.CamFocusScale);
        // Announces the first item as if it had been pressed, so listeners need no separate case
        // for opening.
        if (SelectedItem is { } first) OnItemSelected?.Invoke(first);
        base.Open(list);
    }

    public override void Close()
    {
        Follow(false);
        _camera.SetLastScale();
        base.Close();
    }

    /// <summary>
    /// Only the subscription is dropped here; the camera is left alone, unlike in Close.
    /// </summary>
    public override void ResetGameLogic() => Follow(false);

    public override WindowTabView? GetTutorialTab(int value) => Tabs.ElementAtOrDefault(value);

    /// <summary>
    /// Clamps the index to the pool: with 12 cells, 20 gives the last and -1 the first. The empty
    /// case is handled apart because Math.Clamp throws when the maximum is below the minimum.
    /// </summary>
    public override BaseButton? GetTutorialButton(int value) =>
        _cells.Count == 0 ? null : _cells[Math.Clamp(value, 0, _cells.Count - 1)].Button;

    public BaseButton? GetTutorialButton(TycoonItem item) => CellOf(item)?.Button;

    public TycoonRoomItemsWindowItem? GetItem(int itemId) => _cells.Find(cell => cell.Item?.Config.ItemId == itemId);

    /// <summary>
    /// Takes the same path as a press, so OnItemSelected is raised too. An item that no cell holds
    /// is ignored.
    /// </summary>
    public void SelectItem(TycoonItem item)
    {
        if (CellOf(item) is { } cell) OnPressedItem(cell);
    }

    public void EnableGrid() => _scroll.Interactable = true;

    /// <summary>Holds the list still while a tutorial points at a cell.</summary>
    public void DisableGrid() => _scroll.Interactable = false;

    /// <summary>
    /// Matches by config rather than by reference.
    /// </summary>
    private TycoonRoomItemsWindowItem? CellOf(TycoonItem item) => _cells.Find(cell => item.EqualsConfig(cell.Item));

    private PointView? FocusPoint() => _room.FindAll<PointView>(includeInactive: true).Find(point => point.Type == PointType.FocusPoint);

    private void Follow(bool follow)
    {
        if (_currency.Soft is not { } soft) return;
        // Removing first leaves a single subscription even if the window is opened twice without
        // closing; removing an absent handler does nothing.
        soft.UpdatedEvent -= Redraw;
        if (follow) soft.UpdatedEvent += Redraw;
    }

    private float PriceOf(TycoonItem item) => _purchase.PriceOf(item);

    private bool CanAfford(TycoonItem item, float price) => _purchase.CanAfford(RoomItemTerms.Event, item.Config.PriceType, price);

    private void Redraw()
    {
        // Every cell is redrawn, not just the selected one, because a new balance can change which
        // items are affordable.
        foreach (var cell in _cells)
            if (cell.Item is { } item)
                cell.Redraw(cell == _currentCell, CanAfford(item, PriceOf(item)), _purchase.IsUnlocked(_room, item),
                    _purchase.IsForSale(RoomItemTerms.Event, _room, item), PriceOf(item));
        RedrawDetail();
    }

    private void RedrawDetail()
    {
        _detail.Active = SelectedItem is not null;
        if (SelectedItem is not { Config: var row } item) return;
        (_itemIcon.SpriteName, _itemName.Token) = (row.Name, row.Name);
        _itemLevel.Text = $"{"LV".ToLocalized()}: {item.Level}";
        _itemExp.Value = ItemDescription.StepProgress(item);
        _itemInfo.Text = EffectText(item);
        // Stored before the button is set up, so that its text, its state and the later purchase
        // use the same price.
        _price = PriceOf(item);
        _upgradeButton.SetText(item.IsCap() ? "MAX".ToLocalized() : $"{_view.GetSoftSpriteViewParam().ToParamText()}{_price.ToFormattedString()}");

        _upgradeButton.SetText(1, ItemDescription.BuyLabel(item, _purchase.IsUnlocked(_room, item)));
        // Whether the button takes a press and how it is coloured are separate questions to the
        // purchase rules, so the two may differ.
        _upgradeButton.SetInteractable(_purchase.TakesPress(RoomItemTerms.Event, _room, item, _price));
        _upgradeButton.SetColors(_purchase.IsPayable(RoomItemTerms.Event, _room, item, _price));
    }

    // The staff of an event have no needs, so a filled post is always content; an empty one waits to be bought.
    private void RedrawMoods(List<TycoonItem> items)
    {
        // Only posts appear in the mood list, so its index runs over them and not over the room's
        // items.
        var posts = items.FindAll(item => item.Config.IsPost());
        foreach (var (index, mood) in _moods.Index())
        {
            mood.Active = index < posts.Count;
            if (!mood.Active) continue;
            var row = posts[index].Config;
            mood.RedrawDetails(row.CharacterName, _resources.GetSprite(row.CharacterAvatar));
            if (posts[index].Level > 0) mood.Redraw(1);
            else mood.Lock();
        }
    }

    private void OnPressedItem(TycoonRoomItemsWindowItem cell)
    {
        if (cell.Item is not { } item) return;
        // The selection is moved first because Redraw highlights the current cell and listeners
        // may read SelectedItem.
        _currentCell = cell;
        Redraw();
        OnItemSelected?.Invoke(item);
    }

    // The redraw follows the currency's change.
    private void OnPressedUpgrade()
    {
        if (SelectedItem is { } item) _purchase.Buy(RoomItemTerms.Event, new RoomItemSale(_room, item, _price));
    }
}
