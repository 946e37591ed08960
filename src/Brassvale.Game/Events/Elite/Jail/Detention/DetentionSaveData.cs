/*
 * Carries the ids of EliteDetentionSystem's listed timers from GetData to Load, greatest first.
 */
namespace Brassvale.Game.Events;

/// <summary>The record "PRISON_DETENTION".</summary>
public sealed class DetentionSaveData
{
    public List<int> NotCompletedProgressIds { get; set; } = [];
}
