/*
 * Builds the poster as one card-styled button around the portrait and three labels. Init gives the
 * button its handler, and Redraw fills in the rest.
 */
namespace Brassvale.Game.Cards;

public sealed partial class BossesWindowItem
{
    private readonly BossPortrait _portrait = new(380);
    private readonly UiLabel _name = Kit.Heading();
    private readonly UiLabel _area = Kit.Caption();
    private readonly UiLabel _state = Kit.Text();

    public BossesWindowItem() =>
        Button = Add(new BaseButton().StyledAsCard(Theme.Cream).Pad(24, 32, 24, 36).With(_portrait, _name, _area, _state));

    public BaseButton Button { get; }
}
