namespace Brassvale.Game.Station;

/// <summary>
/// The first station's rules that both formulas answer: its room items' stays and intervals fall by a step a level, and
/// the cells' and wardens' capacities grow by one. The first station's rooms and staff ask the station's formula, its
/// clicker rooms the first generation's, so each gives the same figure.
/// </summary>
internal static class FirstGenerationRules
{
    /// <summary>The row's base value less its step for each level.</summary>
    public static float Falling(ProgressionConfig? row, int level) => row is null ? 0 : row.BaseValue - row.K1 * level;

    /// <summary>The item's value at level 1, and the row's step more for each level above.</summary>
    public static float Capacity(float value, ProgressionConfig? row, int level) => value + (row?.K2 ?? 0) * (level - 1);

    public static bool IsFalling(GameParamType type) => type is GameParamType.TycoonRoom1Item1 or GameParamType.TycoonRoom1Item2
        or GameParamType.TycoonRoom2Item1 or GameParamType.TycoonRoom2Item2 or GameParamType.TycoonRoom2Item3
        or GameParamType.TycoonRoom4Item1;
}
