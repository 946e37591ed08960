/*
 * Formats boost values as short rich text for the card windows. Value and Percent take the level
 * as a parameter instead of reading it from the card, so a caller can print the next level beside
 * the present one. Step holds the level rule that these two share, while Soft has a formula of its
 * own.
 */
namespace Brassvale.Game.Cards;

/// <summary>Puts what a card's boost is worth into words.</summary>
public static class CardBonusText
{
    /// <summary>The bonus now, with its icon; empty for a kind of boost that cards do not carry.</summary>
    public static string Current(CharacterCard card, Boost? boost) => boost?.Config.ParamType switch
    {
        GameParamType.Soft => $"<sprite name=Soft>{Value(boost, card.Level)}",
        GameParamType.CycleDelay or GameParamType.TapPower => $"<sprite name={boost.Config.ParamType}>{Value(boost, card.Level)}",
        _ => "",
    };

    public static string Value(Boost boost, int level)
    {
        var row = boost.Config;
        // Soft is a multiplier shown as its gain: base 1.1 and K 0.1 at level 2 give 1.3 - 1, so
        // 0.3 goes to the percentage formatter. Tap power adds 1 to the step; other kinds print
        // the step bare.
        return row.ParamType switch
        {
            GameParamType.Soft => "+" + (row.BaseValue + row.K * level - 1).ToPercentageString(false, false),
            GameParamType.TapPower => $"x{Step(row, level) + 1:0.##}",
            _ => $"x{Step(row, level):0.##}",
        };
    }

    public static string OfBoss(Boost boost) =>
        $"+<sprite name={boost.Config.ParamType}> {boost.GetBoostValue().ToPercentageString(false, false)}";

    public static string Percent(Boost boost, int level) => $"{Step(boost.Config, level) * 100:0.##}%";

    public static string? Icon(Boost? boost) => boost?.Config.ParamType switch
    {
        GameParamType.Soft => "boost_soft",
        GameParamType.CycleDelay => "boost_cycle_delay",
        GameParamType.TapPower => "boost_tap_power",
        _ => null,
    };

    public static string OrderPrestige(IMath math, int level) =>
        $"x{math.GetValue(GameParamType.OrdersCharacterPrestige, level, 1, 0, 0):0.##}";

    public static string VanInterval(IMath math, GameBalanceConfigs balance, int level) =>
        $"{math.GetValue(GameParamType.VanInterval, level, balance.DefaultBalance.BusTimer, 0, 0):0.#}{"SS".ToLocalized()}";

    /// <summary>
    /// Level 1 uses the base value alone and other levels use K alone: with K 0.5, level 3 gives
    /// 1.5.
    /// </summary>
    private static float Step(BoostConfig row, int level) => level == 1 ? row.BaseValue : row.K * level;
}
