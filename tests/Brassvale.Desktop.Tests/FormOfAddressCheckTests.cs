using Brassvale.Tools;

namespace Brassvale.Desktop.Tests;

/// <summary>The content lint's form-of-address pass: French speaks to the player with "vous" throughout.</summary>
public class FormOfAddressCheckTests : TempFolder
{
    [Fact]
    public void TheShippedFrenchSpeaksToThePlayerWithVous() => Assert.Empty(FormOfAddressCheck.Run());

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
        var path = Path.Combine(Folder, "localization", "texts.tsv");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The other languages say "tu" in their own words, which is no French.
        File.WriteAllLines(path,
        [
            "Token\tRU\tEN\tDE\tFR\tES\tPT\tTR\tIT\tKO",
            .. cases.Select((row, i) => string.Join('\t', [$"TEXT{i}", "Tu", "Tap", "Tu es", row.French, "Tu comisaría", "Tu", "Tu", "Tu", "Tu"])),
        ]);

        Assert.Equal(
            cases.Select((row, i) => (row, i)).Where(pair => pair.row.Said != null)
                .Select(pair => $"localization/texts.tsv:{pair.i + 2}: TEXT{pair.i} in FR says \"{pair.row.Said}\" to the player, who is spoken to with \"vous\""),
            FormOfAddressCheck.Run(Folder));
    }
}
