namespace Brassvale.Game.Rooms;

/// <summary>Shows the item that is picked in the room window, and previews it in place while it is not bought.</summary>
public class TycoonRoomItemSelectedSystem(
    WindowsSystem windows, GameCamera camera, TycoonItemSingleViewsFactory views, TycoonItemsFactory items) : IInitSceneObjects
{
    public const float CameraScale = 3.5f;

    private TycoonItem? _currentItem;
    private TycoonItemSingleView? _currentItemView;

    /// <summary>Added to the item's place, so that the camera looks at it from a step aside.</summary>
    protected virtual Vector3 CameraOffset => Vector3.Zero;

    /// <summary>The level's window of a room's items.</summary>
    protected virtual IRoomItemsWindow? FindWindow(WindowsSystem all) => all.GetWindow<TycoonRoomItemsWindow>();

    public void InitSceneObjects()
    {
        var window = FindWindow(windows);
        window?.OnItemSelected += RoomItemSelected;
        window?.Closed += UnselectRoom;
        items.OnUpgradeItem += OnUpgradeItem;
    }

    public void TutorialSelect(TycoonItem item)
    {
        if (views.GetItem(item) is { } view) camera.Focus(view.Position + CameraOffset, CameraScale, isAction: true);
    }

    private void RoomItemSelected(TycoonItem item)
    {
        if (item == _currentItem) return;
        // The first pick of an opening keeps the player's zoom, which the window gives back when it closes.
        var first = _currentItem is null;
        UnselectCurrentItem();
        (_currentItem, _currentItemView) = (item, views.GetItem(item));
        if (_currentItemView is not { } view) return;
        camera.Focus(view.Position + CameraOffset, CameraScale, isAction: false, saveSize: first);
        if (item.Level > 0 || view.Find<ItemSelectedViewEffect>() is not { } effect) return;
        view.HideLock();
        effect.Active();
    }

    private void UnselectCurrentItem()
    {
        if (_currentItemView is not { } view) return;
        view.Find<ItemSelectedViewEffect>()?.Deactive();
        if (_currentItem is { Level: <= 0 }) view.ShowLock();
    }

    private void OnUpgradeItem(TycoonItem item)
    {
        if (item.Level <= 1) UnselectCurrentItem();
    }

    private void UnselectRoom(BaseWindow window)
    {
        UnselectCurrentItem();
        (_currentItem, _currentItemView) = (null, null);
    }
}
