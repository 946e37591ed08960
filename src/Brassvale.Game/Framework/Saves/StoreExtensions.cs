using System.Text.Json.Nodes;

namespace Brassvale.Game.Framework;

/// <summary>
/// Why a record that reads is still no good for the game, or null when it is. With <c>mend</c> it is also set right
/// where it can be, and what the game itself may have written answers null: it is then no damage.
/// </summary>
public delegate string? RecordFault<in T>(T record, bool mend);

public static class StoreExtensions
{
    public const string UnreadableSuffix = "_UNREADABLE";

    /// <summary>
    /// The record under a key; null when there is none. One that is unreadable, or holds what <paramref name="fault"/>
    /// names, is taken from the last good copy where that holds a sound one; else all of it that reads is kept, and the
    /// answer is null only where nothing of it reads. What is damaged is set aside. One that the save has lost while the
    /// copy holds it is taken from the copy.
    /// </summary>
    public static T? ReadRecord<T>(this IKeyValueStore store, string key, RecordFault<T>? fault = null) where T : class
    {
        if (!store.HasKey(key) && !MissingRecords.TakeBack(store, key)) return null;
        var text = store.GetString(key);
        var record = Json.FromJson<T>(text);
        if (record is not null && Sound(key, text, record, fault)) return record;
        var copy = store.GetGoodCopy(key);
        if (copy is not null && Json.FromJson<T>(copy) is { } restored && Sound(key, copy, restored, fault))
        {
            store.SetAside(key);
            store.SetString(key, copy);
            return restored;
        }

        // A record read only as JSON is left for the level whose own type reads it.
        if (typeof(T) == typeof(JsonNode))
        {
            store.SetAside(key);
            return null;
        }

        return ReadInPart(store, key, record, copy, fault);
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
    private static bool Sound<T>(string key, string text, T record, RecordFault<T>? fault) where T : class
    {
        if (FaultOf(record, fault, mend: false) is { } why)
        {
            Log.Warning($"Not a sound {typeof(T).Name}: {why}");
            return false;
        }

        if (typeof(T) != typeof(JsonNode)) KnownGoodRecords.Vouch(key, text);
        return true;
    }

    /// <summary>
    /// Of a record that neither the save nor its copy holds sound, all that reads: a whole record lost to one bad value
    /// would cost far more than the value. It is no sound record, so it goes into the copy only once the game has
    /// written it again.
    /// </summary>
    private static T? ReadInPart<T>(IKeyValueStore store, string key, T? record, string? copy, RecordFault<T>? fault) where T : class
    {
        var text = store.GetString(key);
        var damaged = record is null;
        // A text cut short gives only what stands before the cut, so a copy that reads to its end gives more.
        record ??= Json.FromJsonInPart<T>(text) ?? Json.FromJsonInPart<T>(copy)
            ?? Json.FromJsonInPart<T>(text, upToAFault: true) ?? Json.FromJsonInPart<T>(copy, upToAFault: true);
        if (record is null)
        {
            store.SetAside(key);
            return null;
        }

        if (FaultOf(record, fault, mend: true) is not null) damaged = true;
        if (damaged) RecordsReadInPart.Add(store, key, text);
        return record;
    }

    // A check that cannot finish on what a record holds finds it unsound; it never stops the start. Every record is held
    // to what its rows name as well.
    private static string? FaultOf<T>(T record, RecordFault<T>? fault, bool mend) where T : class
    {
        try
        {
            var named = NamedRows.Fault(record, mend);
            return fault?.Invoke(record, mend) ?? named;
        }
        catch (Exception e)
        {
            Log.Warning($"A {typeof(T).Name} could not be checked: {e.GetType().Name}: {e.Message}");
            return "its check failed";
        }
    }
}
