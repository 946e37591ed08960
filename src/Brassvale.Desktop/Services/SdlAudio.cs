using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brassvale.Desktop;

/// <summary>Sound through SDL, which mixes one stream for the music and a few for the rest. Without a device it is silent.</summary>
internal sealed unsafe class SdlAudio : IAudio, IDisposable
{
    private const int Voices = 12;
    private const int MusicAhead = SoundClip.SampleRate;

    private readonly SDL_AudioDeviceID _device;
    private readonly SDL_AudioStream* _musicStream;
    private readonly SDL_AudioStream*[] _voices = new SDL_AudioStream*[Voices];
    private Task<float[]>? _music;
    private bool _loop, _paused;
    private int _musicPosition;

    public SdlAudio()
    {
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (_device == 0)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        _musicStream = OpenStream();
        for (var i = 0; i < Voices; i++) _voices[i] = OpenStream();
    }

    public float MusicVolume
    {
        get;
        set
        {
            field = value;
            if (_device != 0) SDL_SetAudioStreamGain(_musicStream, value);
        }
    }

    public void PlayMusic(SoundClip? clip, bool loop)
    {
        if (_device == 0) return;
        SDL_ClearAudioStream(_musicStream);

        // Synthesising a whole piece would hold up several frames.
        (_music, _musicPosition, _loop) = (clip is null ? null : Task.Run(() => clip.Samples), 0, loop);
    }

    public void PlayOneShot(SoundClip clip, float volume)
    {
        if (_device == 0) return;
        var voice = QuietestVoice();
        SDL_ClearAudioStream(voice);
        SDL_SetAudioStreamGain(voice, volume);
        Put(voice, clip.Samples);
        SDL_FlushAudioStream(voice);
    }

    /// <summary>
    /// An idle voice or, when all are busy, the one nearest its end: cutting a sound off mid-way clicks, and a tail
    /// that has almost died away clicks least.
    /// </summary>
    private SDL_AudioStream* QuietestVoice()
    {
        var best = _voices[0];
        var left = int.MaxValue;
        foreach (var voice in _voices)
        {
            var queued = SDL_GetAudioStreamQueued(voice);
            if (queued >= left) continue;
            best = voice;
            left = queued;
            if (queued == 0) break;
        }

        return best;
    }

    /// <summary>Keeps the music fed; call it every frame.</summary>
    public void Update(bool paused)
    {
        if (_device == 0) return;
        if (paused != _paused) _ = paused ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);
        _paused = paused;
        if (_music is not { IsCompleted: true } || SDL_GetAudioStreamQueued(_musicStream) >= MusicAhead * sizeof(float)) return;

        var samples = _music.Result;
        var count = Math.Min(MusicAhead, samples.Length - _musicPosition);
        Put(_musicStream, samples.AsSpan(_musicPosition, count));
        _musicPosition = (_musicPosition + count) % samples.Length;
        if (_musicPosition == 0 && !_loop) _music = null;
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    // Without a sound card ALSA fills the terminal with complaints; the one line in the log says enough.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private static void Put(SDL_AudioStream* stream, ReadOnlySpan<float> samples)
    {
        fixed (float* data = samples) SDL_PutAudioStreamData(stream, (nint)data, samples.Length * sizeof(float));
    }

    private SDL_AudioStream* OpenStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundClip.SampleRate };
        var stream = SDL_CreateAudioStream(&format, &format);
        SDL_BindAudioStream(_device, stream);
        return stream;
    }
}
