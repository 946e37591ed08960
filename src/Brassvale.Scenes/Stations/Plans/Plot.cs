/*
 * Serves as the common rectangle for rooms, doors, halls and paths; its measures and tests expect
 * X0 <= X1 and Z0 <= Z1, which the constructor does not check.
 */
namespace Brassvale.Scenes;

/// <summary>A rectangle on the ground, from its south-west corner to its north-east corner.</summary>
public readonly record struct Plot(float X0, float Z0, float X1, float Z1)
{
    public float Width => X1 - X0;
    public float Depth => Z1 - Z0;
    public Vector2 Min => new(X0, Z0);
    public Vector2 Max => new(X1, Z1);
    public Vector3 Center => new((X0 + X1) / 2, 0, (Z0 + Z1) / 2);

    public static Plot Around(float x, float z, float width, float depth) =>
        new(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2);

    /// <summary>
    /// Sorts the corners, so a plot stays valid after a Placement has turned or mirrored it.
    /// </summary>
    public static Plot Between(Vector3 a, Vector3 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Z, b.Z), MathF.Max(a.X, b.X), MathF.Max(a.Z, b.Z));

    public Plot Grown(float margin) => new(X0 - margin, Z0 - margin, X1 + margin, Z1 + margin);

    public Plot With(Plot other) =>
        new(MathF.Min(X0, other.X0), MathF.Min(Z0, other.Z0), MathF.Max(X1, other.X1), MathF.Max(Z1, other.Z1));

    public bool Contains(float x, float z) => x > X0 && x < X1 && z > Z0 && z < Z1;

    /// <summary>
    /// Shared edges do not count: plots of x 0 to 6 and 6 to 11 only touch.
    /// </summary>
    public bool Overlaps(Plot other) => other.X0 < X1 && other.X1 > X0 && other.Z0 < Z1 && other.Z1 > Z0;
}
