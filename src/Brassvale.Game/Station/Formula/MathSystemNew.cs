/*
 * Turns a parameter type and a level into a number through the switch in GetValue, whose arms read
 * progression rows, card upgrade rows or room item rows from the balance. The boost lists are
 * fetched in InitGameLogic; before that they are empty and values come out unboosted. A missing
 * progression row throws where the arm uses Require and gives a fallback value where it uses Row.
 * Values from Curve are rounded before any boost is applied, so boosted incomes need not be round.
 */
namespace Brassvale.Game.Station;

/// <summary>Every number of the station that grows with a level.</summary>
public sealed class MathSystemNew(GameBalanceConfigs balance, BoostSystem boosts) : IMath, IInitGameLogic
{
    private const int EventAdBoostId = 10000;

    private List<Boost> _softBoosts = [];
    private List<Boost> _tapPowerBoosts = [];
    private List<Boost> _improvementsBoosts = [];

    public void InitGameLogic()
    {
        // FindAll makes a separate list without the excluded id, so neither BoostIncome nor
        // TimesGlobalBoosts applies that boost.
        _softBoosts = boosts.GetBoostsByParam(GameParamType.Soft).FindAll(boost => boost.Config.Id != EventAdBoostId);
        _tapPowerBoosts = boosts.GetBoostsByParam(GameParamType.TapPower);
        _improvementsBoosts = boosts.GetBoostsByParam(GameParamType.ImprovementsCycle);
    }

    /// <summary>
    /// Arms are tried from top to bottom, so the level 0 arm must stay ahead of Soft, Prestige and
    /// Cash, which would otherwise run Curve with -1 steps. Those incomes take level - 1 steps, so
    /// level 1 starts from the base value, while Price takes one step per level. For
    /// MiniGameCounter with K1 10 and K2 2, levels 1, 2 and 3 give 10, 20 and 40. For VanInterval
    /// with K1 0.05, level 4 turns 60 into 48.
    /// </summary>
    public float GetValue(
        GameParamType type, int level, float value = 0, int targetParam1 = 0, int targetParam2 = 0) => type switch
    {
        GameParamType.Soft or GameParamType.Prestige or GameParamType.Cash when level == 0 => 0,
        GameParamType.Soft => BoostIncome(Curve(type, value, level - 1), targetParam1),
        GameParamType.Prestige => Curve(type, value, level - 1),
        GameParamType.Cash => TimesGlobalBoosts(Curve(type, value, level - 1)),
        GameParamType.Price => level == 0 ? value : Curve(type, value, level),
        GameParamType.Improvements => value,
        GameParamType.CycleDelay => level * value,
        GameParamType.Seats or GameParamType.Prisoner or GameParamType.Cop or GameParamType.Briefing
            or GameParamType.Kitchen or GameParamType.Toilet or GameParamType.Rest => level != 0 ? 1 : 0,
        GameParamType.TapPower => TapPower(),
        GameParamType.MiniGameCounter => Require(type).K1 * (level == 1 ? 1 : Require(type).K2 * (level - 1)),
        GameParamType.CapacityBlockC => FirstGenerationRules.Capacity(value, Row(GameParamType.PrisonerCapacity), level),
        GameParamType.CapacityWarden1 or GameParamType.CapacityWarden2 =>
            FirstGenerationRules.Capacity(value, Row(GameParamType.WardenCapacity), level),
        GameParamType.RoomCardUpgradeCards => RoomCardUpgrade(level)?.Cards ?? 0,
        GameParamType.RoomCardUpgradePrice => RoomCardUpgrade(level)?.Price ?? 0,
        GameParamType.CharacterCardUpgradeCards => CharacterCardUpgrade(level, targetParam1)?.Cards ?? 0,
        GameParamType.CharacterCardUpgradePrice => CharacterCardUpgrade(level, targetParam1)?.Price ?? 0,
        GameParamType.TycoonRoom1Item3 => level,
        _ when FirstGenerationRules.IsFalling(type) => FirstGenerationRules.Falling(Row(type), level),
        GameParamType.TycoonRoom1Income => Row(type) is { } row ? TimesGlobalBoosts(row.BaseValue + row.K1 * level) : 1,
        GameParamType.TycoonRoomItemPrice => ItemValue(level, targetParam1, targetParam2)?.Price ?? 0,
        GameParamType.TycoonRoomItemValue or GameParamType.TycoonRoomItemCycle =>
            ItemValue(level, targetParam1, targetParam2)?.Value ?? 0,
        GameParamType.ImprovementsCycle => (1 - _improvementsBoosts.Sum(boost => boost.Config.BaseValue * boost.Counter)) * value,
        GameParamType.VanInterval => (1 - (Row(type)?.K1 ?? 0) * level) * value,
        GameParamType.OrdersCharacterPrestige => ((Row(type)?.K1 ?? 0) * level + 1) * value,
        GameParamType.VendingItemIncome => (Row(type) is { } row ? row.K1 * level + 1 : level) * value,
        GameParamType.VendingMachineCycle => balance.DefaultBalance.VendingMachineCycleTime,
        GameParamType.VendingItemPrice => Row(type) is null ? (level + 1) * value : value,
        _ => 0,
    };

