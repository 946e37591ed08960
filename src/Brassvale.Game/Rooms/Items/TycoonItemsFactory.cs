namespace Brassvale.Game.Rooms;

/// <summary>The items of every location, with their levels.</summary>
public sealed class TycoonItemsFactory(GameBalanceConfigs balance, LevelSystem levels, IKeyValueStore store)
    : IInitGameLogic, ILoadSystem
{
    public const string KEY = "TYCOON_ITEMS";

    public event Action<TycoonItem>? OnUpgradeItem;

    public List<TycoonItem> Items { get; } = [];

    public void InitGameLogic()
    {
        // The older stations reuse the live rooms' ids, so each keeps to its own rows and no other level sees them.
        var older = balance.DefaultBalance.LevelConfigs.Where(row => row.LevelType == LevelType.Legacy).Select(row => row.Id).ToHashSet();
        var level = levels.GetLevelId();
        Items.AddRange(balance.DefaultBalance.TycoonRoomItems
            .Where(row => older.Contains(level) ? row.Region == level : !older.Contains(row.Region))
            .Select(row => new TycoonItem(row)));
    }

    public TycoonItem? GetItem(int roomId, int itemId)
    {
        foreach (var item in Items)
            if (item.Config.RoomId == roomId && item.Config.ItemId == itemId) return item;
        return null;
    }

    public TycoonItem? GetItem(int roomId, GameParamType paramType) =>
        Items.Find(item => item.Config.RoomId == roomId && item.Config.ParamType == paramType);

    /// <summary>The room's items that exist in the current location.</summary>
    public List<TycoonItem> GetAllRoomItems(int roomId)
    {
        var location = levels.GetLevelId();
        return Items.FindAll(item => item.Config.RoomId == roomId && item.Config.Region <= location);
    }

    /// <summary>How far the items that the room may use now are towards their caps; 0 when it has none.</summary>
    public float GetRoomProgress(BaseRoomView room)
    {
        int reached = 0, possible = 0, location = levels.GetLevelId();
        foreach (var item in Items)
        {
            var row = item.Config;
            if (row.RoomId != room.RoomId || row.RequiredLevel > room.Level || row.Region > location) continue;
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
        if (store.ReadRecord<RoomItemSaveData>(levels.GetSaveKey(KEY)) is not { } record || clearData) return false;
        foreach (var row in record.Items) GetItem(row.RoomId, row.Id)?.SetData(row.Level);
        return true;
    }

    public SaveData GetData()
    {
        var key = levels.GetSaveKey(KEY);
        var record = store.ReadRecord<RoomItemSaveData>(key) ?? new RoomItemSaveData();
        foreach (var item in Items)
        {
            var row = record.Items.Find(stored => stored.RoomId == item.Config.RoomId && stored.Id == item.Config.ItemId);
            if (row is null) record.Items.Add(row = new RoomItemData { RoomId = item.Config.RoomId, Id = item.Config.ItemId });
            if (item.Level > 0) row.Level = item.Level;
        }

        return SaveData.Of(key, record);
    }
}
