/*
 * Holds the form-of-address pass to exact findings, first over the shipped texts and then over
 * small sheets made for one language at a time. Each language's test lists sentences beside the
 * word the pass should quote, or null where it should stay silent, and hands them to
 * AssertFindings. That helper writes the sentences into one column of a texts.tsv in the test's
 * own folder, runs the pass on that folder and compares the complete list of findings. A missed
 * word and a false alarm therefore fail alike.
 */
using Brassvale.Tools;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// The content lint's form-of-address pass: French, Russian and Portuguese speak to the player with "vous", "вы" and
/// "você" throughout.
/// </summary>
public class FormOfAddressCheckTests : TempFolder
{
    [Fact]
    public void TheShippedFrenchRussianAndPortugueseSpeakToThePlayerInOneForm() => Assert.Empty(FormOfAddressCheck.Run());

    /// <summary>
    /// Several cases come in pairs that differ only in how a word is used: "TAPE !" is an order,
    /// while "Force de tape" holds a noun. The doubled backslash puts a literal \n into the sheet,
    /// as one line of a TSV must, and the word after it still has to be read as "Supprime", without
    /// the n. Where a sentence holds two imperatives, as "construis et améliore", one finding with
    /// the first is expected.
    /// </summary>
    [Fact]
    public void ATuPronounOrImperativeIsNamedAndTheThirdPersonAndOtherLanguagesAreLeftAlone()
    {
        (string French, string? Said)[] cases =
        [
            ("Regarde une courte vidéo pour ta récompense !", "Regarde"),
            ("Un nouveau quartier t'attend !", "t'attend"),
            ("Tu gardes rang, cartes et gemmes", "Tu"),
            ("Bravo ! Le poste tourne tout seul : construis et améliore ses salles.", "construis"),
            ("Le jeu est sûr.\\nSupprime ce dossier.", "Supprime"),
            ("TAPE !", "TAPE"),
            ("Poste libre. Touche-le !", "Touche"),
            ("Touchez pour continuer", null),
            ("Ouvrez une salle et améliorez-la.", null),
            ("Le métier vous plaît ?", null),
            ("Force de tape", null),
            ("Garde le rythme", null),
            ("Reste : %1", null),
            ("Beagle : trouve tout ce qui est caché.", null),
            ("C'est ici qu'on achète et améliore l'équipement.", null),
            ("Une prise plus ferme que des menottes. Statut : tuile", null),
        ];
        AssertFindings(nameof(Language.FR), "vous", cases);
    }

    /// <summary>
    /// The silent cases guard against matching by letters alone: "Тысяча" and "Тыква" begin like
    /// "ты", and "лишь" ends like the verb "Откроешь". In "строй и улучшай" the finding names the
    /// second word, because "строй" is also the noun of "встали в строй", which must pass.
    /// </summary>
    [Fact]
    public void ATyPronounImperativeOrVerbIsNamedAndLookalikesAndThePluralAreLeftAlone()
    {
        (string Russian, string? Said)[] cases =
        [
            ("Нажми, чтобы начать", "Нажми"),
            ("ЖМИ!", "ЖМИ"),
            ("Преступник сбежал! Догони его.", "Догони"),
            ("Сила нажатия — это сила твоих карт.", "твоих"),
            ("Твоя сила", "Твоя"),
            ("Тебе понравится.", "Тебе"),
            ("Не останавливайся", "останавливайся"),
            ("Смотри-ка, фургон!", "Смотри"),
            ("Дальше участок работает сам — строй и улучшай комнаты.", "улучшай"),
            ("Теперь можешь открыть ящик.", "можешь"),
            ("Откроешь ящик — получишь награду.", "Откроешь"),
            ("Не волнуйся: всё получится, если постараешься.", "постараешься"),
            ("Нажмите, чтобы начать", null),
            ("ЖМИТЕ!", null),
            ("Смотрите-ка, у нас торговый автомат!", null),
            ("Не останавливайтесь", null),
            ("Престиж поднимает ваш ранг. Вы уверены?", null),
            ("Тысяча жетонов", null),
            ("Тыква на кухне", null),
            ("Твёрдая рука шефа", null),
            ("Засчитывается лишь одно касание за четверть секунды", null),
            ("Офицеры встали в строй у ворот", null),
            ("Мой участок", null),
            ("Заберите свой доход.", null),
            ("Повысить", null),
            ("Сидеть", null),
            ("Он ждёт вас в магазине.", null),
        ];
        AssertFindings(nameof(Language.RU), "вы", cases);
    }

