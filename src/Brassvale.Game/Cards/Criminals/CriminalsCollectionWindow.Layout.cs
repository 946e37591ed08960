/*
 * Lays out the gallery page: a panel with the description and the prestige bar over a scrolling
 * grid, which Init fills. The panel has a field of its own because PlayTutorial pulses it.
 */
namespace Brassvale.Game.Cards;

public sealed partial class CriminalsCollectionWindow
{
    private readonly ProgressBar _progress = Kit.Bar(Theme.Gold, 64);
    private readonly UiNode _grid = Kit.Grid(3);
    private readonly UiShape _progressPanel;

    public CriminalsCollectionWindow() => Page("CRIMINALS_COLLECTION_TITLE",
        _progressPanel = Kit.Well(Kit.Paragraph("CRIMINALS_COLLECTION_DESC"), Kit.Row(Kit.Icon("Prestige"), _progress.Grow())),
        Kit.Scroll(_grid)).WithIcon("HudCriminals");
}
