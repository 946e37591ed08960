/*
 * Lists the game's sounds, each with its volume and a clip composed in code. Effect covers the
 * short ones: its writer receives an empty Score of the given length and adds the notes, and
 * Finish makes the samples. The two music rows pass the methods of Music instead. Clips are given
 * functions and not samples, so building the table composes nothing by itself.
 */
using static Brassvale.Scenes.Voices;

namespace Brassvale.Scenes;

public static class SoundTable
{
    /// <summary>
    /// Built once, when the class is first used. In Effect the numbers are the volume and the
    /// length in seconds; in Play they are the start and the step, with an optional level after the
    /// notes. The length should leave room for the last notes to fade: the bell in Purchase starts
    /// at 0.09 and has four steps of 0.09, so it ends at 0.45 of 0.9 seconds. In NewRankSound, four
    /// bass steps of 0.33 match twelve horn steps of 0.11.
    /// </summary>
    public static IReadOnlyList<GameSound> Rows { get; } =
    [
        Effect(GameSoundType.Tap, 0.3f, 0.12f, s => s.Play(Pop, 0, 0.06f, "G4")),
        Effect(GameSoundType.ButtonClick, 0.3f, 0.12f, s => s.Play(Pop, 0, 0.05f, "C5").Play(Block, 0, 0.04f, "C4", 0.5f)),
        Effect(GameSoundType.Window, 0.2f, 0.3f, s => s.Play(Swish, 0, 0.12f, "C4").Play(Pop, 0.06f, 0.08f, "E4", 0.25f)),
        Effect(GameSoundType.Tick, 0.35f, 0.12f, s => s.Play(Block, 0, 0.06f, "A5")),
        Effect(GameSoundType.BuyItem, 0.35f, 0.45f, s => s.Play(Marimba, 0, 0.055f, "C5 G5 -").Play(Block, 0, 0.05f, "G3", 0.5f)),
        Effect(GameSoundType.Purchase, 0.4f, 0.9f, s => s.Play(Brush, 0, 0.05f, "C4 C4", 0.5f).Play(Bell, 0.09f, 0.09f, "G5 C6+E6 - -")),
        Effect(GameSoundType.SoftIncomeSound, 0.16f, 0.6f, s => s.Play(Bell, 0, 0.07f, "A5 E6")),
        Effect(GameSoundType.CollectFromGround, 0.35f, 0.45f, s => s.Play(Pop, 0, 0.06f, "E5").Play(Marimba, 0.05f, 0.05f, "A5 C6")),
        Effect(GameSoundType.CollectRewardSound, 0.4f, 0.8f, s => s.Play(Marimba, 0, 0.07f, "C5 E5 G5 C6 -").Echo(0.14f, 0.2f)),
        Effect(GameSoundType.RewardReceive, 0.35f, 1, s => s.Play(Bell, 0, 0.06f, "E5 G5 A5 C6 E6 -").Echo(0.17f, 0.25f)),
        Effect(GameSoundType.CardThrow, 0.35f, 0.45f, s => s.Play(Swish, 0, 0.08f, "C4").Play(Marimba, 0.1f, 0.08f, "G5", 0.3f)),
        Effect(GameSoundType.NewsPaperThrow, 0.4f, 0.6f, s => s.Play(Swish, 0, 0.11f, "C4 C4 C4").Play(Thump, 0.36f, 0.1f, "C3", 0.5f)),
        Effect(GameSoundType.ShootSound, 0.35f, 0.3f, s => s.Play(Thump, 0, 0.1f, "G3").Play(Brush, 0, 0.12f, "C4", 1.2f)),
        Effect(GameSoundType.ChestOpen, 0.45f, 1.3f, s => s.Play(Thump, 0, 0.1f, "E3").Play(Swish, 0.04f, 0.2f, "C4", 0.6f)
            .Play(Bell, 0.12f, 0.05f, "C5 D5 E5 G5 A5 C6 D6 G6 -", 0.4f).Echo(0.15f, 0.25f)),
        Effect(GameSoundType.NewRankSound, 0.45f, 1.9f, s => s.Play(Horn, 0, 0.11f, "G4 C5 E5 G5+E5 - E5 G5+C6+E5 - - - - -")
            .Play(Bass, 0, 0.33f, "C3 G2 C3 -", 1.3f).Play(Bell, 0.66f, 0.07f, "C6 E6 G6", 0.5f).Echo(0.16f, 0.2f)),
        Effect(GameSoundType.NewPetSound, 0.4f, 1.3f, s => s.Play(Whistle, 0, 0.1f, "E5 G5 E5 A5 - C6 - -")
            .Play(Marimba, 0, 0.1f, "C4 . G4 F4+A4 . C4+E4+G4", 0.6f)),
        Effect(GameSoundType.TapGameFinishSound, 0.4f, 1.3f, s => s.Play(Horn, 0, 0.18f, "G4 F#4 F4 E4 - -")),
        Effect(GameSoundType.JailMorningBell, 0.35f, 1.6f, s => s.Play(Bell, 0, 0.16f, "C6 G5 C6 G5 - -").Echo(0.2f, 0.3f)),
        Effect(GameSoundType.JailLightsOut, 0.3f, 1.4f, s => s.Play(Whistle, 0, 0.2f, "G5 E5 C5 - -").Play(Bass, 0.4f, 0.4f, "C3", 0.5f)),
        Effect(GameSoundType.JailPickStrike, 0.18f, 0.2f, s => s.Play(Block, 0, 0.05f, "D4").Play(Thump, 0, 0.06f, "G2", 0.4f)),
        new(GameSoundType.Music, new SoundClip(nameof(GameSoundType.Music), Music.OnTheBeat), 0.22f),
        new(GameSoundType.TapGameMusic, new SoundClip(nameof(GameSoundType.TapGameMusic), Music.HotPursuit), 0.3f),
    ];

    /// <summary>
    /// The Score is created inside the function, so a clip composed again starts from an empty one
    /// and does not stack its notes on the earlier ones. The writer must return the score, which
    /// the chained Play and Echo calls do.
    /// </summary>
    private static GameSound Effect(GameSoundType type, float volume, float seconds, Func<Score, Score> write) =>
        new(type, new SoundClip(type.ToString(), () => write(new Score(seconds)).Finish()), volume);
}
