/*
 * Holds the collection in the form CollectionSystem saves, with each record wrapped in a
 * CollectionItem during play.
 */
namespace Brassvale.Game.Cards;

public sealed class CollectionsData
{
    public List<CollectionItemData> Items { get; set; } = [];
}

/// <summary>The case against one boss in one location.</summary>
public sealed record CollectionItemData
{
    [Essential] public int Id { get; set; }
    [Essential] public int Region { get; set; }
    /// <summary>
    /// This and the next two are a snapshot of the shared points, refreshed only for the current
    /// boss.
    /// </summary>
    public float Progress { get; set; }
    public float ProgressCurrentValue { get; set; }
    public float ProgressTargetValue { get; set; }
    public bool Unlocked { get; set; }
}

public sealed record CollectionItem(CollectionItemData Data);
