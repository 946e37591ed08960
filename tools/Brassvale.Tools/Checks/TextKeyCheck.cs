using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Brassvale.Tools;

/// <summary>
/// Every text key that a balance sheet or the game's code names has a row in the text sheets. A key that is missing
/// only shows as itself on screen, so nothing else would catch it.
/// </summary>
internal static partial class TextKeyCheck
{
    public static IEnumerable<string> Run()
    {
        GameAssets.Register();
        var keys = TextKeys();
        return ContentProblems(keys).Concat(CodeProblems(keys));
    }

    public static HashSet<string> TextKeys() =>
        [.. ContentFiles.List("localization", "*.tsv").SelectMany(File.ReadLines).Skip(1).Select(line => line.Split('\t')[0])];

    /// <summary>A token-shaped cell under a column that holds texts (named so, or holding a known key elsewhere).</summary>
    public static IEnumerable<string> ContentProblems(IReadOnlySet<string> keys)
    {
        foreach (var path in ContentFiles.List("balance", "*.tsv"))
        {
            var rows = Array.ConvertAll(File.ReadAllLines(path), line => line.Split('\t'));
            var place = Path.GetRelativePath(ContentFiles.Root, path);
            for (var column = 0; column < rows[0].Length; column++)
            {
                var cells = rows.Skip(1).Select((cells, row) => (Row: row + 2, Text: column < cells.Length ? cells[column] : ""));
                var named = rows[0][column].EndsWith("Token", StringComparison.Ordinal);
                if (!named && !cells.Any(cell => keys.Contains(cell.Text))) continue;
                foreach (var (row, text) in cells)
                    if (text.Length > 0 && (named || Token().IsMatch(text)) && !keys.Contains(text) && !text.Contains('{'))
                        yield return $"{place}:{row}: {rows[0][column]} names the text \"{text}\", which no text sheet has";
            }
        }
    }

    /// <summary>
    /// Token-shaped string constants in the game's assemblies. Store keys (held by a constant named for a key) and
    /// sprite names are not texts; a stem that code completes (with a number or more words) must begin a key.
    /// </summary>
    public static IEnumerable<string> CodeProblems(IReadOnlySet<string> keys)
    {
        Assembly[] assemblies = [typeof(PrettyPrint).Assembly, typeof(GameAssets).Assembly];
        HashSet<string> storeKeys = [.. assemblies.SelectMany(StoreKeys)];
        HashSet<string> sprites = [.. Sprites.Names];
        foreach (var assembly in assemblies)
            foreach (var text in LiteralsOf(assembly).Where(text => Token().IsMatch(text) || Stem().IsMatch(text)))
            {
                if (keys.Contains(text) || storeKeys.Contains(text) || sprites.Contains(text)) continue;
                if (RuntimeNames.Contains(text) || keys.Any(key => key.StartsWith(text, StringComparison.Ordinal))) continue;
                yield return $"{assembly.GetName().Name}: the code names the text \"{text}\", which no text sheet has";
            }
    }

    // The regular-expression generator writes the runtime's own setting name into the assembly.
    private static readonly HashSet<string> RuntimeNames = ["REGEX_DEFAULT_MATCH_TIMEOUT"];

    private static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        using var file = File.OpenRead(assembly.Location);
        using var pe = new PEReader(file);
        var metadata = pe.GetMetadataReader();
        var handle = MetadataTokens.UserStringHandle(1);
        List<string> texts = [];
        while (!handle.IsNil)
        {
            texts.Add(metadata.GetUserString(handle));
            handle = metadata.GetNextHandle(handle);
        }

        return texts;
    }

    private static IEnumerable<string> StoreKeys(Assembly assembly) => assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
        .Where(field => field.IsLiteral && field.FieldType == typeof(string) && field.Name.Contains("key", StringComparison.OrdinalIgnoreCase))
        .Select(field => (string)field.GetRawConstantValue()!);

    [GeneratedRegex(@"^[A-Z][A-Z0-9]*(_[A-Z0-9]+)+$")]
    private static partial Regex Token();

    [GeneratedRegex(@"^[A-Z][A-Z0-9]*(_[A-Z0-9]+)*_$")]
    private static partial Regex Stem();
}
