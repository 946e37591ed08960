namespace Brassvale.Engine;

/// <summary>The root of a tree that covers the screen. The reference size always fits; the other axis gets more room.</summary>
public sealed class UiCanvas : UiNode
{
    public static readonly Vector2 ReferenceSize = new(1370, 2436);

    internal static readonly List<UiCanvas> Live = [];

    static UiCanvas() => Statics.OnReset(Live.Clear);

    /// <param name="order">Higher orders are drawn later and get the pointer first.</param>
    public UiCanvas(int order = 0)
    {
        Order = order;
        this.Cover();
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public static float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public static Vector2 CanvasSize => Screen.Size / ScaleFactor;

    /// <summary>The canvases that are switched on, from back to front.</summary>
    public static IReadOnlyList<UiCanvas> All => Live;

    public int Order { get; }

    /// <summary>
    /// Whether <paramref name="node"/> is drawn before <paramref name="other"/>, which so lies over it where they meet: in
    /// a canvas further back, or in the same one on an earlier branch. Outside any canvas it is further back than all.
    /// </summary>
    public static bool IsDrawnBefore(Node node, Node other)
    {
        var (mine, theirs) = (node.FindInParents<UiCanvas>(), other.FindInParents<UiCanvas>());
        if (mine != theirs) return IndexOf(mine) < IndexOf(theirs);
        var (a, b) = (node, other);
        for (var depth = Depth(a) - Depth(b); depth > 0; depth--) a = a.Parent!;
        for (var depth = Depth(b) - Depth(a); depth > 0; depth--) b = b.Parent!;
        if (a == b) return a == node;
        while (a.Parent != b.Parent) (a, b) = (a.Parent!, b.Parent!);
        return a.SiblingIndex < b.SiblingIndex;
    }

    protected override void OnEnable()
    {
        Live.Insert(Live.FindLastIndex(canvas => canvas.Order <= Order) + 1, this);
        PointerRouter.Listen();
    }

    protected override void OnDisable() => Live.Remove(this);

    private static int IndexOf(UiCanvas? canvas) => canvas is null ? -1 : Live.IndexOf(canvas);

    private static int Depth(Node node)
    {
        var depth = 0;
        for (var parent = node.Parent; parent != null; parent = parent.Parent) depth++;
        return depth;
    }
}
