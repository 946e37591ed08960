/*
 * Builds a card's face as a column of quality, portrait, name and copies bar, laid inside the
 * button so that the face itself is what the player presses. The face-down picture covers the same
 * area, and Turn shows one of the two. The outer column leaves room below the button for what a
 * derived card adds.
 */
namespace Brassvale.Game.Cards;

public partial class CharacterCardUI
{
    protected const float FaceHeight = 440;

    private readonly UiImage _frame = new() { Fit = ImageFit.Stretch };
    private readonly UiImage _back = new() { Fit = ImageFit.Stretch };
    private readonly UiImage _portrait = new();
    private readonly UiImage _rarityCard = Kit.Icon(null, 76);
    private readonly UiLabel _quality = Kit.Outlined(null, Theme.SmallSize);
    private readonly UiLabel _name = Kit.Outlined(null, Theme.SmallSize + 4);
    private readonly UiLabel _level = Kit.Outlined();
    private readonly UiShape _levelPlate = Kit.Disc(Theme.Blue, 76).Bordered(Theme.White, 6);
    private readonly ProgressBar _copies = Kit.Bar(Theme.Buy, 50);
    /// <summary>
    /// Hidden until Redraw finds the cost of the next level covered.
    /// </summary>
    private readonly UiImage _badge = Kit.Icon("CardUpgradeBadge", 88).Bobbing(6).Hidden();
    private readonly UiImage _faceDown = new UiImage("CardFaceDown") { Fit = ImageFit.Stretch }.Hidden();
    private readonly UiNode _faceUp;

    public CharacterCardUI()
    {
        _faceUp = Kit.Column(
            _frame.Cover(),
            // The rarity and the name may reach into the card's edge: the longest need the whole width.
            Kit.Stack(_quality.Cover(new Insets(-14, 0))).Height(54),
            Kit.Stack(
                _back.Cover(), _portrait.Cover(), _levelPlate.With(_level).At(Anchors.TopLeft, -4, 4),
                _badge.At(Anchors.TopRight, 12, 8)).Grow(),
            Kit.Stack(_name.Cover(new Insets(-14, 0))).Height(58),
            Kit.Stack(_copies, _rarityCard.At(Anchors.Left, -14)).Height(50)).Gap(2).Pad(16, 10, 16, 28);
        this.AsColumn(10).MinWidth(280).With(Button.Height(FaceHeight).With(_faceUp.Cover(), _faceDown.Cover()));
    }

    public BaseButton Button { get; } = new();

    /// <summary>
    /// The stack that holds the portrait, where a derived card can hang its overlays. There is no
    /// parent until this class's constructor has run.
    /// </summary>
    protected UiNode PortraitArea => (UiNode)_portrait.Parent!;
}
