/*
 * Pairs a milestone's balance row with its taken flag, which ResetTakenRewards can turn off again
 * through ChangeTakenState.
 */
namespace Brassvale.Game.Progression;

/// <summary>One milestone of the current location.</summary>
public sealed class ProgressRewardData(ProgressReward config, bool isRewardTaken = false)
{
    public ProgressReward Config => config;
    public int LocationId => config.LocationId;
    public int ID => config.ID;
    public bool IsRewardTaken { get; private set; } = isRewardTaken;

    public void ChangeTakenState(bool taken) => IsRewardTaken = taken;
}
