/*
 * Carries the settings of one boost as plain values: its source and target ids, the parameter it
 * concerns, its base value, its duration and its count limit. No column needs reading a second
 * time.
 */
namespace Brassvale.Game.Framework;

public sealed class BoostConfig
{
    public int Id { get; set; }
    public BoostSourceType BoostSourceType { get; set; }
    public int SourceId { get; set; }
    public int TargetId { get; set; }
    public int Sort { get; set; }
    public GameParamType ParamType { get; set; }
    public float BaseValue { get; set; }
    public float K { get; set; }
    public float Duration { get; set; }
    public float NextDurationDelta { get; set; }
    public int MaxCount { get; set; }
    public bool IncludePrevDuration { get; set; }
    public bool Global { get; set; }
    public bool ClearMigrates { get; set; }
}
