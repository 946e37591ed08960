using System.Globalization;

namespace Brassvale.Game.Framework;

public static partial class PrettyPrint
{
    /// <summary>"Lv. 3", never parted by a line break: every level of a room, item, card or pet reads alike.</summary>
    public static string ToLevelString(this int level) => level.ToString(CultureInfo.InvariantCulture).ToLevelString();

    /// <summary>The same for a level written out already, such as the highest one's "MAX".</summary>
    public static string ToLevelString(this string level) => $"{"LV".ToLocalized()}\u00A0{level}";
}
