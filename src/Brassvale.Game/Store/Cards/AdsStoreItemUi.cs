namespace Brassvale.Game.Store;

/// <summary>Removes the ads. A remote setting may choose the product; it hides once the ads are gone.</summary>
public sealed class AdsStoreItemUi(int id) : ProductStoreItemUI(id, "HudNoAds", Theme.Rose)
{
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly RemoteConfigSystem _remoteConfigSystem = null!;

    private readonly UiLabel _adsDesc = Kit.Caption().Wrapped();

    public override void Init(InApp inApp)
    {
        Body.Add(_adsDesc);
        base.Init(inApp);
    }

    public override void UpdateLocalization()
    {
        var id = InApp?.Config.Id ?? Id;
        Text1.Text = $"PACK_NAME_{id}".ToLocalized();
        _adsDesc.Text = $"PACK_DESC_{id}".ToLocalized();
    }

    public override void UpdateInApp()
    {
        var chosen = InAppSystem.GetInAppById(_remoteConfigSystem.GetInt(RemoteConfig!.Key));
        if (chosen != InApp) SetInApp(chosen);
        UpdateLocalization();
    }

    public override void Redraw()
    {
        base.Redraw();
        if (InApp is null) return;
        if (!_flags.Has(GameFlag.AllAdsRemoved) && ApplyStockRule()) RedrawPurchaseButton();
        else Active = false;
        SetShown(Active);
    }

    public override void OnPurchased(int id, bool result)
    {
        if (!result || InApp is null) return;
        if (id != InApp.Config.Id && RemoteConfig?.RelevantIds.Contains(id) != true) return;

        // A bundle bought after the card's own product must not take stock it no longer has.
        if (InApp.Config.Count == 0 || InApp.Count > 0) InAppSystem.ClaimRewardNonConsumable(InApp);
        RedrawWithGroup();
    }
}
