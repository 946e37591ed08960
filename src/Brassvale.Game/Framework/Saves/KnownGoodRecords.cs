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
            // Marks, dates and numbers are no records: no type of the game's reads them.
            var text = store.GetString(key);
            if (Texts.GetValueOrDefault(key) == text || Json.IsPlainValue(text)) copy[key] = text;
            else if (store.GetGoodCopy(key) is { } earlier) copy[key] = earlier;
        }

        return copy;
    }
}
