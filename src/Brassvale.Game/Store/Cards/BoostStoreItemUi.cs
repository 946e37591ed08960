namespace Brassvale.Game.Store;

/// <summary>A lasting income bonus, which the card grants from the product's reward list.</summary>
public sealed class BoostStoreItemUi(int id) : ProductStoreItemUI(id, "Income", Theme.Mint)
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
        _bonus.Text = $"<sprite name=Soft>{"INCOME_BONUS".ToLocalized()}: +<color=#FFDA00>{InApp.Config.Amount}%</color>";
    }

    public override void Redraw()
    {
        base.Redraw();
        if (InApp != null && ApplyStockRule()) RedrawPurchaseButton();
    }

    public override void OnPurchased(int id, bool result)
    {
        if (!result || InApp is null || id != InApp.Config.Id) return;
        InAppSystem.ClaimRewardNonConsumable(InApp);
        RedrawWithGroup();
    }
}
