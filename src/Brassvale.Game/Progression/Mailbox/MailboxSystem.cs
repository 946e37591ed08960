namespace Brassvale.Game.Progression;

/// <summary>
/// Messages that the game sends when something has happened, such as an update. The list outlives levels and travels
/// in the main snapshot.
/// </summary>
public sealed class MailboxSystem(GameBalanceConfigs balance, SaveSystem saves, VersionControlSystem versions)
    : IInitSceneObjects, IResetGameLogic
{
    /// <summary>The list or one of its messages changed.</summary>
    public event Action? OnMailsUpdate;

    public List<MailBoxItem> Mails { get; } = [];

    public int UnreadCount => Mails.Count(mail => !mail.Read && !mail.Removed);

    public void InitSceneObjects()
    {
        var next = Mails.Count == 0 ? 0 : Mails.Max(mail => mail.ID) + 1;
        foreach (var row in balance.DefaultBalance.MailboxConfigs)
        {
            if (!row.Repeatable && Mails.Exists(mail => mail.Config.Id == row.Id)) continue;
            if (row.Trigger == MailboxTrigger.None || !IsTriggered(row)) continue;
            Add(new MailBoxItem(row, next++));
        }

        OnMailsUpdate?.Invoke();
    }

    public void ResetGameLogic() => OnMailsUpdate = null;

    public void Remove(MailBoxItem item)
    {
        item.SetRemovedFlag();
        OnMailsUpdate?.Invoke();
    }

    /// <summary>Hides every message; nothing that they carry is granted.</summary>
    public void RemoveAll()
    {
        foreach (var mail in Mails.ToArray())
        {
            mail.SetReadFlag();
            mail.SetRemovedFlag();
        }

        OnMailsUpdate?.Invoke();
    }

    /// <summary>Restores one message of the snapshot; one whose row is gone is dropped.</summary>
    public void SetData(int id, int configId, bool claim, bool read, bool removed)
    {
        var mail = Mails.Find(mail => mail.ID == id);
        if (mail is null)
        {
            if (balance.DefaultBalance.MailboxConfigs.Find(row => row.Id == configId) is not { } row) return;
            Add(mail = new MailBoxItem(row, id));
        }

        if (claim) mail.SetClaimFlag();
        if (read) mail.SetReadFlag();
        if (removed) mail.SetRemovedFlag();
    }

    public List<MailBoxData> GetData() =>
        Mails.ConvertAll(mail => new MailBoxData(mail.ID, mail.Config.Id, mail.Read, mail.Claim, mail.Removed));

    private bool IsTriggered(MailboxConfig row) => row.Trigger switch
    {
        MailboxTrigger.UpdateVersion => versions.IsAppUpdated(),
        MailboxTrigger.RemoveLastSaves => saves.OnDeleteSave,
        _ => false,
    };

    private void Add(MailBoxItem mail)
    {
        mail.OnMailUpdate += OnMailStateUpdate;
        Mails.Add(mail);
    }

    private void OnMailStateUpdate() => OnMailsUpdate?.Invoke();
}
