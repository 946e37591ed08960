/*
 * Describes a rank by its experience, its rewards and an action with two text parameters; OnParsed
 * appends the rewards, so it must run once.
 */
namespace Brassvale.Game.Framework;

public sealed class RankConfig : IParsable
{
    public int Id { get; set; }
    public int Exp { get; set; }
    [RewardList] public string RewardText { get; set; } = "";
    public TaskAction Action { get; set; }
    public string ActionParam1 { get; set; } = "";
    public string ActionParam2 { get; set; } = "";
    [SkipTableValue] public List<Reward> Rewards { get; set; } = [];

    public void OnParsed() => Rewards.AddRange(Progression.RewardText.List(RewardText));
}
