namespace Brassvale.Game.Framework;

public static class StoredDates
{
    /// <summary>
    /// A date that a record keeps as begun, and lies ahead of now, was stamped by a clock that was ahead: it begins
    /// now, with one line in the log, so that nothing waits for the clock to catch up.
    /// </summary>
    public static bool BeginsAhead(ref DateTime begun, string key, string what)
    {
        var now = Time.UtcNow;
        if (begun <= now) return false;
        Log.Warning($"The record \"{key}\" begins its {what} {(begun - now).TotalSeconds:F0} s ahead of the clock; it begins now");
        begun = now;
        return true;
    }
}
