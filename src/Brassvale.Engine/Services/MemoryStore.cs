namespace Brassvale.Engine;

/// <summary>A store that lasts as long as the process; a durable one overrides how changes are kept.</summary>
public class MemoryStore : IKeyValueStore
{
    /// <summary>Where a durable store keeps what it has found and not yet told, until the game takes it.</summary>
    public const string UntoldNoticesKey = "STORE_NOTICES_UNTOLD";

    private readonly Dictionary<string, string> _kept = [];
    private readonly Dictionary<string, string?> _changes = [];
    private readonly List<StoreNotice> _notices = [];
    private Dictionary<string, string>? _goodCopy;
    private bool _inTransaction;

    /// <summary>What would be found after a crash.</summary>
    public IReadOnlyDictionary<string, string> Kept => _kept;

    public StoreFailure? WriteFailure { get; private set; }

    public virtual bool HasGoodCopy => _goodCopy != null;

    public IEnumerable<string> Keys => [.. _kept.Keys.Union(_changes.Keys).Where(HasKey)];

    public bool HasKey(string key) => Read(key) != null;

    public string GetString(string key, string fallback = "") => Read(key) ?? fallback;

    public void SetString(string key, string value) => Change(key, value);

    public int GetInt(string key, int fallback = 0) => int.TryParse(Read(key), out var value) ? value : fallback;

    public void SetInt(string key, int value) => Change(key, value.ToString());

    public void DeleteKey(string key) => Change(key, null);

    public void DeleteAll()
    {
        foreach (var key in Keys) DeleteKey(key);
    }

    public void Flush()
    {
        if (_inTransaction || _changes.Count == 0) return;
        WriteFailure = Keep(_changes);
        if (WriteFailure != null) return;
        foreach (var (key, value) in _changes)
        {
            if (value is null) _kept.Remove(key);
            else _kept[key] = value;
        }

        _changes.Clear();
    }

    public void Transact(Action write)
    {
        if (_inTransaction)
        {
            write();
            return;
        }

        var before = _changes.ToArray();
        _inTransaction = true;
        try
        {
            write();
        }
        catch
        {
            _changes.Clear();
            foreach (var (key, value) in before) _changes[key] = value;
            throw;
        }
        finally
        {
            _inTransaction = false;
        }

        Flush();
    }

    public void KeepGoodCopy() => KeepGoodCopy(_kept);

    public virtual void KeepGoodCopy(IReadOnlyDictionary<string, string> contents) => _goodCopy = new Dictionary<string, string>(contents);

    public virtual string? GetGoodCopy(string key) => _goodCopy?.GetValueOrDefault(key);

    public virtual IReadOnlyCollection<string> GoodCopyKeys => _goodCopy?.Keys ?? (IReadOnlyCollection<string>)[];

    public virtual void RecoverFromDamage()
    {
        Tell(_goodCopy is { Count: > 0 } ? StoreNotice.DamagedRestored : StoreNotice.DamagedLost);
        Replace(_goodCopy ?? []);
        _goodCopy = null;
    }

    public IReadOnlyList<StoreNotice> TakeNotices()
    {
        // Asked every frame, and nearly always with nothing to tell.
        if (_notices.Count == 0) return [];
        List<StoreNotice> taken = [.. _notices];
        _notices.Clear();

        // Gone with the commit that keeps what the game makes of them.
        DeleteKey(UntoldNoticesKey);
        return taken;
    }

    /// <summary>Forgets what was not flushed, as the end of a process does.</summary>
    public void DropUnflushed() => _changes.Clear();

    /// <summary>Writes the changes (null deletes) all or not at all, and answers why not.</summary>
    protected virtual StoreFailure? Keep(IReadOnlyDictionary<string, string?> changes) => null;

    /// <summary>What has been found and not yet taken.</summary>
    protected IReadOnlyList<StoreNotice> Untold => _notices;

    protected void Tell(StoreNotice notice)
    {
        if (!_notices.Contains(notice)) _notices.Add(notice);
    }

    protected void Replace(IEnumerable<KeyValuePair<string, string>> contents)
    {
        _changes.Clear();
        _kept.Clear();
        foreach (var (key, value) in contents) _kept[key] = value;
    }

    private string? Read(string key) => _changes.TryGetValue(key, out var changed) ? changed : _kept.GetValueOrDefault(key);

    private void Change(string key, string? value)
    {
        if (_kept.GetValueOrDefault(key) == value) _changes.Remove(key);
        else _changes[key] = value;
    }
}
