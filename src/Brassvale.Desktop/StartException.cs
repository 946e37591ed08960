namespace Brassvale.Desktop;

/// <summary>The game cannot start, for a reason that the player can do something about.</summary>
public sealed class StartException : Exception
{
    private readonly string? _token;
    private readonly string[] _details;

    public StartException(string message) : base(message) => _details = [];

    private StartException(string token, string[] details) : base(TextOf(token, details, Language.EN)) =>
        (_token, _details) = (token, details);

    /// <summary>Only these are put in front of the player; the rest go to the terminal.</summary>
    public bool ShowInBox => _token != null;

    /// <summary>A reason told in a box, from a text sheet, with details (a system's message) for %1, %2.</summary>
    public static StartException Told(string token, params string[] details) => new(token, details);

    /// <summary>The save may be what cannot be read, so the desktop's language stands in for the player's choice.</summary>
    public string TextIn(string language) => _token is null ? Message
        : TextOf(_token, _details, Enum.TryParse(language, ignoreCase: true, out Language chosen) && chosen != Language.None ? chosen : Language.EN);

    private static string TextOf(string token, string[] details, Language language)
    {
        var texts = Localization.Load();
        texts.SetLanguage(language);
        var text = texts.Get(token);
        for (var i = 0; i < details.Length; i++) text = text.Replace($"%{i + 1}", details[i]);
        return text;
    }
}
