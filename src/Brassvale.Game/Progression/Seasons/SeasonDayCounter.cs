namespace Brassvale.Game.Progression;

/// <summary>
/// A season's own day. It begins 24 hours after the previous one was announced rather than at a fixed hour, and a
/// gap of several days is announced once, with the count advanced by all of them.
/// </summary>
public abstract class SeasonDayCounter(IKeyValueStore store) : IInitSceneObjects, ILoadSystem, IResetGameLogic
{
    public const float REFRESH_INFO_TIME = 60;

    private const long SecondsPerDay = 86400;

    private long _lastLoginDate;
    private int _currentDay;

    public event Action? NewDayCome;

    protected abstract string Key { get; }

    /// <summary>The debug line written on a new day, with the day for {0}.</summary>
    protected abstract string NewDayLine { get; }

    public int GetCurrentDay() => _currentDay;

    public void InitSceneObjects() => RefreshTimeInfo();

    /// <summary>The level is left: its check must not fire into the next one.</summary>
    public void ResetGameLogic()
    {
        InvokeSystem.CancelInvoke(RefreshTimeInfo, true);
    }

    public bool Load(bool clearData)
    {
        if (clearData || store.ReadDayRecord(Key, Time.UnixNow) is not { } saved) return true;
        (_lastLoginDate, _currentDay) = (saved.LastLoginDate, saved.CurrentDay);
        return true;
    }

    public SaveData GetData() =>
        SaveData.Of(Key, new TimeGameData { LastLoginDate = _lastLoginDate, LastOnlineDate = Time.UnixNow, CurrentDay = _currentDay });

    /// <summary>A cheat: the next day at once, without moving the moment the day began.</summary>
    public void SkipDay()
    {
        _currentDay++;
        NewDayCome?.Invoke();
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.Login, _currentDay);
    }

    /// <summary>Announces the present day again, as if it had just begun.</summary>
    public void DayUpdate() => Announce();

    private void RefreshTimeInfo()
    {
        // Keeps polling after a new day too, so a game left running sees the next one.
        InvokeSystem.StartInvoke(RefreshTimeInfo, REFRESH_INFO_TIME);
        var day = CalculateCurrentDay();
        if (_currentDay >= day) return;

        _currentDay = day;
        Announce();
    }

    // Whole days since the last login, on the device's clock.
    private int CalculateCurrentDay() => _currentDay == 0 ? 1 : _currentDay + (int)((Time.UnixNow - _lastLoginDate) / SecondsPerDay);

    private void Announce()
    {
        // Stamped before anybody hears of it, as a listener may save.
        _lastLoginDate = Time.UnixNow;
        NewDayCome?.Invoke();
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.Login, _currentDay);
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, NewDayLine, _currentDay));
    }
}
