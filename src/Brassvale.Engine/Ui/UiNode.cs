namespace Brassvale.Engine;

/// <summary>
/// A rectangle of the interface, measured in canvas units. Layout decides where it lies; <see cref="Offset"/>, scale and
/// roll then move it without disturbing its neighbours. Everything public has y up.
/// </summary>
public partial class UiNode : Node
{
    private Lifted? _lifted, _home;
    private bool _returned;
    private (UiNode? Parent, int Index, Vector2 Size) _left;

    public UiNode() { }

    public UiNode(string name) : base(name) { }

    /// <summary>Fades the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws the node and all below it without colour.</summary>
    public virtual bool Grey { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Stops the pointer from reaching what lies beneath.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Lets the pointer through the node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The point that scale and roll leave in place, as a fraction of the node.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>Canvas units away from the place that layout gave. This is the local position.</summary>
    public Vector2 Offset
    {
        get => LocalPosition.XY();
        set => LocalPosition = new Vector3(value, 0);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Roll
    {
        get => 2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W) * MathX.RadToDeg;
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathX.DegToRad);
    }

    /// <summary>Where the pivot is, in screen pixels.</summary>
    public override Vector3 Position
    {
        get => new(ToScreen(Pivot), 0);
        set => MoveOnScreen(value.XY() - ToScreen(Pivot));
    }

    public Vector2 ScreenCenter
    {
        get => ToScreen(Anchors.Center);
        set => MoveOnScreen(value - ScreenCenter);
    }

    public UiRect ScreenRect
    {
        get
        {
            var pixels = UiRect.Around(Size, PixelMatrix);
            return pixels with { Min = new Vector2(pixels.Min.X, Screen.Height - pixels.Max.Y) };
        }
    }

    /// <summary>The part of <see cref="ScreenRect"/> that neither the screen's edge nor a clipping parent cuts off.</summary>
    public UiRect VisibleRect
    {
        get
        {
            var rect = ScreenRect.Intersection(new UiRect(Vector2.Zero, Screen.Size));
            for (var node = Parent as UiNode; node != null; node = node.Parent as UiNode)
                if (node.ClipsChildren) rect = rect.Intersection(node.ScreenRect);
            return rect;
        }
    }

    /// <summary>
    /// Scales only the picture, about its middle: a pressed button shrinks without slipping from under the pointer.
    /// </summary>
    protected internal float DrawScale { get; set; } = 1;

    // Layout and drawing work from the top left corner with y down, as the canvas does.
    internal Matrix3x2 PixelMatrix
    {
        get
        {
            EnsurePlaced();
            return LocalMatrix * ParentMatrix;
        }
    }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (scale, turn) = (LocalScale.XY() * _fitScale, LocalRotation);
            var (cos, sin) = (turn.W * turn.W - turn.Z * turn.Z, 2 * turn.W * turn.Z);
            var matrix = new Matrix3x2(scale.X * cos, -scale.X * sin, scale.Y * sin, scale.Y * cos, 0, 0);
            var pivot = _size * new Vector2(Pivot.X, 1 - Pivot.Y);
            matrix.Translation = _corner + pivot * _fitScale + new Vector2(LocalPosition.X, -LocalPosition.Y)
                                 - Vector2.TransformNormal(pivot, matrix);
            return matrix;
        }
    }

    internal virtual Matrix3x2 ParentMatrix => (Parent as UiNode)?.PixelMatrix ?? Matrix3x2.CreateScale(UiCanvas.ScaleFactor);

    /// <summary>The screen position of a point given as a fraction of the node.</summary>
    public Vector2 ToScreen(Vector2 fraction)
    {
        var pixel = Vector2.Transform(Size * new Vector2(fraction.X, 1 - fraction.Y), PixelMatrix);
        return pixel with { Y = Screen.Height - pixel.Y };
    }

    /// <summary>A screen position in the node's own units, from its bottom left corner.</summary>
    public Vector2 FromScreen(Vector2 screen)
    {
        if (!Matrix3x2.Invert(PixelMatrix, out var inverse)) return Vector2.Zero;
        var local = Vector2.Transform(screen with { Y = Screen.Height - screen.Y }, inverse);
        return local with { Y = _size.Y - local.Y };
    }

    /// <summary>Destroys every child.</summary>
    public void DestroyChildren()
    {
        while (Children.Count > 0) Children[^1].Destroy();
    }

    /// <summary>Draws the node itself, beneath its children.</summary>
    protected internal virtual void Draw(UiPainter painter) { }

    protected internal virtual void DrawOverChildren(UiPainter painter) { }

    protected override Matrix4x4 CapturePlacement()
    {
        _left = (Parent as UiNode, SiblingIndex, Size);
        var matrix = PixelMatrix;
        return Matrix4x4.CreateScale(MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()))) with { Translation = Position };
    }

    /// <summary>
    /// A node that is moved into a row, column or grid joins it. Moved onto any other parent it is lifted: it floats
    /// there at the place and size that it had on screen, and gets its old layout back when it is moved again.
    /// </summary>
    protected override void PlaceInWorld(Matrix4x4 world)
    {
        if (_left.Parent is null || Parent is not UiNode { Flow: UiFlow.Stack } || _returned) return;
        _lifted = new Lifted(_home?.Parent ?? _left.Parent, _home?.Index ?? _left.Index, Anchoring, Width, Height, Offset,
            LocalScale);
        (Anchoring, Width, Height) = (new Anchoring(Anchors.Center, Anchors.Center, Anchors.Center), _left.Size.X, _left.Size.Y);
        var parentScale = MathF.Sqrt(MathF.Abs(ParentMatrix.GetDeterminant()));
        if (parentScale > 0) LocalScale = new Vector3(world.M11 / parentScale);
        Position = world.Translation;
    }

    protected override void OnParentChanged()
    {
        (_home, _lifted) = (_lifted, null);
        _returned = _home != null && _home.Parent == Parent;
        if (_home != null) (_, _, Anchoring, Width, Height, Offset, LocalScale) = _home;
        if (_returned) SiblingIndex = _home!.Index;
        InvalidateLayout();
    }

    private void MoveOnScreen(Vector2 pixels)
    {
        if (!Matrix3x2.Invert(ParentMatrix, out var inverse)) return;
        var local = Vector2.TransformNormal(pixels with { Y = -pixels.Y }, inverse);
        Offset += local with { Y = -local.Y };
    }

    private sealed record Lifted(UiNode Parent, int Index, Anchoring? Anchoring, float? Width, float? Height, Vector2 Offset,
        Vector3 Scale);
}
