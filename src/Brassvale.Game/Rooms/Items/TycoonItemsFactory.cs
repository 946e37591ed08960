namespace Brassvale.Game.Rooms;

/// <summary>The items of every location, with their levels.</summary>
public sealed class TycoonItemsFactory(GameBalanceConfigs balance, LevelSystem levels, IKeyValueStore store)
    : IInitGameLogic, ILoadSystem
{
    public const string KEY = "TYCOON_ITEMS";

    public event Action<TycoonItem>? OnUpgradeItem;

    public List<TycoonItem> Items { get; } = [];

    // An older level's own rows reuse the stations' ids, so it holds only those and no other level holds them.
    public void InitGameLogic() => Items.AddRange(balance.DefaultBalance.TycoonRoomItems
        .Where(row => levels.GetLevelType() == LevelType.Legacy ? InLevel(row) : !OfAnotherOlderLevel(row))
        .Select(row => new TycoonItem(row)));

    /// <summary>The item of this level where an older level's own row shares the stations' ids; never another older level's.</summary>
    public TycoonItem? GetItem(int roomId, int itemId) =>
        Items.Find(item => item.Config.RoomId == roomId && item.Config.ItemId == itemId && InLevel(item.Config))
        ?? Items.Find(item => item.Config.RoomId == roomId && item.Config.ItemId == itemId && !OfAnotherOlderLevel(item.Config));

    public TycoonItem? GetItem(int roomId, GameParamType paramType) =>
        Items.Find(item => item.Config.RoomId == roomId && item.Config.ParamType == paramType && InLevel(item.Config))
        ?? Items.Find(item => item.Config.RoomId == roomId && item.Config.ParamType == paramType && !OfAnotherOlderLevel(item.Config));

    private bool OfAnotherOlderLevel(TycoonRoomItemConfig row) => row.Region != levels.GetLevelId()
        && balance.DefaultBalance.LevelConfigs.Exists(level => level.Id == row.Region && level.LevelType == LevelType.Legacy);

    /// <summary>The room's items that exist in the current location.</summary>
    public List<TycoonItem> GetAllRoomItems(int roomId) => Items.FindAll(item => item.Config.RoomId == roomId && InLevel(item.Config));

    /// <summary>
    /// Whether a row is of the current level: a station has the items of its region and those before; an older level,
    /// whose rooms reuse the stations' ids, has only the rows of its own region.
    /// </summary>
    public bool InLevel(TycoonRoomItemConfig row) =>
        levels.GetLevelType() == LevelType.Legacy ? row.Region == levels.GetLevelId() : row.Region <= levels.GetLevelId();

    /// <summary>How far the items that the room may use now are towards their caps; 0 when it has none.</summary>
    public float GetRoomProgress(BaseRoomView room)
    {
        int reached = 0, possible = 0;
        foreach (var item in Items)
        {
            var row = item.Config;
            if (row.RoomId != room.RoomId || row.RequiredLevel > room.Level || !InLevel(row)) continue;
            reached += item.Level;
            possible += row.CapLevel;
        }

        return possible > 0 ? (float)reached / possible : 0;
    }

    /// <summary>Checks nothing and spends nothing.</summary>
    public void Upgrade(TycoonItem item)
    {
        item.Upgrade();
        OnUpgradeItem?.Invoke(item);
    }

    public bool Load(bool clearData)
    {
        if (ReadSaved(levels.GetSaveKey(KEY)) is not { } record || clearData) return false;
        foreach (var row in record.Items) GetItem(row.RoomId, row.Id)?.SetData(row.Level);
        return true;
    }

    public SaveData GetData()
    {
        var key = levels.GetSaveKey(KEY);
        var record = ReadSaved(key) ?? new RoomItemSaveData();
        foreach (var item in Items)
        {
            // A stations' item that this level's own row stands in for is not this level's to write.
            if (!InLevel(item.Config) && GetItem(item.Config.RoomId, item.Config.ItemId) != item) continue;
            var row = record.Items.Find(stored => stored.RoomId == item.Config.RoomId && stored.Id == item.Config.ItemId);
            if (row is null) record.Items.Add(row = new RoomItemData { RoomId = item.Config.RoomId, Id = item.Config.ItemId });
            if (item.Level > 0) row.Level = item.Level;
        }

        return SaveData.Of(key, record);
    }

    private RoomItemSaveData? ReadSaved(string key) => store.ReadRecord<RoomItemSaveData>(key, LevelOutOfRange);

    // Past its cap an item's price and yield grow beyond any number; rows of several locations may share one item. A
    // balance that lowers a cap leaves the item at the new cap.
    private string? LevelOutOfRange(RoomItemSaveData record, bool mend)
    {
        string? why = null;
        foreach (var row in record.Items)
        {
            var cap = -1;
            foreach (var item in Items)
                if (item.Config.RoomId == row.RoomId && item.Config.ItemId == row.Id) cap = Math.Max(cap, item.Config.CapLevel);
            if (cap < 0 || row.Level >= 0 && row.Level <= cap) continue;
            why ??= $"item {row.Id} of room {row.RoomId} is at level {row.Level}, of 0 to {cap}";
            if (!mend) break;
            row.Level = Math.Clamp(row.Level, 0, cap);
        }

        return why;
    }
}
