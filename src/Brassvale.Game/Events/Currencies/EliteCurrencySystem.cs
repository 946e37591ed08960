namespace Brassvale.Game.Events;

/// <summary>
/// The money of an event location, apart from the station's: a request for soft currency, income or tokens is served
/// by the event's own. The values travel in the shared parameter record, so they survive a visit to the station.
/// </summary>
public sealed class EliteCurrencySystem(GameParamFactory parameters, GameFlags flags, GameBalanceConfigs balance)
    : BaseCurrencySystem(parameters, flags), ICurrencySystem, IInitGameLogic, IInitNewLevelLogic
{
    public GameParam Soft { get; set; } = null!;
    public GameParam Tokens { get; set; } = null!;
    public GameParam Income { get; private set; } = null!;

    public void InitGameLogic() => Create(redraw: false);

    public void InitNewLevelLogic() { }

    /// <summary>A new event starts from the opening sums.</summary>
    public void ResetToDefault() => Create(redraw: true);

    public override GameParam? GetCurrency(GameParamType type) => base.GetCurrency(type switch
    {
        GameParamType.Soft => GameParamType.EliteSoft,
        GameParamType.Income => GameParamType.EliteIncome,
        GameParamType.Tokens => GameParamType.EliteTokens,
        _ => type,
    });

    // Asked by exact type: the station's soft currency is 0 here, whatever the event holds.
    public override float GetCurrencyValue(GameParamType type) => base.GetCurrency(type)?.Value ?? 0;

    private void Create(bool redraw)
    {
        var values = balance.DefaultBalance;
        Income = AddCurrencyElite(GameParamType.EliteIncome, values.EliteIncomeStart, redraw);
        Soft = AddCurrencyElite(GameParamType.EliteSoft, values.EliteCurrencyStart, redraw);
        Tokens = AddCurrencyElite(GameParamType.EliteTokens, 0, redraw);
    }

    private GameParam AddCurrencyElite(GameParamType type, float value, bool redraw)
    {
        var param = AddCurrencyType(type, value, global: false, redraw, GameParamOwnerType.EliteCurrencySystem);
        if (redraw) param.SetValue(value);
        return param;
    }
}
