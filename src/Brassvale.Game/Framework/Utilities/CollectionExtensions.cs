/*
 * Adds small list helpers; Inverted and both Copy methods return new collections, while PopFirst
 * and Shuffle change the list they are given.
 */
namespace Brassvale.Game.Framework;

/// <summary>Where there is no element to answer, these answer the default value.</summary>
public static class CollectionExtensions
{
    public static T? FirstValue<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[0] : default;

    public static T? LastValue<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[^1] : default;

    public static T? PopFirst<T>(this List<T> list)
    {
        var first = list.FirstValue();
        if (list.Count > 0) list.RemoveAt(0);
        return first;
    }

    /// <summary>
    /// Enumerable.Reverse is named outright because the list's own Reverse works in place and
    /// returns nothing.
    /// </summary>
    public static List<T> Inverted<T>(this List<T> list) => [.. Enumerable.Reverse(list)];

    public static List<T> Copy<T>(this List<T> list) => [.. list];

    public static T[] Copy<T>(this T[] array, int sourceIndex, int length) => array[sourceIndex..(sourceIndex + length)];

    /// <summary>Shuffles in place.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            // The upper bound is left out, so k runs from 0 to n - 1 and an element may keep its
            // place; slot n - 1 is then final.
            var k = Random.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }

        return list;
    }
}
