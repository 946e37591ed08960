/*
 * Builds the dialog once, in the constructor. The amount, the caption and the ring are kept as
 * fields because each opening fills them anew.
 */
namespace Brassvale.Game.Store;

public sealed partial class CashNowWindow
{
    private readonly UiLabel _amount = Kit.Big();
    /// <summary>
    /// Open sets this to the video text or to the text for players without ads.
    /// </summary>
    private readonly UiLabel _text2 = Kit.Caption().Wrapped();
    private readonly UiShape _ring = Kit.Ring(Theme.Gold, 400, 22);

    public CashNowWindow()
    {
        Dialog("CASH_NOW_TITLE",
            Kit.Hero(Kit.Stack(_ring.On(Anchors.Center), Kit.Icon("Soft", 300).On(Anchors.Center).Bobbing(14)), Theme.Mint, 480),
            Kit.Paragraph("CASH_NOW_TEXT1"),
            Kit.Panel(Theme.Cream, _amount),
            _text2,
            StoreButton,
            NoAdsBoughtButton,
            Answers()).WithIcon("Soft").Themed(Theme.Buy);
    }
}
