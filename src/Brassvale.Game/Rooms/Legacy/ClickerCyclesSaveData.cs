namespace Brassvale.Game.Rooms;

/// <summary>The stored record of the clicker rooms' cycles.</summary>
public sealed class ClickerCyclesSaveData
{
    public List<ClickerCycleData> Items { get; set; } = [];

    /// <summary>How many prisoners of each kind sat in the cells.</summary>
    public List<OrdersSaveData.OrderResourceData> Cells { get; set; } = [];
}
