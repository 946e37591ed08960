/*
 * Builds the reward card and paints it. The constructor arranges frame, picture window, labels and
 * stock bar inside Card and leaves the item hidden; Draw then sets all the visuals for one reward
 * in a single pass. Show calls Draw and, for cards that can be upgraded, turns the stock bar on
 * afterwards.
 */
namespace Brassvale.Game.Progression;

public partial class BoxOpeningWindowItem
{
    public const float CardWidth = 340, CardHeight = 472;

    private readonly UiImage _frame = new() { Fit = ImageFit.Stretch };
    private readonly UiImage _back = new() { Fit = ImageFit.Stretch };
    private readonly UiImage _picture = new();
    private readonly UiImage _rarity = Kit.Icon(null, 96);
    private readonly UiLabel _title = Kit.Outlined(null, Theme.TextSize);
    private readonly UiLabel _kind = Kit.Outlined(null, Theme.SmallSize);
    private readonly UiLabel _count = Kit.Title();
    private readonly ProgressBar _stock = Kit.Bar(height: 56);

    /// <param name="withKind">Also says, above the card, what kind of reward it is.</param>
    public BoxOpeningWindowItem(bool withKind = false)
    {
        // A square of 300 that clips the background and picture, leaving a margin of 20 on each
        // side of the card.
        var window = Kit.Stack(_back.Cover(), _picture.Cover()).Size(CardWidth - 40).Clipped();
        _kind.Active = withKind;
        Card.Size(CardWidth, CardHeight).With(
            _frame.Cover(),
            window.At(Anchors.Top, 0, -20).With(_count.At(Anchors.BottomRight, -10, 0)),
            _rarity.On(Anchors.TopLeft, 26, -30),
            _title.Size(CardWidth - 30, 112).At(Anchors.Bottom, 0, 36),
            _stock.Width(CardWidth - 60).On(Anchors.Bottom, 0, 6),
            _kind.On(Anchors.Top, 0, 44));
        this.With(Card).Hidden();
    }

    /// <summary>The part that moves and scales, while the item keeps its place in the list.</summary>
    protected UiNode Card { get; } = new();

    /// <summary>
    /// Title and kind are localization tokens, with null giving an empty label, while count is
    /// shown as passed. The stock bar is always switched off, so ShowStock has to come after this.
    /// </summary>
    private void Draw(string picture, string? title, string? kind, string count, CharacterCardQuality? quality)
    {
        // A null quality means a reward without rarity: it borrows the common frame and back,
        // hides the rarity icon and shrinks the picture to 0.72.
        var look = quality ?? CharacterCardQuality.Common;
        (_frame.SpriteName, _back.SpriteName, _rarity.SpriteName) = (look.Frame(), look.Back(), look.SmallCard());
        (_picture.SpriteName, _count.Text) = (picture, count);
        _picture.Scaled(quality is null ? 0.72f : 1);
        (_title.Text, _kind.Text) = (title?.ToLocalized() ?? "", kind?.ToLocalized() ?? "");
        (_rarity.Active, _stock.Active) = (quality != null, false);
    }
}
