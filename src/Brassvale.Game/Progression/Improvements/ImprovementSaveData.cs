/*
 * Holds the saved list of improvements, each an id with its bought mark.
 */
namespace Brassvale.Game.Progression;

public sealed class ImprovementSaveData
{
    public List<ImprovementData> Items { get; set; } = [];
}

public sealed class ImprovementData
{
    [Essential] public int Id { get; set; }
    public bool IsBought { get; set; }
}
