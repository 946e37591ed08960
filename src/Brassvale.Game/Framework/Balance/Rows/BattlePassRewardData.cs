/*
 * Pairs a number of points with two rewards, each read from its own text column once the row is
 * loaded.
 */
namespace Brassvale.Game.Framework;

public sealed class BattlePassRewardData : IParsable
{
    public int Id { get; set; }
    public int Points { get; set; }
    [RewardList] public string DefaultRewardStr { get; set; } = "";
    [RewardList] public string ExtraRewardStr { get; set; } = "";
    public string BaseRewardSprite { get; set; } = "";
    public string ExtraRewardSprite { get; set; } = "";
    [SkipTableValue] public Reward BaseReward { get; set; } = new();
    [SkipTableValue] public Reward ExtraReward { get; set; } = new();

    public void OnParsed()
    {
        // When Last returns null, the empty Reward made at construction stays, so neither reward
        // turns null here.
        BaseReward = Progression.RewardText.Last(DefaultRewardStr) ?? BaseReward;
        ExtraReward = Progression.RewardText.Last(ExtraRewardStr) ?? ExtraReward;
    }
}
