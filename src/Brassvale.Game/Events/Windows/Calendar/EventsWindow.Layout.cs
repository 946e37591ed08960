/*
 * Lays out the event list as a titled page: a description above a scrolling column that Init fills
 * from the balance's events.
 */
namespace Brassvale.Game.Events;

public sealed partial class EventsWindow
{
    private readonly UiNode _list = Kit.Column().Gap(24);
    private readonly ScrollView _scroll;

    public EventsWindow()
    {
        _scroll = Kit.Scroll(_list);
        FittedPage("EVENTS_WINDOW_TITLE", 900, Kit.Paragraph("EVENTS_WINDOW_DESCRIPTION"), _scroll.Grow()).WithIcon("HudEvent");
    }
}
