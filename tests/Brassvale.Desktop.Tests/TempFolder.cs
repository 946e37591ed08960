namespace Brassvale.Desktop.Tests;

public abstract class TempFolder : IDisposable
{
    protected TempFolder() => Log.Sink = (level, message, _) => Logged.Add((level, message));

    protected string Folder { get; } = Directory.CreateTempSubdirectory("brassvale-").FullName;
    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
