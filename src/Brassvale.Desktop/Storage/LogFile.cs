using Serilog;
using Log = Brassvale.Engine.Log;

namespace Brassvale.Desktop;

/// <summary>
/// brassvale.log beside the save. Every line reaches the disk as it is written, so a killed game leaves its last words.
/// On a full disk the lines that find no room are lost, and the game goes on: a line it cannot write is dropped by the
/// logger, and what is still held back when the log closes is told on the terminal instead.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly Serilog.Core.Logger _file;

    public LogFile(string folder)
    {
        // The log is added to where it stands, and its rolled files too: none of them may be a link out of the folder.
        if (Directory.Exists(folder))
            foreach (var file in Directory.EnumerateFiles(folder, "brassvale*.log")) DataFiles.RemoveLink(file);
        _file = new LoggerConfiguration().WriteTo.File(Path.Combine(folder, DeviceInfo.LogName),
            fileSizeLimitBytes: 1 << 20, rollOnFileSizeLimit: true, retainedFileCountLimit: 2).CreateLogger();
    }

    public void Write(LogLevel level, string message, Exception? exception) => _file.Write(level switch
    {
        LogLevel.Error => Serilog.Events.LogEventLevel.Error,
        LogLevel.Warning => Serilog.Events.LogEventLevel.Warning,
        LogLevel.Debug => Serilog.Events.LogEventLevel.Debug,
        _ => Serilog.Events.LogEventLevel.Information,
    }, exception, "{Message:l}", message);

    public void Dispose()
    {
        try
        {
            _file.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Brassvale: the last lines of the log could not be written: {e.Message}");
        }
    }
}
