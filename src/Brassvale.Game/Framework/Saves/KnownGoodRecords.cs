namespace Brassvale.Game.Framework;

/// <summary>
/// The texts of records known to be sound in this run: read whole with their own type, or written by the game. Only
/// those go into the good copy; of any other record the copy keeps the version it holds.
/// </summary>
public static class KnownGoodRecords
{
    private static readonly Dictionary<string, string> Texts = [];

    static KnownGoodRecords() => Statics.OnReset(Texts.Clear);

    public static void Vouch(string key, string text) => Texts[key] = text;

    /// <summary>What the next good copy is to hold, of a store that has kept all its changes.</summary>
    public static Dictionary<string, string> CopyOf(IKeyValueStore store)
    {
        var copy = new Dictionary<string, string>();
        foreach (var key in store.Keys)
        {
            var text = store.GetString(key);
            if (Texts.GetValueOrDefault(key) == text)
            {
                copy[key] = text;
                continue;
            }

            // Marks and numbers are no records, and no type reads them; a record that has become one is damaged.
            var earlier = store.GetGoodCopy(key);
            if (Json.IsPlainValue(text) && (earlier is null || Json.IsPlainValue(earlier))) copy[key] = text;
            else if (earlier is not null) copy[key] = earlier;
        }

        return copy;
    }
}
