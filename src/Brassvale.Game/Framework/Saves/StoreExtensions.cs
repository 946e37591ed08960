namespace Brassvale.Game.Framework;

public static class StoreExtensions
{
    public const string UnreadableSuffix = "_UNREADABLE";

    /// <summary>
    /// The record under a key; null when there is none. An unreadable one is set aside and taken from the last good
    /// copy, where that holds a readable one; else the answer is null.
    /// </summary>
    public static T? ReadRecord<T>(this IKeyValueStore store, string key) where T : class
    {
        if (!store.HasKey(key)) return null;
        if (Json.FromJson<T>(store.GetString(key)) is { } record) return record;
        store.SetAside(key);
        var copy = store.GetGoodCopy(key);
        if (Json.FromJson<T>(copy) is not { } restored) return null;
        store.SetString(key, copy!);
        return restored;
    }

    /// <summary>Copies a record's text to where the next save will not overwrite it.</summary>
    public static void SetAside(this IKeyValueStore store, string key)
    {
        Log.Warning($"The record \"{key}\" is unreadable; its text is kept as \"{key}{UnreadableSuffix}\"");
        store.SetString(key + UnreadableSuffix, store.GetString(key));
    }
}
