/*
 * Builds the page once, in the constructor: a muted description, the scrolling card list and the
 * two tabs that choose which cards are listed.
 */
namespace Brassvale.Game.Rooms;

public sealed partial class RoomCardsWindow
{
    private readonly UiLabel _description = Kit.Paragraph().Colored(Theme.Muted);
    private readonly ScrollView _list = Kit.Scroll();

    public RoomCardsWindow() => Page(null, _description, _list, Kit.Row(
        Kit.Tab(WindowTabType.RoomCardsWindow1, "ROOM_CARDS_WINDOW_CURRENT_TITLE"),
        Kit.Tab(WindowTabType.RoomCardsWindow2, "ROOM_CARDS_WINDOW_ALL_TITLE"))).WithIcon("HudRoomCards");
}
