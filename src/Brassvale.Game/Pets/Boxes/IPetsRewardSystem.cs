/*
 * Claims the rewards a handler draws, under the given place.
 */
namespace Brassvale.Game.Pets;

public interface IPetsRewardSystem
{
    void ClaimRewards(IPetsRewardHandler rewardHandler, GetRewardPlace place);
}
