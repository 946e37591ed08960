/*
 * Opens a window instead of buying: a press hands the bound product to BoxInfoWindow. Title and
 * price are both written by UpdateLocalization, so they stay unset until it runs with a product
 * bound.
 */
namespace Brassvale.Game.Store;

/// <summary>A box of cards, sold by the box window.</summary>
public sealed class BoxStoreItemUI(int id, string picture) : BaseStoreItemUI(id, picture, Theme.Lilac)
{
    [Inject] private readonly WindowsSystem _windows = null!;

    public override void UpdateLocalization()
    {
        if (InApp is null) return;
        Text1.Text = InApp.Config.Type.ToString().ToUpperInvariant().ToLocalized();
        Text2 = $"{PrettyPrint.ToParamText(InApp.Config.PriceType, false)}{InApp.Config.Price.ToAmountString()}";
    }

    public override void OnPressedBuyButton()
    {
        if (InApp != null) _windows.OpenWindow<BoxInfoWindow>(InApp);
    }
}
