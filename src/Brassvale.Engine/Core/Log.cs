namespace Brassvale.Engine;

public enum LogLevel { Info, Warning, Error, Debug }

public static class Log
{
    /// <summary>Where lines go: the log file on a desktop, a list in a headless run.</summary>
    public static Action<LogLevel, string, Exception?>? Sink { get; set; }

    /// <summary>Only for a developer's eyes: the log file leaves it out.</summary>
    public static void Debug(string message) => Sink?.Invoke(LogLevel.Debug, message, null);

    public static void Info(string message) => Sink?.Invoke(LogLevel.Info, message, null);

    public static void Warning(string message) => Sink?.Invoke(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Sink?.Invoke(LogLevel.Error, message, exception);
}
