namespace Brassvale.Game.Framework;

/// <summary>All chance that bears on the game. Ranges leave out their upper bound.</summary>
public static class Random
{
    public static float value => Rng.Game.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * value;

    public static int Range(int min, int max) => min >= max ? min : Rng.Game.Next(min, max);

    /// <summary>The default value when there is nothing to choose from.</summary>
    public static T? RandomValue<T>(this IEnumerable<T>? items)
    {
        var list = items as IReadOnlyList<T> ?? items?.ToList();
        return list is { Count: > 0 } ? list[Range(0, list.Count)] : default;
    }

    /// <summary>-1 when there are no weights; the first when all are 0.</summary>
    public static int GetRandomItemIndex(IEnumerable<float> weights)
    {
        var all = weights.ToArray();
        var total = all.Sum();
        if (total <= 0) return all.Length > 0 ? 0 : -1;

        var draw = Range(0, total);
        for (var i = 0; i < all.Length; i++)
            if (all[i] > 0 && (draw -= all[i]) <= 0) return i;
        return Array.FindLastIndex(all, weight => weight > 0);
    }

    public static int GetRandomItemIndex<T>(IEnumerable<T> items) where T : IRandomizedByWeight =>
        GetRandomItemIndex(items.Select(item => item.RandomWeight));

    public static T? GetRandomItem<T>(IEnumerable<T> items) where T : IRandomizedByWeight
    {
        var all = items.ToArray();
        return all.Length > 0 ? all[GetRandomItemIndex(all)] : default;
    }
}
