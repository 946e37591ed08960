namespace Brassvale.Game.Store;

/// <summary>Sells an amount of hard currency or ad tickets, which the grant by type pays.</summary>
public sealed class InAppStoreItemUI(int id, string picture) : ProductStoreItemUI(id, picture, Theme.Lilac)
{
    protected override bool ListensToPurchases => false;

    public override void Init(InApp inApp)
    {
        base.Init(inApp);
        Text1.Text = $"{PrettyPrint.ToParamText(inApp.Config.Type, false)}{inApp.Config.Amount.ToAmountString()}";
    }

    public override void Redraw()
    {
        base.Redraw();
        RedrawPurchaseButton();
    }
}
