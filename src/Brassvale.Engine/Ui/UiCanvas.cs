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

    protected override void OnEnable()
    {
        Live.Insert(Live.FindLastIndex(canvas => canvas.Order <= Order) + 1, this);
        PointerRouter.Listen();
    }

    protected override void OnDisable() => Live.Remove(this);
}
