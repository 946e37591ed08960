/*
 * Builds the room window: the totals, three pages for items, staff and mood in one stack, and the
 * tabs that go with them. Initialisers make the single controls, and the constructor joins them
 * into pages. The slot row and the mood list start empty here and are filled by InitStaff.
 */
namespace Brassvale.Game.Rooms;

public sealed partial class TycoonRoomItemsWindow
{
    // All pages are equally tall, so that the tabs stay under the pointer.
    private const float PageHeight = 1060;

    private readonly RoomFiguresRow _figures = new();
    private readonly UiImage _itemIcon = Kit.Icon(null, 290);
    private readonly UiLabel _itemName = Kit.Heading(), _itemInfo = Kit.Heading(), _itemLevel = Kit.Text();
    private readonly ProgressBar _itemExp = Kit.Bar(Theme.Gold, 44), _roomExp = Kit.Bar(Theme.Sky, 56);
    private readonly UiNode _grid = Kit.Grid(5).Gap(16);
    private readonly CountBadge _upgradeBadge = Kit.Badge(), _staffBadge = Kit.Badge();
    private readonly BaseButton _closeUpgradeButton = Kit.IconButton("Close", Theme.Disabled, 100);
    private readonly UiImage _upgradePicture = new();
    private readonly UiLabel _upgradeLevels = Kit.Title();
    private readonly UiNode _slotRow = Kit.Row().AlignItems(UiAlign.Stretch);
    private readonly UiLabel _bonus = Kit.Outlined(null, Theme.HeadingSize);
    private readonly UiNode _moodList = Kit.Column().Gap(16);
    private readonly BaseButton _moodInfoButton = Kit.IconButton("Info", size: 100);
    private readonly MoodInfoUI _moodInfo = new();
    private readonly ScrollView _gridScroll;
    private readonly UiNode _detail, _upgradePanel, _tabRow;
    private readonly UiShape _moodBack;

    public TycoonRoomItemsWindow()
    {
        // Built here and not in initialisers, which cannot call instance methods. They have to
        // precede the pages below, which take them as children.
        _detail = BuildDetail();
        _gridScroll = Kit.Scroll(_grid);
        _upgradePanel = BuildUpgradePanel();
        _moodBack = Kit.Card(Kit.Row(Kit.Heading("MOOD_BONUS").Left().Grow(), _moodInfoButton), Kit.Scroll(_moodList));

        // Property initialisers run before the constructor's body, so the button already exists
        // and can take its badge here.
        var roomProgress = Kit.Row(Kit.Lines(Kit.Caption("ROOM_PROGRESS"), _roomExp), OpenUpgradeButton.With(_upgradeBadge));
        // The upgrade panel belongs to the items page and covers it while open, so it leaves the
        // other two pages alone.
        var items =
            Kit.Column(_detail, _gridScroll, roomProgress.Gap(28).Pad(8, 0, 20, 0).Height(140), _upgradePanel).Gap(14).Clipped();
        var staff =
            Kit.Column(_slotRow.Grow(), Kit.Banner(Theme.Sky, _bonus).Height(200).Justify(UiJustify.Center)).Gap(Theme.Gap);
        // The mood explanation shares a stack with the mood card and covers it while active.
        var mood = Kit.Stack(_moodBack, _moodInfo.Cover());
        // Each tab is given the page it stands for. The staff tab also carries a badge, which
        // RedrawCharacters turns on when a card is idle and this room is not fully automated.
        _tabRow = Kit.Row(
            Kit.Tab(WindowTabType.TycoonItemsWindow1, "ROOM_TAB_ITEMS", items),
            Kit.Tab(WindowTabType.CharacterCardsWindow1, "ROOM_TAB_STAFF", staff).With(_staffBadge),
            Kit.Tab(WindowTabType.TycoonItemsWindow2, "ROOM_TAB_MOOD", mood));
        Sheet(null, _figures, Kit.Stack(items, staff, mood).Height(PageHeight), _tabRow);
    }

    public RepeatableButton UpgradeItemButton { get; } = new RepeatableButton().StyledAsPrice("UPGRADE").Size(440, 168);

    /// <summary>
    /// Made once with the window, so handlers and the badge stay on the same button.
    /// </summary>
    public BaseButton OpenUpgradeButton { get; } =
        Kit.Button("ROOM_LEVEL_UP", Theme.Orange, TycoonRoomAutomateSystem.ROOM_BUILD_PROGRESS_NAME).Size(476, 136);

    public WorkStages Stages { get; } = new(Kit.Paragraph("UPGRADE_ROOM_TEXT"), "UPGRADE", "UPGRADING", "ROOM_UPGRADE_COMPLETED");

    private UiShape BuildDetail() => Kit.Card(
        Kit.Framed(_itemIcon),
        Kit.Lines(
            _itemName.Height(72), _itemInfo.Height(72), Kit.Row(Kit.Lines(_itemLevel, _itemExp), UpgradeItemButton).Gap(28)))
        .AsRow(28);

    /// <summary>
    /// Starts hidden. It is solid and covers its parent, so the item list does not show through.
    /// </summary>
    private UiShape BuildUpgradePanel() => Kit.Card(
        Kit.Row(Kit.Heading("UPGRADE_COST").Left().Grow(), _closeUpgradeButton),
        Kit.Hero(Kit.Stack(_upgradePicture.Cover(-20), _upgradeLevels.At(Anchors.BottomLeft, 36, 20)).Cover(), height: 506),
        Stages).Cover().Solid().Hidden();
}
