namespace Brassvale.Game.Store;

public static class PriceButtons
{
    /// <summary>Shows a product's price; while the store cannot sell, the button spins and takes no press.</summary>
    public static void ShowPrice(this WaitingBaseButton button, IInAppSystem store, InAppsConfig product)
    {
        button.SetText(store.GetInAppPrice(product));
        button.SetInteractable(store.IsAvailable);
        button.SetWaiting(!store.IsAvailable);
    }
}
