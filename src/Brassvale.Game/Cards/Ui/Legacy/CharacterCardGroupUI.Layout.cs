/*
 * Lays out the block as a star and title row above the grid that callers fill with faces.
 */
namespace Brassvale.Game.Cards;

public sealed partial class CharacterCardGroupUI
{
    private readonly UiLabel _title = Kit.Heading().Left().Grow();

    public CharacterCardGroupUI() => this.AsColumn(14).With(Kit.Row(Kit.Icon("Star", 72), _title), Container);

    public UiNode Container { get; } = Kit.Grid(4);
}
