using System.Text.RegularExpressions;

namespace Brassvale.Tools;

/// <summary>
/// A HUD button or a tab carries the word of what it opens: every word of its caption begins a word of the title, so that
/// "Research" may open "Research" or "Research lab" and "Prest." stands for "Prestige", but "Team" never opens "Staff".
/// Accents aside, and a word of four letters or more may change its last letter, as "Погоня" does in "Карта погони".
/// </summary>
public static partial class CaptionCheck
{
    private static readonly Language[] Languages = [.. Enum.GetValues<Language>().Where(language => language != Language.None)];

    public static IEnumerable<string> Run()
    {
        List<string> errors = [];
        var captions = HudCaptions.Read(Languages, errors).Concat(TabCaptions.Read(Languages, errors)).ToList();
        return errors.Select(error => $"captions: {error}").Concat(Problems(captions));
    }

    public static IEnumerable<string> Problems(IEnumerable<HudCaption> captions)
    {
        foreach (var (hud, button, language, caption, opened, title) in captions)
        {
            var place = $"{language} {hud} {button} \"{caption}\"";
            if (opened is null) yield return $"{place}: not shown, or a press opens nothing, so it cannot be held to a title";
            else if (string.IsNullOrWhiteSpace(title)) yield return $"{place}: opens {opened}, which has no title";
            else if (!Agree(caption, title, language))
                yield return $"{place}: opens {opened} titled \"{title}\", which does not hold the caption's word";
        }
    }

    /// <summary>Whether each word of the caption, whole or cut short, begins a word of the title.</summary>
    public static bool Agree(string caption, string title, Language language)
    {
        var titleWords = Words(title, language);
        return Words(caption, language) is { Count: > 0 } captionWords &&
               captionWords.TrueForAll(word => titleWords.Exists(other => Begins(other, word)));
    }

    private const int InflectedLength = 4;

    // The game runs without the culture tables, so the accents are taken off by hand.
    private static readonly Dictionary<char, char> Plain = Unaccented("àáâãäå", 'a').Concat(Unaccented("çć", 'c'))
        .Concat(Unaccented("èéêë", 'e')).Concat(Unaccented("ìíîïı", 'i')).Concat(Unaccented("ñ", 'n'))
        .Concat(Unaccented("òóôõö", 'o')).Concat(Unaccented("ùúûü", 'u')).Concat(Unaccented("ğ", 'g'))
        .Concat(Unaccented("ş", 's')).Concat(Unaccented("ё", 'е')).ToDictionary();

    private static IEnumerable<KeyValuePair<char, char>> Unaccented(string letters, char plain) =>
        letters.Select(letter => KeyValuePair.Create(letter, plain));

    private static bool Begins(string word, string start) =>
        word.StartsWith(start, StringComparison.Ordinal) ||
        (start.Length >= InflectedLength && word.StartsWith(start[..^1], StringComparison.Ordinal));

    /// <summary>The words of a text in lower case, markup and accents aside.</summary>
    public static List<string> Words(string text, Language language)
    {
        // Turkish keeps its dotted and dotless i apart, which the invariant lower case does not.
        if (language == Language.TR) text = text.Replace('I', 'ı').Replace('İ', 'i');
        var words = WordPattern().Matches(MarkupPattern().Replace(text, " ")).Select(match => match.Value.ToLowerInvariant());
        return [.. words.Select(word => string.Concat(word.Select(letter => Plain.GetValueOrDefault(letter, letter))))];
    }

    // A number stands apart from the word it is written against, as in "1단계".
    [GeneratedRegex(@"\p{L}+|\p{Nd}+")]
    private static partial Regex WordPattern();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex MarkupPattern();
}
