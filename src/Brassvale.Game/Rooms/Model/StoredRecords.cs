namespace Brassvale.Game.Rooms;

internal static class StoredRecords
{
    /// <summary>The record under a key; null when there is none.</summary>
    public static T? ReadRecord<T>(this IKeyValueStore store, string key) where T : class =>
        store.HasKey(key) ? Json.FromJson<T>(store.GetString(key)) : null;
}
