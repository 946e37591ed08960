namespace Brassvale.Engine;

/// <summary>Mono samples from -1 to 1, made on first use.</summary>
public sealed class SoundClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;
    public float[] Samples => _samples.Value;
}

/// <summary>One piece of music and any number of one-shot sounds.</summary>
public interface IAudio
{
    float MusicVolume { get; set; }

    /// <summary>Null stops the music.</summary>
    void PlayMusic(SoundClip? clip, bool loop);

    void PlayOneShot(SoundClip clip, float volume);
}
