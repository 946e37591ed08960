namespace Brassvale.Game.Progression;

public sealed class DailyRewardsSaveData
{
    /// <summary>The day counter's day when this was written.</summary>
    public int LastRecordedDaysCount { get; set; }
    public int ReceivedRewardsCount { get; set; }

    /// <summary>Seconds, whatever the name says.</summary>
    public int MinutesCount { get; set; }
    public List<OnlineRewardsData> OnlineRewardsData { get; set; } = [];
}
