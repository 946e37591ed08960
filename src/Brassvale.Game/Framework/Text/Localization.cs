/*
 * Loads the translation sheets, indexes their rows by token and answers lookups in the chosen
 * language. Read sorts the tables into ordinary and verbatim rows, and OnParsed then merges both
 * into one dictionary, ordinary rows first, so these win when a token occurs in both. Initialize
 * supplies the store; until then SetLanguage changes the language without saving it. Lookups are
 * case-sensitive.
 */
namespace Brassvale.Game.Framework;

/// <summary>Every text by token, in the player's language.</summary>
public sealed class Localization : IParsable
{
    public const int LanguageCount = 9;
    public const string KEY = "Localization";

    // These sheets keep the case of their tokens and fall back to English; in the others a blank shows the token.
    private static readonly string[] VerbatimSheets = ["exp", "tutorial", "app-update"];

    private readonly List<LocalizationData> _main = [];
    private readonly List<LocalizationData> _verbatim = [];
    private readonly Dictionary<string, LocalizationData> _byToken = [];
    private readonly HashSet<string> _missing = [];
    private IKeyValueStore? _store;

    public event Action? OnChangeLocalize;

    public Language Language { get; private set; } = Language.EN;
    public IReadOnlyCollection<LocalizationData> Rows => _byToken.Values;

    /// <summary>The tokens that were asked for and have no row.</summary>
    public IReadOnlyCollection<string> MissingTokens => _missing;

    public static Localization Load() => Read(Workbook.Shipped("localization"));

    public static Localization Read(Workbook workbook)
    {
        var localization = new Localization();
        foreach (var table in workbook.Tables)
        {
            var rows = VerbatimSheets.Contains(table.Name) ? localization._verbatim : localization._main;
            rows.AddRange(SheetReader.ReadRows<LocalizationData>(table));
        }

        localization.OnParsed();
        return localization;
    }

    /// <summary>The device decides the language once; from then on the stored choice holds.</summary>
    public void Initialize(IKeyValueStore store, DeviceInfo device)
    {
        _store = store;
        var stored = (Language)store.GetInt(KEY, (int)Language.None);
        // A missing entry reads as None (-1), which fails this range test just as an unknown
        // number does, so the device's language is taken.
        Language = stored is >= Language.RU and <= Language.KO ? stored : LanguageOf(device);
        store.SetInt(KEY, (int)Language);
    }

    public void SetLanguage(Language language)
    {
        // The language must change before the event is raised, because listeners such as
        // PrettyPrint read their texts again inside it.
        Language = language;
        _store?.SetInt(KEY, (int)language);
        OnChangeLocalize?.Invoke();
    }

    public bool Has(string token) => _byToken.ContainsKey(token);

    public string Get(string token)
    {
        if (_byToken.TryGetValue(token, out var row)) return Text(row, Language) ?? Text(row, Language.EN) ?? token;
        // Only tokens without a row are recorded; a row whose texts are blank is not.
        if (token != "") _missing.Add(token);
        return token;
    }

    public void OnParsed()
    {
        foreach (var row in _main)
        {
            // Get does not change case, so callers must ask for these tokens in upper case.
            row.Token = row.Token.ToUpperInvariant();
            if (!Add(row)) continue;
            while (row.Translations.Count < LanguageCount) row.Translations.Add("");
            // The row is padded first because a missing column would otherwise send Get to
            // English: with 3 texts, KO at index 8 would find nothing.
            row.Translations = row.Translations.ConvertAll(text => text == "" ? row.Token : text);
        }

        foreach (var row in _verbatim) Add(row);
    }

    private static Language LanguageOf(DeviceInfo device) =>
        Enum.TryParse(device.Language, ignoreCase: true, out Language language) && language != Language.None
            ? language : Language.EN;

    /// <summary>
    /// Blank texts and columns beyond the row's end both become null, which lets Get chain its
    /// fallbacks with ??.
    /// </summary>
    private static string? Text(LocalizationData row, Language language) =>
        row.Translations.ElementAtOrDefault((int)language) is { Length: > 0 } text ? text : null;

    private bool Add(LocalizationData row)
    {
        // A cell cannot hold a line break, so the sheets write it out.
        row.Translations = row.Translations.ConvertAll(text => text.Replace("\\n", "\n"));
        if (_byToken.TryAdd(row.Token, row)) return true;
        Log.Warning($"\"{row.Token}\" token already exists in localization");
        return false;
    }
}
