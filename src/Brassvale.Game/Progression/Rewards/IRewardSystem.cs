namespace Brassvale.Game.Progression;

public interface IRewardSystem
{
    void ClaimReward(Reward reward, GetRewardPlace place);

    /// <summary>Draws the contents of a box without granting them.</summary>
    List<Reward> GetRewardsForBox(GameParamType type, int boxId);

    void ClaimRewards(BoxConfig config, GetRewardPlace place, bool box = false);

    /// <param name="box">Shows a list that holds cards or boxes as one box opening.</param>
    void ClaimRewards(List<Reward> rewards, GetRewardPlace place, bool box = false);
}
