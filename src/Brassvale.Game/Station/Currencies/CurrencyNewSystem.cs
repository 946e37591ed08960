/*
 * Creates a parameter for each currency row of the balance and binds five of them to properties
 * for direct use. Until InitGameLogic has run, those properties are null; if one of the five rows
 * is missing, it throws.
 */
namespace Brassvale.Game.Station;

/// <summary>The station's currencies, which exist from <see cref="InitGameLogic"/> on.</summary>
public sealed class CurrencyNewSystem(GameParamFactory parameters, GameFlags flags, GameBalanceConfigs balance)
    : BaseCurrencySystem(parameters, flags), ICurrencySystem, IInitGameLogic
{
    public GameParam Soft { get; set; } = null!;
    public GameParam Tokens { get; set; } = null!;
    public GameParam Income { get; private set; } = null!;
    public GameParam Prestige { get; private set; } = null!;
    public GameParam Improvements { get; private set; } = null!;

    public void InitGameLogic()
    {
        // The rows go in first because Require searches the list they fill. Only prestige is
        // created as global.
        foreach (var row in balance.DefaultBalance.Currencies)
            AddCurrencyType(row.ParamType, row.Value, global: row.ParamType == GameParamType.Prestige);
        Income = Require(GameParamType.Income);
        Soft = Require(GameParamType.Soft);
        Tokens = Require(GameParamType.Tokens);
        Prestige = Require(GameParamType.Prestige);
        Improvements = Require(GameParamType.Improvements);
    }
}
