/*
 * Gives one reward a weight; Reward is null until OnParsed and stays null when Last returns null.
 */
namespace Brassvale.Game.Framework;

public sealed class BoxFreeRewardConfig : IParsable
{
    public int Id { get; set; }
    [RewardList] public string RewardText { get; set; } = "";
    public int Weight { get; set; }
    [SkipTableValue] public Reward? Reward { get; set; }

    public void OnParsed() => Reward = Progression.RewardText.Last(RewardText);
}
