namespace Brassvale.Engine;

// Widths are settled first and heights follow from them. Nothing is worked out until somebody asks.
public partial class UiNode
{
    private static int _epoch;

    private Vector2 _corner, _size;
    private float _fitScale = 1;
    private float _naturalWidth = float.NaN;
    private (float Width, float Height) _measured = (float.NaN, 0);
    private bool _childrenPlaced;
    private int _seenEpoch;

    /// <summary>Null takes what the parent offers, or else what the content needs.</summary>
    public float? Width { get; set => Change(ref field, value); }
    public float? Height { get; set => Change(ref field, value); }
    public float MinWidth { get; set => Change(ref field, value); }
    public float MinHeight { get; set => Change(ref field, value); }
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The node's share of the room left over in a row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Overrides the parent's <see cref="AlignItems"/>.</summary>
    public UiAlign? AlignSelf { get; set => Change(ref field, value); }

    /// <summary>When set, the node leaves its parent's flow and takes no room in it.</summary>
    public Anchoring? Anchoring
    {
        get;
        set
        {
            if (field.HasValue != value.HasValue) (Parent as UiNode)?.InvalidateLayout();
            field = value;
        }
    }

    /// <summary>An anchored node that is too big for its parent, less its margin, is drawn smaller.</summary>
    public bool ScalesToFit { get; set; }

    public UiFlow Flow { get; set => Change(ref field, value); }
    public float Gap { get; set => Change(ref field, value); }
    public Insets Padding { get; set => Change(ref field, value); }
    public int GridColumns { get; set => Change(ref field, Math.Max(value, 1)); } = 1;

    /// <summary>Across the flow. Rows centre their children unless told otherwise; the others stretch them.</summary>
    public UiAlign? AlignItems { get; set => Change(ref field, value); }
    public UiJustify Justify { get; set => Change(ref field, value); }

    /// <summary>The size that layout gave.</summary>
    public Vector2 Size
    {
        get
        {
            EnsurePlaced();
            return _size;
        }
    }

    /// <summary>The width the node would take given all the room in the world.</summary>
    public float PreferredWidth
    {
        get
        {
            if (Width is { } width) return width;
            CheckEpoch();
            if (float.IsNaN(_naturalWidth)) _naturalWidth = ClampWidth(MeasureWidth() + Padding.Horizontal);
            return _naturalWidth;
        }
    }

    internal Vector2 PlacedSize => _size;
    internal Vector2 PlacedCorner => _corner;
    internal bool InFlow => Active && Anchoring is null;

    /// <summary>Whether the node gives up height when its column is too short.</summary>
    protected virtual bool Yields
    {
        get
        {
            if (Grow > 0 && Parent is UiNode { Flow: UiFlow.Column }) return true;
            foreach (var child in FlowChildren)
                if (child.Height is null && child.Yields) return true;
            return false;
        }
    }

    internal virtual Vector2 ParentSize => Parent is UiNode parent ? parent._size : UiCanvas.CanvasSize;

    public float PreferredHeight(float width)
    {
        if (Height is { } height) return height;
        CheckEpoch();
        if (_measured.Width != width)
            _measured = (width, ClampHeight(MeasureHeight(MathF.Max(width - Padding.Horizontal, 0)) + Padding.Vertical));
        return _measured.Height;
    }

    /// <summary>Makes every node measure itself again, as after a change of language.</summary>
    public static void InvalidateAll() => _epoch++;

    /// <summary>Gives a child its rectangle, from this node's top left corner with y down.</summary>
    protected static void Place(UiNode child, float left, float top, float width, float height)
    {
        var size = new Vector2(MathF.Max(width, 0), MathF.Max(height, 0));
        if (child._size != size) child._childrenPlaced = false;
        (child._corner, child._size, child._fitScale) = (new Vector2(left, top), size, 1);
    }

    protected void InvalidateLayout()
    {
        for (var node = this; node != null; node = node.InFlow ? node.Parent as UiNode : null) node.ForgetLayout();
    }

    /// <summary>Sets a property that layout depends on.</summary>
    protected void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return;
        slot = value;
        InvalidateLayout();
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    /// <summary>Called when all layout was invalidated, before the node is next measured or drawn.</summary>
    private protected virtual void OnEpoch() { }

    private protected void CheckEpoch()
    {
        if (_seenEpoch == _epoch) return;
        _seenEpoch = _epoch;
        ForgetLayout();
        OnEpoch();
    }

    internal void EnsurePlaced()
    {
        (Parent as UiNode)?.EnsurePlaced();
        PlaceInParent();
    }

    /// <summary>For walks from the top, where the parent is known to be placed.</summary>
    internal void PlaceInParent()
    {
        CheckEpoch();
        if (!InFlow || Parent is not UiNode parent) PlaceAnchored(Anchoring ?? Loose);
        else if (!parent._childrenPlaced)
        {
            parent._childrenPlaced = true;
            parent.PlaceChildren(new UiRect(new Vector2(parent.Padding.Left, parent.Padding.Top),
                Vector2.Max(parent._size - new Vector2(parent.Padding.Horizontal, parent.Padding.Vertical), Vector2.Zero)));
        }
    }

    // Where a node lies that no flow holds: a root, or one that is switched off.
    private Anchoring Loose
    {
        get
        {
            var stretch = Parent is UiNode { Flow: UiFlow.Stack } ? new Vector2(Width is null ? 0.5f : 0,
                Height is null ? 0.5f : 0) : default;
            return new Anchoring(Anchors.Center - stretch, Anchors.Center + stretch, Anchors.Center);
        }
    }

    private void PlaceAnchored(in Anchoring anchor)
    {
        var (parent, margin) = (ParentSize, anchor.Margin);
        var low = parent * anchor.Min + new Vector2(margin.Left, margin.Bottom);
        var high = parent * anchor.Max - new Vector2(margin.Right, margin.Top);
        var room = parent - new Vector2(margin.Horizontal, margin.Vertical);
        var (stretchX, stretchY) = (anchor.Min.X != anchor.Max.X, anchor.Min.Y != anchor.Max.Y);

        var width = stretchX ? ClampWidth(high.X - low.X) : PreferredWidth;
        var height = stretchY ? ClampHeight(high.Y - low.Y) : PreferredHeight(width);
        if (!stretchY && room.Y > 0 && height > room.Y && Height is null && Yields) height = room.Y;
        var scale = ScalesToFit && room is { X: > 0, Y: > 0 } ? MathF.Min(1, MathF.Min(room.X / width, room.Y / height)) : 1;

        var corner = low + (high - low - new Vector2(width, height) * scale) * anchor.Origin + anchor.Shift;
        Place(this, corner.X, parent.Y - corner.Y - height * scale, width, height);
        _fitScale = scale;
    }

    private void ForgetLayout() => (_naturalWidth, _measured, _childrenPlaced) = (float.NaN, (float.NaN, 0), false);

    private float ClampWidth(float width) => MathF.Max(MinWidth, MathF.Min(width, MaxWidth));

    private float ClampHeight(float height) => MathF.Max(MinHeight, MathF.Min(height, MaxHeight));
}
