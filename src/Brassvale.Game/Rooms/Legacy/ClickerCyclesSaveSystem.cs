namespace Brassvale.Game.Rooms;

/// <summary>
/// Keeps each clicker room's uncollected pay and the prisoners at its line and exit, and hands them to the loader when
/// the level starts again. The orders' record keeps no stock, so the prisoners held in the cells are kept here, and go
/// back into the stock that the loader puts back in the cells.
/// </summary>
public sealed class ClickerCyclesSaveSystem(
    ClickerRoomCyclesSystem cycles, LoadResourcesSystem loader, LevelSystem levels, IKeyValueStore store, OrdersSystem? orders = null)
    : ILoadSystem
{
    public const string KEY = "CLICKER_CYCLES";

    public bool Load(bool clearData)
    {
        if (store.ReadRecord<ClickerCyclesSaveData>(levels.GetSaveKey(KEY)) is not { } record || clearData) return false;
        loader.SetClickerRoomCyclesData(record.Items);
        foreach (var held in record.Cells) orders?.LoadResourceFromSave(held.Id, held.Amount);
        return true;
    }

    public SaveData GetData() => SaveData.Of(levels.GetSaveKey(KEY), new ClickerCyclesSaveData
    {
        Items = cycles.GetSaveData(),
        Cells = orders?.Resources.ConvertAll(held => new OrdersSaveData.OrderResourceData { Id = held.Id, Amount = held.Amount }) ?? [],
    });
}
