/*
 * Gives one reward two separate weights and an epic flag; OnParsed replaces the default Reward
 * only when OneItem returns one.
 */
namespace Brassvale.Game.Framework;

public sealed class FortuneReward : IParsable
{
    public int Id { get; set; }
    public string RewardText { get; set; } = "";
    public float Weight { get; set; }
    public string SpriteStr { get; set; } = "";
    public float HardWeght { get; set; }
    public bool IsEpic { get; set; }
    [SkipTableValue] public Reward Reward { get; set; } = new();

    public void OnParsed() => Reward = Progression.RewardText.OneItem(RewardText) ?? Reward;
}
