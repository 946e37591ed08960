/*
 * Arranges a clicker room's row: the framed picture, the name with the level beside it, and three
 * captioned lines whose values Redraw writes.
 */
namespace Brassvale.Game.Ui;

public sealed partial class StatisticWindowClickerRoom
{
    private readonly UiLabel _level = Kit.Caption(), _incomeText = Kit.Text(), _durationText = Kit.Text(), _dressingUpText = Kit.Text();

    public StatisticWindowClickerRoom() => Add(Kit.Card(
        Kit.Framed(_icon, Theme.Ice),
        Kit.Lines(Kit.Row(_title.Left().Grow(), _level), Line("INCOME", _incomeText), Line("ROOM_CYCLE", _durationText),
            Line("DRESSING_UP_CRIMINAL", _dressingUpText))).AsRow(30));

    /// <summary>
    /// The caption takes the spare width, which pushes the value to the right end.
    /// </summary>
    private static UiNode Line(string caption, UiNode value) => Kit.Row(Kit.Caption(caption).Left().Grow(), value);
}
