namespace Brassvale.Engine;

public enum Reachability { Unknown, Connected, NotConnected }

/// <param name="Error">Null when the sign-in ran to its end, whatever the outcome.</param>
public sealed record SignInResult(bool Authenticated, string Player = "", string? Error = null);

/// <summary>The player's account and the storage that comes with it. Callbacks come on the game's thread.</summary>
public interface ICloud
{
    /// <summary>The outcome of the last <see cref="CheckNetwork"/>.</summary>
    Reachability Network { get; }
    bool AreGameServicesAvailable { get; }
    bool IsSignedIn { get; }
    bool IsStorageAvailable { get; }

    void CheckNetwork(Action<Reachability> done);

    void SignIn(Action<SignInResult> done);

    string? GetString(string key);

    void SetString(string key, string value);

    void Synchronize(Action<bool> done);
}

/// <summary>There is no account and no storage.</summary>
public sealed class NoCloud : ICloud
{
    public Reachability Network => Reachability.NotConnected;
    public bool AreGameServicesAvailable => false;
    public bool IsSignedIn => false;
    public bool IsStorageAvailable => false;

    public void CheckNetwork(Action<Reachability> done) => done(Network);

    public void SignIn(Action<SignInResult> done) => done(new SignInResult(false, Error: "There are no game services."));

    public string? GetString(string key) => null;

    public void SetString(string key, string value) => throw new InvalidOperationException("There is no cloud storage.");

    public void Synchronize(Action<bool> done) => done(false);
}
