namespace Brassvale.Engine;

/// <param name="DataFolder">Where the game may keep files of its own.</param>
/// <param name="Language">The player's preferred language as a two-letter code, such as "de".</param>
public sealed record DeviceInfo(string DataFolder, string Language = "en", string Model = "Desktop")
{
    public string ProductName { get; init; } = "Brassvale";
    public string Identifier { get; init; } = "game.brassvale";
    public string Version { get; init; } = "1.0.0";
    public bool IsIpad => Model.StartsWith("iPad", StringComparison.Ordinal);

    /// <summary>The name of the game's log in the data folder, where a host keeps one.</summary>
    public const string LogName = "brassvale.log";

    /// <summary>Where the player can find what went wrong.</summary>
    public string LogPath => Path.Combine(DataFolder, LogName);
}
