namespace Brassvale.Game.Rooms;

/// <summary>The stored record of the clicker rooms' cycles.</summary>
public sealed class ClickerCyclesSaveData
{
    public List<ClickerCycleData> Items { get; set; } = [];

    /// <summary>How many prisoners of each kind sat in the cells.</summary>
    public List<OrdersSaveData.OrderResourceData> Cells { get; set; } = [];

    /// <summary>Each room's level and the cards that automate it; records from before it name none.</summary>
    public List<RoomViewData> Rooms { get; set; } = [];
}
