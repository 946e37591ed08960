namespace Brassvale.Game.Rooms;

/// <summary>
/// Keeps each clicker room's uncollected pay and the prisoners at its line and exit, and hands them to the loader when
/// the level starts again.
/// </summary>
public sealed class ClickerCyclesSaveSystem(
    ClickerRoomCyclesSystem cycles, LoadResourcesSystem loader, LevelSystem levels, IKeyValueStore store) : ILoadSystem
{
    public const string KEY = "CLICKER_CYCLES";

    public bool Load(bool clearData)
    {
        if (store.ReadRecord<ClickerCyclesSaveData>(levels.GetSaveKey(KEY)) is not { } record || clearData) return false;
        loader.SetClickerRoomCyclesData(record.Items);
        return true;
    }

    public SaveData GetData() => SaveData.Of(levels.GetSaveKey(KEY), new ClickerCyclesSaveData { Items = cycles.GetSaveData() });
}
