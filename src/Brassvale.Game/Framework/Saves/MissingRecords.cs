namespace Brassvale.Game.Framework;

/// <summary>
/// Records that the save has lost while its good copy holds them. The game deletes no record but by wiping the whole
/// save, so one that is gone from a save that still holds others was damaged away: it is taken back from the copy.
/// </summary>
public static class MissingRecords
{
    private static readonly List<string> TakenBack = [];

    // A save wiped in this run begins afresh: what the copy holds beyond it is no longer this game's.
    private static bool _wiped;

    static MissingRecords() => Statics.OnReset(() =>
    {
        TakenBack.Clear();
        _wiped = false;
    });

    public static void Wipe(IKeyValueStore store)
    {
        _wiped = true;
        store.DeleteAll();
    }

    /// <summary>Takes the copy's text of a record that the save has lost; false where there is none to take.</summary>
    public static bool TakeBack(IKeyValueStore store, string key)
    {
        if (_wiped || store.HasKey(key) || key.EndsWith(StoreExtensions.UnreadableSuffix, StringComparison.Ordinal)
            || !store.Keys.Any() || store.GetGoodCopy(key) is not { } copy)
            return false;
        Log.Warning($"The save has lost the record \"{key}\"; it is taken from the last good copy");
        store.SetString(key, copy);
        TakenBack.Add(key);
        return true;
    }

    /// <summary>Takes back every record of the copy that the save has lost, including those that only other levels read.</summary>
    public static void TakeBackAll(IKeyValueStore store)
    {
        if (_wiped) return;
        foreach (var key in store.GoodCopyKeys.Where(key => !store.HasKey(key)).ToList()) TakeBack(store, key);
    }

    /// <summary>The records taken back since the last time this was asked.</summary>
    public static List<string> Take()
    {
        List<string> taken = [.. TakenBack];
        TakenBack.Clear();
        return taken;
    }
}
