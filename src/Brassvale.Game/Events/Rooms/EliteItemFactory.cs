namespace Brassvale.Game.Events;

/// <summary>Counts the pieces placed of every room item of the sheet. It never reports a missing record.</summary>
public sealed class EliteItemFactory(GameBalanceConfigs balance, IKeyValueStore store) : IInitGameLogic, ILoadSystem
{
    public const string KEY = "ELITE_ITEMS";

    public event Action<int>? OnRoomItemBought;

    public List<EliteItemData> Data { get; } = [];

    // An older level's own rows repeat some of the stations' room and item ids; one count serves each pair.
    public void InitGameLogic() => Data.AddRange(balance.DefaultBalance.TycoonRoomItems.DistinctBy(row => (row.RoomId, row.ItemId))
        .Select(row => new EliteItemData { RoomId = row.RoomId, ItemId = row.ItemId }));

    public bool Load(bool clearData)
    {
        if (clearData || store.ReadRecord<EliteItemsSaveData>(KEY) is not { } record) return true;
        foreach (var saved in record.Data)
            if (GetItem(saved.RoomId, saved.ItemId) is { } row) row.Count = saved.Count;
        return true;
    }

    public SaveData GetData() => SaveData.Of(KEY, new EliteItemsSaveData { Data = Data });

    public int GetCountNoAcceptedItem(int roomId, int id) => GetItem(roomId, id)?.Count ?? 0;

    public EliteItemData? GetItem(int roomId, int id) => Data.Find(row => row.RoomId == roomId && row.ItemId == id);

    public List<EliteItemData> GetItems(int roomId) => Data.FindAll(row => row.RoomId == roomId);

    /// <returns>Whether the sheet knows the item.</returns>
    public bool AddItem(int roomId, int id, int count)
    {
        if (GetItem(roomId, id) is { } row) row.Count += count;
        else if (balance.DefaultBalance.TycoonRoomItems.Exists(item => item.RoomId == roomId && item.ItemId == id))
            Data.Add(new EliteItemData { RoomId = roomId, ItemId = id, Count = count });
        else return false;
        return true;
    }

    public void BuyItem(int roomId, int id, int count)
    {
        if (AddItem(roomId, id, count)) OnRoomItemBought?.Invoke(roomId);
    }

    public void RemoveItem(int roomId, int id)
    {
        if (GetItem(roomId, id) is { } row) row.Count--;
    }
}
