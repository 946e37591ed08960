namespace Brassvale.Game.Station;

/// <summary>
/// The first station's currencies. Every row of the sheet exists as a parameter of this level, but only cash and
/// tokens are its own; a new location starts again from the opening cash.
/// </summary>
public sealed class CurrencySystem(GameParamFactory parameters, GameFlags flags, GameBalanceConfigs balance)
    : BaseCurrencySystem(parameters, flags), ICurrencySystem, IInitGameLogic, IInitNewLevelLogic
{
    public GameParam Soft { get; set; } = null!;
    public GameParam Tokens { get; set; } = null!;

    public void InitGameLogic()
    {
        foreach (var row in balance.DefaultBalance.Currencies) AddCurrencyType(row.ParamType, row.Value, global: false);
        Soft = Require(GameParamType.Soft);
        Tokens = Require(GameParamType.Tokens);
    }

    public void InitNewLevelLogic() =>
        Soft.SetValue(balance.DefaultBalance.Currencies.FirstOrDefault(row => row.ParamType == GameParamType.Soft)?.Value ?? 0, true);
}
