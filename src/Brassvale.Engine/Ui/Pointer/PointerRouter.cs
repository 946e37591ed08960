namespace Brassvale.Engine;

/// <summary>Routes each frame's pointer to the topmost node of the canvases, before anything else sees it.</summary>
public static class PointerRouter
{
    // In canvas units.
    private const float DragThreshold = 30;

    // What lies under a resting pointer changes too, but nobody needs to know at once.
    private const int RestingInterval = 8;

    // Presses closer than this, in seconds and in canvas units, are one double click, or more.
    private const float DoubleClickTime = 0.5f;
    private const float DoubleClickRadius = 100;

    private static IPressable? _hovered, _pressed;
    private static IDraggable? _dragged;
    private static UiNode? _pressedNode;
    private static Vector2 _pressedAt, _last;
    private static float _lastPressTime = float.NegativeInfinity, _clicksBegan;
    private static bool _shielded;

    // A hover that fails does so again each time the pointer is looked at.
    private static readonly RepeatedFaults Faults = new();

    static PointerRouter() => Statics.OnReset(() =>
    {
        (_hovered, _pressed, _dragged, _pressedNode, Over) = (null, null, null, null, null);
        (_lastPressTime, _shielded) = (float.NegativeInfinity, false);
        Faults.Clear();
    });

    /// <summary>The topmost node under the pointer that takes it.</summary>
    public static UiNode? Over { get; private set; }

    /// <summary>True over a solid node, and for the whole of a press that began on one.</summary>
    public static bool IsOverUi => Over != null || _pressedNode != null;

    public static bool IsOverClickable => _hovered is { Interactable: true };
    public static bool IsDragging => _dragged != null;

    /// <summary>What a press at <paramref name="screenPosition"/> would land on, as if <paramref name="past"/> were not there.</summary>
    public static UiNode? HitTest(Vector2 screenPosition, UiNode? past = null)
    {
        var point = screenPosition with { Y = Screen.Height - screenPosition.Y } / UiCanvas.ScaleFactor;
        for (var i = UiCanvas.Live.Count - 1; i >= 0; i--)
            if (HitTest(UiCanvas.Live[i], point, past) is { } hit) return hit;
        return null;
    }

    internal static void Listen()
    {
        Input.FrameBegan -= Route;
        Input.FrameBegan += Route;
    }

    private static UiNode? HitTest(UiNode node, Vector2 point, UiNode? past)
    {
        if (node == past || node.IgnoresPointer || (!node.TakesPointer && node.ChildSpan.IsEmpty)) return null;
        node.PlaceInParent();
        if (!Matrix3x2.Invert(node.LocalMatrix, out var inverse)) return null;
        point = Vector2.Transform(point, inverse);
        var inside = new UiRect(Vector2.Zero, node.PlacedSize).Contains(point);
        if (!inside && node.ClipsChildren) return null;

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
            if (children[i] is UiNode { Active: true } child && HitTest(child, point, past) is { } hit) return hit;
        return inside && node.TakesPointer ? node : null;
    }

    private static void Route()
    {
        var position = Input.PointerPosition;
        if (!Input.PointerHeld && !Input.PointerUp) _pressedNode = null;
        var acted = position != _last || Input.PointerDown || Input.PointerUp || Input.Wheel != 0;
        if (!acted && _dragged is null && Over is not { IsLive: false } && Time.FrameCount % RestingInterval != 0) return;

        // A failing handler must not take the frame down with it.
        try
        {
            Hover(HitTest(position));
            if (Input.Wheel != 0) Turn(Input.Wheel);
            if (Input.PointerDown) Press(position);
            else if (_pressedNode != null) Move(position);
            if (Input.PointerUp) Release();
            Faults.Succeeded(Faults);
        }
        catch (Exception e)
        {
            Faults.Failed(Faults, $"{Over} failed to handle the pointer", e);
        }

        _last = position;
    }

    private static void Hover(UiNode? node)
    {
        Over = node;
        var (left, entered) = (_hovered, _dragged is null ? node?.FindInParents<IPressable>() : null);
        if (left == entered) return;
        _hovered = entered;
        left?.OnPointerExit();
        entered?.OnPointerEnter();
    }

    private static void Press(Vector2 position)
    {
        var now = Time.UnscaledNow;
        var again = now - _lastPressTime <= DoubleClickTime
            && Vector2.Distance(position, _pressedAt) <= DoubleClickRadius * UiCanvas.ScaleFactor;
        if (!again) _clicksBegan = now;
        (_lastPressTime, _pressedNode, _pressedAt) = (now, Over, position);

        // The press still belongs to the interface, so the world beneath does not take it either.
        _shielded = again && IsShielded(Over, now);
        _pressed = _shielded ? null : _hovered;
        if (_shielded) return;
        Over?.FindInParents<ScrollView>()?.StopMovement();
        _pressed?.OnPointerDown();
    }

    /// <summary>Whether the node lies in something that came up after the double click began, and only just.</summary>
    private static bool IsShielded(Node? node, float now)
    {
        for (; node != null; node = node.Parent)
            if (node.Get<IPressShield>() is { } shield && shield.ShownAt >= _clicksBegan && now - shield.ShownAt < DoubleClickTime)
                return true;
        return false;
    }

    private static void Move(Vector2 position)
    {
        if (_shielded) return;
        var moved = position - _pressedAt;
        if (_dragged != null) _dragged.Drag(position - _last);
        else if (moved.Length() > DragThreshold * UiCanvas.ScaleFactor && _pressedNode!.IsLive)
        {
            for (Node? node = _pressedNode; node != null && _dragged is null; node = node.Parent)
                if (node.Get<IDraggable>() is { } draggable && draggable.BeginDrag(moved)) _dragged = draggable;
            if (_dragged is null) return;
            EndPress();
            _dragged.Drag(moved);
        }
    }

    private static void Release()
    {
        (var dragged, _dragged) = (_dragged, null);
        dragged?.EndDrag();
        if (EndPress() is SceneObject { IsLive: true } and IPressable pressed && pressed == _hovered) pressed.OnClick();
    }

    private static IPressable? EndPress()
    {
        (var pressed, _pressed) = (_pressed, null);
        pressed?.OnPointerUp();
        return pressed;
    }

    /// <summary>The wheel belongs to the nearest list that runs up and down, or failing that to one that runs sideways.</summary>
    private static void Turn(float notches)
    {
        ScrollView? target = null;
        for (Node? node = Over; node != null && target is not { Horizontal: false }; node = node.Parent)
            if (node is ScrollView { CanScroll: true } scroll && (target is null || !scroll.Horizontal)) target = scroll;
        target?.TurnWheel(notches);
    }
}
