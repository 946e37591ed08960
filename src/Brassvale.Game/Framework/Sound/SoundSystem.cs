/*
 * Plays music and one-shot sounds through the audio back end, with the clip and volume that Sounds
 * holds for a type. Construct connects it to the sounds that buttons and windows ask for and to
 * changes of the settings. Music volume is set only through SetMusicVolume, which applies the mute
 * switch.
 */
namespace Brassvale.Game.Framework;

/// <summary>One music track and any number of one-shot sounds, silenced by the player's settings.</summary>
public sealed class SoundSystem : Node
{
    [Inject] private readonly GameSettings _settings = null!;
    [Inject] private readonly IAudio _audio = null!;

    private Tween? _musicFadeTween;
    private float _musicVolume;
    private bool _musicPlaying;

    public required IReadOnlyList<GameSound> Sounds { get; init; }

    public void UpdateSoundsSettings() => SetMusicVolume(_musicVolume);

    public void PlayMusic(GameSoundType gameSoundType, bool loop = true)
    {
        // While music is muted no new track starts, so unmuting only makes a track audible that
        // was started before.
        if (_settings.IsMuteMusic || RowOf(gameSoundType) is not { } row) return;
        // A fade still running would go on lowering the new track's volume and stop it at the end.
        _musicFadeTween?.Kill();
        SetMusicVolume(row.SoundVolume);
        _audio.PlayMusic(row.Clip, loop);
        _musicPlaying = true;
    }

    public void PlaySound(GameSoundType gameSoundType)
    {
        if (!_settings.IsMuteSound && RowOf(gameSoundType) is { } row) _audio.PlayOneShot(row.Clip, row.SoundVolume);
    }

    public void StopMusic()
    {
        _audio.PlayMusic(null, loop: false);
        _musicPlaying = false;
    }

    public void StopMusicWithFade(float fadeDuration)
    {
        if (!_musicPlaying) return;
        _musicFadeTween?.Kill();
        // Each step of the fade passes through SetMusicVolume, so muted music stays silent during
        // it. The remembered volume ends at 0, and the next PlayMusic sets it anew.
        _musicFadeTween = Tweens.Value(_musicVolume, 0, fadeDuration, SetMusicVolume).SetEase(Ease.Linear).OnComplete(StopMusic);
    }

    [Inject]
    private void Construct()
    {
        // These two events belong to the classes, not to one button or window, so a single
        // subscription serves them all. A second SoundSystem would play each sound twice.
        BaseButton.ClickSoundEvent += type => PlaySound((GameSoundType)type);
        BaseWindow.SoundEvent += type => PlaySound((GameSoundType)type);
        _settings.SoundChangedEvent += UpdateSoundsSettings;
    }

    /// <summary>
    /// The first row of a type wins; a type without a row gives null, and the callers then play
    /// nothing.
    /// </summary>
    private GameSound? RowOf(GameSoundType type) => Sounds.FirstOrDefault(row => row.Type == type);

    private void SetMusicVolume(float volume)
    {
        // The wanted volume is remembered even while muted: a track at 0.5 sends 0 when muted and
        // 0.5 again when UpdateSoundsSettings runs after unmuting.
        _musicVolume = volume;
        _audio.MusicVolume = _settings.IsMuteMusic ? 0 : volume;
    }
}
