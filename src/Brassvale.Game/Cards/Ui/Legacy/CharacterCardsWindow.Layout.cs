/*
 * Builds the window's page once, in the constructor: two tabs, a well with the summary labels, a
 * scroll area that stays empty until Init adds the groups, and the hire button, which gets its
 * action in Init.
 */
namespace Brassvale.Game.Cards;

public sealed partial class CharacterCardsWindow
{
    private readonly UiLabel _summary = Kit.Heading();
    private readonly UiLabel _text = Kit.Caption();
    private readonly ScrollView _scroll = Kit.Scroll();
    private readonly BaseButton _hireMore = Kit.Button("HIRE_MORE", Theme.Buy, "Box2").Width(680);

    public CharacterCardsWindow() => Page("CHARACTER_CARDS_WINDOW_ALL_TITLE",
        Kit.Row(
            Kit.Tab(WindowTabType.CharacterCardsWindow1, "CHARACTER_CARDS_WINDOW_CURRENT_TITLE"),
            Kit.Tab(WindowTabType.CharacterCardsWindow2, "CHARACTER_CARDS_WINDOW_ALL_TITLE")),
        Kit.Well(_summary, _text).Gap(4), _scroll, _hireMore).WithIcon("HudCards");
}
