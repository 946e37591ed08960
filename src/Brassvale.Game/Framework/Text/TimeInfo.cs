/*
 * Splits seconds into days, hours, minutes and seconds after rounding up, so 59.2 becomes 60 and
 * gives 1 minute and 0 seconds.
 */
namespace Brassvale.Game.Framework;

/// <summary>A duration, rounded up to whole seconds.</summary>
public readonly record struct TimeInfo
{
    public TimeInfo(double seconds)
    {
        var total = (long)Math.Ceiling(seconds);
        (Days, Hours, Minutes, Seconds) = ((int)(total / 86400), (int)(total / 3600 % 24), (int)(total / 60 % 60),
            (int)(total % 60));
    }

    public int Days { get; }
    public int Hours { get; }
    public int Minutes { get; }
    public int Seconds { get; }
}
