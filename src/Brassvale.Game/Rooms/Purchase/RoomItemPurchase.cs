namespace Brassvale.Game.Rooms;

/// <summary>
/// Buying a room item's next level, for every room window: the cap, the room level it needs, its price, the page for a
/// shortfall, the rise, the income, the spend and who hears of it. The windows ask and redraw.
/// </summary>
public sealed class RoomItemPurchase(
    TycoonItemsFactory items,
    ICurrencySystem currency,
    IMath math,
    GameFlags flags,
    WindowsSystem windows,
    TextMessageFactory messages,
    GameParamFactory parameters,
    GlobalCurrencySystem playerPurse,
    IncomeSystem? stationIncome = null,
    EliteIncomeSystem? eventIncome = null)
{
    /// <summary>The price of the item's next level.</summary>
    public float PriceOf(TycoonItem item) => PriceOf(item, math);

    /// <summary>The price of the item's next level, for those that reckon with it without selling.</summary>
    public static float PriceOf(TycoonItem item, IMath math) =>
        math.GetValue(GameParamType.Price, item.Level, item.Config.Price, 0, 0);

    public bool IsUnlocked(TycoonRoomView room, TycoonItem item) => room.Level >= item.Config.RequiredLevel;

    public bool CanAfford(RoomItemTerms terms, GameParamType type, float price) => FromPlayerPurse(terms, type)
        ? playerPurse.IsEnoughCurrency(type, price)
        : currency.IsEnoughCurrency(type, price);

    /// <summary>Whether the item's next level is sold at all, money aside.</summary>
    public bool IsForSale(RoomItemTerms terms, TycoonRoomView room, TycoonItem item) =>
        !item.IsCap() && (!terms.NeedsRoomLevel || IsUnlocked(room, item));

    /// <summary>Whether the buy button is drawn live: for sale, with the money at hand.</summary>
    public bool IsPayable(RoomItemTerms terms, TycoonRoomView room, TycoonItem item, float price) =>
        IsForSale(terms, room, item) && CanAfford(terms, item.Config.PriceType, price);

    /// <summary>
    /// Whether the buy button takes a press: with the money at hand or, once there is a store for a shortfall to open,
    /// without it, though it then looks disabled.
    /// </summary>
    public bool TakesPress(RoomItemTerms terms, TycoonRoomView room, TycoonItem item, float price) =>
        IsPayable(terms, room, item, price) || (IsForSale(terms, room, item)
            && terms.WhenShort != RoomItemShortfall.Nothing && flags.Has(GameFlag.StoreOpened));

    public RoomItemOutcome Buy(RoomItemTerms terms, RoomItemSale sale)
    {
        var (item, row, price) = (sale.Item, sale.Item.Config, sale.Price);
        if (!IsForSale(terms, sale.Room, item)) return RoomItemOutcome.NotForSale;
        if (!CanAfford(terms, row.PriceType, price))
        {
            sale.WhenShort?.Invoke();
            ShowShortfall(terms.WhenShort);
            return RoomItemOutcome.ShortOfMoney;
        }

        sale.BeforeRise?.Invoke();
        // The level rises before the money goes: listeners of either count on it.
        items.Upgrade(item);
        UpdateIncome(terms.Income);
        if (FromPlayerPurse(terms, row.PriceType)) playerPurse.SpendCurrency(row.PriceType, price, SpendCurrencyPlace.UpgradeRoomItem);
        else currency.SpendCurrency(row.PriceType, price, SpendCurrencyPlace.UpgradeRoomItem);
        sale.Bought?.Invoke();

        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.ReachRoomItem, row.RoomId, row.ItemId);
        if (terms.ReportsToEvent)
        {
            var eventId = (int)parameters.GetParamValue(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventId);
            AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.EventBuyItem, eventId, row.RoomId, row.ItemId, item.Level);
        }

        if (terms.TellsTutorial && flags.Has(GameFlag.TutorialRunning))
            AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.ReachRoomItem, row.RoomId, row.ItemId);
        return RoomItemOutcome.Bought;
    }

    private static bool FromPlayerPurse(RoomItemTerms terms, GameParamType type) => terms.HardFromPlayerPurse && type == GameParamType.Hard;

    private void ShowShortfall(RoomItemShortfall shortfall)
    {
        if (shortfall == RoomItemShortfall.Nothing) return;
        var store = windows.OpenWindow<CurrencyStoreWindow>();
        if (store is null && shortfall == RoomItemShortfall.StoreOrMessage) messages.SpawnMessage("ROOM_CANNOT_AFFORD".ToLocalized());
    }

    // Each income is bound only in the levels whose windows sum it.
    private void UpdateIncome(RoomItemIncome income)
    {
        if (income == RoomItemIncome.Station) (stationIncome ?? throw Unbound(nameof(IncomeSystem))).UpdateIncome();
        else if (income == RoomItemIncome.Event) (eventIncome ?? throw Unbound(nameof(EliteIncomeSystem))).UpdateIncome();
    }

    private static InvalidOperationException Unbound(string system) => new($"This level's room items sum {system}, which it lacks.");
}
