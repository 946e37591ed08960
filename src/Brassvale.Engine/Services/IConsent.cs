namespace Brassvale.Engine;

/// <summary>Asks whether advertising may track the player.</summary>
public interface IConsent
{
    /// <summary>Whether the player must be offered a way to change the answer.</summary>
    bool IsRequiredInSettings { get; }

    void Request(Action<bool> answered);

    /// <summary>Calls back with whether the question could be shown.</summary>
    void ShowFromSettings(Action<bool> done);
}

/// <summary>Nothing is tracked, so there is nothing to ask: the answer is no.</summary>
public sealed class NoConsent : IConsent
{
    public bool IsRequiredInSettings => false;

    public void Request(Action<bool> answered) => answered(false);

    public void ShowFromSettings(Action<bool> done) => done(false);
}
