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
            return File.Exists(path) ? Read(File.ReadAllText(path)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The window's last place could not be read ({e.Message}); it opens in the middle");
            return null;
        }
    }

    // Read by hand: the serializer's first use would cost the start about a tenth of a second, before the window opens.
    private static WindowPlacement? Read(string text)
    {
        using var json = JsonDocument.Parse(text);
        var record = json.RootElement;
        if (record.ValueKind == JsonValueKind.Null) return null;
        if (record.ValueKind != JsonValueKind.Object) throw new JsonException("It is not a record.");
        return new WindowPlacement(Number(record, nameof(X)), Number(record, nameof(Y)), Number(record, nameof(Width)),
            Number(record, nameof(Height)), Flag(record, nameof(Maximised)));
    }

    private static int Number(JsonElement record, string name) =>
        !record.TryGetProperty(name, out var value) ? 0
        : value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number
        : throw new JsonException($"{name} is not a whole number.");

    private static bool Flag(JsonElement record, string name) =>
        !record.TryGetProperty(name, out var value) ? false
        : value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean()
        : throw new JsonException($"{name} is neither true nor false.");

    /// <summary>Writes a draft and puts it in place whole, so that a write the disk refuses keeps the last place.</summary>
    public void Save(string folder)
    {
        try
        {
            DataFiles.WriteWhole(Path.Combine(folder, FileName), JsonSerializer.SerializeToUtf8Bytes(this));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place could not be kept ({e.Message})");
        }
    }
}
