namespace Brassvale.Game.Framework;

public static class DayRecords
{
    /// <summary>
    /// A day counter's record. One stamped later than a right clock could have stamped it was stamped by a clock that
    /// was ahead, and would hold back every day until the clock caught up: its days count from now, stored at once.
    /// </summary>
    public static TimeGameData? ReadDayRecord(this IKeyValueStore store, string key, long latest)
    {
        var record = store.ReadRecord<TimeGameData>(key);
        if (record is null || record.LastLoginDate <= latest) return record;
        Log.Warning($"The record \"{key}\" counts its days from {record.LastLoginDate - Time.UnixNow} s ahead of the clock; they count from now");
        record.LastLoginDate = Time.UnixNow;
        store.WriteRecord(SaveData.Of(key, record));
        return record;
    }
}
