/*
 * Lays out the statistics page, with two summary figures side by side above a growing list, all
 * filled when the window opens.
 */
namespace Brassvale.Game.Events;

public sealed partial class EliteStatisticWindow
{
    private readonly StatChip _cops = Kit.Stat("HudCards", "FOUND_CARDS");
    private readonly StatChip _income = Kit.Stat(nameof(GameParamType.EliteSoft), "TOTAL_INCOME");
    private readonly ScrollView _list = Kit.Scroll();

    public EliteStatisticWindow() => Page("STATISTIC_WINDOW_TITLE", Kit.Grid(2, _income, _cops), _list.Grow()).WithIcon("HudStatistic").InEventColour();
}
