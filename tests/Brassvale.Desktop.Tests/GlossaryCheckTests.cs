using Brassvale.Tools;

namespace Brassvale.Desktop.Tests;

/// <summary>The glossary pass of the content lint: one thing has one word in each language.</summary>
public class GlossaryCheckTests : TempFolder
{
    [Fact]
    public void TheShippedTextsUseTheGlossarysWords() => Assert.Empty(GlossaryCheck.Run());

    [Fact]
    public void AnotherWordForACurrencyATitleThatLeftItsWordATipThatMisnamesItsRoomAndABrokenPatternAreNamed()
    {
        // A Word row gives the pattern a term's own text must hold, and an Avoid row the patterns
        // other texts must not, save for the tokens under Except. BOSS_NAME_9 stands there, so
        // "Herzogin Diamant" brings no finding although it matches "diamant". The unclosed "(erf"
        // must be reported and must not stop the remaining checks.
        WriteGlossary(
            "HARD\tWord\t\t\tgem\tjuwel\t\t\t\t\t\t",
            "HARD\tAvoid\tBOSS_NAME_9\t\t\tedelstein|diamant\t\t\t\t\t\t",
            "PRESTIGE\tWord\t\t\t\tprestige\t\t\t\t\t\t",
            "PRESTIGE\tAvoid\t\t\t\t(erf\t\t\t\t\t\t");
        WriteTexts(
            Row("HARD", "Gems", "Juwelen"),
            Row("EVENT_REWARD_HARD", "Gems", "Edelsteine"),
            Row("BOSS_NAME_9", "Duchess Diamond", "Herzogin Diamant"),
            Row("PRESTIGE", "Prestige", "Erfahrung"),
            Row("TYCOONROOM1", "Reception", "Empfang"),
            Row("TYCOONROOM3", "Registration", "Aufnahme"),
            Row("TUT_100_DESK", "Tap %1Registration%2 and buy a desk.", "Tippe auf %1Empfang%2 und kaufe einen Schreibtisch."),
            Row("TUT_100_WARDEN", "Hire a warden.", "Stelle einen Wärter ein."));
        // Step 1 shows a tip and step 2 leads to room 3, "Aufnahme" in German, while the German
        // tip says "Empfang", the name of room 1. TUT_100_WARDEN names no room and must stay
        // unreported, though a focus on room 3 comes before its first showing and another, in
        // region 120, after its last.
        Write("balance/Tutorials.tsv",
            "Region\tStepId\tStepAction\tStepActionParam1",
            "100\t1\tShowTips\tTUT_100_DESK",
            "100\t2\tFocusOnTycoonRoom\t3",
            "100\t3\tShowTips\tTUT_100_WARDEN",
            "100\t4\tPauseProgressBar\t",
            "100\t5\tShowTips\tTUT_100_WARDEN",
            "120\t1\tFocusOnTycoonRoom\t3");

        // The order is part of the expectation. A finding quotes the part that matched,
        // "Edelstein" out of "Edelsteine", and the right word as the term's own text has it,
        // "Juwelen", not the pattern "juwel".
        Assert.Equal(
        [
            "glossary.tsv:5: the DE pattern \"(erf\" is not a regular expression: InsufficientClosingParentheses",
            "localization/texts.tsv:3: EVENT_REWARD_HARD in DE says \"Edelstein\" where the word for HARD is \"Juwelen\"",
            "glossary.tsv:4: PRESTIGE in DE reads \"Erfahrung\", which does not hold the glossary's word",
            "localization/texts.tsv:8: TUT_100_DESK in DE leads to the room \"Aufnahme\" but does not name it",
        ], GlossaryCheck.Run(Folder));
    }

    [Fact]
    public void ALevelReadsItsWordOrItsOneShortForm()
    {
        // In a Form row the third column names the token whose word is being shortened. RANK names
        // two, which makes the row itself the mistake.
        WriteGlossary(
            "LVL\tForm\tLEVEL\t\t\t\t\t\t\t\t\t",
            "LV\tForm\tLEVEL\t\t\t\t\t\t\t\t\t",
            "PET_LEVEL\tForm\tLEVEL\t\t\t\t\t\t\t\t\t",
            "RANK\tForm\tLEVEL PRESTIGE\t\t\t\t\t\t\t\t\t");
        // A short form may skip letters, as "Lv." does for "Level", but needs its full stop, which
        // "Lvl" lacks. In German "St." comes first and is accepted; "Stf." would also shorten
        // "Stufe" but disagrees with it, and "Lvl." does not come from "Stufe" at all.
        WriteTexts(
            Row("LEVEL", "Level", "Stufe"),
            Row("LVL", "Lv.", "St."),
            Row("LV", "Lv.", "Lvl."),
            Row("PET_LEVEL", "Lvl", "Stf."));
        // A table without steps has no tip to check, so the findings come from the Form rows
        // alone.
        Write("balance/Tutorials.tsv", "Region\tStepId\tStepAction\tStepActionParam1");

        // English and the six languages that read as it stand for every language but German.
        string[] others = ["RU", "EN", "FR", "ES", "PT", "TR", "IT", "KO"];
        string[] expected =
        [
            "glossary.tsv:5: a row is a Word or an Avoid row, or a Form row that names one token",
            .. others.Select(language => $"glossary.tsv:4: PET_LEVEL in {language} reads \"Lvl\", which is neither \"Level\" nor its short form with a full stop"),
            "glossary.tsv:3: LV in DE reads \"Lvl.\", which is neither \"Stufe\" nor its short form with a full stop",
            "glossary.tsv:4: PET_LEVEL in DE reads \"Stf.\" where another short form of \"Stufe\" reads \"St.\"",
        ];
        // Both sides are sorted, so this test leaves the order open but still counts every
        // finding: one for RANK, eight for the unstopped "Lvl" and two for German.
        Assert.Equal(expected.Order(StringComparer.Ordinal), GlossaryCheck.Run(Folder).Order(StringComparer.Ordinal));
    }

    /// <summary>A text row with its English and German; the other languages read as the English.</summary>
    private static string Row(string token, string english, string german) =>
        string.Join('\t', [token, english, english, german, .. Enumerable.Repeat(english, 6)]);

    private void WriteGlossary(params string[] rows) => Write("glossary.tsv", ["Term\tKind\tExcept\tRU\tEN\tDE\tFR\tES\tPT\tTR\tIT\tKO", .. rows]);

    private void WriteTexts(params string[] rows) => Write("localization/texts.tsv", ["Token\tRU\tEN\tDE\tFR\tES\tPT\tTR\tIT\tKO", .. rows]);

    private void Write(string file, params string[] lines)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, lines);
    }
}
