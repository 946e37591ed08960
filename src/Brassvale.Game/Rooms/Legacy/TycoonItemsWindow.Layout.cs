/*
 * Builds the two pages of the window, one for cells and one for wardens, and ties each to its tab.
 * The rows are created once here and only refilled or hidden afterwards by RedrawCurrent in the
 * other part of the class.
 */
namespace Brassvale.Game.Rooms;

public sealed partial class TycoonItemsWindow
{
    /// <summary>
    /// This caps what a tab can show: filling walks the rows, so a seventh item of a room would get
    /// none.
    /// </summary>
    private const int RowCount = 6;

    private readonly UiLabel _cellsTitleText = Kit.Heading(), _cellsText = Kit.Paragraph().Colored(Theme.Muted);
    private readonly UiLabel _wardensTitleText = Kit.Heading(), _wardensText = Kit.Paragraph().Colored(Theme.Muted);
    private readonly UiLabel _warden1Text = Kit.Caption(), _warden2Text = Kit.Caption();
    private readonly TycoonRoomItemUI[] _cellsItems = Rows(), _wardensItems = Rows();

    public TycoonItemsWindow()
    {
        var cells = Kit.Page(_cellsTitleText, _cellsText, Kit.Column(_cellsItems).Gap(14)).Gap(18);
        var wardens = Kit.Page(_wardensTitleText, _wardensText, Kit.Row(_warden1Text, Kit.Spacer(), _warden2Text),
            Kit.Column(_wardensItems).Gap(14)).Gap(18);
        // Both pages share one scroll area, and the tabs are assigned inside this call because
        // they need the finished pages.
        Sheet(null,
            Kit.Row(
                CellsTab = Kit.Tab(WindowTabType.TycoonItemsWindow1, "CELLS_WINDOW_TITLE", cells, "Prisoner"),
                WardensTab = Kit.Tab(WindowTabType.TycoonItemsWindow2, "WARDEN_WINDOW_TITLE", wardens, "Cop")),
            Kit.Scroll(Kit.Pages(cells, wardens)).Height(1300)).WithIcon("Soft");
    }

    public WindowTabView CellsTab { get; }
    public WindowTabView WardensTab { get; }

    private static TycoonRoomItemUI[] Rows() => [.. Enumerable.Range(0, RowCount).Select(_ => new TycoonRoomItemUI())];
}
