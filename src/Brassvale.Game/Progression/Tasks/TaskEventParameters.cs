using System.Globalization;

namespace Brassvale.Game.Progression;

/// <summary>Reads the loosely typed arguments of a task event.</summary>
public static class TaskEventParameters
{
    /// <summary>The argument if it is an int or an enumeration value.</summary>
    public static int? Whole(object?[] list, int index) => list.ElementAtOrDefault(index) switch
    {
        int number => number,
        Enum value => Convert.ToInt32(value, CultureInfo.InvariantCulture),
        _ => null,
    };

    /// <summary>The second argument as a number, or 0.</summary>
    public static float Amount(object?[] list) => float.TryParse(
        Convert.ToString(list.ElementAtOrDefault(1), CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, out var amount)
        ? amount
        : 0;
}
