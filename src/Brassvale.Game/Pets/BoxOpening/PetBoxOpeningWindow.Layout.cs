namespace Brassvale.Game.Pets;

public sealed partial class PetBoxOpeningWindow
{
    public const float DEFAULT_CANVAS_WIDTH = 1370.366f, DEFAULT_CANVAS_HEIGHT = 2436.207f;

    private const int Slots = 4;
    private const float PresentedScale = 2, BoxY = -520, PresentationY = 330;

    private static readonly Vector2 FromBox = new(0, BoxY - PresentationY);

    private readonly BoxPicture _box = new();
    private readonly PetBoxOpeningWindowItem _presented = new();
    private readonly List<PetBoxOpeningWindowItem> _items = [];
    private readonly UiNode _row = Kit.Row().Gap(30).Justify(UiJustify.Center);
    private readonly UiLabel _title = Kit.Big("BOX_REWARDS").Colored(Theme.Gold);
    private readonly UiLabel _hint = Kit.Title("TAP_TO_CONTINUE").Pulsing();
    private readonly BaseButton _tapButton = new();
    private readonly BaseButton _skipButton = Kit.Button("TAP_TO_SKIP");
    private readonly UiParticles _frame = Kit.Sparkles(1400, 2000);

    public PetBoxOpeningWindow()
    {
        OverStack();
        OpenSoundType = GameSoundType.None;
        (_frame.Rate, _frame.Burst, _frame.ParticleSize) = (50, 40, (50, 130));
        for (var i = 0; i < Slots; i++) _items.Add(_row.Add(new PetBoxOpeningWindowItem()));
        Overlay(null, Kit.Stack(
            _box.On(Anchors.Center, 0, BoxY),
            _row.Width(1300).At(Anchors.Top, 0, -160),
            _presented.On(Anchors.Center, 0, PresentationY),
            _frame.Hidden(),
            _title.Width(1140).At(Anchors.Top),
            _hint.Width(1100).At(Anchors.Bottom)).Height(1940)).WithoutClose();
        this.With(_tapButton.Cover(), _skipButton.At(Anchors.BottomRight, -40, 170));
    }

    // The row holds what a box gives; a larger one gets more slots, drawn smaller.
    private void FitShelf(int count)
    {
        while (_items.Count < count) _items.Add(_row.Add(new PetBoxOpeningWindowItem()));
        for (var i = 0; i < _items.Count; i++) _items[i].Init(i);
        _row.ScalesToFit = true;
    }
}
