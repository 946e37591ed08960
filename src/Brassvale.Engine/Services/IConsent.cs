namespace Brassvale.Engine;

/// <summary>Asks whether advertising may track the player.</summary>
public interface IConsent
{
    void Request(Action<bool> answered);
}

/// <summary>Nothing is tracked, so there is nothing to ask: the answer is no.</summary>
public sealed class NoConsent : IConsent
{
    public void Request(Action<bool> answered) => answered(false);
}
