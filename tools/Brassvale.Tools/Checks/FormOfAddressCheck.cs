using System.Text.RegularExpressions;

namespace Brassvale.Tools;

/// <summary>
/// French, Russian and Portuguese speak to the player with "vous", "вы" and "você" throughout: no text of theirs uses
/// a familiar pronoun, imperative or verb form.
/// </summary>
public static partial class FormOfAddressCheck
{
    /// <summary>A language held to its polite form, and what says the familiar one in it.</summary>
    private sealed record Address(string Language, string Polite, Regex Familiar);

    private static readonly Address[] Languages =
    [
        new(nameof(Language.FR), "vous", FrenchFamiliar()),
        new(nameof(Language.RU), "вы", RussianFamiliar()),
        new(nameof(Language.PT), "você", PortugueseFamiliar()),
    ];

    public static IEnumerable<string> Run() => Run(ContentFiles.Root);

    /// <summary>The problems of the texts below a folder laid out as the shipped one.</summary>
    public static IEnumerable<string> Run(string root)
    {
        foreach (var path in Directory.EnumerateFiles(Path.Combine(root, "localization"), "*.tsv").Order(StringComparer.Ordinal))
        {
            var rows = Array.ConvertAll(File.ReadAllLines(path), line => line.Split('\t'));
            var columns = Languages.Select(address => (address, Column: Array.IndexOf(rows[0], address.Language)))
                .Where(pair => pair.Column > 0).ToArray();
            for (var i = 1; i < rows.Length; i++)
                foreach (var (address, column) in columns)
                    if (rows[i].Length > column && address.Familiar.Match(rows[i][column]) is { Success: true } found)
                        yield return $"{Path.GetRelativePath(root, path)}:{i + 1}: {rows[i][0]} in {address.Language} says \"{found.Value}\" "
                            + $"to the player, who is spoken to with \"{address.Polite}\"";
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
    private static partial Regex FrenchFamiliar();

    // The pronouns match anywhere as whole words ("тысяча" and "тыква" are none). A verb in "-ешь", "-ёшь" or "-ишь"
    // is the familiar present or future ("можешь", "получишь"); the few other words so spelt are left out. The
    // familiar imperatives are named one by one, since their endings are those of nouns and adjectives too; the
    // ones that are also nouns or pronouns ("строй", "мой", "копи", "удали") are not named.
    [GeneratedRegex("""
        (?<!\p{L})(?:ты|тебя|тебе|тобой|тобою|тво(?:й|я|ё|е|и|его|ей|ему|им|их|ими|ю|ём|ем))(?!\p{L})
        | (?<!\p{L})(?!(?:лишь|тишь|ишь|брешь|плешь)(?!\p{L}))\p{L}*[еёи]шь(?:ся)?(?!\p{L})
        | (?<!\p{L})
          (?:беги|бери|вернись|взгляни|вкладывай|включи|вложи|возвращайся|выбери|выбирай|выиграй|выполни|выполняй
            |давай|дай|делай|держи(?:сь)?|добавляй|добавь|догони|дождись|думай|жди|жми|забери|забирай|забудь
            |заглядывай|загляни|загрузи|закрой|запирай|заполни|запусти|зарабатывай|заработай|заходи|здравствуй|играй
            |иди|ищи|корми|коснись|крути|купи|лови|набирай|нажимай|нажми|назначай|назначь|найди|найми|накорми|наряди
            |начинай|начни|обнови|объедини|освободи|оставайся|останавливайся|отвези|отдай|откладывай|открой|открывай
            |отправляй|отправь|отпусти|оформляй|оцени|побудь|повысь|повышай|поднимайся|подожди|поймай|покорми
            |получай|получи|помни|помоги|попробуй|посмотри|поставь|построй|потрать|прими|проведи|проверь|продолжай
            |продолжи|пройди|проходи|расширь|сбавь|следи|смотри|собери|собирай|спеши|старайся|стреляй|торопись|трать
            |тренируй|угости|удвой|узнай|улучшай|улучши|усиль|храни)
          (?!\p{L})
        """, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex RussianFamiliar();

    // The pronouns match anywhere as whole words, "mostrar-te" among them, and so do a few verb forms that are the
    // second person's alone ("podes", "ganhaste"). The familiar imperative is spelt as the third person ("Olha", "a
    // sala olha"), so it counts only where a sentence begins, and only for verbs that no description or label of ours
    // starts with: "Buldogue: pega", "Abre na patente 3", "Deixa migalhas" and a dog's "Senta" are none.
    [GeneratedRegex("""
        (?<!\p{L})(?:tu|te|ti|contigo|teu|tua|teus|tuas)(?!\p{L})
        | (?<!\p{L})(?:és|estás|tens|podes|queres|sabes|vais|vens|precisas|consegues|ganhaste|fizeste|viste|foste)(?!\p{L})
        | (?<=(?:^|\\n|[.!?])\s*)
          (?:alimenta|aperta|clica|coloca|compra|constrói|continua|envia|escolhe|fica|gasta|joga|lembra|manda|melhora|olha
            |pega|põe|recruta|segura|tenta|toca|treina|vê|volta)
          (?!\p{L})
        """, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex PortugueseFamiliar();
}
