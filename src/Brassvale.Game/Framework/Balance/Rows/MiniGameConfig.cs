/*
 * Describes a mini-game and splits its reward text into stages.
 */
namespace Brassvale.Game.Framework;

public sealed class MiniGameConfig : IParsable
{
    public int Id { get; set; }
    public int Power { get; set; }
    public int PowerK { get; set; }
    public int Idle { get; set; }
    [RewardList] public string RewardsText { get; set; } = "";
    public int BossId { get; set; }
    public bool Locked { get; set; }
    public int VisualConfigId { get; set; } = 1;
    [SkipTableValue] public List<MiniGameStageConfig> Stages { get; set; } = [];
    [SkipTableValue] public List<Reward> Rewards { get; set; } = [];

    public void OnParsed()
    {
        foreach (var rewards in Progression.RewardText.Stages(RewardsText))
        {
            // Count is read before the Add, so ids start at 1: three groups give stages 1, 2 and
            // 3.
            Stages.Add(new MiniGameStageConfig { StageId = Stages.Count + 1, Rewards = rewards });
            // The flat list holds the same Reward objects as the stages, in stage order, so a
            // change to one shows in both.
            Rewards.AddRange(rewards);
        }
    }
}
