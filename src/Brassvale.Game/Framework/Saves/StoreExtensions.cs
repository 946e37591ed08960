using System.Text.Json.Nodes;

namespace Brassvale.Game.Framework;

public static class StoreExtensions
{
    public const string UnreadableSuffix = "_UNREADABLE";

    /// <summary>
    /// The record under a key; null when there is none. One that is unreadable, or holds what <paramref name="fault"/>
    /// names, is set aside and taken from the last good copy, where that holds a sound one; else the answer is null. One
    /// that the save has lost while the copy holds it is taken from the copy.
    /// </summary>
    /// <param name="fault">Why a record that reads is still no good for the game, or null when it is.</param>
    public static T? ReadRecord<T>(this IKeyValueStore store, string key, Func<T, string?>? fault = null) where T : class
    {
        if (!store.HasKey(key) && !MissingRecords.TakeBack(store, key)) return null;
        var text = store.GetString(key);
        if (Sound(key, text, fault) is { } record) return record;
        store.SetAside(key);
        var copy = store.GetGoodCopy(key);
        if (copy is null || Sound(key, copy, fault) is not { } restored) return null;
        store.SetString(key, copy);
        return restored;
    }

    /// <summary>Stores what the game wrote, which is sound as it stands.</summary>
    public static void WriteRecord(this IKeyValueStore store, SaveData data)
    {
        store.SetString(data.Key, data.JsonData);
        KnownGoodRecords.Vouch(data.Key, data.JsonData);
    }

    /// <summary>Copies a record's text to where the next save will not overwrite it.</summary>
    public static void SetAside(this IKeyValueStore store, string key)
    {
        Log.Warning($"The record \"{key}\" is unreadable; its text is kept as \"{key}{UnreadableSuffix}\"");
        store.SetString(key + UnreadableSuffix, store.GetString(key));
    }

    // A record read whole with its own type may go into the good copy; one read only as JSON may not.
    private static T? Sound<T>(string key, string text, Func<T, string?>? fault) where T : class
    {
        if (Json.FromJson<T>(text) is not { } record) return null;
        if (fault?.Invoke(record) is { } why)
        {
            Log.Warning($"Not a sound {typeof(T).Name}: {why}");
            return null;
        }

        if (typeof(T) != typeof(JsonNode)) KnownGoodRecords.Vouch(key, text);
        return record;
    }
}
