namespace Brassvale.Game.Framework;

/// <summary>Counts game days, which begin at 18:00 UTC by the device's clock.</summary>
public sealed class TimeSystem(IKeyValueStore store) : IInitGameLogic, IInitSceneObjects, ILoadSystem
{
    public const string KEY = "TIME";
    public const int RESET_CURRENT_DAY_HOURS = 18;
    public const float REFRESH_INFO_TIME = 60;

    private const int SecondsPerDay = 86400;

    private long _lastLoginDate;

    /// <summary>This system outlives levels: a level's listener must unsubscribe when it is reset.</summary>
    public event Action? NewDayCome;

    /// <summary>1 on the first day, 0 before it has been counted.</summary>
    public int CurrentDay { get; private set; }

    /// <summary>The seconds between the last save and its loading.</summary>
    public long OfflineTime { get; private set; }

    private static DateTime ResetToday => Time.UtcNow.Date.AddHours(RESET_CURRENT_DAY_HOURS);

    public void InitGameLogic() => OfflineTime = 0;

    public bool Load(bool clearData)
    {
        // A day found before the evening's reset is stamped with that reset, later today.
        var latest = new DateTimeOffset(ResetToday, TimeSpan.Zero).ToUnixTimeSeconds();
        if (clearData || store.ReadDayRecord(KEY, latest) is not { } saved) return true;
        (_lastLoginDate, CurrentDay, OfflineTime) = (saved.LastLoginDate, saved.CurrentDay, Time.UnixNow - saved.LastOnlineDate);
        return true;
    }

    public SaveData GetData() =>
        SaveData.Of(KEY,
            new TimeGameData { LastLoginDate = _lastLoginDate, LastOnlineDate = Time.UnixNow, CurrentDay = CurrentDay });

    public void InitSceneObjects() => RefreshTimeInfo();

    public int GetCurrentDay() => CurrentDay;

    public int GetSecondsToNextReset()
    {
        var reset = Time.UtcNow > ResetToday || CurrentDay == 0 ? ResetToday.AddDays(1) : ResetToday;
        return (int)(reset - Time.UtcNow).TotalSeconds;
    }

    /// <summary>A cheat. The next real day still comes when it is due.</summary>
    public void SkipDay() => BeginDay(CurrentDay + 1);

    private void RefreshTimeInfo()
    {
        InvokeSystem.StartInvoke(RefreshTimeInfo, REFRESH_INFO_TIME);
        var day = CurrentDay == 0 ? 1 : CurrentDay + (int)((Time.UnixNow - _lastLoginDate) / SecondsPerDay);
        if (day <= CurrentDay) return;

        // Stamped before anybody hears of it, as a listener may save.
        _lastLoginDate = new DateTimeOffset(ResetToday, TimeSpan.Zero).ToUnixTimeSeconds();
        BeginDay(day);
        Log.Info($"New day come => {day}");
    }

    private void BeginDay(int day)
    {
        CurrentDay = day;
        NewDayCome?.Invoke();
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.Login, day);
    }
}
