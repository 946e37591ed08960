namespace Brassvale.Game.Store;

/// <summary>More hours of time away that count. The grant by type pays it; the card only redraws.</summary>
public sealed class OfflineStoreItemUi(int id) : ProductStoreItemUI(id, "OfflineCash", Theme.Ice)
{
    private readonly UiLabel _boostDesc = Kit.Caption().Wrapped();
    private readonly UiLabel _bonus = Kit.Text();

    public override void Init(InApp inApp)
    {
        Body.With(_boostDesc, _bonus);
        base.Init(inApp);
    }

    public override void UpdateLocalization()
    {
        if (InApp is null) return;
        Text1.Text = $"PACK_NAME_{InApp.Config.Id}".ToLocalized();
        _boostDesc.Text = $"PACK_DESC_{InApp.Config.Id}".ToLocalized();
        _bonus.Text = $"<sprite name=CycleDelay>{"OFFLINE_BONUS".ToLocalized()}: +<color=#FFDA00>{InApp.Config.Amount}{"HH".ToLocalized()}</color>";
    }

    public override void Redraw()
    {
        base.Redraw();
        if (InApp != null && ApplyStockRule()) RedrawPurchaseButton();
    }

    public override void OnPurchased(int id, bool result)
    {
        if (result && InApp != null && id == InApp.Config.Id && Active && Button.Interactable) RedrawWithGroup();
    }
}
