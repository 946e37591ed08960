namespace Brassvale.Engine;

/// <summary>Where the save lives. Changes are seen at once and kept from the next <see cref="Flush"/> on.</summary>
public interface IKeyValueStore
{
    IEnumerable<string> Keys { get; }

    bool HasKey(string key);

    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Keeps all changes or none. A failure is logged and the changes wait for the next flush.</summary>
    void Flush();

    /// <summary>Why the last flush kept nothing; null once one has kept its changes.</summary>
    StoreFailure? WriteFailure { get; }

    /// <summary>
    /// Runs <paramref name="write"/> as one transaction, however often it flushes. If it throws, its changes are undone.
    /// </summary>
    void Transact(Action write);

    /// <summary>Takes what is stored as the last good copy; never after a load that had to mend records from it.</summary>
    void KeepGoodCopy();

    /// <summary>Takes these contents as the last good copy, where some records are not to be copied as they stand.</summary>
    void KeepGoodCopy(IReadOnlyDictionary<string, string> contents);

    bool HasGoodCopy { get; }

    /// <summary>The last good copy's text under a key; null when the copy holds none.</summary>
    string? GetGoodCopy(string key);

    /// <summary>The keys that the last good copy holds; none when there is no copy.</summary>
    IReadOnlyCollection<string> GoodCopyKeys { get; }

    /// <summary>Sets the damaged contents aside and goes back to the last good copy, or to nothing.</summary>
    void RecoverFromDamage();

    /// <summary>What the player has not been told yet of what happened to the contents; each notice is handed out once.</summary>
    IReadOnlyList<StoreNotice> TakeNotices();
}
