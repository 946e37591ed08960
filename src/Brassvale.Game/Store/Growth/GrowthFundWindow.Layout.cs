/*
 * Lays out the growth fund page: a banner with the description, a scrolling list and the purchase
 * button. The list starts empty; the window's Init adds one item per balance row.
 */
namespace Brassvale.Game.Store;

public sealed partial class GrowthFundWindow
{
    private readonly UiLabel _textDesc = Kit.Paragraph();
    private readonly ScrollView _list = Kit.Scroll();
    private readonly WaitingBaseButton _buttonOpen = new WaitingBaseButton().StyledAsPrice("GROWTH_FUND_OPEN").Width(600);

    public GrowthFundWindow()
    {
        _list.Content.Gap(16);
        FittedPage("GROWTH_FOUND_LABEL", Theme.ListPageHeight,
            Kit.Banner(Theme.Gold, Kit.Icon("HudGrowthFund", 200), _textDesc.Colored(Theme.Ink).Grow()).AsRow(24),
            _list,
            _buttonOpen).WithIcon("HudGrowthFund").Themed(Theme.Gold);
    }
}
