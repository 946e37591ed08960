namespace Brassvale.Game.Events;

/// <summary>Shows the item picked in an event room's window, and previews it in place while it is not bought.</summary>
public sealed class EliteTycoonRoomItemSelectedSystem(
    WindowsSystem windows, GameCamera camera, TycoonItemSingleViewsFactory views, TycoonItemsFactory items)
    : TycoonRoomItemSelectedSystem(windows, camera, views, items)
{
    protected override IRoomItemsWindow? FindWindow(WindowsSystem all) => all.GetWindow<EliteTycoonRoomItemsWindow>();
}
