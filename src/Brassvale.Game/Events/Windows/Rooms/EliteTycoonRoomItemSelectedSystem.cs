namespace Brassvale.Game.Events;

/// <summary>Shows the item picked in an event room's window, and previews it in place while it is not bought.</summary>
public sealed class EliteTycoonRoomItemSelectedSystem(
    WindowsSystem windows, GameCamera camera, TycoonItemSingleViewsFactory views, TycoonItemsFactory items)
    : TycoonRoomItemSelectedSystem(windows, camera, views, items)
{
    // The event levels look at a picked item from a step towards the near corner.
    protected override Vector3 CameraOffset { get; } = new(-1, 0, -1);

    protected override IRoomItemsWindow? FindWindow(WindowsSystem all) => all.GetWindow<EliteTycoonRoomItemsWindow>();
}
