/*
 * Describes a letter, its trigger and its rewards; OnParsed appends the rewards to a list that
 * starts empty, so a letter without any has an empty list, not null.
 */
namespace Brassvale.Game.Framework;

public sealed class MailboxConfig : IParsable
{
    public int Id { get; set; }
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";
    public MailboxTrigger Trigger { get; set; }
    [RewardList] public string RewardText { get; set; } = "";
    public bool Repeatable { get; set; }
    [SkipTableValue] public List<Reward> Rewards { get; set; } = [];

    public void OnParsed() => Rewards.AddRange(Progression.RewardText.List(RewardText));
}
