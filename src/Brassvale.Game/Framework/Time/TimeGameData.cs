namespace Brassvale.Game.Framework;

/// <summary>The record of a day counter. Dates are Unix seconds.</summary>
public sealed class TimeGameData
{
    /// <summary>The instant from which whole days are counted.</summary>
    public long LastLoginDate { get; set; }
    public long LastOnlineDate { get; set; }
    public int CurrentDay { get; set; }

    public void Clear() => (LastLoginDate, LastOnlineDate, CurrentDay) = (0, 0, 0);
}
