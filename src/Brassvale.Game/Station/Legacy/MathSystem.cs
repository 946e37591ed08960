/*
 * Turns a parameter type, a level and a base value into the number that applies in the first
 * station. GetValue picks the rule: some are worked out here, others go to FirstGenerationRules
 * with the type's progression row. Income and prices are then multiplied by boosts, whose lists
 * InitGameLogic fetches once. Until it has run the lists are empty and each factor is 1.
 */
namespace Brassvale.Game.Station;

/// <summary>The formula of the first station, whose clicker rooms grow by level bands rather than by a curve.</summary>
public sealed class MathSystem(GameBalanceConfigs balance, BoostSystem boosts) : IMath, IInitGameLogic
{
    private List<Boost> _softBoosts = [];
    private List<Boost> _priceBoosts = [];

    public void InitGameLogic()
    {
        _softBoosts = boosts.GetBoostsByParam(GameParamType.Soft);
        _priceBoosts = boosts.GetBoostsByParam(GameParamType.Price);
    }

    /// <summary>
    /// Clicker income at level 0 equals that of level 1. CycleDelay loses a tenth for each level,
    /// so a value of 2 at level 5 gives 1.5. The named cases are tested before the falling rule,
    /// and a type that matches none gives 0.
    /// </summary>
    public float GetValue(GameParamType type, int level, float value = 0, int targetParam1 = 0, int targetParam2 = 0) => type switch
    {
        GameParamType.ClickerCycleDelay or GameParamType.ProductionCycleDelay => value * PriceFactor(),
        GameParamType.ClickerIncome => (level == 0 ? value : level * value) * RoomBoosts(targetParam1) * GlobalFactor(),
        GameParamType.ClickerRoomPrice => RoomPrice(level, value),
        GameParamType.CycleDelay => value - 0.1f * level,
        GameParamType.Capacity or GameParamType.Seats => level * value,
        GameParamType.CapacityBlockC => FirstGenerationRules.Capacity(value, Row(GameParamType.PrisonerCapacity), level),
        GameParamType.CapacityWarden1 or GameParamType.CapacityWarden2 =>
            FirstGenerationRules.Capacity(value, Row(GameParamType.WardenCapacity), level),
        GameParamType.TycoonRoom1Item3 => FirstGenerationRules.Falling(Row(type), level),
        _ when FirstGenerationRules.IsFalling(type) => FirstGenerationRules.Falling(Row(type), level),
        _ => 0,
    };

    /// <summary>
    /// Null when the balance has no row for the type.
    /// </summary>
    private ProgressionConfig? Row(GameParamType type) => balance.DefaultBalance.Progressions.Find(row => row.ParamType == type);

    private float PriceFactor()
    {
        var factor = 1f;
        foreach (var boost in _priceBoosts) factor *= boost.GetBoostValue();
        return factor;
    }

    // The boosts of all income, such as the doubled income of an advert, which pay every room alike.
    private float GlobalFactor()
    {
        var factor = 1f;
        foreach (var boost in _softBoosts)
            if (boost is { IsActive: true, Config.Global: true }) factor *= boost.GetBoostValue();
        return factor;
    }

    /// <summary>
    /// Multiplies in the active boosts that are tied to this room, first by their source and then
    /// by their target; the global ones are left to GlobalFactor.
    /// </summary>
    private float RoomBoosts(int roomId)
    {
        var factor = 1f;
        foreach (var boost in _softBoosts)
            if (boost is { IsActive: true, Config.Global: false } && boost.Config.SourceId == roomId) factor *= boost.GetBoostValue();
        foreach (var boost in _softBoosts)
            if (boost is { IsActive: true, Config.Global: false } && boost.Config.TargetId == roomId) factor *= boost.GetBoostValue();
        return factor;
    }

    // Each band multiplies the price of every level in it by its K; a level carries the bands below it whole.
    private float RoomPrice(int level, float value)
    {
        var caps = balance.DefaultBalance.RoomViewCaps;
        if (caps.Count == 0 || Row(GameParamType.ClickerRoomPrice) is null)
            return value;
        // Takes the first band in list order that reaches the level, so the caps must be listed in
        // ascending order. A level above them all uses the last band.
        var last = caps.Find(row => row.Cap >= level) ?? caps[^1];
        var previous = 0;
        foreach (var tier in caps.Where(row => row.Cap < last.Cap).OrderBy(row => row.Cap))
        {
            value = MathSystemNew.GetRoundedValue(Math.Floor(Math.Pow(tier.K, tier.Cap - previous - 1) * value));
            previous = tier.Cap;
        }

        // With a value of 100 and bands up to 10 with K 2 and up to 25 with K 3, level 3 costs 2²
        // × 100 = 400. Level 12 first carries 2⁹ × 100 = 51200 from the lower band, then 3¹ ×
        // 51200 = 153600. Both are before rounding and boosts. The price factor comes last, so it
        // is applied once and not compounded through the bands.
        return MathSystemNew.GetRoundedValue(Math.Floor(Math.Pow(last.K, level - previous - 1) * value)) * PriceFactor();
    }
}
