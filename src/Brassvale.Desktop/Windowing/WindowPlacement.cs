using System.Text.Json;

namespace Brassvale.Desktop;

/// <summary>Where the window was and how large, kept in window.json beside the save for the next start.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool Maximised = false)
{
    private const string FileName = "window.json";

    public static WindowPlacement? Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(path)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The window's last place could not be read ({e.Message}); it opens in the middle");
            return null;
        }
    }

    public void Save(string folder)
    {
        try
        {
            File.WriteAllText(Path.Combine(folder, FileName), JsonSerializer.Serialize(this));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place could not be kept ({e.Message})");
        }
    }
}
