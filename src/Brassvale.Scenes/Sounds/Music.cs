/*
 * Composes the two looping tracks as samples. OnTheBeat and HotPursuit fix the length of a step
 * and of the whole score, then call Verse for each pass through a list of bars. Verse looks up the
 * bar's chord and writes bass, keys, percussion and an optional lead into the Score, which Finish
 * turns into samples.
 */
using static Brassvale.Scenes.Voices;

namespace Brassvale.Scenes;

/// <summary>Each bar is a chord with its bass note and fifth, and eight steps of tune.</summary>
internal static class Music
{
    private static readonly Dictionary<string, (string Notes, string Root, string Fifth)> Chords = new()
    {
        ["C"] = ("E4+G4+C5", "C3", "G2"), ["Am"] = ("E4+A4+C5", "A2", "E2"), ["F"] = ("F4+A4+C5", "F2", "C3"),
        ["G"] = ("D4+G4+B4", "G2", "D3"), ["Dm"] = ("D4+F4+A4", "D3", "A2"), ["Em"] = ("E4+G4+B4", "E2", "B2"),
        ["E"] = ("E4+G#4+B4", "E2", "B2"),
    };

    private static readonly (string Chord, string Tune)[] Stroll =
    [
        ("C", "E5 . G5 . C6 - G5 ."), ("Am", "A5 - E5 . . C5 D5 E5"), ("F", "F5 . A5 . G5 F5 E5 ."), ("G", "D5 - - . . . G4 ."),
        ("C", "E5 . G5 . C6 - D6 ."), ("Am", "E6 - C6 . A5 . G5 ."), ("Dm", "F5 . A5 . G5 . B4 ."), ("C", "C5 - - . . . . ."),
    ];

    private static readonly (string Chord, string Tune)[] Lunch =
    [
        ("F", "A5 - - G5 F5 - C5 -"), ("G", "D5 - G5 - - - . ."), ("Em", "G5 - - F5 E5 - B4 -"), ("Am", "C5 - E5 - - - . ."),
        ("Dm", "F5 - E5 - D5 - A5 -"), ("Em", "G5 - - - E5 - . ."), ("F", "F5 - G5 - A5 - C6 -"), ("G", "B5 - - - . . . ."),
    ];

    private static readonly (string Chord, string Tune)[] Chase =
    [
        ("Am", "A4 . A4 C5 . A4 E5 ."), ("Am", "D5 C5 A4 . G4 A4 . ."), ("F", "F5 . F5 E5 . C5 A4 ."), ("E", "B4 . E5 . G#5 - E5 ."),
    ];

    /// <summary>The station's easy stroll, a minute and a half round.</summary>
    public static float[] OnTheBeat()
    {
        const float step = 0.3f;
        // Five verses of 8 bars with 8 steps each: 64 steps of 0.3 seconds make 19.2 seconds, and
        // the whole 96. Stroll and Lunch must keep 8 bars, or verses overlap or leave a gap.
        var score = new Score(5 * 64 * step, loop: true);
        (Voice? Lead, (string, string)[] Bars)[] verses = [(Marimba, Stroll), (Whistle, Lunch), (Bell, Stroll), (null, Stroll), (Marimba, Lunch)];
        for (var i = 0; i < verses.Length; i++) Verse(score, i * 64 * step, step, verses[i].Bars, verses[i].Lead, "{0} - . . {1} - . {0}");
        return score.Echo(step * 1.5f, 0.14f).Finish();
    }

    public static float[] HotPursuit()
    {
        const float step = 0.19f;
        var score = new Score(6 * 32 * step, loop: true);
        // Chase has 4 bars, hence 32 steps or 6.08 seconds a pass. Marimba and horn take turns,
        // and six passes last about 36.5 seconds.
        for (var i = 0; i < 6; i++) Verse(score, i * 32 * step, step, Chase, i % 2 == 0 ? Marimba : Horn, "{0} {0} {1} {0} {0} {0} {1} {0}");
        return score.Finish();
    }

    private static void Verse(Score score, float start, float step, (string Chord, string Tune)[] bars, Voice? lead, string bassLine)
    {
        foreach (var (chord, tune) in bars)
        {
            // A chord missing from the table throws here, so a new one in a tune needs its entry
            // first.
            var (notes, root, fifth) = Chords[chord];
            // The root replaces {0} and the fifth {1}: for C, the stroll's bass line becomes "C3 -
            // . . G2 - . C3".
            score.Play(Bass, start, step, string.Format(bassLine, root, fifth), 0.55f)
                .Play(Keys, start, step, $". . {notes} . . . {notes} .", 0.13f)
                .Play(Thump, start, step, "C3 . . . C3", 0.2f)
                .Play(Brush, start, step, ". . C4 . . . C4 C4", 0.09f);
            // With no lead the accompaniment plays alone, as in the fourth verse of OnTheBeat.
            if (lead != null) score.Play(lead, start, step, tune, lead == Marimba ? 0.45f : 0.25f);
            // Bars advance by 8 steps whatever their strings hold, so a longer tune would run into
            // the next bar.
            start += 8 * step;
        }
    }
}
