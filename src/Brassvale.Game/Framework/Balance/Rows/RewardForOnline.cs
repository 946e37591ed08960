/*
 * Gives a reward for playtime; Rewards is the text column despite its plural, and OnParsed reads a
 * single item from it into Reward.
 */
namespace Brassvale.Game.Framework;

public sealed class RewardForOnline : IParsable
{
    public int Id { get; set; }
    public float Playtime { get; set; }
    public string Rewards { get; set; } = "";
    public string Token { get; set; } = "";
    public string SpriteName { get; set; } = "";
    [SkipTableValue] public Reward Reward { get; set; } = new();

    public void OnParsed() => Reward = Progression.RewardText.OneItem(Rewards) ?? Reward;
}
