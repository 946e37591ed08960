namespace Brassvale.Game.Tutorials;

/// <summary>
/// Lifts one element above the rest of the interface while a step points at it, on a dimmed screen that takes no
/// other press.
/// </summary>
public sealed class TutorialOverScreenWindow : BaseWindow, ILateUpdatable
{
    private readonly UiShape _shade = new UiShape(Theme.Dim.WithAlpha(0.45f), 0) { TakesPointer = true };
    private Lifted? _lifted;
    private UiNode? _waiting;
    private bool _withdrawn;
    private Vector2 _liftedOn;

    public TutorialOverScreenWindow()
    {
        IgnoreAnimations = true;
        Add(_shade.Cover());
    }

    public UiNode? Element => _lifted?.Element ?? _waiting;

    /// <summary>While set, the element stands back in its place and nothing is dimmed; it is lifted again once cleared.</summary>
    public bool Withdrawn
    {
        get => _withdrawn;
        set
        {
            if (value == _withdrawn) return;
            var element = Element;
            Reset();
            _withdrawn = value;
            if (value) _waiting = element;
            else if (element is { IsDestroyed: false }) ShowElement(element);
        }
    }

    public void ShowElement(UiNode? element)
    {
        if (element is null || element == Element) return;
        if (_withdrawn)
        {
            _waiting = element;
            return;
        }

        // The first goes home before the second is lifted, or it would vanish with the layer.
        Reset();
        var rect = element.ScreenRect;

        // A stand-in keeps the element's place, so that nothing around it moves up into the gap.
        UiNode? standIn = null;
        if (element.Anchoring is null && element.Parent is UiNode home)
        {
            standIn = new UiNode("LiftedPlace") { Grow = element.Grow, AlignSelf = element.AlignSelf }.Size(element.Size.X, element.Size.Y);
            home.Add(standIn);
            standIn.SiblingIndex = element.SiblingIndex;
        }

        _lifted = new Lifted(element, element.Parent, element.SiblingIndex, element.Anchoring, element.Width, element.Height,
            element.Offset, element.LocalScale, standIn);
        Active = true;
        SetAsLastSibling();
        // The layer covers the whole canvas, so screen pixels become its units by one scale. The element keeps its own
        // size and is drawn at the scale that it had, so that its words lay out as they did where it stood.
        var (scale, size) = (UiCanvas.ScaleFactor, element.Size);
        var drawn = size.X > 0 ? rect.Size.X / scale / size.X : 1;
        if (MathF.Abs(drawn - 1) < 1e-3f) drawn = 1;
        var corner = rect.Min / scale - element.Pivot * size * (1 - drawn);
        element.SetParent(this, keepWorldPlacement: false);
        (element.Width, element.Height, element.Offset) = (size.X, size.Y, Vector2.Zero);
        element.LocalScale = new Vector3(drawn);
        element.At(Anchors.BottomLeft, corner.X, corner.Y, Anchors.BottomLeft);
        _liftedOn = Screen.Size;
    }

    /// <summary>A resize lays the element's home out anew: it goes back there and is lifted again from where it now stands.</summary>
    public void LateUpdate(float deltaTime)
    {
        if (_lifted is not { } lifted || Screen.Size == _liftedOn) return;
        Reset();
        ShowElement(lifted.Element);
    }

    public void Reset()
    {
        _waiting = null;
        if (_lifted is not { } lifted) return;
        _lifted = null;
        var element = lifted.Element;
        lifted.StandIn?.Destroy();
        if (!element.IsDestroyed)
        {
            element.SetParent(lifted.Parent, keepWorldPlacement: false);
            element.SiblingIndex = lifted.Index;
            (element.Anchoring, element.Width, element.Height) = (lifted.Anchoring, lifted.Width, lifted.Height);
            (element.Offset, element.LocalScale) = (lifted.Offset, lifted.Scale);
        }

        Active = false;
    }

    public override void ResetGameLogic() => Reset();

    private sealed record Lifted(UiNode Element, Node? Parent, int Index, Anchoring? Anchoring, float? Width, float? Height,
        Vector2 Offset, Vector3 Scale, UiNode? StandIn);
}
