namespace Brassvale.Desktop;

/// <summary>The game cannot start, for a reason that the player can do something about.</summary>
public sealed class StartException : Exception
{
    // What a start that failed unforeseen tells, the same as the game's own window says of a load that stopped.
    private static readonly string[] Stopped = ["LOAD_FAILED_START", "LOAD_FAILED_KEPT", "LOAD_FAILED_LOG"];

    private readonly string[] _tokens;
    private readonly string[] _details;

    public StartException(string message) : base(message) => (_tokens, _details) = ([], []);

    private StartException(string[] tokens, string[] details, Exception? cause = null)
        : base(TextOf(tokens, details, Language.EN), cause) => (_tokens, _details) = (tokens, details);

    /// <summary>Only these are put in front of the player; the rest go to the terminal.</summary>
    public bool ShowInBox => _tokens.Length > 0;

    /// <summary>A reason told in a box, from a text sheet, with details (a system's message) for %1, %2.</summary>
    public static StartException Told(string token, params string[] details) => new([token], details);

    /// <summary>Whatever else stopped the start: the player is told that it stopped and where the log says why.</summary>
    public static StartException Failed(string logPath, Exception cause) => new(Stopped, [logPath], cause);

    /// <summary>The save may be what cannot be read, so the desktop's language stands in for the player's choice.</summary>
    public string TextIn(string language) => _tokens.Length == 0 ? Message
        : TextOf(_tokens, _details, Enum.TryParse(language, ignoreCase: true, out Language chosen) && chosen != Language.None ? chosen : Language.EN);

    private static string TextOf(string[] tokens, string[] details, Language language)
    {
        var texts = Localization.Load();
        texts.SetLanguage(language);
        var text = string.Join("\n", tokens.Select(texts.Get));
        if (tokens == Stopped) return $"{text}\n{details[0]}";
        for (var i = 0; i < details.Length; i++) text = text.Replace($"%{i + 1}", details[i]);
        return text;
    }
}
