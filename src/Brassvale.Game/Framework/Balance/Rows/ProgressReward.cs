/*
 * Gives a reward and an action for a task count within a location; OnParsed reads the text as one
 * item and keeps the empty default when it gets null.
 */
namespace Brassvale.Game.Framework;

public sealed class ProgressReward : IParsable
{
    public int LocationId { get; set; }
    public int ID { get; set; }
    public int TaskCount { get; set; }
    public string RewardText { get; set; } = "";
    public string SpriteStr { get; set; } = "";
    public TaskAction ActionComplete { get; set; }
    public string ActionParam { get; set; } = "";
    [SkipTableValue] public Reward Reward { get; set; } = new();

    public void OnParsed() => Reward = Progression.RewardText.OneItem(RewardText) ?? Reward;
}
