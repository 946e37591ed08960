namespace Brassvale.Engine;

/// <summary>Audio for headless runs: it only remembers what it was last asked to play.</summary>
public sealed class SilentAudio : IAudio
{
    public float MusicVolume { get; set; }
    public SoundClip? Music { get; private set; }
    public SoundClip? LastSound { get; private set; }

    public void PlayMusic(SoundClip? clip, bool loop) => Music = clip;

    public void PlayOneShot(SoundClip clip, float volume) => LastSound = clip;
}
