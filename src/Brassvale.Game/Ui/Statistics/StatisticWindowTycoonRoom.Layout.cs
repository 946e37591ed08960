/*
 * Arranges a tycoon room's row: the framed picture and name, three lines of text and a progress
 * bar. Redraw in the other half of the class writes the values.
 */
namespace Brassvale.Game.Ui;

public sealed partial class StatisticWindowTycoonRoom
{
    private readonly UiLabel _incomeText = Kit.Text();
    private readonly UiLabel _cycleText = Kit.Text();
    private readonly UiLabel _queueText = Kit.Text();
    private readonly ProgressBar _progress = Kit.Bar(Theme.Buy);

    public StatisticWindowTycoonRoom() => Add(Kit.Card(
        Kit.Framed(_icon, Theme.Ice),
        Kit.Lines(_title, Line("INCOME", _incomeText), Line("CYCLE_TIME", _cycleText), Line("QUEUE", _queueText),
            Line("STATISTIC_PROGRESS_TITLE", _progress.Width(420)))).AsRow(30));

    /// <summary>
    /// The value has to sit directly in this row, because a line is hidden through the value's
    /// Parent, caption included.
    /// </summary>
    private static UiNode Line(string caption, UiNode value) => Kit.Row(Kit.Caption(caption).Left().Grow(), value);
}
