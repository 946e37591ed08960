/*
 * Writes the pack's name, description and bonus line into the card; a subclass supplies only the
 * bonus wording through BonusLine. All three texts wait until a product is bound.
 */
namespace Brassvale.Game.Store;

/// <summary>A card that names its pack and states the lasting bonus it brings.</summary>
public abstract class BonusStoreItemUi(int id, string icon, Color tint) : ProductStoreItemUI(id, icon, tint)
{
    private readonly UiLabel _boostDesc = Kit.Caption().Wrapped();
    private readonly UiLabel _bonus = Kit.Text();

    protected abstract string BonusLine(InApp inApp);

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
        _bonus.Text = BonusLine(InApp);
    }

    public override void Redraw()
    {
        base.Redraw();
        // The stock rule runs after the base redraw, which marks any bound product as shown.
        if (InApp != null && ApplyStockRule()) RedrawPurchaseButton();
    }
}
