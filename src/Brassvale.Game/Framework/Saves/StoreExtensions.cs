namespace Brassvale.Game.Framework;

public static class StoreExtensions
{
    public const string UnreadableSuffix = "_UNREADABLE";

    /// <summary>
    /// The record under a key; null when there is none, or when it is unreadable, in which case it is set aside.
    /// </summary>
    public static T? ReadRecord<T>(this IKeyValueStore store, string key) where T : class
    {
        if (!store.HasKey(key)) return null;
        var record = Json.FromJson<T>(store.GetString(key));
        if (record is null) store.SetAside(key);
        return record;
    }

    /// <summary>Copies a record's text to where the next save will not overwrite it.</summary>
    public static void SetAside(this IKeyValueStore store, string key)
    {
        Log.Warning($"The record \"{key}\" is unreadable; its text is kept as \"{key}{UnreadableSuffix}\"");
        store.SetString(key + UnreadableSuffix, store.GetString(key));
    }
}
