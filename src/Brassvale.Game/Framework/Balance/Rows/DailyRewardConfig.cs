/*
 * Assigns a reward to a day; OnParsed takes the first reward of the text, not the last, and Reward
 * may be null afterwards.
 */
namespace Brassvale.Game.Framework;

public sealed class DailyRewardConfig : IParsable
{
    public int Day { get; set; }
    public string DayText { get; set; } = "";
    [RewardList] public string RewardText { get; set; } = "";
    public string SpriteStr { get; set; } = "";
    [SkipTableValue] public Reward? Reward { get; set; }

    public void OnParsed() => Reward = Progression.RewardText.First(RewardText);
}
