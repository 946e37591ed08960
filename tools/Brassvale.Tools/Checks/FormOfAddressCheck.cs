using System.Text.RegularExpressions;

namespace Brassvale.Tools;

/// <summary>
/// French speaks to the player with "vous" throughout: no French text uses the "tu" pronouns or a "tu" imperative.
/// </summary>
public static partial class FormOfAddressCheck
{
    private const string French = nameof(Language.FR);

    public static IEnumerable<string> Run() => Run(ContentFiles.Root);

    /// <summary>The problems of the texts below a folder laid out as the shipped one.</summary>
    public static IEnumerable<string> Run(string root)
    {
        foreach (var path in Directory.EnumerateFiles(Path.Combine(root, "localization"), "*.tsv").Order(StringComparer.Ordinal))
        {
            var rows = Array.ConvertAll(File.ReadAllLines(path), line => line.Split('\t'));
            var column = Array.IndexOf(rows[0], French);
            if (column < 1) continue;
            for (var i = 1; i < rows.Length; i++)
                if (rows[i].Length > column && Familiar().Match(rows[i][column]) is { Success: true } found)
                    yield return $"{Path.GetRelativePath(root, path)}:{i + 1}: {rows[i][0]} in {French} says \"{found.Value}\" to the player, who is spoken to with \"vous\"";
        }
    }

    // The pronouns match anywhere as whole words. The imperatives of the other groups have a form of their own and count
    // wherever a clause begins; those of the first group read as the third person too ("Beagle : trouve tout",
    // "qu'on achète et améliore"), so they count only where a sentence begins, and "Garde" or "Reste" not at all.
    [GeneratedRegex("""
        (?<!\p{L})(?:tu|te|toi|ton|ta|tes)(?!\p{L})
        | (?<!\p{L})t['’]\p{L}+
        | (?<=(?:^|\\n|[.!?:;,—])\s*|\b(?:et|puis|ou)\s+)
          (?:accomplis|attends|choisis|construis|fais|investis|mets|nourris|obtiens|prends|promeus|ralentis|réunis|reviens)
          (?!\p{L})
        | (?<=(?:^|\\n|[.!?])\s*)
          (?:améliore|achète|débloque|dépense|encaisse|enregistre|envoie|ferme|gagne|lance|libère|marque|ouvre|recrute
            |récupère|réessaie|regarde|supprime|surveille|tape|termine|touche|transfère|trouve|utilise|vérifie)
          (?!\p{L})
        """, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Familiar();
}
