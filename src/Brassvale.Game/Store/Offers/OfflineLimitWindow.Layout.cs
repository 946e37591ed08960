/*
 * Builds the window's fixed content over the window stack; the price button is a field because
 * Init and Open give it its callback and price later.
 */
namespace Brassvale.Game.Store;

public sealed partial class OfflineLimitWindow
{
    private readonly BaseButton _button = Kit.PriceButton("PERMANENT_UPGRADE").Width(560);

    public OfflineLimitWindow()
    {
        OverStack();
        Dialog("OFFLINE_TIME_TITLE",
            Kit.Hero(Kit.Icon("OfflineCash", 320).On(Anchors.Center).Bobbing(), Theme.Sky, 400),
            Kit.Paragraph("OFFLINE_TIME_TEXT1"),
            Kit.Well(Kit.Paragraph("OFFLINE_TIME_TEXT2")),
            _button).WithIcon("Clock");
    }
}
