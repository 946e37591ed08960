namespace Brassvale.Engine;

/// <summary>An upright rectangle. On the screen, y runs up from the bottom edge.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static UiRect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Overlaps(UiRect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public UiRect Inflated(float by) => new(Min - new Vector2(by), Size + new Vector2(by * 2));

    public UiRect Intersection(UiRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new UiRect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The upright box round a transformed rectangle that starts at the origin.</summary>
    internal static UiRect Around(Vector2 size, in Matrix3x2 m)
    {
        var reach = (Vector2.Abs(new Vector2(m.M11, m.M12)) * size.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * size.Y) / 2;
        return new UiRect(Vector2.Transform(size / 2, m) - reach, reach * 2);
    }
}
