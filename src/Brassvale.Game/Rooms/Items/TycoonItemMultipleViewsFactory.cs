/*
 * Keeps the scene's level pieces in step with their items. InitGameLogic collects the views and
 * listens for upgrades; InitSceneObjects then replays the levels already reached, so the views and
 * the items' levels must be in place by then. After that, each upgrade unlocks the pieces of the
 * new level and gives those of the next one the locked look.
 */
namespace Brassvale.Game.Rooms;

public sealed class TycoonItemMultipleViewsFactory(LevelSystem levels, TycoonItemsFactory items, BuyItemFX buyFx)
    : IInitGameLogic, IInitSceneObjects
{
    public List<TycoonItemMultipleView> Views { get; } = [];

    public void InitGameLogic()
    {
        items.OnUpgradeItem += OnUpgradeItem;
        foreach (var view in levels.SceneRoot.FindAll<TycoonItemMultipleView>(includeInactive: true))
        {
            view.Init();
            Views.Add(view);
        }
    }

    public void InitSceneObjects()
    {
        foreach (var item in items.Items.Where(item => item.Config.ShowView))
        {
            // At level 2, the first pass unlocks piece 1 and locks the look of piece 2; the second
            // unlocks piece 2, which undoes that, and leaves piece 3 locked. Level 0 runs no pass.
            for (var level = 1; level <= item.Level; level++)
            {
                foreach (var piece in Pieces(item, level)) piece.Unlock();
                foreach (var piece in Pieces(item, level + 1)) piece.ShowLock();
            }
        }
    }

    public TycoonItemMultipleView? GetItem(int roomId, int itemId) =>
        Views.Find(view => view.RoomId == roomId && view.ItemId == itemId);

    public TycoonItemMultipleView? GetItem(int roomId, int itemId, int itemLevel) =>
        Views.Find(view => view.RoomId == roomId && view.ItemId == itemId && view.ItemLevel == itemLevel);

    public List<TycoonItemMultipleView> GetRoomItems(int roomId) => Views.FindAll(view => view.RoomId == roomId);

    private void OnUpgradeItem(TycoonItem item)
    {
        foreach (var piece in Pieces(item, item.Level))
        {
            piece.Unlock();
            buyFx.Show(piece.Position);
        }

        foreach (var piece in Pieces(item, item.Level + 1)) piece.ShowLock();
    }

    private List<TycoonItemMultipleView> Pieces(TycoonItem item, int level) =>
        Views.FindAll(view => view.RoomId == item.Config.RoomId && view.ItemId == item.Config.ItemId && view.ItemLevel == level);
}
