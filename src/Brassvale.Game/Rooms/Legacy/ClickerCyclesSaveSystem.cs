namespace Brassvale.Game.Rooms;

/// <summary>
/// Keeps each clicker room's level and automation, its uncollected pay and the prisoners at its line and exit. The rooms
/// take their level back before the scene is drawn, so they open built and automated; the cycles go to the loader. The
/// orders' record keeps no stock, so the prisoners held in the cells are kept here, and go back into the stock that the
/// loader puts back in the cells.
/// </summary>
public sealed class ClickerCyclesSaveSystem(
    ClickerRoomsFactory rooms, ClickerRoomCyclesSystem cycles, LoadResourcesSystem loader, LevelSystem levels,
    IKeyValueStore store, OrdersSystem? orders = null)
    : ILoadSystem
{
    public const string KEY = "CLICKER_CYCLES";

    public bool Load(bool clearData)
    {
        if (store.ReadRecord<ClickerCyclesSaveData>(levels.GetSaveKey(KEY)) is not { } record || clearData) return false;
        foreach (var row in record.Rooms)
            rooms.GetById(row.RoomId)?.SetData(row.Level, row.AutomateId, [.. row.AutomateCardList], row.Automate);
        loader.SetClickerRoomCyclesData(record.Items);
        foreach (var held in record.Cells) orders?.LoadResourceFromSave(held.Id, held.Amount);
        return true;
    }

    public SaveData GetData() => SaveData.Of(levels.GetSaveKey(KEY), new ClickerCyclesSaveData
    {
        Items = cycles.GetSaveData(),
        Rooms = rooms.Views.ConvertAll(view => new RoomViewData
        {
            RoomId = view.RoomId, Level = view.Level, AutomateCardList = [.. view.AutomateCardIdList], Automate = view.Automate,
            AutomateId = view.Automate ? view.AutomateCardIdList[0] : 0,
        }),
        Cells = orders?.Resources.ConvertAll(held => new OrdersSaveData.OrderResourceData { Id = held.Id, Amount = held.Amount }) ?? [],
    });
}
