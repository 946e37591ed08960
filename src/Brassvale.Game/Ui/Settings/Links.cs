namespace Brassvale.Game.Ui;

/// <summary>The addresses of the settings. One that this version leaves empty says so instead of opening anything.</summary>
public sealed class Links(ProjectSettings settings, IShell shell, WindowsSystem windows, TextMessageFactory messages)
{
    public void Open(string address)
    {
        if (address == "") NotAvailable();
        else shell.OpenLink(address);
    }

    public void OpenDocument(LegalDocument document) => LegalTextWindow.Show(document, settings, shell, windows);

    /// <param name="attachment">Made only when there is an address to write to.</param>
    public void ComposeMail(string subject, string attachmentName, Func<byte[]> attachment)
    {
        if (settings.FeedbackEmail == "") NotAvailable();
        else shell.ComposeMail(settings.FeedbackEmail, subject, "", attachmentName, attachment());
    }

    private void NotAvailable() => messages.SpawnMessage("LINK_NOT_AVAILABLE".ToLocalized());
}
