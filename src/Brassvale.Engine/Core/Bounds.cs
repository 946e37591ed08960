/*
 * A box held as two corners, grown from Empty by With and carried through a matrix by Transformed.
 */
namespace Brassvale.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inverted, so the first point added becomes both corners: for 3, Min(MaxValue, 3) and
    /// Max(MinValue, 3) are both 3.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public bool IsEmpty => Min.X > Max.X;

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest axis-aligned box round this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // An empty box's size overflows to minus infinity, which times a zero matrix entry gives
        // NaN.
        if (IsEmpty) return this;
        var half = Size / 2;
        var center = Vector3.Transform(Center, m);
        // Absolute values keep turned axes from cancelling: half sizes 2, 1, 1 after a quarter
        // turn about y reach 1, 1, 2.
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
                    + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
                    + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return new Bounds(center - reach, center + reach);
    }
}
