namespace Brassvale.Game.Pets;

/// <summary>Draws the rewards of a box or an offer. <see cref="BoxType"/> is None when no box is to be shown opening.</summary>
public interface IPetsRewardHandler
{
    GameParamType BoxType { get; }

    IEnumerable<Reward> GetRewards();
}
