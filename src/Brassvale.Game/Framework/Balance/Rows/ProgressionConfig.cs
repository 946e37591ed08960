namespace Brassvale.Game.Framework;

/// <summary>How a value grows with its level.</summary>
public sealed class ProgressionConfig
{
    public GameParamType ParamType { get; set; }
    public float BaseValue { get; set; }
    public float K1 { get; set; }
    public float K2 { get; set; }
}
