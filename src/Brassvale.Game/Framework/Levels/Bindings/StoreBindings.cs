namespace Brassvale.Game.Framework;

/// <summary>Named groups of bindings for the store and the character cards, shared by the level installers.</summary>
public static class StoreBindings
{
    /// <summary>The purchases of real money, with the level's own handler of what was bought.</summary>
    public static void BindPurchases<TInApp>(this Container container) where TInApp : class
    {
        container.Bind<InAppRewardSystem>();
        container.Bind<TInApp>();
        container.Bind<RestoreInAppsSystem>();
    }

    /// <summary>The map points, the character cards and the people they spawn, with the level's own card rewards.</summary>
    public static void BindCards<TCardRewards>(this Container container) where TCardRewards : class
    {
        container.Bind<MapPointsFactory>();
        container.Bind<CharacterCardsFactory>();
        container.Bind<CharacterCardsLootSystem>();
        container.Bind<CharacterCardSystem>();
        container.Bind<CharacterCardUpgradeAnimationSystem>();
        container.Bind<SpawnCharacterSystem>();
        container.Bind<TCardRewards>();
    }

    /// <summary>The rewards found by tapping the world.</summary>
    public static void BindTapRewards(this Container container)
    {
        container.Bind<OnTapRewardSystem>();
        container.Bind<OnTapRewardFactory>();
        container.BindPool<OnTapRewardView>(10, "Prefabs/OnTapRewardView", "OnTapRewardViews");
    }
}
