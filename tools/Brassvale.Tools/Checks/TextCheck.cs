/*
 * Reads each localization sheet as tab-separated rows, a key followed by its texts, and yields a
 * line for each fault. Run checks keys and column counts, then hands each text and its row's
 * English one to ProblemOf, which compares placeholders and asks a UiLabel what it cannot draw.
 * The seen keys span the sheets, so a repeat in another file is caught too.
 */
using System.Text.RegularExpressions;

namespace Brassvale.Tools;

/// <summary>Every text is there once, in all nine languages, with the same placeholders, and can be drawn.</summary>
internal static partial class TextCheck
{
    public static IEnumerable<string> Run()
    {
        GameAssets.Register();
        Dictionary<string, string> seen = [];
        foreach (var path in ContentFiles.List("localization", "*.tsv"))
        {
            var rows = Array.ConvertAll(File.ReadAllLines(path), line => line.Split('\t'));
            var (header, english) = (rows[0], Array.IndexOf(rows[0], "EN"));
            for (var i = 1; i < rows.Length; i++)
            {
                var (cells, place) = (rows[i], $"{Path.GetRelativePath(ContentFiles.Root, path)}:{i + 1}");
                if (cells is [""] || cells[0].StartsWith('#')) continue;
                if (!seen.TryAdd(cells[0], place)) yield return $"{place}: {cells[0]} is already at {seen[cells[0]]}";
                // The loop below pairs cells with the header by position, so a row of another
                // length is skipped.
                if (cells.Length != Localization.LanguageCount + 1)
                {
                    yield return $"{place}: {cells[0]} has {cells.Length - 1} texts";
                    continue;
                }

                for (var column = 1; column < cells.Length; column++)
                    if (ProblemOf(cells[column], cells[english]) is { } problem) yield return $"{place}: {cells[0]} in {header[column]} {problem}";
            }
        }
    }

    /// <summary>
    /// The arms run in order, so a text reports only its first problem.
    /// </summary>
    private static string? ProblemOf(string text, string english) => new UiLabel(text) switch
    {
        _ when string.IsNullOrWhiteSpace(text) => "is blank",
        _ when !MarksOf(text).SequenceEqual(MarksOf(english)) => "has other placeholders than the English",
        { MissingGlyphs: { Length: > 0 } glyphs } => $"has no glyph for \"{glyphs}\"",
        { MissingSprite: { } sprite } when !sprite.Contains('{') => $"names the unknown sprite \"{sprite}\"",
        _ => null,
    };

    /// <summary>
    /// Sorted, so "{1} {0}" matches "{0} {1}", but "{0} {0}" does not.
    /// </summary>
    private static IEnumerable<string> MarksOf(string text) => Mark().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{\d\}|%[1-4](?!\d)|\$[12]|<sprite[^>]*>")]
    private static partial Regex Mark();
}
