/*
 * Lays out the staff page: the count at the top, a scroll with the owned and the missing grid, and
 * the hire button below it, outside the scroll.
 */
namespace Brassvale.Game.Cards;

public partial class CharactersCardsWindow
{
    private readonly UiLabel _count = Kit.Heading();
    private readonly UiNode _owned = Kit.Grid(4);
    /// <summary>
    /// Init puts the new faces here; UpdateCards then moves each listed one to its grid.
    /// </summary>
    private readonly UiNode _missing = Kit.Grid(4);
    private readonly UiNode _missingTitle = Kit.Section("TO_BE_FOUND");
    private readonly BaseButton _hireMore = Kit.Button("HIRE_MORE", Theme.Buy, "Box2").Width(680);
    private readonly ScrollView _scroll;

    public CharactersCardsWindow() => Page("CHARACTER_CARDS_WINDOW_ALL_TITLE",
        Kit.Well(Kit.Paragraph("CHARACTER_CARDS_WINDOW_CURRENT_TEXT").Left().Grow(),
            Kit.Chip(Theme.White, Kit.Icon("epic_card", 76), _count)).AsRow(),
        _scroll = Kit.Scroll(_owned, _missingTitle, _missing),
        _hireMore).WithIcon("HudCards");
}
