using System.Collections;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Brassvale.Game.Framework;

/// <summary>
/// One rule for every row that its name picks out of a list: a row whose name names nothing that there is, or repeats
/// the name of a row before it in its list, is damage, as the game writes neither. Set right, such a row is left out,
/// so that of two rows of one name the first is kept.
/// </summary>
public static class NamedRows
{
    private static readonly Dictionary<Type, Func<object, bool>> Known = [];
    private static readonly Dictionary<Type, JsonPropertyInfo[]> Names = [];

    static NamedRows() => Statics.OnReset(Known.Clear);

    /// <summary>
    /// Says which rows of a kind name something there is. Of a kind that is not told, only a name that no value of its
    /// enumeration is names nothing.
    /// </summary>
    public static void Know<TRow>(Func<TRow, bool> names) => Known[typeof(TRow)] = row => names((TRow)row);

    /// <summary>Why some list of the record holds a row that names nothing or repeats a name; null where none does.</summary>
    /// <param name="mend">Also takes every such row out of its list.</param>
    public static string? Fault(object record, bool mend) => record is JsonNode ? null : Walk(record, mend, depth: 0);

    private static string? Walk(object? node, bool mend, int depth)
    {
        // No record nests this deep; a text that does is refused by the reader long before.
        if (node is null || depth > 64) return null;
        var info = Json.InfoOf(node.GetType());
        string? fault = null;
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                foreach (var member in info.Properties)
                {
                    if (member.Get is null) continue;
                    var found = Walk(member.Get(node), mend, depth + 1);
                    if (found is not null && !mend) return found;
                    fault ??= found;
                }

                break;
            case JsonTypeInfoKind.Enumerable when node is IList list:
                fault = RowsOf(list, info.ElementType!, mend);
                if (fault is not null && !mend) return fault;
                foreach (var row in list) fault = Walk(row, mend, depth + 1) ?? fault;
                break;
            case JsonTypeInfoKind.Dictionary when node is IDictionary map:
                foreach (var value in map.Values) fault = Walk(value, mend, depth + 1) ?? fault;
                break;
        }

        return fault;
    }

    private static string? RowsOf(IList list, Type kind, bool mend)
    {
        var names = NamesOf(kind);
        if (names.Length == 0) return null;
        var seen = new HashSet<string>();
        string? fault = null;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } row) continue;
            var name = string.Join(",", names.Select(member => $"{member.Name} {member.Get!(row)}"));
            var why = !seen.Add(name) ? $"two {kind.Name} rows are named {name}"
                : NamesNothing(row, kind, names) ? $"the {kind.Name} row named {name} names nothing there is" : null;
            if (why is null) continue;
            fault ??= why;
            if (!mend || list.IsFixedSize) return fault;
            list.RemoveAt(i--);
        }

        return fault;
    }

    private static bool NamesNothing(object row, Type kind, JsonPropertyInfo[] names) =>
        names.Any(member => member.PropertyType.IsEnum && !Enum.IsDefined(member.PropertyType, member.Get!(row)!))
        || Known.TryGetValue(kind, out var known) && !known(row);

    private static JsonPropertyInfo[] NamesOf(Type kind)
    {
        lock (Names)
        {
            if (Names.TryGetValue(kind, out var names)) return names;
            var info = Json.InfoOf(kind);
            return Names[kind] = info.Kind != JsonTypeInfoKind.Object ? []
                : [.. info.Properties.Where(member => member.Get is not null
                    && member.AttributeProvider?.GetCustomAttributes(typeof(EssentialAttribute), true) is [EssentialAttribute { Names: true }])];
        }
    }
}
