/*
 * Checks the sound table directly on its samples, and the music through a headless game whose
 * SilentAudio can be read back for the current track and volume.
 */
namespace Brassvale.Game.Tests;

public class SoundTests
{
    [Fact]
    public void EveryTypeHasASoundThatNeitherClipsNorClicks()
    {
        // Skip(1) drops the lowest enum value; the rest must match the rows one to one, so a gap
        // or a duplicate row fails.
        Assert.Equal(Enum.GetValues<GameSoundType>().Skip(1), SoundTable.Rows.Select(row => row.Type).Order());
        foreach (var (type, clip, _) in SoundTable.Rows)
        {
            var samples = clip.Samples;
            Assert.InRange(samples.Max(MathF.Abs), 0.3f, 0.9f);
            Assert.True(MathF.Abs(samples[^1] - samples[0]) < 0.03f, $"{type} jumps where it ends or loops");
        }
    }

    [Fact]
    public void MusicStartsWithPlayAndANewTrackCancelsAFade()
    {
        using var game = HeadlessGame.Start();
        var (sounds, audio) = (game.Get<SoundSystem>(), game.Get<SilentAudio>());
        Assert.Equal("Music", audio.Music?.Name);

        sounds.StopMusicWithFade(1);
        game.Run(0.5f);
        sounds.PlayMusic(GameSoundType.TapGameMusic, loop: false);
        // Two seconds outlast the half second left of the fade, so a fade still running would show
        // as a lost track or a changed volume.
        game.Run(2);
        Assert.Equal(("TapGameMusic", 0.3f), (audio.Music?.Name, audio.MusicVolume));

        sounds.StopMusicWithFade(1);
        game.Run(2);
        Assert.Null(audio.Music);
    }
}
