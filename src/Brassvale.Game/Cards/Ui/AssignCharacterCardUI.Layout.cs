/*
 * Lays out the assign tile: a room plate over the foot of the portrait, then the bonus and the
 * assign button below the card.
 */
namespace Brassvale.Game.Cards;

public sealed partial class AssignCharacterCardUI
{
    private readonly UiLabel _bonusText = Kit.Heading().Colored(Theme.Good);
    private readonly UiLabel _assignedText = Kit.Outlined(null, Theme.SmallSize);
    private readonly UiShape _assignedBack = new UiShape(Theme.Smoke, 20).Pad(8, 4);

    public AssignCharacterCardUI()
    {
        // The base constructor has already run, so the portrait has the parent that PortraitArea
        // returns.
        PortraitArea.Add(_assignedBack.With(_assignedText).Span(Anchors.BottomLeft, Anchors.BottomRight));
        this.With(_bonusText.Height(64), AssignButton.Height(120).Pad(12, 6, 12, 6 + Theme.Lip));
    }

    public BaseButton AssignButton { get; } = Kit.Button("ASSIGN", Theme.Buy);
}
