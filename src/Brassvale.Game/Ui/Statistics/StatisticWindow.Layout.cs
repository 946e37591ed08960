/*
 * Arranges the statistics page: four totals in a grid, two of them with a plus button, above a
 * list that takes the remaining height. The list is empty until the other half of the class fills
 * it at opening.
 */
namespace Brassvale.Game.Ui;

public sealed partial class StatisticWindow
{
    private readonly StatChip _cops = Kit.Stat("HudCards", "FOUND_CARDS");
    private readonly StatChip _income = Kit.Stat("Income", "TOTAL_INCOME");
    private readonly StatChip _offline = Kit.Stat("Clock", "MAX_OFFLINE_TIME");
    private readonly StatChip _incomeBonus = Kit.Stat("Bolt", "INCOME_BONUS");
    private readonly BaseButton _addOfflineButton = Kit.IconButton("Plus", Theme.Buy, 100);
    private readonly BaseButton _addIncomeButton = Kit.IconButton("Plus", Theme.Buy, 100);
    private readonly ScrollView _list = Kit.Scroll();

    public StatisticWindow() => Page("STATISTIC_WINDOW_TITLE",
        Kit.Grid(2, _income, _cops, _incomeBonus.With(_addIncomeButton), _offline.With(_addOfflineButton)),
        _list.Grow()).WithIcon("HudStatistic");
}
