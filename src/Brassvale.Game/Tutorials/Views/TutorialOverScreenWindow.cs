namespace Brassvale.Game.Tutorials;

/// <summary>
/// Lifts one element above the rest of the interface while a step points at it, on a dimmed screen that takes no
/// other press.
/// </summary>
public sealed class TutorialOverScreenWindow : BaseWindow
{
    private readonly UiShape _shade = new UiShape(Theme.Dim.WithAlpha(0.45f), 0) { TakesPointer = true };
    private Lifted? _lifted;

    public TutorialOverScreenWindow()
    {
        IgnoreAnimations = true;
        Add(_shade.Cover());
    }

    public UiNode? Element => _lifted?.Element;

    public void ShowElement(UiNode? element)
    {
        if (element is null || element == _lifted?.Element) return;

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
        // The layer covers the whole canvas, so screen pixels become its units by one scale.
        var scale = UiCanvas.ScaleFactor;
        var (left, bottom) = (rect.Min.X / scale, rect.Min.Y / scale);
        element.SetParent(this, keepWorldPlacement: false);
        (element.Width, element.Height, element.Offset) = (rect.Size.X / scale, rect.Size.Y / scale, Vector2.Zero);
        element.LocalScale = Vector3.One;
        element.At(Anchors.BottomLeft, left, bottom, Anchors.BottomLeft);
    }

    public void Reset()
    {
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
