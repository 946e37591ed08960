namespace Brassvale.Game.Store;

/// <summary>A level's product catalogue.</summary>
public interface IInAppSystem
{
    event Action? OnSystemInit;

    /// <summary>Product id and success: the signal to grant. It comes inside <see cref="Purchase"/>.</summary>
    event Action<int, bool>? OnPurchased;

    /// <summary>Everything about a choice has been granted and counted.</summary>
    event Action? OnPurchaseFinished;

    bool IsInitialized { get; }
    bool IsAvailable { get; }
    bool IsPurchasingNow { get; }
    List<InApp> InApps { get; }

    /// <summary>The products with a timer.</summary>
    List<InApp> UpdateInApps { get; }
    List<IInAppAvailableListener> RegisteredListeners { get; }

    string GetInAppPrice(InAppsConfig config);

    InApp? GetInAppById(int id);

    void Purchase(InAppsConfig config, InAppPlacement placement);

    void ResetPurchaseFlag();

    /// <summary>Grants the product's reward list and takes one unit.</summary>
    void ClaimRewardNonConsumable(InApp inApp);

    /// <summary>Ignored once the store is ready: read <see cref="IsAvailable"/> when drawing.</summary>
    void RegisterAvailableListener(IInAppAvailableListener? listener);
}
