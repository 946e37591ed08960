namespace Brassvale.Game.Framework;

/// <summary>A currency and its starting amount.</summary>
public sealed class CurrencyConfig
{
    public GameParamType ParamType { get; set; }
    public int Value { get; set; }
}
