namespace Brassvale.Engine;

public enum FetchStatus { Pending, Success, Failure }

/// <summary>Values that a server may change without a new version. Callbacks come on the game's thread.</summary>
public interface IRemoteSettings
{
    /// <summary>The activated values, over the defaults.</summary>
    IReadOnlyDictionary<string, string> Values { get; }
    DateTime LastFetchTime { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    void EnsureInitialized(Action done);

    void Fetch(TimeSpan cacheAge, Action<FetchStatus> done);

    void Activate(Action done);
}

/// <summary>There is no server: every fetch fails and the defaults hold.</summary>
public sealed class DefaultRemoteSettings : IRemoteSettings
{
    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();
    public DateTime LastFetchTime => DateTime.MinValue;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => Values = defaults;

    public void EnsureInitialized(Action done) => done();

    public void Fetch(TimeSpan cacheAge, Action<FetchStatus> done) => done(FetchStatus.Failure);

    public void Activate(Action done) => done();
}
