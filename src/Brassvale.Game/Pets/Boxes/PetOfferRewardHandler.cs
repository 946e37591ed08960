namespace Brassvale.Game.Pets;

/// <summary>The rewards of a store product, shown without a box.</summary>
public sealed class PetOfferRewardHandler(InApp inApp) : IPetsRewardHandler
{
    public GameParamType BoxType => GameParamType.None;

    public IEnumerable<Reward> GetRewards() => inApp.Config.Rewards.ConvertAll(reward => reward.Copy());
}
