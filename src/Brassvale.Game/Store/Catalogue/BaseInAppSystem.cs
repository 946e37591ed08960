/*
 * Builds the level's products from the balance rows, follows their stock and timers, and runs each
 * purchase from choice to analytics. InitGameLogic must come before Load, because saved values are
 * applied to products already in the list. Purchases are refused until the platform store reports
 * ready, at which point the registered listeners are told. Purchase itself grants nothing:
 * subscribers to OnPurchased do so during the call, and only then is the purchase counted and
 * OnPurchaseFinished raised.
 */
using System.Globalization;

namespace Brassvale.Game.Store;

/// <summary>A level's catalogue. Choosing a product grants it at once; nothing is charged.</summary>
public abstract class BaseInAppSystem(
    GameFlags flags, GameParamFactory parameters, GameBalanceConfigs balance, IRewardSystem rewards, WindowsSystem windows,
    SoundSystem sound, IProductStore shop, IKeyValueStore store)
    : IInitGameLogic, ITickableSystem, ILoadSystem, IResetGameLogic, IInAppSystem
{
    private const string ProductPrefix = "game.brassvale.";

    private GameParam _purchaseCount = null!;
    private bool _choosing;

    public event Action? OnSystemInit;
    public event Action<int, bool>? OnPurchased;
    public event Action? OnPurchaseFinished;

    public bool IsInitialized { get; private set; }
    public bool IsAvailable { get; private set; }
    public bool IsPurchasingNow { get; private set; }
    public List<InApp> InApps { get; } = [];
    public List<InApp> UpdateInApps { get; } = [];
    public List<IInAppAvailableListener> RegisteredListeners { get; } = [];

    /// <summary>The record of the catalogue's stock and timers.</summary>
    protected abstract string Key { get; }

    /// <summary>Whether the level sells a row.</summary>
    protected virtual bool Sells(InAppsConfig row) => true;

    public void InitGameLogic()
    {
        var rows = balance.DefaultBalance.InApps.FindAll(Sells);
        InApps.AddRange(rows.Select(row => new InApp(row)));
        UpdateInApps.AddRange(InApps.Where(product => product.Config.Update));
        // Only rows with a ShopId are announced to the platform store; the others stay in the
        // catalogue without a listing.
        shop.Start([.. rows.Where(IsListed).Select(row => new StoreProduct(StoreId(row), row.Price, row.NonConsumable))],
            OnShopReady,
            reason => Log.Warning($"InApp initialization failed: {reason}"));
        IsInitialized = true;
        OnSystemInit?.Invoke();
        _purchaseCount = parameters.CreateParam(GameParamOwnerType.InAppSystem, GameParamType.PurchaseCount, 0, global: true,
            redraw: true);
    }

    public void Tick(float deltaTime)
    {
        foreach (var product in UpdateInApps) product.Tick(deltaTime);
    }

    public void ResetGameLogic()
    {
        // Subscribers and listeners are dropped along with the product state, so cards must
        // subscribe again after a reset.
        foreach (var product in InApps) product.Clear();
        (OnPurchased, OnPurchaseFinished, OnSystemInit, IsInitialized) = (null, null, null, false);
        RegisteredListeners.Clear();
    }

    public InApp? GetInAppById(int id) => InApps.Find(product => product.Config.Id == id);

    /// <summary>
    /// Falls back to the bare number, such as "4.99" with no currency, while the store is not ready
    /// or has no listing for the row.
    /// </summary>
    public string GetInAppPrice(InAppsConfig config) =>
        ListingOf(config)?.PriceLabel ?? config.Price.ToString(CultureInfo.InvariantCulture);

    public void Purchase(InAppsConfig config, InAppPlacement placement)
    {
        // _choosing blocks a second purchase started from inside a handler. It is separate from
        // IsPurchasingNow because ResetPurchaseFlag can clear that one midway.
        if (!IsAvailable || _choosing) return;
        _choosing = IsPurchasingNow = true;
        windows.ActivateWindow<WaitingWindow>();
        sound.PlaySound(GameSoundType.BuyItem);
        try
        {
            // Handlers run synchronously, so the rewards are granted when this returns. If one
            // throws, the finally block still closes the window and frees the flags, but the
            // purchase is not counted and OnPurchaseFinished is not raised.
            OnPurchased?.Invoke(config.Id, true);
        }
        finally
        {
            // The player never left the game, so the next return from the background is a real one.
            windows.DeactivateWindow<WaitingWindow>();
            _choosing = IsPurchasingNow = false;
        }

        Count(config);
        OnPurchaseFinished?.Invoke();
    }

    public void ResetPurchaseFlag() => IsPurchasingNow = false;

    public void ClaimRewardNonConsumable(InApp inApp)
    {
        rewards.ClaimRewards(inApp.Config.Rewards, GetRewardPlace.Store, false);
        inApp.Change();
    }

    public void RegisterAvailableListener(IInAppAvailableListener? listener)
    {
        // Once the store is ready the signal has passed, so a late listener would wait for
        // nothing.
        if (listener != null && !IsAvailable && !RegisteredListeners.Contains(listener)) RegisteredListeners.Add(listener);
    }

    public bool Load(bool clearData)
    {
        if (clearData || store.ReadRecord<InAppSaveData>(Key) is not { } saved) return true;
        // Saved entries whose id is no longer in the catalogue are skipped.
        foreach (var item in saved.Items) GetInAppById(item.Id)?.SetData(item.Count, item.Timer);
        return true;
    }

    public SaveData GetData()
    {
        // Only products with a timer or marked for saving are recorded; the stock of the rest is
        // not kept.
        var items = InApps.Where(product => product.Config.Update || product.Config.Save)
            .Select(product => new InAppData(product.Config.Id, product.Count, product.Time));
        return SaveData.Of(Key, new InAppSaveData { Items = [.. items] });
    }

    private static bool IsListed(InAppsConfig config) => !string.IsNullOrEmpty(config.ShopId);

    private static string StoreId(InAppsConfig config) => ProductPrefix + config.ShopId;

    private StoreListing? ListingOf(InAppsConfig config) => IsAvailable && IsListed(config) ? shop.Find(StoreId(config)) : null;

    private void OnShopReady()
    {
        // Set before the listeners run, because they read it to enable their buttons.
        IsAvailable = true;
        // Loops over a copy, so a listener may change the list meanwhile without breaking the
        // loop.
        foreach (var listener in RegisteredListeners.ToArray()) listener.OnInAppAvailable();
    }

    private void Count(InAppsConfig config)
    {
        _purchaseCount.Change(1);
        // The flag lets the first-purchase event go out once, while the general event below
        // follows every counted purchase.
        if (!flags.Has(GameFlag.InAppWasBought))
        {
            flags.Set(GameFlag.InAppWasBought, true, true);
            AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.FirstInAppPurchased, config.SKU, config.SKUGroup);
        }

        var listing = ListingOf(config);
        // A product without a listing reports an empty currency and a price of 0.
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.InAppPurchased, listing?.CurrencyCode ?? "",
            (listing?.Price ?? 0).ToString(CultureInfo.InvariantCulture), StoreId(config), config.SKU, config.SKUGroup,
            shop.Record(StoreId(config)), "", _purchaseCount.Value);
    }
}
