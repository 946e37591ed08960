namespace Brassvale.Engine;

/// <summary>The one light: a warm sun from the viewer's right and a cool shade. Both renderers use these values.</summary>
public static class Lighting
{
    /// <summary>Scaled so that a level surface gets the full sun.</summary>
    public static readonly Vector3 ToSun = new(-0.3f, 1, -0.66f);
    public static readonly Vector3 Sun = new(1, 1, 1);
    public static readonly Vector3 Shade = new(0.64f, 0.66f, 0.8f);

    public static Vector3 At(Vector3 normal) => normal == Vector3.Zero
        ? Vector3.One
        : Vector3.Lerp(Shade, Sun, MathX.Clamp01(Vector3.Dot(Vector3.Normalize(normal), ToSun)));
}
