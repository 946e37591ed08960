/*
 * Gathers the room views of the current scene, gives each its config and card, and moves their
 * progress in and out of the store. InitGameLogic has to run first, because Load, GetData and the
 * lookups work on the Views list that it fills. Load hands stored rows to the views through
 * GetById. GetData goes the other way and merges the views into the record already stored, so rows
 * of rooms that are not in this scene survive a save.
 */
namespace Brassvale.Game.Rooms;

/// <summary>
/// The level's rooms. All locations share one stored record, so a room keeps its level when the player moves on.
/// </summary>
public sealed class TycoonRoomFactory(
    GameBalanceConfigs balance, LevelSystem levels, RoomCardFactory roomCards, IKeyValueStore store)
    : IInitGameLogic, ILoadSystem
{
    public const string KEY = "TYCOON_ROOMS";

    public List<TycoonRoomView> Views { get; } = [];

    public void InitGameLogic()
    {
        foreach (var view in levels.SceneRoot.FindAll<TycoonRoomView>(includeInactive: true))
        {
            if (balance.DefaultBalance.RoomView(view.RoomId, levels.GetLevelId()) is not { } config)
            {
                // A room without a config stays out of Views, so GetById does not find it and
                // GetData writes nothing for it.
                Log.Warning($"Config not found for tycoon room view {view.RoomId}");
                continue;
            }

            view.Init();
            view.SetConfig(config, roomCards.GetById(view.RoomId));
            Views.Add(view);
        }
    }

    public TycoonRoomView? GetById(int id)
    {
        foreach (var view in Views)
            if (view.RoomId == id) return view;
        return null;
    }

    /// <summary>
    /// The filter runs when the result is enumerated, so it reflects Views at that moment.
    /// </summary>
    public IEnumerable<TycoonRoomView> GetAllRoomsByBuildingId(int id) => Views.Where(view => view.Config.BuildingId == id);

    public void Unlock(BaseRoomView roomView)
    {
        // The event goes out last, so its listeners meet a room that has been through both calls.
        roomView.Upgrade(1);
        roomView.Unlock();
        AppEventProvider.TriggerEvent(GameEvents.BuildTycoonRoom, roomView.RoomId, roomView.Config.RoomName);
    }

    public bool Load(bool clearData)
    {
        // False means that nothing was applied, either because no record exists or because the
        // caller wants a clean start.
        if (store.ReadRecord<RoomViewSaveData>(levels.GetSaveKey(KEY)) is not { } record || clearData) return false;
        MoveSingleCardsIntoSlots(record);
        // The record may hold rooms of other locations; those have no view here and are passed
        // over.
        foreach (var row in record.Items)
            GetById(row.RoomId)?.SetData(row.Level, row.AutomateId, row.AutomateCardList, row.Automate);
        return true;
    }

    public SaveData GetData()
    {
        var key = levels.GetSaveKey(KEY);
        var record = store.ReadRecord<RoomViewSaveData>(key) ?? new RoomViewSaveData();
        foreach (var view in Views)
        {
            var row = record.Items.Find(stored => stored.RoomId == view.RoomId);
            if (row is null) record.Items.Add(row = new RoomViewData { RoomId = view.RoomId });
            row.Level = view.Level;
            row.AutomateCardList = view.AutomateCardIdList;
            row.Automate = view.Automate;
            // An automated room must have at least one card, since the first one is read. Cards 12
            // and 7 store 12; without automation an event level stores the view's AutomateCardId
            // and other levels store 0.
            row.AutomateId = view.Automate ? view.AutomateCardIdList[0] : levels.IsEvent() ? view.AutomateCardId : 0;
        }

        return SaveData.Of(key, record);
    }

    // Records from before rooms had slots name one card per room.
    private static void MoveSingleCardsIntoSlots(RoomViewSaveData record)
    {
        // One filled list is enough to show that the whole record knows slots, and then no row is
        // touched. Otherwise a row with AutomateId 7 gets the list [7], and one with 0 keeps its
        // empty list.
        if (record.Items.Exists(row => row.AutomateCardList.Count > 0)) return;
        foreach (var row in record.Items.Where(row => row.AutomateId != 0)) row.AutomateCardList.Add(row.AutomateId);
    }
}
