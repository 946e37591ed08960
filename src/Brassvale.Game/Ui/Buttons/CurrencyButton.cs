namespace Brassvale.Game.Ui;

/// <summary>The plus beside a counter of the currency bar.</summary>
public sealed class CurrencyButton : BaseButton
{
    /// <summary>The section that the store opens at.</summary>
    public GameParamType StoreGroup { get; init; }
}
