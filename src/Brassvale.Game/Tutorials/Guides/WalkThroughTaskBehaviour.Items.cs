namespace Brassvale.Game.Tutorials;

// The way into a room item: its room's window opened with the item chosen, and the arrow on the upgrade button, or on
// the item's cell while another item is chosen.
public abstract partial class WalkThroughTaskBehaviour
{
    private IRoomItemsWindow? _itemsWindow;
    private TycoonItem? _targetItem;

    /// <summary>Opens the window through <paramref name="open"/> and leads to the item, which is looked up once it is open.</summary>
    protected void LeadToItem<TWindow>(TWindow window, Func<TycoonItem?> item, Action open) where TWindow : BaseWindow, IRoomItemsWindow
    {
        CancelTimeout();
        FollowWindow(window, () => OnItemsWindowOpened(window, item()));
        open();
    }

    private void OnItemsWindowOpened(IRoomItemsWindow window, TycoonItem? target)
    {
        (_itemsWindow, _targetItem) = (window, target);
        if (target != null) window.SelectItem(target);
        window.OnItemSelected += OnItemSelected;
        WatchPress(window.UpgradeItemButton, Stop);
        PointAt(window.UpgradeItemButton);
        ArmTimeout();
    }

    private void OnItemSelected(TycoonItem item)
    {
        CancelTimeout();
        if (item == _targetItem) PointAt(_itemsWindow!.UpgradeItemButton);
        else
        {
            HideArrow();
            if (_targetItem is null || _itemsWindow!.GetItem(_targetItem.Config.ItemId) is not { } entry) return;
            PointAt(entry.Button);
        }

        ArmTimeout();
    }

    private void LetGoOfItem()
    {
        _itemsWindow?.OnItemSelected -= OnItemSelected;
        (_itemsWindow, _targetItem) = (null, null);
    }
}
