/*
 * Stacks two portraits of equal size and place, with an arrow at either side and a plate at the
 * foot for locked outfits.
 */
namespace Brassvale.Game.Cards;

public sealed partial class CardSkinChanger
{
    private const float SlideDistance = 560;

    private readonly UiLabel _place = Kit.Outlined().Wrapped();
    private readonly UiShape _placePlate = Kit.Panel(Theme.Smoke).Pad(24, 14).Hidden();
    /// <summary>
    /// Not readonly, because Leaf swaps the two fields at each step; the faded one waits to slide
    /// in.
    /// </summary>
    private CardCharSkinView _current = new CardCharSkinView().Size(560).At(Anchors.Bottom);
    private CardCharSkinView _other = new CardCharSkinView().Size(560).At(Anchors.Bottom).Faded(0);

    public CardSkinChanger() => this.Clipped().With(
        _current, _other,
        _placePlate.With(_place).Width(960).At(Anchors.Bottom, 0, 20),
        LeftButton.At(Anchors.Left, 30).Does(() => Leaf(-1)),
        RightButton.At(Anchors.Right, -30).Does(() => Leaf(1)));

    public BaseButton LeftButton { get; } = Arrow(180);
    public BaseButton RightButton { get; } = Arrow(0);

    private static BaseButton Arrow(float roll)
    {
        var button = Kit.IconButton("SkinArrow");
        // One sprite serves both arrows, turned by 180 degrees for the left.
        button.Image!.Roll = roll;
        return button;
    }
}
