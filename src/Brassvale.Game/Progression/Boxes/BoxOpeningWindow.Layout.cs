namespace Brassvale.Game.Progression;

public sealed partial class BoxOpeningWindow
{
    private const int Slots = 9;
    private const float BoxY = -520, PresentationY = 380, ShelfGap = 50;

    private static readonly Vector2 FromBox = new(0, BoxY - PresentationY);

    private readonly BoxPicture _box = new();
    private readonly BoxOpeningWindowItemNew _presented = new(withKind: true);
    private readonly List<BoxOpeningWindowItemNew> _items = [];
    private readonly UiNode _list = Kit.Wrap().Gap(ShelfGap);
    private readonly UiLabel _title = Kit.Big("BOX_REWARDS").Colored(Theme.Gold);
    private readonly UiLabel _hint = Kit.Title("TAP_TO_CONTINUE").Pulsing();
    private readonly BaseButton _tapButton = new();
    private readonly BaseButton _skipButton = Kit.Button("TAP_TO_SKIP");

    // Sparks all over the screen for the rarest cards.
    private readonly UiParticles _frame = Kit.Sparkles(1400, 2000);

    public BoxOpeningWindow()
    {
        OverStack();
        OpenSoundType = GameSoundType.None;
        (_frame.Rate, _frame.Burst, _frame.ParticleSize) = (50, 40, (50, 130));

        // A long haul is drawn smaller rather than over the box.
        _list.ScalesToFit = true;
        var shelf = Kit.Stack(_list.At(Anchors.Center)).Size(1140, 1040).At(Anchors.Top, 0, -150);
        for (var i = 0; i < Slots; i++) AddItem();
        Overlay(null, Kit.Stack(
            _box.On(Anchors.Center, 0, BoxY),
            shelf,
            _presented.On(Anchors.Center, 0, PresentationY),
            _frame.Hidden(),
            _title.Width(1140).At(Anchors.Top),
            _hint.Width(1100).At(Anchors.Bottom)).Height(1940)).WithoutClose();
        this.With(_tapButton.Cover(), _skipButton.At(Anchors.BottomRight, -40, 170));
    }

    // The closed box has the stage to itself, and steps down to make room for what comes out.
    private void CentreBox()
    {
        _box.KillTweens();
        _box.Offset = new Vector2(0, -BoxY);
        _box.Scaled(0.4f).TweenScale(1.35f, 0.4f).SetEase(Ease.OutBack);
    }

    private void LowerBox()
    {
        _box.KillTweens();
        _box.TweenOffset(Vector2.Zero, 0.3f);
        _box.TweenScale(1, 0.3f);
    }

    private void FitShelf(int count)
    {
        while (_items.Count < count) AddItem();
        var columns = Math.Max(3, MathF.Ceiling(MathF.Sqrt(count * 1.4f)));
        _list.Width = columns * (BoxOpeningWindowItemNew.CardWidth + ShelfGap) - ShelfGap + 10;
    }

    private void AddItem() => _items.Add(_list.Add(new BoxOpeningWindowItemNew()));
}
