namespace Brassvale.Game.Events;

/// <summary>
/// Every number of an event location that grows with a level. The formulas are the station's; only what the event's
/// own soft currency earns, and the boosts that multiply it, are its own.
/// </summary>
public sealed class EventMathSystem(GameBalanceConfigs balance, BoostSystem boosts) : IMath, IInitGameLogic
{
    private readonly MathSystemNew _station = new(balance, boosts);
    private List<Boost> _softBoosts = [];

    public void InitGameLogic()
    {
        _station.InitGameLogic();
        _softBoosts = boosts.GetBoostsByParam(GameParamType.EliteSoft);
    }

    public float GetValue(GameParamType type, int level, float value = 0, int targetParam1 = 0, int targetParam2 = 0) => type switch
    {
        GameParamType.EliteSoft or GameParamType.Cash when level == 0 => 0,
        GameParamType.EliteSoft => TimesGlobalBoosts(TimesRoomBoosts(_station.Curve(type, value, level - 1), targetParam1)),
        GameParamType.Cash => TimesGlobalBoosts(_station.Curve(GameParamType.Cash, value, level - 1)),
        GameParamType.TycoonRoom1Income => _station.Row(type) is { } row ? TimesGlobalBoosts(row.BaseValue + (level != 0 ? row.K1 * level : 0)) : 1,
        GameParamType.Soft or GameParamType.Rest => 0,
        _ => _station.GetValue(type, level, value, targetParam1, targetParam2),
    };

    private float TimesRoomBoosts(float value, int roomId)
    {
        foreach (var boost in _softBoosts)
            if (boost.Counter > 0 && !boost.Config.Global && boost.TargetId == roomId) value *= boost.GetBoostValue();
        return value;
    }

    private float TimesGlobalBoosts(float value)
    {
        foreach (var boost in _softBoosts)
            if (boost.Counter > 0 && boost.Config.Global) value *= boost.GetBoostValue();
        return value;
    }
}
