namespace Brassvale.Game.Store;

/// <summary>What every store window does first: binds each card to its product, and hides the cards without one.</summary>
internal static class StoreCards
{
    public static void Bind(UiNode window, IInAppSystem inApps)
    {
        foreach (var card in window.FindAll<BaseStoreItemUI>(includeInactive: true))
        {
            if (inApps.InApps.Find(product => product.Config.Id == card.Id) is { } product) card.Init(product);
            else card.Active = false;
        }
    }
}
