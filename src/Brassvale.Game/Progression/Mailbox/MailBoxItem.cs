/*
 * Keeps the state of one message; its flags only ever turn on, and MailboxSystem listens to
 * OnMailUpdate to pass changes on.
 */
namespace Brassvale.Game.Progression;

/// <summary>One delivered message. Removed ones stay in the list, hidden.</summary>
public sealed class MailBoxItem(MailboxConfig config, int id)
{
    public event Action? OnMailUpdate;

    public int ID { get; } = id;
    public MailboxConfig Config { get; } = config;
    public bool Read { get; private set; }
    public bool Claim { get; private set; }
    public bool Removed { get; private set; }

    public void SetReadFlag()
    {
        Read = true;
        OnMailUpdate?.Invoke();
    }

    public void SetClaimFlag()
    {
        (Read, Claim) = (true, true);
        OnMailUpdate?.Invoke();
    }

    /// <summary>
    /// Raises no event; Remove and RemoveAll in MailboxSystem announce it.
    /// </summary>
    public void SetRemovedFlag() => Removed = true;
}
