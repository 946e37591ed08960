using System.Text.RegularExpressions;

namespace Brassvale.Tools;

/// <summary>
/// One thing has one word in each language. The glossary names, for a text token, the word that its text holds in
/// each language (a "Word" row) and the other words for it that no text may use (an "Avoid" row, with the tokens
/// where such a word means something else). A "Form" row holds a token to the word of another one, named where an
/// Avoid row names its exceptions: its text is that word or its short form, and the word has one short form. A tutorial
/// tip that leads straight to a room names that room.
/// </summary>
public static class GlossaryCheck
{
    private const string Sheet = "glossary.tsv";

    private const string Word = "Word";

    private const string Avoid = "Avoid";

    private const string Form = "Form";

    // The steps that turn the camera to a room or open its window, and the token of the room's title.
    private static readonly Dictionary<string, Func<int, string>> RoomSteps = new(StringComparer.Ordinal)
    {
        ["FocusOnTycoonRoom"] = RoomNames.Title,
        ["TycoonRoomWindowOpen"] = RoomNames.Title,
        ["FocusOnClickerRoom"] = id => $"CLICKERROOM{id}",
    };

    private static readonly Language[] Languages = [.. Enum.GetValues<Language>().Where(language => language != Language.None)];

    public static IEnumerable<string> Run() => Run(ContentFiles.Root);

    /// <summary>The problems of the content below a folder laid out as the shipped one.</summary>
    public static IEnumerable<string> Run(string root)
    {
        var texts = Texts.Read(root);
        List<string> unreadable = [];
        var glossary = Rows(Path.Combine(root, Sheet), unreadable);
        return unreadable.Concat(glossary.Where(row => row.Kind != Form).SelectMany(row => ProblemsOf(row, texts)))
            .Concat(FormProblems(glossary, texts)).Concat(TipProblems(root, glossary, texts));
    }

    private static IEnumerable<string> ProblemsOf(GlossaryRow row, Texts texts)
    {
        if (!texts.Has(row.Term))
        {
            yield return $"{row.Place}: {row.Term} is no text";
            yield break;
        }

        foreach (var (language, pattern) in row.Patterns)
        {
            if (row.Kind == Word)
            {
                if (!pattern.IsMatch(texts.Get(row.Term, language)))
                    yield return $"{row.Place}: {row.Term} in {language} reads \"{texts.Get(row.Term, language)}\", which does not hold the glossary's word";
                continue;
            }

            // The term's own text is held to its word by the word row.
            foreach (var text in texts.In(language).Where(text => text.Token != row.Term && !row.Except.Contains(text.Token)))
                if (pattern.Match(text.Text) is { Success: true } found)
                    yield return $"{text.Place}: {text.Token} in {language} says \"{found.Value}\" where the word for {row.Term} is \"{texts.Get(row.Term, language)}\"";
        }
    }

    private static IEnumerable<string> FormProblems(List<GlossaryRow> glossary, Texts texts)
    {
        foreach (var forms in glossary.Where(row => row.Kind == Form).GroupBy(row => row.Except.Single()))
        {
            if (!texts.Has(forms.Key))
            {
                yield return $"{forms.First().Place}: {forms.Key} is no text";
                continue;
            }

            foreach (var language in Languages)
            {
                var word = texts.Get(forms.Key, language);
                string? shortForm = null;
                foreach (var row in forms)
                {
                    if (!texts.Has(row.Term))
                    {
                        if (language == Languages[0]) yield return $"{row.Place}: {row.Term} is no text";
                        continue;
                    }

                    var text = texts.Get(row.Term, language);
                    if (text == word) continue;
                    if (!IsShortForm(text, word, language))
                        yield return $"{row.Place}: {row.Term} in {language} reads \"{text}\", which is neither \"{word}\" nor its short form with a full stop";
                    else if (shortForm is null) shortForm = text;
                    else if (text != shortForm)
                        yield return $"{row.Place}: {row.Term} in {language} reads \"{text}\" where another short form of \"{word}\" reads \"{shortForm}\"";
                }
            }
        }
    }

    /// <summary>One word cut short with a full stop, its letters kept in order from the first: "Liv." and "Nv." alike.</summary>
    private static bool IsShortForm(string text, string word, Language language)
    {
        if (!text.EndsWith('.') || CaptionCheck.Words(text, language) is not [var cut] || CaptionCheck.Words(word, language) is not [var whole])
            return false;
        if (text.Length - 1 != cut.Length || cut.Length >= whole.Length || cut[0] != whole[0]) return false;
        var at = 0;
        foreach (var letter in whole)
            if (at < cut.Length && letter == cut[at]) at++;
        return at == cut.Length;
    }

