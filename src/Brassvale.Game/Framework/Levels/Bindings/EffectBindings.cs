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
        container.BindMoneyBursts();
        container.Bind<StreetManFxFactory>();
        container.BindPool<StreetManFx>(30, "Prefabs/StreetManFx", "StreetManFxs");
        container.BindItemUpgradeFx();
        container.Bind<UpgradeRoomFxFactory>();
        container.BindPool<UpgradeRoomFX>(2, "Prefabs/UpgradeRoomFX", "UpgradeRoomFxPool");
        container.BindTaskCompleteFx();
        container.BindPool<WorldUIProgressView>(15, "Prefabs/WorldUIProgressView", "WorldUIProgresses");
        container.Bind<ImprovementsFxFactory>();
        container.BindPool<ImprovementsFx>(20, "Prefabs/ImprovementsFx", "ImprovementsFx");
    }

    /// <summary>What people say over their heads and the ripple of a tap.</summary>
    public static void BindTapEffects(this Container container)
    {
        container.Bind<CharacterTextBubbleFactory>();
        container.BindPool<CharacterTextBubbleView>(30, "Prefabs/CharacterTextBubbleView", "CharacterTextBubbleView");
        container.BindTapRipples();
    }

    /// <summary>The ripple where the player taps.</summary>
    public static void BindTapRipples(this Container container)
    {
        container.Bind<TapFxSystem>();
        container.Bind<TapFxFactory>();
        container.BindPool<TapFx>(20, "Prefabs/Fx/TapFx", "TapFxs");
    }

    /// <summary>The burst over an item whose level rises.</summary>
    public static void BindItemUpgradeFx(this Container container)
    {
        container.Bind<UpgradeItemFxFactory>();
        container.BindPool<UpgradeItemFX>(10, "Prefabs/UpgradeItemFX", "UpgradeItemFxPool");
    }

    /// <summary>The burst of a done task.</summary>
    public static void BindTaskCompleteFx(this Container container)
    {
        container.Bind<TaskCompleteFxFactory>();
        container.BindPool<TaskCompleteFx>(3, "Prefabs/TaskCompleteFx", "TaskCompleteFxFxPool");
    }

    /// <summary>The coins that burst from a sale.</summary>
    public static void BindMoneyBursts(this Container container)
    {
        container.Bind<MoneyFxFactory>();
        container.BindPool<MoneyFx>(5, "Prefabs/MoneyFx", "MoneyFxs");
    }

    /// <summary>The signatures that fly to the collection.</summary>
    public static void BindSignatureFx(this Container container)
    {
        container.Bind<SignaturesFxFactory>();
        container.BindPool<SignaturesFx>(5, "Prefabs/SignaturesFx", "SignaturesFx");
    }

    /// <summary>The cash that flies from where money is earned.</summary>
    public static void BindCashBursts(this Container container)
    {
        container.Bind<CashFxFactory>();
        container.BindPool<CashFx>(20, "Prefabs/CashFx", "CashFxs");
    }
}
