/*
 * Holds two running times, one subject to Scale and one not, beside a replaceable wall clock.
 * Runtime.Step calls Advance first, so the updates of a frame read the same Delta. UtcNow,
 * LocalNow and UnixNow ask Clock and ignore Scale.
 */
namespace Brassvale.Engine;

public static class Time
{
    /// <summary>A stalled frame never moves the simulation further than this.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>
    /// Summed as doubles, since a float grown large would swallow small deltas.
    /// </summary>
    private static double _now;
    private static double _unscaledNow;

    static Time() => Statics.OnReset(() =>
    {
        (_now, _unscaledNow, Delta, UnscaledDelta, FrameCount, Scale) = (0, 0, 0, 0, 0, 1);
        // Runtime.Reset assigns its own clock after the resets have run; in the other order this
        // line would undo it.
        Clock = TimeProvider.System;
    });

    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static int FrameCount { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public static float Now => (float)_now;
    public static float UnscaledNow => (float)_unscaledNow;

    public static TimeProvider Clock { get; set; } = TimeProvider.System;
    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;
    public static long UnixNow => Clock.GetUtcNow().ToUnixTimeSeconds();

    internal static void Advance(float seconds)
    {
        // The cap comes before Scale: a step of 0.5 at Scale 2 gives an UnscaledDelta of 0.1 and a
        // Delta of 0.2. A negative step counts as 0.
        UnscaledDelta = Math.Clamp(seconds, 0, MaxDelta);
        Delta = UnscaledDelta * Scale;
        _now += Delta;
        _unscaledNow += UnscaledDelta;
        FrameCount++;
    }
}