    /// <summary>
    /// The same verb form can be an order or the third person, so its place decides: "Olha, temos"
    /// is named, but "A sala olha para a rua" is not. The pronoun "te" is found after a hyphen in
    /// "mostrar-te", yet not inside "Este teste".
    /// </summary>
    [Fact]
    public void ATuPronounVerbOrImperativeIsNamedAndTheThirdPersonAndDogCommandsAreLeftAlone()
    {
        (string Portuguese, string? Said)[] cases =
        [
            ("Bem-vindo à delegacia, chefe! Sou a chefe Brass e vou te mostrar tudo.", "te"),
            ("Vou mostrar-te a delegacia.", "te"),
            ("O teu prêmio chegou!", "teu"),
            ("Isto é para ti.", "ti"),
            ("Olha, temos uma máquina de lanches!", "Olha"),
            ("TOCA!", "TOCA"),
            ("Muito bem! Melhora as celas.", "Melhora"),
            ("Linha um.\\nEscolhe uma missão.", "Escolhe"),
            ("Agora podes abrir a caixa.", "podes"),
            ("Ganhaste uma caixa!", "Ganhaste"),
            ("Olhe, temos uma máquina de lanches!", null),
            ("TOQUE!", null),
            ("Bem-vindo à delegacia, chefe! Sou a chefe Brass e vou mostrar tudo para você.", null),
            ("Você ganhou novas cartas! Melhore as celas.", null),
            ("Vai sair? Tranque a porta!", null),
            ("Buldogue: pega mais firme que algemas.", null),
            ("Abre na patente %1", null),
            ("Deixa migalhas por toda parte", null),
            ("Senta", null),
            ("A sala olha para a rua e toca a sirene.", null),
            ("Este teste é da equipe.", null),
        ];
        AssertFindings(nameof(Language.PT), "você", cases);
    }

    /// <summary>
    /// Writes each case in its language's column of one sheet and holds the pass to name the cases that say what is
    /// written beside them; the other columns say "tu" and "ты" in words their own rule does not read.
    /// </summary>
    private void AssertFindings(string language, string polite, (string Text, string? Said)[] cases)
    {
        string[] header = ["Token", "RU", "EN", "DE", "FR", "ES", "PT", "TR", "IT", "KO"];
        // Informal words in the wrong language act as bait. While FR is tested, the RU column says
        // "Tu" and the PT column "Ты", so a rule applied to another language's column would add
        // findings and fail the comparison.
        var filler = header.Skip(1).Select(column => column switch { "RU" => "Tu", "FR" or "PT" => "Ты", _ => "Tu ты" }).ToArray();
        // The filler has no Token column, so its indexes lie one below the header's: FR is 4 in
        // the header and 3 here.
        var column = Array.IndexOf(header, language) - 1;
        var path = Path.Combine(Folder, "localization", "texts.tsv");
        // WriteAllLines creates the file but not its folder, so the folder has to come first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path,
        [
            string.Join('\t', header),
            .. cases.Select((row, i) => string.Join('\t', [$"TEXT{i}", .. filler.Select((text, c) => c == column ? row.Text : text)])),
        ]);

        Assert.Equal(
            cases.Select((row, i) => (row, i)).Where(pair => pair.row.Said != null)
                .Select(pair => $"localization/texts.tsv:{pair.i + 2}: TEXT{pair.i} in {language} says \"{pair.row.Said}\" to the player, who is spoken to with \"{polite}\""),
            FormOfAddressCheck.Run(Folder));
    }
}
