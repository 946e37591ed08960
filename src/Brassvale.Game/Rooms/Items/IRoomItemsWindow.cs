namespace Brassvale.Game.Rooms;

/// <summary>A window that lists a room's items and says which one the player picks.</summary>
public interface IRoomItemsWindow
{
    event Action<TycoonItem>? OnItemSelected;

    event Action<BaseWindow>? Closed;

    BaseButton UpgradeItemButton { get; }

    /// <summary>Whether an item is selected whose next level is sold at all: none at its cap or above the room's level.</summary>
    bool SellsSelectedItem { get; }

    void SelectItem(TycoonItem item);

    /// <summary>The cell that shows the item of this id.</summary>
    TycoonRoomItemsWindowItem? GetItem(int itemId);
}
