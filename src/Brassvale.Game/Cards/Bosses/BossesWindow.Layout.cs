/*
 * Lays out the bosses dialog: an introductory paragraph and a scrolling grid that Init fills with
 * posters.
 */
namespace Brassvale.Game.Cards;

public sealed partial class BossesWindow
{
    private readonly UiNode _grid = Kit.Grid(2).Gap(Theme.Gap);

    public BossesWindow() =>
        Dialog("BOSSES_WINDOW_TITLE", Kit.Paragraph("BOSSES_WINDOW_TEXT"), Kit.Scroll(_grid)).WithIcon("HudBosses")
            .Themed(Theme.Alert);
}
