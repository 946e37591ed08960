/*
 * Fills a fixed pool of card entries from the selected tab and the current location, and redraws
 * them when the tokens change while the window is open. A press on upgrade either promotes the
 * card at once or opens the purchase window and parks the promotion in _pending until that window
 * reports back. Promotions and build presses both close this window, move the camera to the room
 * and, after a short delay, run the step that was handed to FlyToRoom.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Lists the room cards and promotes them.</summary>
public sealed partial class RoomCardsWindow : BaseWindow
{
    private const float CameraScale = 5, FlightSeconds = 0.5f;

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly TycoonRoomFactory _rooms = null!;
    [Inject] private readonly TycoonBuildingsFactory _buildings = null!;
    [Inject] private readonly TycoonItemsFactory _items = null!;
    [Inject] private readonly RoomCardFactory _cards = null!;
    [Inject] private readonly RoomCardSystem _cardSystem = null!;
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly BoostSystem _boosts = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly GameCamera _camera = null!;
    [Inject] private readonly LevelUpFx _levelUpFx = null!;
    private readonly List<RoomCardUI> _entries = [];

    // The promotion that waits for a purchase, with the copies and the currency that the player puts towards it.
    private (RoomCard Card, int Copies, int Price)? _pending;
    /// <summary>
    /// Set by Close and cleared by Open, so that a press which arrives after closing has begun
    /// starts no second promotion or flight.
    /// </summary>
    private bool _closing;

    public override void Init()
    {
        // The pool gets one entry for each balance row and is never resized. An entry belongs to a
        // position in the drawn list and not to a card, so its card changes with the tab.
        foreach (var _ in _balance.DefaultBalance.RoomsCards)
        {
            var entry = _list.Content.Add(new RoomCardUI());
            entry.OnPressedUpgrade += OnPressedUpgrade;
            entry.OnPressedBuild += OnPressedBuild;
            _entries.Add(entry);
        }

        // Both handlers are attached once, for the life of the window. Clearing _pending on Closed
        // keeps an abandoned promotion from being carried out by a later purchase; it also means
        // that OnBuyResources must be raised before Closed for the promotion to happen.
        if (_windows.GetWindow<BuyResourcesWindow>() is { } purchase)
        {
            purchase.OnBuyResources += OnBuyResources;
            purchase.Closed += _ => _pending = null;
        }

        base.Init();
    }

    public override void Open(params object?[] list)
    {
        _closing = false;
        // Removing the handler first leaves a single subscription even if Open runs twice without
        // a Close between.
        _currency.Tokens?.UpdatedEvent -= UpdateItems;
        _currency.Tokens?.UpdatedEvent += UpdateItems;
        base.Open(list);
    }

    public override void Close()
    {
        (_closing, _pending) = (true, null);
        _currency.Tokens?.UpdatedEvent -= UpdateItems;
        base.Close();
    }

    public override void SelectTab(WindowTabView selected)
    {
        base.SelectTab(selected);
        _list.ScrollPosition = 0;
        UpdateItems();
    }

    /// <summary>
    /// The value is a position in the drawn list, not a card id. Past the last entry the result is
    /// null, but a position past the last drawn card still gives the button of a hidden entry.
    /// </summary>
    public override BaseButton? GetTutorialButton(int value) => GetItem(value)?.UpgradeButton;

    public RoomCardUI? GetItem(int index) => _entries.ElementAtOrDefault(index);

    public void UpdateItems()
    {
        var (location, all) = (_levels.GetLevelId(), SelectedTab() == WindowTabType.RoomCardsWindow2);
        // A room without a card drops out here, because comparing null with the location gives
        // false; the null-forgiving access to RoomCard below relies on that.
        var rooms = _rooms.Views.FindAll(room => room.Config.Automated && room.RoomCard?.Config.RegionUnlocked <= location);
        var cards = all ? _cards.Cards : rooms.ConvertAll(room => room.RoomCard!);
        // The two tabs count different things: the full list counts cards above level 0, the
        // current one counts unlocked rooms. With 12 cards of which 5 have a level, the full tab
        // ends in "5/12".
        var (name, owned) =
            all ? ("ALL", cards.Count(card => card.Level > 0)) : ("CURRENT", rooms.Count(room => room.IsUnlocked()));
        Frame.Title.Text = $"{$"ROOM_CARDS_WINDOW_{name}_TITLE".ToLocalized()}: {owned}/{cards.Count}";
        _description.Token = $"ROOM_CARDS_WINDOW_{name}_TEXT";
        foreach (var (index, entry) in _entries.Index())
        {
            entry.Active = index < cards.Count;
            if (!entry.Active) continue;
            Draw(entry, cards[index]);
            // Only the full list can get here, since the other one has already dropped the cards
            // of regions beyond the location.
            if (location < cards[index].Config.RegionUnlocked) entry.DrawLocked();
        }
    }

    private void Draw(RoomCardUI entry, RoomCard card)
    {
        var (copies, price) = CardUpgradeCost.Of(card, _math);
        // The room is null when the card's room is not in this location. The entry then shows soft
        // income with default figures, no automation, and the upgrade button rather than the build
        // button.
        var room = _rooms.GetById(card.Config.CardId);
        entry.Show(card, copies);
        entry.DrawValues(
            room?.Config.IncomeType ?? GameParamType.Soft, room is null ? default : RoomFigures.Of(room.Config, _items, _math),
            _boosts.GetBoost(BoostSourceType.RoomCard, card.Config.CardId));
        entry.DrawAutomation(room is { Level: > 0 } ? room.Automate : null);
        if (room is { Level: 0, Config: var row })
            entry.DrawBuildButton(row.PriceType, row.Price, SiteOffer.Of(row).IsAffordable(_currency));
        else entry.DrawUpgradeButton(copies, price, _currency.IsEnoughCurrency(card.Config.PriceType, price));
    }

    private void OnPressedUpgrade(RoomCardUI entry)
    {
        if (_closing) return;
        var (card, currency) = (entry.Card, entry.Card.Config.PriceType);
        var (copies, price) = CardUpgradeCost.Of(card, _math);
        // With a cost of 10 copies and 500, and 7 copies and 420.5 in hand, 3 copies and 80 are
        // missing. Rounding the 79.5 up keeps the player's own share, 420, within the balance.
        var missingCopies = Math.Max(copies - card.Amount, 0);
        var missingPrice = Math.Max((int)MathF.Ceiling(price - _currency.GetCurrencyValue(currency)), 0);
        if (missingCopies == 0 && missingPrice == 0)
        {
            Promote(card, copies, price);
            return;
        }

        // For 3 missing copies and 80 of a currency that is not a card type, this gives 3 * 7 + 80
        // * 2.5 = 221.
        var hardPrice = CalculateHardCurrency.GetHardPriceFromResources(GameParamType.RoomCards, missingCopies)
                        + CalculateHardCurrency.GetHardPriceFromResources(currency, missingPrice);
        var purchase = _windows.OpenWindow<BuyResourcesWindow>(
            nameof(GameParamType.RoomCards), currency, missingCopies, missingPrice, hardPrice);
        // Only the share that the player already holds is stored, so the example above leaves 7
        // copies and 420 for Promote to take. If the purchase window does not open, nothing is
        // left pending.
        if (purchase != null) _pending = (card, copies - missingCopies, price - missingPrice);
    }

    private void OnBuyResources(bool bought)
    {
        // An empty _pending does not match the pattern, so a purchase that was started elsewhere
        // promotes nothing here.
        if (bought && _pending is var (card, copies, price)) Promote(card, copies, price);
    }

    /// <summary>
    /// Checks no cost itself: both callers pass amounts that have been worked out against what the
    /// player holds. The closing FlyToRoom also clears _pending, so a repeated purchase report
    /// cannot promote twice.
    /// </summary>
    private void Promote(RoomCard card, int copies, int price)
    {
        var id = card.Config.CardId;
        _cardSystem.UpgradeCard(id, copies);
        _boosts.RunBoost(BoostSourceType.RoomCard, id);

        // A boost raises only the room that it is aimed at.
        if (_boosts.GetBoost(BoostSourceType.RoomCard, id) is { } boost) _boosts.SetTarget(boost.Config.Id, id);
        _currency.SpendCurrency(card.Config.PriceType, price, SpendCurrencyPlace.RoomCardsWindow);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.UpgradeRoomCard, id);
        FlyToRoom(id, room => _levelUpFx.Show(room.Position));
    }

    private void OnPressedBuild(RoomCardUI entry)
    {
        if (_closing) return;
        // Only a building that is found and still locked leads to the building window; if none is
        // found, the room window opens.
        FlyToRoom(entry.Card.Config.CardId, room =>
        {
            // A room cannot be built before the building around it.
            if (_buildings.GetById(room.Config.BuildingId) is { IsUnlocked: false })
                _windows.OpenWindow<NewBuildingWindow>(room.Config.BuildingId);
            else _windows.OpenWindow<NewRoomWindow>(room.RoomId);
        });
    }

    /// <summary>
    /// Closing comes first, which blocks further presses during the flight. If the room is not in
    /// this location, the window still closes, but the camera stays and the follow-up is dropped.
    /// </summary>
    private void FlyToRoom(int roomId, Action<TycoonRoomView> then)
    {
        Close();
        if (_rooms.GetById(roomId) is not { } room) return;
        _camera.Focus(room.Position, CameraScale);
        InvokeSystem.StartInvoke(() => then(room), FlightSeconds);
    }
}
