/*
 * Prices an energy event point by type and class and lists its rewards; OnParsed appends them, so
 * a second call would double the list.
 */
namespace Brassvale.Game.Framework;

public sealed class EnergyEventPointConfig : IParsable
{
    public EnergyEventPointType Type { get; set; }
    public EnergyEventPointClass Class { get; set; }
    public GameParamType PriceType { get; set; }
    public int Price { get; set; }
    [RewardList] public string RewardStr { get; set; } = "";
    [SkipTableValue] public List<Reward> Rewards { get; set; } = [];

    public void OnParsed() => Rewards.AddRange(Progression.RewardText.List(RewardStr));
}
