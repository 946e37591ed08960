namespace Brassvale.Game.Framework;

/// <summary>Named groups of bindings for the effects over rooms and people, shared by the level installers.</summary>
public static class EffectBindings
{
    /// <summary>The props of a building going up and the bars and needs shown over rooms and people.</summary>
    public static void BindBuildingViews(this Container container)
    {
        container.Bind<BuildingAnimationPropsFactory>();
        container.BindPool<BuildingObjectViewProps>(15, "Prefabs/BuildingAnimationViewProps", "BuildingAnimationProps");
        container.Bind<VerticalProgressBarFactory>();
        container.BindPool<VerticalProgressBarView>(40, "Prefabs/VerticalProgressBarView", "ProgressBars");
        container.Bind<NeedsViewFactory>();
        container.BindPool<NeedsVisualView>(50, "Prefabs/NeedsVisualView", "NeedsVisualView");
    }

    /// <summary>The bursts of money, of passers-by and of upgrades, the done task and the improvements.</summary>
    public static void BindUpgradeEffects(this Container container)
    {
        container.Bind<MoneyFxFactory>();
        container.BindPool<MoneyFx>(5, "Prefabs/MoneyFx", "MoneyFxs");
        container.Bind<StreetManFxFactory>();
        container.BindPool<StreetManFx>(30, "Prefabs/StreetManFx", "StreetManFxs");
        container.Bind<UpgradeItemFxFactory>();
        container.BindPool<UpgradeItemFX>(10, "Prefabs/UpgradeItemFX", "UpgradeItemFxPool");
        container.Bind<UpgradeRoomFxFactory>();
        container.BindPool<UpgradeRoomFX>(2, "Prefabs/UpgradeRoomFX", "UpgradeRoomFxPool");
        container.Bind<TaskCompleteFxFactory>();
        container.BindPool<TaskCompleteFx>(3, "Prefabs/TaskCompleteFx", "TaskCompleteFxFxPool");
        container.BindPool<WorldUIProgressView>(15, "Prefabs/WorldUIProgressView", "WorldUIProgresses");
        container.Bind<ImprovementsFxFactory>();
        container.BindPool<ImprovementsFx>(20, "Prefabs/ImprovementsFx", "ImprovementsFx");
    }

    /// <summary>What people say over their heads and the ripple of a tap.</summary>
    public static void BindTapEffects(this Container container)
    {
        container.Bind<CharacterTextBubbleFactory>();
        container.BindPool<CharacterTextBubbleView>(30, "Prefabs/CharacterTextBubbleView", "CharacterTextBubbleView");
        container.Bind<TapFxSystem>();
        container.Bind<TapFxFactory>();
        container.BindPool<TapFx>(20, "Prefabs/Fx/TapFx", "TapFxs");
    }

    /// <summary>The cash that flies from where money is earned.</summary>
    public static void BindCashBursts(this Container container)
    {
        container.Bind<CashFxFactory>();
        container.BindPool<CashFx>(20, "Prefabs/CashFx", "CashFxs");
    }
}
