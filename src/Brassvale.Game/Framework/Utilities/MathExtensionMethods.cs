/*
 * Offers arithmetic helpers as extensions; the range helpers all rest on Clamp, and nothing here
 * keeps state.
 */
namespace Brassvale.Game.Framework;

public static class MathExtensionMethods
{
    public const float PRECISION = 0.000001f;

    /// <summary>
    /// The bound is strict: values exactly the precision apart are not equal, and a precision of 0
    /// matches nothing.
    /// </summary>
    public static bool EqualTo(this float a, float b, float precision = PRECISION) => MathF.Abs(a - b) < precision;

    public static float Abs(this float a) => MathF.Abs(a);

    public static int Abs(this int a) => Math.Abs(a);

    public static float Clamp(this float value, float min = 0, float max = 1) => value > max ? max : value < min ? min : value;

    public static double Clamp(this double value, double min = 0, double max = 1) =>
        value > max ? max : value < min ? min : value;

    /// <summary>
    /// The range must not be negative, since it serves as both bounds: a range of 2 limits 5 to 2
    /// and -5 to -2.
    /// </summary>
    public static float ClampRange(this float value, float range = 1) => value.Clamp(-range, range);

    public static float IncInRange(this float value, float delta, float range) => (value + delta).ClampRange(range);

    /// <summary>
    /// Zero counts as positive here and in SamePositiveness.
    /// </summary>
    public static int Positiveness(this float a) => a < 0 ? -1 : 1;

    public static bool SamePositiveness(this float a, float b) => a < 0 == b < 0;

    public static bool SamePositiveness(this int a, int b) => a < 0 == b < 0;

    /// <summary>
    /// Rounds towards negative infinity: -1.5 gives -2, where a plain cast would give -1.
    /// </summary>
    public static int FloorToInt(this float value) => (int)MathF.Floor(value);

    public static int CeilToInt(this float value) => (int)MathF.Ceiling(value);
}