    private static IEnumerable<string> TipProblems(string root, List<GlossaryRow> glossary, Texts texts)
    {
        var words = glossary.Where(row => row.Kind == Word).ToDictionary(row => row.Term, row => row.Patterns);
        var steps = Array.ConvertAll(File.ReadAllLines(Path.Combine(root, "balance", "Tutorials.tsv")), line => line.Split('\t'));
        var (region, action, param) = (Array.IndexOf(steps[0], "Region"), Array.IndexOf(steps[0], "StepAction"), Array.IndexOf(steps[0], "StepActionParam1"));
        for (var i = 2; i < steps.Length; i++)
        {
            // The last tip of one tutorial leads nowhere in the next one.
            var (tip, next) = (steps[i - 1], steps[i]);
            if (tip[region] != next[region] || tip[action] != "ShowTips" || !RoomSteps.TryGetValue(next[action], out var title) || !int.TryParse(next[param], out var id)) continue;
            var room = title(id);
            if (!texts.Has(tip[param]) || !texts.Has(room)) continue;
            foreach (var language in Languages)
            {
                var named = words.TryGetValue(room, out var patterns) && patterns.TryGetValue(language, out var pattern)
                    ? pattern
                    : WordPattern(Regex.Escape(texts.Get(room, language)));
                if (!named.IsMatch(texts.Get(tip[param], language)))
                    yield return $"{texts.PlaceOf(tip[param])}: {tip[param]} in {language} leads to the room \"{texts.Get(room, language)}\" but does not name it";
            }
        }
    }

    /// <summary>A glossary pattern, matched where a word begins and in any case.</summary>
    private static Regex WordPattern(string pattern) => new($@"(?<!\p{{L}})(?:{pattern})", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private static List<GlossaryRow> Rows(string path, List<string> unreadable)
    {
        var rows = Array.ConvertAll(File.ReadAllLines(path), line => line.Split('\t'));
        var header = rows[0];
        List<GlossaryRow> read = [];
        for (var i = 1; i < rows.Length; i++)
        {
            var cells = rows[i];
            if (cells is [""] || cells[0].StartsWith('#')) continue;
            var place = $"{Sheet}:{i + 1}";
            if (cells.Length < 3 || cells[1] is not (Word or Avoid or Form) || cells[1] == Form && cells[2].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length != 1)
            {
                unreadable.Add($"{place}: a row is a {Word} or an {Avoid} row, or a {Form} row that names one token");
                continue;
            }

            Dictionary<Language, Regex> patterns = [];
            foreach (var (language, pattern) in ColumnsOf(header, cells))
                try
                {
                    patterns[language] = WordPattern(pattern);
                }
                catch (RegexParseException fault)
                {
                    unreadable.Add($"{place}: the {language} pattern \"{pattern}\" is not a regular expression: {fault.Error}");
                }

            read.Add(new GlossaryRow(place, cells[0], cells[1], [.. cells[2].Split(' ', StringSplitOptions.RemoveEmptyEntries)], patterns));
        }

        return read;
    }

    private sealed record GlossaryRow(string Place, string Term, string Kind, HashSet<string> Except, Dictionary<Language, Regex> Patterns);

    /// <summary>Every text of the text sheets, by token and language, with the row it stands on.</summary>
    private sealed class Texts
    {
        private readonly Dictionary<string, (string Place, Dictionary<Language, string> Text)> _rows = new(StringComparer.Ordinal);

        public static Texts Read(string root)
        {
            var texts = new Texts();
            foreach (var path in Directory.EnumerateFiles(Path.Combine(root, "localization"), "*.tsv").Order(StringComparer.Ordinal))
            {
                var rows = Array.ConvertAll(File.ReadAllLines(path), line => line.Split('\t'));
                for (var i = 1; i < rows.Length; i++)
                    if (rows[i].Length == rows[0].Length)
                        texts._rows.TryAdd(rows[i][0], ($"{Path.GetRelativePath(root, path)}:{i + 1}", ColumnsOf(rows[0], rows[i])));
            }

            return texts;
        }

        public bool Has(string token) => _rows.ContainsKey(token);

        public string Get(string token, Language language) => _rows[token].Text.GetValueOrDefault(language, "");

        public string PlaceOf(string token) => _rows[token].Place;

        public IEnumerable<(string Place, string Token, string Text)> In(Language language) =>
            _rows.Select(pair => (pair.Value.Place, pair.Key, pair.Value.Text.GetValueOrDefault(language, "")));
    }

    private static Dictionary<Language, string> ColumnsOf(string[] header, string[] cells) => Languages
        .Select(language => (language, column: Array.IndexOf(header, language.ToString())))
        .Where(pair => pair.column > 0 && pair.column < cells.Length && cells[pair.column].Length > 0)
        .ToDictionary(pair => pair.language, pair => cells[pair.column]);
}
