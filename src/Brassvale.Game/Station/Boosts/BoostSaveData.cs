/*
 * Carries the saved boosts, Items for the twins and ItemsNew for the live ones; BoostSystem
 * matches the records by id.
 */
namespace Brassvale.Game.Station;

public sealed class BoostSaveData
{
    public List<BoostData> Items { get; set; } = [];
    public List<BoostData> ItemsNew { get; set; } = [];
}

public sealed record BoostData([property: Essential] int Id, BoostState State, float LeftDuration, int Counter, int TargetId);
