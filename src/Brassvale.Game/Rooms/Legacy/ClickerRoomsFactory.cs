/*
 * Gathers the clicker rooms of the scene into Views and is the place where they are unlocked and
 * upgraded. InitGameLogic must run before that of the systems that loop over Views, or they would
 * find it empty.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The clicker rooms of the level, in scene order, each with its balance row and its room card.</summary>
public sealed class ClickerRoomsFactory(LevelSystem levels, GameBalanceConfigs balance, RoomCardFactory cards) : IInitGameLogic
{
    public List<ClickerRoomView> Views { get; } = [];

    public void InitGameLogic()
    {
        foreach (var view in levels.SceneRoot.FindAll<ClickerRoomView>(includeInactive: true))
        {
            var row = balance.DefaultBalance.ClickerRoomViews.Find(config => config.RoomId == view.RoomId);
            if (row is null)
            {
                Log.Warning($"Config not found for clicker room view {view.RoomId}");
                continue;
            }

            var card = cards.GetById(view.RoomId);
            view.Init();
            view.SetConfig(row, card);
            // Added only after its row and card are set, so code that reads Views can count on a
            // config.
            Views.Add(view);
        }
    }

    public ClickerRoomView? GetById(int id) => Views.Find(view => view.RoomId == id);

    public ClickerRoomView? GetAvailableRoom() => Views.Find(view => view.IsUnlocked());

    /// <summary>
    /// FindAll builds a new list, so a room unlocked later does not appear in one handed out
    /// before.
    /// </summary>
    public List<ClickerRoomView> GetAvailableRooms() => Views.FindAll(view => view.IsUnlocked());

    public void Unlock(BaseRoomView view)
    {
        // The first level is given before unlocking, so whatever the unlocking sets off finds the
        // room already at that level.
        view.Upgrade(1);
        view.Unlock();
        AppEventProvider.TriggerEvent(GameEvents.BuildClickerRoom, view.RoomId);
    }

    /// <summary>
    /// Takes no payment; ClickerRoomWindow checks the purse before the call and spends after it.
    /// The event carries the level reached, not the number added.
    /// </summary>
    public void Upgrade(ClickerRoomView view, int levels)
    {
        view.Upgrade(levels);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.UpgradeClickerRoom, view.RoomId, view.Level);
    }
}
