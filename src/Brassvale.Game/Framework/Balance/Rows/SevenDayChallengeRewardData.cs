/*
 * Ties a reward to a number of points; Reward is null before OnParsed and stays so when Last
 * returns null.
 */
namespace Brassvale.Game.Framework;

public sealed class SevenDayChallengeRewardData : IParsable
{
    public int Id { get; set; }
    public int Points { get; set; }
    [RewardList] public string RewardText { get; set; } = "";
    [SkipTableValue] public Reward? Reward { get; set; }

    public void OnParsed() => Reward = Progression.RewardText.Last(RewardText);
}
