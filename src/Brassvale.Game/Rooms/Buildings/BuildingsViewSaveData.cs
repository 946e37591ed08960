/*
 * Holds the saved state of the buildings, one row for each view the factory keeps.
 */
namespace Brassvale.Game.Rooms;

public sealed class BuildingsViewSaveData
{
    public List<BuildingViewData> Items { get; set; } = [];
}

public sealed class BuildingViewData
{
    public int Region { get; set; }
    [Essential] public int BuildingId { get; set; }
    public bool IsUnlocked { get; set; }
}
