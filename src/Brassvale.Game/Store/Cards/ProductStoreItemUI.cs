namespace Brassvale.Game.Store;

/// <summary>A card that sells a catalogue product: its button shows the price label and waits for the store.</summary>
public abstract class ProductStoreItemUI(int id, string? picture, Color ground)
    : BaseStoreItemUI(id, picture, ground), IInAppAvailableListener
{
    [field: Inject] protected IInAppSystem InAppSystem { get; } = null!;

    /// <summary>Whether the card acts on its purchase; the plain products leave everything to the grant by type.</summary>
    protected virtual bool ListensToPurchases => true;

    public override void Init(InApp inApp)
    {
        base.Init(inApp);
        if (ListensToPurchases) InAppSystem.OnPurchased += OnPurchased;
        InAppSystem.RegisterAvailableListener(this);
    }

    public override void RedrawPurchaseButton()
    {
        if (InApp is null) return;
        Text2 = InAppSystem.GetInAppPrice(InApp.Config);
        Button.SetInteractable(InAppSystem.IsAvailable);
        Button.SetWaiting(!InAppSystem.IsAvailable);
    }

    public override void OnPressedBuyButton()
    {
        if (InApp != null) InAppSystem.Purchase(InApp.Config, InAppPlacement.Shop);
    }

    public void OnInAppAvailable() => RedrawPurchaseButton();

    public virtual void OnPurchased(int id, bool result) { }

    /// <summary>Shown while the product has no stock limit or stock left.</summary>
    protected bool ApplyStockRule()
    {
        var inStock = InApp is { } product && (product.Config.Count == 0 || product.Count > 0);
        Active = inStock;
        SetShown(inStock);
        return inStock;
    }
}
