/*
 * Lays out the dialog around the missing amounts; the label starts empty and Open fills it, along
 * with the price on BuyButton.
 */
namespace Brassvale.Game.Store;

public sealed partial class BuyResourcesWindow
{
    private readonly UiLabel _missing = Kit.Outlined(null, 170);

    public BuyResourcesWindow()
    {
        OverStack();
        Dialog("BUY_CARD_TITLE", Kit.Hero(_missing, Theme.Premium, 360), Kit.Paragraph("BUY_CARD_TEXT"), BuyButton)
            .WithIcon("Hard").Themed(Theme.Premium);
    }

    public BaseButton BuyButton { get; } = Kit.PriceButton().Width(520);
}
