/*
 * Finds the view that stands for an item and unlocks it once the item is bought. InitGameLogic
 * collects the views and gives them the locked look, and InitSceneObjects unlocks those whose
 * items already have a level. An item without a view is passed over.
 */
namespace Brassvale.Game.Rooms;

public sealed class TycoonItemSingleViewsFactory(LevelSystem levels, TycoonItemsFactory items) : IInitGameLogic, IInitSceneObjects
{
    public List<TycoonItemSingleView> Views { get; } = [];

    public void InitGameLogic()
    {
        items.OnUpgradeItem += OnUpgradeItem;
        foreach (var view in levels.SceneRoot.FindAll<TycoonItemSingleView>(includeInactive: true))
        {
            view.Init();
            view.ShowLock();
            Views.Add(view);
        }
    }

    public void InitSceneObjects()
    {
        foreach (var item in items.Items.Where(item => item.Level > 0)) GetItem(item)?.Unlock();
    }

    public TycoonItemSingleView? GetItem(TycoonItem item) => GetItem(item.Config.RoomId, item.Config.ItemId);

    public TycoonItemSingleView? GetItem(int roomId, int itemId) =>
        Views.Find(view => view.RoomId == roomId && view.ItemId == itemId);

    /// <summary>A single view stands for every level of its item.</summary>
    public TycoonItemSingleView? GetItem(int roomId, int itemId, int itemLevel) => GetItem(roomId, itemId);

    public List<TycoonItemSingleView> GetRoomItems(int roomId) => Views.FindAll(view => view.RoomId == roomId);

    private void OnUpgradeItem(TycoonItem item)
    {
        // Later levels need nothing here, as the view was unlocked at level 1 or by
        // InitSceneObjects.
        if (item.Level == 1) GetItem(item)?.Unlock();
    }
}
