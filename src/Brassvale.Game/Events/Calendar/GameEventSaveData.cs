namespace Brassvale.Game.Events;

/// <summary>The running event and its dates. Only the start is read back; the other dates follow from the row.</summary>
public sealed class GameEventSaveData
{
    public int ID { get; set; }
    public int SortId { get; set; }
    public int PassedMilestonesCount { get; set; }
    public string StartDate { get; set; } = "";
    public string EndDate { get; set; } = "";
    public string AwaitEndDate { get; set; } = "";
}
