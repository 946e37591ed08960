namespace Brassvale.Engine;

/// <summary>
/// The root of a tree that floats at its parent node's place in the world, faces the screen and grows with the zoom.
/// It is as big as its content, lies beneath every canvas and takes no pointer.
/// </summary>
public class WorldPanel : UiNode
{
    internal static readonly Roster<WorldPanel> Live = new();

    static WorldPanel() => Statics.OnReset(Live.Clear);

    public WorldPanel() => this.At(Anchors.Center);

    /// <summary>Canvas units to one unit of the world: by default a person is 150 tall.</summary>
    public float UnitsPerWorldUnit { get; set; } = 250;

    /// <summary>The limits of the panel's size against the screen canvas, so that it stays readable at any zoom.</summary>
    public float MinScale { get; set; } = 0.6f;
    public float MaxScale { get; set; } = 1.15f;

    public Vector3 WorldOffset { get; set; }

    /// <summary>Higher orders are drawn later; equal ones from far to near.</summary>
    public int Order { get; set; }

    public Vector3 WorldPosition => (Parent?.Position ?? Vector3.Zero) + WorldOffset;

    internal override Vector2 ParentSize => Vector2.Zero;

    internal override Matrix3x2 ParentMatrix
    {
        get
        {
            if (Camera.Main is not { } camera) return default;
            var (world, canvas) = (WorldPosition, UiCanvas.ScaleFactor);
            var scale = Math.Clamp(camera.PixelsPerUnit(world) / UnitsPerWorldUnit, MinScale * canvas, MaxScale * canvas);
            if (Parent != null) scale *= Vector3.TransformNormal(Vector3.UnitY, Parent.WorldMatrix).Length();
            var screen = camera.WorldToScreen(world);
            return new Matrix3x2(scale, 0, 0, scale, screen.X, Screen.Height - screen.Y);
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
