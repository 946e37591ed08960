namespace Brassvale.Desktop;

/// <summary>The folder that holds the save and the logs.</summary>
public static class DataFolder
{
    /// <summary>On Linux this is under $XDG_DATA_HOME, or else ~/.local/share.</summary>
    public static string Default => Under(Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify));

    public static string Under(string dataHome) => Path.Combine(dataHome, "Brassvale");

    /// <summary>Claims the folder for this process. The claim ends with the process, however it ends.</summary>
    public static IDisposable Lock(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw StartException.Told("START_ALREADY_RUNNING");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw StartException.Told("START_FOLDER_UNUSABLE", e.Message);
        }
    }
}
