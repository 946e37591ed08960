/*
 * Writes durations as short texts. The numeric overloads build a TimeInfo, which rounds up to
 * whole seconds, and pass it to the last overload, where the units are chosen and joined.
 */
namespace Brassvale.Game.Framework;

public static partial class PrettyPrint
{
    public static TimeInfo ToTimeInfo(this float seconds) => new(seconds);

    public static string ToTimeStr(this float seconds, int maxValuesCount = 2, bool printZeros = false,
        bool printSuffix = false) =>
        new TimeInfo(seconds).ToTimeStr(maxValuesCount, printZeros, printSuffix);

    public static string ToTimeStr(this double seconds, int maxValuesCount = 2, bool printZeros = false,
        bool printSuffix = false) =>
        new TimeInfo(seconds).ToTimeStr(maxValuesCount, printZeros, printSuffix);

    public static string ToTimeStr(this int seconds, int maxValuesCount = 2, bool printZeros = false, bool printSuffix = false) =>
        new TimeInfo(seconds).ToTimeStr(maxValuesCount, printZeros, printSuffix);

    /// <summary>Up to <paramref name="maxValuesCount"/> units (0: all), from the largest that is not zero.</summary>
    public static string ToTimeStr(this TimeInfo time, int maxValuesCount = 2, bool printZeros = false, bool printSuffix = false)
    {
        ReadOnlySpan<int> values = [time.Days, time.Hours, time.Minutes, time.Seconds];
        var first = 0;
        while (first < values.Length - 1 && values[first] == 0) first++;
        // For 3725 s the values are 0, 1, 2, 5, so first is 1 and end is 3: "1:2", or "01:02" with
        // printZeros. For 45 s only the seconds remain, and end is capped at 4.
        var end = maxValuesCount > 0 ? Math.Min(first + maxValuesCount, values.Length) : values.Length;

        var text = "";
        for (var unit = first; unit < end; unit++)
        {
            var separator = unit == first ? "" : printSuffix ? " " : ":";
            // Days are never padded, but a leading hour, minute or second is.
            var zero = printZeros && unit > 0 && values[unit] is >= 0 and <= 9 ? "0" : "";
            text = $"{text}{separator}{zero}{values[unit]}{(printSuffix ? _units[unit] : "")}";
        }

        return text;
    }
}
