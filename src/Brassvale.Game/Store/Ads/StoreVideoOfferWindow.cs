namespace Brassvale.Game.Store;

/// <summary>A video offer that also points to the store: at no-ads, or at more hard once the ads are gone.</summary>
public abstract class StoreVideoOfferWindow : VideoOfferWindow
{
    protected StoreVideoOfferWindow() => (StoreButton, NoAdsBoughtButton) = OpenStoreWindowButton.ForVideoWindow();

    public OpenStoreWindowButton StoreButton { get; }
    public OpenStoreWindowButton NoAdsBoughtButton { get; }

    public override void Init()
    {
        StoreButton.Init();
        NoAdsBoughtButton.Init();
        base.Init();
    }

    public override void UpdateLocalization()
    {
        StoreButton.UpdateLocalize();
        NoAdsBoughtButton.UpdateLocalize();
        base.UpdateLocalization();
    }

    protected void ShowStoreButton(bool adsRemoved, bool hidden = false) =>
        OpenStoreWindowButton.ShowPair((StoreButton, NoAdsBoughtButton), adsRemoved, hidden);
}
