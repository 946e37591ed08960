using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Brassvale.Desktop.Tests;

/// <summary>The shipped executable, run in a process of its own on a save folder of the test's.</summary>
internal static class RealGame
{
    public static Process Launch(string dataHome, bool withScreen = true, string? display = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopApp).Assembly.Location]) { RedirectStandardError = !withScreen };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["XDG_RUNTIME_DIR"] = dataHome;
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (!withScreen) start.Environment.Remove("DISPLAY");
        else if (display != null) start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }

    /// <summary>A record of the save, or of its copy, as it stands on disk, read beside a game that may be writing it.</summary>
    public static string Stored(string dataHome, string key, string file = "save.db")
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder.Under(dataHome), file)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT value FROM store WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string ?? "";
    }

    /// <summary>Writes a record's text in the save or in its copy, or deletes the record for no text, as a player with a database tool would.</summary>
    public static void Write(string dataHome, string key, string? value, string file = "save.db")
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder.Under(dataHome), file)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(value is null ? "DELETE FROM store WHERE key = $key" : "UPDATE store SET value = $value WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        if (value is not null) command.Parameters.AddWithValue("$value", value);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>What a log has had written to it from that point on.</summary>
    public static string LogSince(string path, long from)
    {
        if (!File.Exists(path)) return "";
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        file.Position = Math.Min(from, file.Length);
        return new StreamReader(file).ReadToEnd();
    }

    /// <summary>The tools' headless player on the same save folder, its report and complaints read by the caller.</summary>
    public static Process Autoplay(string dataHome, int minutes, int seed, params string[] more)
    {
        var tools = Path.Combine(AppContext.BaseDirectory, "Brassvale.Tools.dll");
        var start = new ProcessStartInfo("dotnet", [tools, "autoplay", "--minutes", $"{minutes}", "--seed", $"{seed}", "--data", dataHome, .. more])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }

    /// <summary>Collects the lines that a started process prints, each under a lock of its list.</summary>
    public static void Collect(Process process, List<string> printed, List<string> complained)
    {
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text) lock (printed) printed.Add(text);
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text) lock (complained) complained.Add(text);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }
}

internal sealed class ScreenFactAttribute : FactAttribute
{
    public override string? Skip => ScreenTheoryAttribute.NoScreen;
}

internal sealed class ScreenTheoryAttribute : TheoryAttribute
{
    public static string? NoScreen =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? "There is no X display; run the tests through xvfb-run." : null;

    public override string? Skip => NoScreen;
}
