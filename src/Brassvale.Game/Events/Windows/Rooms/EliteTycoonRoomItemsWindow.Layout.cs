/*
 * Builds the window's fixed frame: the detail card above a scrolling grid on one page, the mood
 * list on the other, and a row of tabs to switch between them. The grid and the mood list start
 * empty and get their cells in Init. The labels, icon and price button are filled by RedrawDetail.
 */
namespace Brassvale.Game.Events;

public sealed partial class EliteTycoonRoomItemsWindow
{
    // Both pages are equally tall, so that the tabs stay under the pointer.
    private const float PageHeight = 660;

    private readonly UiImage _itemIcon = Kit.Icon(null, 290);
    private readonly UiLabel _itemName = Kit.Heading(), _itemInfo = Kit.Heading(), _itemLevel = Kit.Text();
    private readonly ProgressBar _itemExp = Kit.Bar(Theme.Premium, 44);
    private readonly UiNode _grid = Kit.Grid(5).Gap(16);
    private readonly UiNode _moodList = Kit.Column().Gap(16);
    private readonly BaseButton _upgradeButton = new BaseButton().StyledAsPrice("UPGRADE").Size(440, 168);
    /// <summary>
    /// Kept as a field because EnableGrid and DisableGrid switch its scrolling.
    /// </summary>
    private readonly ScrollView _scroll;
    private readonly UiNode _detail, _tabRow;

    public EliteTycoonRoomItemsWindow()
    {
        _detail = Kit.Card(Kit.Framed(_itemIcon),
            Kit.Lines(_itemName.Height(72), _itemInfo.Height(72), Kit.Row(Kit.Lines(_itemLevel, _itemExp), _upgradeButton).Gap(28)))
            .AsRow(28);
        _scroll = Kit.Scroll(_grid);
        var items = Kit.Column(_detail, _scroll.Height(270)).Gap(14);
        var mood = Kit.Card(Kit.Heading("MOOD_BONUS").Left(), Kit.Scroll(_moodList).Grow());
        _tabRow = Kit.Row(
            Kit.Tab(WindowTabType.TycoonItemsWindow1, "ROOM_TAB_ITEMS", items),
            Kit.Tab(WindowTabType.TycoonItemsWindow2, "ROOM_TAB_MOOD", mood));
        // The pages share one stack of fixed height.
        Sheet(null, Kit.Stack(items, mood).Height(PageHeight), _tabRow).InEventColour();
    }
}
