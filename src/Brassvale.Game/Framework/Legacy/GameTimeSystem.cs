namespace Brassvale.Game.Framework;

/// <summary>The daily reset by server time that <see cref="TimeSystem"/> replaced. No level binds it.</summary>
public sealed class GameTimeSystem(ConnectionSystem connection)
{
    private const int DAILY_HOURS = 4;

    public event Action? OnResetLocalTimers;

    public DateTime DailyRestartTime { get; private set; }
    public float ToNextDayTime => (float)(DailyRestartTime - connection.ServerTime).TotalSeconds;

    public void SetGameParams(DateTime date)
    {
        if (date.Hour < DAILY_HOURS || connection.ServerTime.DayOfYear < date.DayOfYear) DailyRestartTime = date;
    }

    public void ResetLocalTimers() => OnResetLocalTimers?.Invoke();
}
