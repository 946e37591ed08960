/*
 * Builds the rich-text line that describes an item's effects in the detail card. Each of the local
 * functions handles one parameter slot of the item's config row, comparing the value at the
 * current level with the value at the next. RedrawDetail asks for the text again on each redraw,
 * so it follows purchases.
 */
namespace Brassvale.Game.Events;

public sealed partial class EliteTycoonRoomItemsWindow
{
    /// <summary>
    /// The item's three effects, each ending in a blank (a blank alone for an unused one): its value and what the next
    /// level adds. A cycle is shown as the room's cycle after every bought item's saving.
    /// </summary>
    public string EffectText(TycoonItem item)
    {
        var row = item.Config;
        var level = item.Level;
        var cap = item.IsCap();
        var soft = _view.GetSoftSpriteViewParam().ToParamText();
        return Main() + Second() + Third();

        string Main()
        {
            if (row.ParamType == GameParamType.None) return " ";
            // The next level is only advertised below the cap and when it really raises the value;
            // otherwise the configured value stands alone.
            var rises = !cap && V(row.ParamType, level + 1, row.Value) - V(row.ParamType, level, row.Value) > 0;
            return rises
                ? $"{row.ParamType.ToParamText()}{Number(V(row.ParamType, level, row.Value))}{Rise(Sign(row.ParamType) + Number(row.Value))} "
                : $"{row.ParamType.ToParamText()}{Number(row.Value)} ";
        }

        string Second()
        {
            if (row.ParamType1 == GameParamType.None) return " ";
            if (row.ParamType1 == GameParamType.CycleDelay)
            {
                // These are seconds saved, not the length of the cycle, so they are subtracted
                // from the room's cycle below.
                var (c, n) = (V(GameParamType.CycleDelay, level, row.Value1), V(GameParamType.CycleDelay, level + 1, row.Value1));
                var seconds = "SS".ToLocalized();
                var cycle = _room.Config.CycleDelay;
                if (cap) return $"{GameParamType.CycleDelay.ToParamText()}{Number(cycle - c)}{seconds} ";
                // Sums what the room's other bought items save. This item is left out because its
                // own saving, c, is subtracted separately.
                var others = _items.Items.Where(other => other != item && other.Level > 0 && other.Config.RoomId == row.RoomId
                                                         && other.Config.ParamType1 == GameParamType.CycleDelay)
                    .Sum(other => V(GameParamType.CycleDelay, other.Level, other.Config.Value1));
                // With a cycle of 10 seconds, 2 saved by other items and 1 by this one, it reads
                // 7. If the next level saves 1.5 in all, the green part is -0.5.
                return $"{GameParamType.CycleDelay.ToParamText()}{Number(cycle - others - c)}{seconds}{Rise($"-{Number(n - c)}{seconds}")} ";
            }

            // Calls the math directly because this value is worked out for the item's own room,
            // where V passes 0 as the room.
            var (now, next) = (_math.GetValue(row.ParamType1, level, row.Value1, row.RoomId, 0),
                _math.GetValue(row.ParamType1, level + 1, row.Value1, row.RoomId, 0));
            return !cap && next - now > 0 ? $"{soft}{Number(now)}{Rise(Sign(row.ParamType1) + Number(next - now))} " : $"{soft}{Number(now)} ";
        }

        string Third()
        {
            if (row.ParamType2 == GameParamType.None) return " ";
            // A value of 20 that becomes 25 at the next level reads as 20 followed by a green +5.
            var (now, next) = (V(row.ParamType2, level, row.Value2), V(row.ParamType2, level + 1, row.Value2));
            return !cap && next - now > 0
                ? $"{row.ParamType2.ToParamText()}{Number(now)}{Rise(Sign(row.ParamType2) + Number(next - now))} "
                : $"{soft}{Number(now)} ";
        }
    }

    /// <summary>
    /// Value of a parameter at a level, with no room given.
    /// </summary>
    private float V(GameParamType type, int level, float value) => _math.GetValue(type, level, value, 0, 0);

    /// <summary>
    /// A cycle delay improves by getting shorter, so its step is written with a minus.
    /// </summary>
    private static string Sign(GameParamType type) => type == GameParamType.CycleDelay ? "-" : "+";

    private static string Number(float value) => value.ToFormattedString();

    private static string Rise(string text) => $"<color={Theme.Good.ToHex()}>{text}</color>";
}