    /// <summary>Rounds to two significant digits, halves to even; small values to whole numbers.</summary>
    public static float GetRoundedValue(double value)
    {
        // The clamp keeps the cast to long in range for huge values. This number only serves to
        // count digits; the rounding below works on the full value.
        var whole = (long)Math.Clamp(value, int.MinValue, int.MaxValue);
        // A minus sign counts as a character, so a negative value keeps one digit fewer: 1250 has
        // 4 characters and a step of 100 and becomes 1200, while -123 also has 4 and becomes -100.
        var characters = whole < 0 ? 2 : 1;
        for (var rest = Math.Abs(whole); rest >= 10; rest /= 10) characters++;
        // The step is at least 1, so values of one or two digits round to whole numbers: 2.5
        // becomes 2 and 7.5 becomes 8.
        var step = Math.Max(1, Math.Pow(10, characters - 2));
        return (float)(step * Math.Round(value / step, MidpointRounding.ToEven));
    }

    // The closed form of "times K1, plus K2" applied `steps` times.
    internal float Curve(GameParamType type, float value, int steps)
    {
        // With value 10, K1 2, K2 3 and 2 steps, the repeated form gives 23 and then 49, and the
        // closed form 40 + 3 * 3 = 49. K1 must not be 1, because the formula divides by K1 - 1.
        var row = Require(type);
        var power = MathF.Pow(row.K1, steps);
        return GetRoundedValue(value * power + row.K2 * (power - 1) * (1 / (row.K1 - 1)));
    }

    /// <summary>
    /// Boosts of this room multiply the income one after another, while global ones are summed
    /// first and applied once. An income of 100 with a room boost of 2 and global boosts of 0.2 and
    /// 0.3 becomes 200 * 1.5 = 300.
    /// </summary>
    private float BoostIncome(float income, int roomId)
    {
        var globalSum = 0f;
        foreach (var boost in _softBoosts)
        {
            if (boost.Counter <= 0) continue;
            if (boost.Config.Global) globalSum += boost.GetBoostValue();
            else if (boost.TargetId != roomId) continue;
            else if (boost.Config.BoostSourceType == BoostSourceType.CharacterCard) income *= boost.GetCharacterBoostValue();
            else income *= boost.GetBoostValue();
        }

        // A sum below 1 is a bonus share; from 1 on it is the multiplier itself.
        return income * (globalSum >= 1 ? globalSum : 1 + Math.Max(0, globalSum));
    }

    /// <summary>
    /// Here global boosts multiply each other, and room boosts are left out: 2 and 3 make 6, where
    /// BoostIncome would make 5.
    /// </summary>
    private float TimesGlobalBoosts(float value)
    {
        foreach (var boost in _softBoosts)
            if (boost.Counter > 0 && boost.Config.Global) value *= boost.GetBoostValue();
        return value;
    }

    private float TapPower()
    {
        var power = 1f;
        foreach (var boost in _tapPowerBoosts)
        {
            // A counter of 1 adds K alone; from 2 on BaseValue joins in. With BaseValue 2 and K
            // 0.5, a counter of 1 adds 0.5 and a counter of 3 adds 3.5.
            if (boost.Counter == 1) power += boost.Config.K;
            else if (boost.Counter > 1) power += boost.Config.BaseValue + boost.Config.K * boost.Counter;
        }

        return power == 0 ? 1 : power;
    }

    internal ProgressionConfig? Row(GameParamType type)
    {
        foreach (var row in balance.DefaultBalance.Progressions)
            if (row.ParamType == type) return row;
        return null;
    }

    /// <summary>
    /// For arms that cannot give a figure without their row; the others call Row and choose a
    /// fallback.
    /// </summary>
    private ProgressionConfig Require(GameParamType type) =>
        Row(type) ?? throw new InvalidOperationException($"The Progressions sheet has no row for {type}.");

    private RoomCardUpgradeConfig? RoomCardUpgrade(int level)
    {
        var rows = balance.DefaultBalance.RoomCardUpgradeConfigs;
        // Rows are keyed by the level being reached, so a card at level 3 uses the row of level 4.
        // Past the end the last row listed applies, and an empty sheet gives null, which GetValue
        // turns into 0.
        return rows.Find(row => row.Level == level + 1) ?? rows.LastOrDefault();
    }

    private CharacterCardUpgradeConfig? CharacterCardUpgrade(int level, int quality)
    {
        var rows = balance.DefaultBalance.CharacterCardUpgradeConfigs;
        return rows.Find(row => (int)row.Quality == quality && row.Level == level + 1) ?? rows.LastOrDefault();
    }

    /// <summary>
    /// The level must match exactly and there is no last-row fallback, so GetValue gives 0 for a
    /// level without a row.
    /// </summary>
    private TycoonRoomValueConfig? ItemValue(int level, int roomId, int itemId) =>
        balance.DefaultBalance.TycoonRoomValues.Find(row => row.RoomId == roomId && row.ItemId == itemId && row.Level == level);
}
