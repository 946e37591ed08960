namespace Brassvale.Engine;

/// <summary>Hands links and mail to the desktop.</summary>
public interface IShell
{
    /// <summary>Anything but an http, https or mailto address is refused and logged.</summary>
    void OpenLink(string address);

    void ComposeMail(string address, string subject, string body, string attachmentName, byte[] attachment);
}
