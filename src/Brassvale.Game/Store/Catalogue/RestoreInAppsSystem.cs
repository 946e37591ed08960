namespace Brassvale.Game.Store;

/// <summary>Gives back the lasting entitlements of the one-time products that the save shows as taken.</summary>
public sealed class RestoreInAppsSystem(IInAppSystem catalogue, IRewardSystem rewards)
{
    public void RestoreApp()
    {
        // The demo store keeps no receipts. Only the no-ads right is restored: granting it twice does no harm.
        var owned = catalogue.InApps.Where(product => product.Config.NonConsumable && product.Count < product.Config.Count);
        foreach (var reward in owned.SelectMany(product => product.Config.Rewards)
            .Where(reward => reward.Type == GameParamType.NoAds))
            rewards.ClaimReward(reward, GetRewardPlace.Store);
    }
}
