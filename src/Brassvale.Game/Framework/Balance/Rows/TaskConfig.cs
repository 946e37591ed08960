/*
 * Describes a task: the event it concerns, the count, its rewards and the actions for start,
 * completion and finish. OnParsed fills the rewards from text, and Copy duplicates the row.
 */
namespace Brassvale.Game.Framework;

public sealed class TaskConfig : IParsable
{
    public int Region { get; set; }
    public int ID { get; set; }
    public TaskClass Class { get; set; }
    public GameEvents TaskType { get; set; }
    public float Count { get; set; }
    public string Var1 { get; set; } = "";
    public string Var2 { get; set; } = "";
    [RewardList] public string RewardText { get; set; } = "";
    public string Token { get; set; } = "";
    public string Sprite { get; set; } = "";
    public TaskAction ActionStart { get; set; }
    public TaskAction ActionCompleted { get; set; }
    public TaskAction ActionFinish { get; set; }
    public string ActionParam1 { get; set; } = "";
    public string ActionParam2 { get; set; } = "";
    public int SortId { get; set; }
    public string TaskName { get; set; } = "";
    [SkipTableValue] public List<Reward> Rewards { get; set; } = [];

    /// <summary>
    /// Run this before Copy and not again on the copy: both hold one list, so a second call on
    /// either would enter the rewards twice for both.
    /// </summary>
    public void OnParsed() => Rewards.AddRange(Progression.RewardText.List(RewardText));

    /// <summary>The copy shares the list of rewards.</summary>
    public static TaskConfig Copy(TaskConfig config) => (TaskConfig)config.MemberwiseClone();
}
