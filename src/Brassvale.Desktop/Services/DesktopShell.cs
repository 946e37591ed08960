namespace Brassvale.Desktop;

/// <param name="open">Hands an address to the desktop and answers whether it was taken.</param>
public sealed class DesktopShell(string dataFolder, Func<string, bool> open) : IShell
{
    public void OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            Log.Warning($"Refused to open \"{address}\"");
        else if (!open(uri.AbsoluteUri))
            Log.Warning($"The desktop could not open {uri.AbsoluteUri}");
    }

    // A mailto address cannot carry a file, so the letter says where to find it.
    public void ComposeMail(string address, string subject, string body, string attachmentName, byte[] attachment)
    {
        var path = Path.Combine(dataFolder, Path.GetFileName(attachmentName));
        try
        {
            DataFiles.WriteWhole(path, attachment);
            body += $"\n\n[{path}]";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The attachment could not be written", e);
        }

        OpenLink($"mailto:{Uri.EscapeDataString(address).Replace("%40", "@")}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }
}
