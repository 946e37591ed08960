namespace Brassvale.Game.Tutorials;

/// <summary>
/// A bobbing arrow that points at an element of the interface or at a thing in the world, and follows it as it moves.
/// </summary>
public abstract class BaseTutorialArrow : BaseUIView, ILateUpdatable
{
    private const float Length = 190, Bob = 22, BobRate = 6;

    private readonly UiImage _picture;
    private UiNode? _element;
    private Node? _target;
    private Vector3 _worldOffset;
    private bool _absolute, _centre;

    protected BaseTutorialArrow(string sprite)
    {
        IgnoresPointer = true;
        this.Cover().With(_picture = new UiImage(sprite) { Pivot = Anchors.Bottom, IgnoresPointer = true }.Size(Length * 0.8f, Length));
        _picture.At(Anchors.BottomLeft, origin: Anchors.Bottom);
        Active = false;
    }

    public bool IsShowing { get; private set; }

    /// <summary>What the arrow points at now: an element, a thing in the world, or nothing.</summary>
    public Node? Target => _element ?? _target;

    /// <summary>The point on screen that the arrow touches as drawn now, or null while it is not drawn.</summary>
    public Vector2? Point { get; private set; }

    public void Show(UiNode element)
    {
        Begin();
        _element = element;
    }

    /// <summary>As <see cref="Show(UiNode)"/>; the arrow does not ride along with the element.</summary>
    public void ShowOnPosition(UiNode element) => Show(element);

    public void Show(Node target, bool resetPosition)
    {
        Begin();
        _target = target;
        var anchor = target.Get<CustomTutorialArrowAnchor>();
        (_worldOffset, _absolute) = (anchor?.Anchor ?? Vector3.Zero, anchor != null && resetPosition);
    }

    public void ShowCenterOfScreen()
    {
        Begin();
        _centre = true;
    }

    public void Hide()
    {
        (IsShowing, Point) = (false, null);
        (_element, _target, _centre) = (null, null, false);
        Active = false;
    }

    public void LateUpdate(float deltaTime)
    {
        if (!IsShowing) return;
        var (point, up) = Aim();
        Point = point is { } aim && !IsCovered(aim) ? aim : null;
        if (Point is not { } tip)
        {
            _picture.Active = false;
            return;
        }

        var bob = (1 + MathF.Sin(Time.UnscaledNow * BobRate)) * 0.5f * Bob * UiCanvas.ScaleFactor;
        _picture.Active = true;
        _picture.Roll = up ? 180 : 0;
        _picture.Position = new Vector3(tip + new Vector2(0, up ? -bob : bob), 0);
    }

    private void Begin()
    {
        InvokeSystem.CancelInvoke(Hide, true);
        (_element, _target, _centre) = (null, null, false);
        IsShowing = Active = true;
        SetAsLastSibling();
    }

    /// <summary>
    /// Whether a window that the player opened stands over what the arrow points at: the arrow is not drawn over it, as
    /// nothing beneath could be pressed there.
    /// </summary>
    private bool IsCovered(Vector2 point)
    {
        if (_centre || FindInParents<LevelUI>()?.WindowLayer is not { } windows) return false;
        var hit = PointerRouter.HitTest(_element?.ScreenRect.Center ?? point);
        if (hit is null || !hit.IsUnder(windows)) return false;
        return _element is null || !(hit.IsUnder(_element) || _element.IsUnder(hit.FindInParents<BaseWindow>() ?? hit));
    }

    /// <summary>The screen point to touch, and whether the arrow must point up at it from below.</summary>
    private (Vector2?, bool) Aim()
    {
        if (_centre) return (Screen.Size / 2, false);
        if (_element is { } element)
        {
            if (!element.IsLive) return (null, false);
            var rect = element.ScreenRect;
            var anchor = element.Get<CustomTutorialArrowAnchor>();
            var middle = rect.Center + (anchor is null ? Vector2.Zero : new Vector2(anchor.Anchor.X, anchor.Anchor.Y) * UiCanvas.ScaleFactor);

            // From above, unless the element is too near the top of the screen for the arrow to fit.
            var room = Screen.Height - rect.Max.Y > Length * UiCanvas.ScaleFactor;
            return room ? (middle with { Y = rect.Max.Y }, false) : (middle with { Y = rect.Min.Y }, true);
        }

        if (_target is { IsLive: true } target && Camera.Main is { } camera)
            return (camera.WorldToScreen(_absolute ? _worldOffset : target.Position + _worldOffset), false);
        return (null, false);
    }
}
