namespace Brassvale.Engine;

/// <summary>
/// Looks along its node's forward axis. An orthographic camera sees far behind itself too, so it can sit on the very
/// point that it shows in the middle of the screen.
/// </summary>
public sealed class Camera : Component
{
    private const float Reach = 150;

    static Camera() => Statics.OnReset(() => Main = null);

    /// <summary>The camera switched on last.</summary>
    public static Camera? Main { get; private set; }

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;
    public Color Background { get; set; } = 0x8fd06e;

    /// <summary>Slides the picture, in half screens to the right and up, to keep its middle clear of a panel.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>World to clip space: x and y from -1 to 1, y up, and depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        Matrix4x4.Invert(Node.WorldMatrix, out var view);
        return view * (Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2 * aspect, OrthographicSize * 2, -Reach, Reach)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * MathX.DegToRad, aspect, 0.1f, Reach * 2))
            * Matrix4x4.CreateTranslation(Shift.X, Shift.Y, 0);
    }

    public Vector2 WorldToScreen(Vector3 world)
    {
        var local = ToLocal(world);
        return Middle + local.XY() * (Screen.Height / 2f / HalfHeightAt(local.Z));
    }

    /// <summary>How many pixels one world unit covers at a place.</summary>
    public float PixelsPerUnit(Vector3 world) => Screen.Height / 2f / HalfHeightAt(ToLocal(world).Z);

    public Ray ScreenToRay(Vector2 screen)
    {
        var offset = (screen - Middle) / (Screen.Height / 2f) * HalfHeightAt(1);
        return Orthographic
            ? new Ray(Node.TransformPoint(new Vector3(offset, -Reach)), Node.Forward)
            : new Ray(Node.Position, Vector3.Normalize(Vector3.TransformNormal(new Vector3(offset, 1), Node.WorldMatrix)));
    }

    /// <summary>Whether any of a sphere may be on screen.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var local = ToLocal(center);
        if (Orthographic)
        {
            var half = OrthographicSize;
            return MathF.Abs(local.Y + Shift.Y * half) <= half + radius
                   && MathF.Abs(local.X + Shift.X * half * Screen.Aspect) <= half * Screen.Aspect + radius;
        }

        var slope = MathF.Tan(FieldOfView * MathX.DegToRad / 2);
        return local.Z > -radius && WithinSides(local.Y, local.Z, slope, Shift.Y, radius)
                                 && WithinSides(local.X, local.Z, slope * Screen.Aspect, Shift.X, radius);
    }

    /// <summary>
    /// A side of a perspective view is a plane through the eye, slanted by the view's slope; a sphere is seen while its
    /// centre lies less than its radius beyond each, measured square to the plane rather than across the view.
    /// </summary>
    private static bool WithinSides(float across, float depth, float slope, float shift, float radius)
    {
        float upper = slope * (1 - shift), lower = slope * (1 + shift);
        return across - depth * upper <= radius * MathF.Sqrt(1 + upper * upper)
               && -across - depth * lower <= radius * MathF.Sqrt(1 + lower * lower);
    }

    protected override void OnEnable() => Main = this;

    private Vector2 Middle => Screen.Size / 2 * (Vector2.One + Shift);

    private float HalfHeightAt(float depth) =>
        Orthographic ? OrthographicSize : MathF.Max(depth, 0.01f) * MathF.Tan(FieldOfView * MathX.DegToRad / 2);

    // Cameras are never scaled, so the transposed rotation is the inverse.
    private Vector3 ToLocal(Vector3 world) =>
        Vector3.TransformNormal(world - Node.Position, Matrix4x4.Transpose(Node.WorldMatrix));
}
