/*
 * Keeps the player's switches in memory and raises an event when a sound or notification switch is
 * set, so that listeners can apply it at once. For those switches the Is property stores the
 * value, and the writable one sets it and raises the event. For vibration and cloud saves the
 * writable property stores the value, the Is property only reads it, and no event is raised.
 */
namespace Brassvale.Game.Framework;

/// <summary>The player's switches. The snapshot stores them.</summary>
public sealed class GameSettings
{
    /// <summary>
    /// Raised for music and for sound alike, without saying which of them was set.
    /// </summary>
    public event Action? SoundChangedEvent;
    public event Action? NotificationsEvent;

    public bool IsMuteMusic { get; private set; }
    public bool IsMuteSound { get; private set; }
    public bool IsDisablePushNotifications { get; private set; }
    public bool IsDisableVibration => DisableVibration;
    public bool IsCloudSaveSyncActivated => CloudSaveSyncActivity;

    public bool DisableVibration { get; set; }
    public bool CloudSaveSyncActivity { get; set; }

    public bool MuteMusic
    {
        get => IsMuteMusic;
        set
        {
            // Stored before the event is raised, because SoundSystem reads IsMuteMusic back while
            // it handles it. Setting the same value again raises the event too.
            IsMuteMusic = value;
            SoundChangedEvent?.Invoke();
        }
    }

    public bool MuteSound
    {
        get => IsMuteSound;
        set
        {
            IsMuteSound = value;
            SoundChangedEvent?.Invoke();
        }
    }

    public bool DisablePushNotifications
    {
        get => IsDisablePushNotifications;
        set
        {
            IsDisablePushNotifications = value;
            NotificationsEvent?.Invoke();
        }
    }

    /// <summary>Takes the sound and notification switches without telling anybody.</summary>
    public void CopyFrom(GameSettings source) =>
        (IsMuteMusic, IsMuteSound, IsDisablePushNotifications) = (source.IsMuteMusic, source.IsMuteSound,
            source.IsDisablePushNotifications);
}
