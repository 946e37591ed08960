/*
 * Fills one row of the statistics with a tycoon room's figures. Redraw sets ID first, since the
 * item filter and the queue lookup go by it, then gathers the room's items and lets Total add up
 * their effects for income and cycle. Lines with nothing to tell are hidden as a whole.
 */
namespace Brassvale.Game.Ui;

/// <summary>One room's income, cycle, queue and upgrades.</summary>
public sealed partial class StatisticWindowTycoonRoom : StatisticWindowBaseItem
{
    [Inject] private readonly TycoonItemsFactory _items = null!;
    [Inject] private readonly RoomQueueSystem _queues = null!;
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly LevelViewConfig _levelViewConfig = null!;
    [Inject] private readonly LevelSystem _levels = null!;

    /// <summary>
    /// An overload that takes the room, not an override: the parameterless Redraw of the base class
    /// still does nothing for this row.
    /// </summary>
    public void Redraw(TycoonRoomView room)
    {
        ID = room.RoomId;
        Config = room.Config;
        SetNameAndIcon($"TycoonRoom{ID}");
        // Items of later regions are left out: at level 2 an item of region 3 counts neither for
        // the totals nor for the progress.
        var items = _items.Items.FindAll(item => item.Config.RoomId == ID && item.Config.Region <= _levels.GetLevelId());
        DrawIncome(room.Config, Total(items, ID, GameParamType.Soft, GameParamType.Prestige, GameParamType.Improvements, GameParamType.EliteSoft));
        // Upgrades are subtracted from the base time: 10 seconds with a total of 3 shows as 7.
        var cycle = room.Config.CycleDelay - Total(items, 0, GameParamType.CycleDelay, GameParamType.ImprovementsCycle);
        Show(_cycleText, room.Config.CycleDelay != 0, $"<sprite name=CycleDelay>{cycle.ToFormattedString()}{"SS".ToLocalized()}");
        DrawQueue(room.Config);

        var (levels, caps) = (items.Sum(item => item.Level), items.Sum(item => item.Config.CapLevel));
        // The whole line is hidden when the room has no levels to gain. Otherwise 6 levels of 20
        // fill the bar to 0.3, and the float cast keeps the fraction.
        _progress.Parent!.Active = caps > 0;
        (_progress.Value, _progress.Text) = ((float)levels / caps, $"{levels} / {caps}");
    }

    private static void Show(UiLabel value, bool shown, string text) => (value.Parent!.Active, value.Text) = (shown, text);

    /// <summary>
    /// Items at level 0 have not been bought and add nothing, and an empty selection sums to 0.
    /// </summary>
    private float Total(List<TycoonItem> items, int target, params GameParamType[] types) => items
        .Where(item => item.Level > 0 && types.Contains(item.Config.ParamType1))
        .Sum(item => _math.GetValue(item.Config.ParamType1, item.Level, item.Config.Value1, target));

    /// <summary>
    /// A room that yields Improvements shows the income of its configuration, but the summed income
    /// still decides whether the line appears.
    /// </summary>
    private void DrawIncome(RoomViewConfig config, float income) => Show(_incomeText, income > 0 && config.IncomeType != GameParamType.None,
        Kit.Price(_levelViewConfig.GetRefParam(config.IncomeType), config.IncomeType == GameParamType.Improvements ? config.Income : income));

    private void DrawQueue(RoomViewConfig config)
    {
        // A room without a queue block is treated as one with no points, which hides the line.
        var points = _queues.GetQueueBlock(ID, QueueRoomType.TycoonRoom)?.BlockPoints ?? [];
        var occupied = points.Count(point => point.Character != null);
        // The limits belong to the lower band: of 4 points, 2 taken is Good, 3 is Orange and 4 is
        // Bad. With no points the float division gives NaN, not an exception, and falls to the
        // last case.
        var color = ((float)occupied / points.Count) switch { <= 0.5f => Theme.Good, <= 0.75f => Theme.Orange, _ => Theme.Bad };
        Show(_queueText, config.ShowQueue && points.Count > 0, $"<sprite name={config.ResourcesType}>{$"{occupied}".Painted(color)}/{points.Count}");
    }
}
