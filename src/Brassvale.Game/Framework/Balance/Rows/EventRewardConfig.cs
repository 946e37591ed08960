/*
 * Ties one reward to a target count. Reward is the text column and RewardData the parsed result,
 * which keeps its empty default when OneItem returns null.
 */
namespace Brassvale.Game.Framework;

public sealed class EventRewardConfig : IParsable
{
    public int IdPack { get; set; }
    public int Id { get; set; }
    public float TargetCount { get; set; }
    public string Reward { get; set; } = "";
    public string SpriteName { get; set; } = "";
    public string TitleToken { get; set; } = "";
    [SkipTableValue] public Reward RewardData { get; set; } = new();

    public void OnParsed() => RewardData = Progression.RewardText.OneItem(Reward) ?? RewardData;
}
