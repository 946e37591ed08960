namespace Brassvale.Game.Events;

public sealed partial class EventsWindow
{
    private readonly UiNode _list = Kit.Column().Gap(24);

    public EventsWindow() => FittedPage("EVENTS_WINDOW_TITLE", 900,
        Kit.Paragraph("EVENTS_WINDOW_DESCRIPTION"),
        Kit.Scroll(_list).Grow()).WithIcon("HudEvent");
}
