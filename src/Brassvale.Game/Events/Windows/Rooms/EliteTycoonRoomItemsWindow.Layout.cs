namespace Brassvale.Game.Events;

public sealed partial class EliteTycoonRoomItemsWindow
{
    private readonly UiImage _itemIcon = Kit.Icon(null, 290);
    private readonly UiLabel _itemName = Kit.Heading(), _itemInfo = Kit.Heading(), _itemLevel = Kit.Text();
    private readonly ProgressBar _itemExp = Kit.Bar(Theme.Premium, 44);
    private readonly UiNode _grid = Kit.Grid(5).Gap(16);
    private readonly BaseButton _upgradeButton = new BaseButton().StyledAsPrice("UPGRADE").Size(440, 168);
    private readonly ScrollView _scroll;
    private readonly UiNode _detail;

    public EliteTycoonRoomItemsWindow()
    {
        _detail = Kit.Card(Kit.Framed(_itemIcon),
            Kit.Lines(_itemName.Height(72), _itemInfo.Height(72), Kit.Row(Kit.Lines(_itemLevel, _itemExp), _upgradeButton).Gap(28)))
            .AsRow(28);
        _scroll = Kit.Scroll(_grid);
        Sheet(null, Kit.Column(_detail, _scroll.Height(270)).Gap(14)).InEventColour();
    }
}
