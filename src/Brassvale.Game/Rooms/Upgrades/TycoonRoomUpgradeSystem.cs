/*
 * Keeps a mark for each room that is being upgraded and reads it together with the progress
 * timers, so that either one makes a room count as busy. StartUpgradeProcess sets the mark;
 * TryUpgradeRoom raises the level and clears both mark and timer; an item upgrade triggers the
 * check that announces a room as ready. Load only adds marks, and InitGameLogic overwrites them
 * from the timers, so Load has to come second.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Knows when a room may rise a level and which rooms are on their way, and raises them.</summary>
public sealed class TycoonRoomUpgradeSystem(
    TycoonRoomFactory rooms, TycoonItemsFactory items, LevelSystem levels, GameProgressFactory progresses,
    ICurrencySystem currency, GameBalanceConfigs balance, IKeyValueStore store) : IInitGameLogic, ILoadSystem
{
    public const string KEY = "ROOM_UPGRADE_SYSTEM";

    /// <summary>
    /// Keyed by room id. Load may bring in ids that have no room here; their marks stay set and are
    /// written out again by GetData.
    /// </summary>
    private readonly OrderedDictionary<int, bool> _inProgress = [];

    public event Action<BaseRoomView>? OnRoomUpgradeProcessStart;
    public event Action<BaseRoomView>? OnRoomUpgrade;
    public event Action<BaseRoomView>? OnRoomUpgradeAvailable;

    /// <summary>The highest room level of the current location.</summary>
    public int MaxLevel => balance.DefaultBalance.TycoonRoomLevels.Find(row => row.Region == levels.GetLevelId())?.MaxLevel ?? 1;

    public void InitGameLogic()
    {
        items.OnUpgradeItem += OnRoomItemUpgrade;
        foreach (var room in rooms.Views) _inProgress[room.RoomId] = progresses.GetRoomUpgrade(room.RoomId) != null;
    }

    /// <summary>
    /// The level and count tests must stay ahead of the price lookup, as they keep its index in
    /// range: a room at level 3 reads price 2, and with 4 prices level 4 is the last that can rise.
    /// </summary>
    public bool IsRoomUpgradeAvailable(int roomId) =>
        rooms.GetById(roomId) is { Level: > 0 } room
        && room.Level <= room.Config.PriceUpgrade.Count
        && items.GetRoomProgress(room) >= 1
        && currency.IsEnoughCurrency(GameParamType.Soft, room.Config.PriceUpgrade[room.Level - 1])
        && room.Level < MaxLevel
        && !IsUpgradeInProgress(roomId);

    /// <summary>The timer counts too: it can outlive the stored list, which every level writes.</summary>
    public bool IsUpgradeInProgress(int roomId) =>
        _inProgress.GetValueOrDefault(roomId) || progresses.GetRoomUpgrade(roomId) != null;

    /// <summary>
    /// Takes no payment, starts no timer and does not test availability. The mark is set before the
    /// event, so listeners already see the room as busy.
    /// </summary>
    public void StartUpgradeProcess(int roomId)
    {
        _inProgress[roomId] = true;
        if (rooms.GetById(roomId) is { } room) OnRoomUpgradeProcessStart?.Invoke(room);
    }

    /// <summary>Raises the room by one level and ends its upgrade.</summary>
    public void TryUpgradeRoom(int roomId)
    {
        // An existing room is the only condition tested here. Mark and timer are both gone before
        // OnRoomUpgrade is raised, so listeners find the upgrade ended.
        if (rooms.GetById(roomId) is not { } room) return;
        room.Upgrade(1);
        _inProgress[roomId] = false;
        if (progresses.GetRoomUpgrade(roomId) is { } timer) progresses.RemoveProgress(timer);
        OnRoomUpgrade?.Invoke(room);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.UpgradeTycoonRoom, roomId, room.Level);
    }

    public bool Load(bool clearData)
    {
        if (store.ReadRecord<RoomUpgradesSaveData>(levels.GetSharedSaveKey(KEY)) is not { } record || clearData) return true;
        foreach (var roomId in record.InUogradeInProcess) _inProgress[roomId] = true;
        return true;
    }

    public SaveData GetData()
    {
        var record =
            new RoomUpgradesSaveData { InUogradeInProcess = [.. _inProgress.Where(room => room.Value).Select(room => room.Key)] };
        return SaveData.Of(levels.GetSharedSaveKey(KEY), record);
    }

    /// <summary>
    /// Runs on item upgrades only, and can announce the same room again while it stays available.
    /// </summary>
    private void OnRoomItemUpgrade(TycoonItem item)
    {
        if (rooms.GetById(item.Config.RoomId) is { } room && IsRoomUpgradeAvailable(room.RoomId))
            OnRoomUpgradeAvailable?.Invoke(room);
    }
}
