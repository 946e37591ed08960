/*
 * Gives a test class a new temporary folder and a list of what the game logs, and deletes the
 * folder with all it holds on disposal.
 */
namespace Brassvale.Desktop.Tests;

public abstract class TempFolder : IDisposable
{
    /// <summary>
    /// The sink is static, so a newly built instance takes the messages over from the one before.
    /// </summary>
    protected TempFolder() => Log.Sink = (level, message, _) => Logged.Add((level, message));

    protected string Folder { get; } = Directory.CreateTempSubdirectory("brassvale-").FullName;
    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>Copies a folder with all it holds, making the folders on the way.</summary>
    protected static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Overwriting is off, so a file already there throws.
            File.Copy(file, copy);
        }
    }

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
