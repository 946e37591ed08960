namespace Brassvale.Game.Progression;

public sealed partial class BoxOpeningWindow
{
    private const int Slots = 9;
    private const float PresentationY = 380, ShelfGap = 50;

    private static readonly Vector2 FromBox = new(0, BoxY - PresentationY);

    private readonly BoxOpeningWindowItemNew _presented = new(withKind: true);
    private readonly List<BoxOpeningWindowItemNew> _items = [];
    private readonly UiNode _list = Kit.Wrap().Gap(ShelfGap);

    public BoxOpeningWindow()
    {
        // A long haul is drawn smaller rather than over the box.
        _list.ScalesToFit = true;
        var shelf = Kit.Stack(_list.At(Anchors.Center)).Size(1140, 1040).At(Anchors.Top, 0, -150);
        for (var i = 0; i < Slots; i++) AddItem();
        BuildStage(shelf, _presented, PresentationY);
    }

    // The closed box has the stage to itself, and steps down to make room for what comes out.
    private void CentreBox()
    {
        Box.KillTweens();
        Box.Offset = new Vector2(0, -BoxY);
        Box.Scaled(0.4f).TweenScale(1.35f, 0.4f).SetEase(Ease.OutBack);
    }

    private void LowerBox()
    {
        Box.KillTweens();
        Box.TweenOffset(Vector2.Zero, 0.3f);
        Box.TweenScale(1, 0.3f);
    }

    private void FitShelf(int count)
    {
        while (_items.Count < count) AddItem();
        var columns = Math.Max(3, MathF.Ceiling(MathF.Sqrt(count * 1.4f)));
        _list.Width = columns * (BoxOpeningWindowItemNew.CardWidth + ShelfGap) - ShelfGap + 10;
    }

    private void AddItem() => _items.Add(_list.Add(new BoxOpeningWindowItemNew()));
}
