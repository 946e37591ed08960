namespace Brassvale.Game.Framework;

/// <summary>The level installer of the stations. It comes before the installer of the station's own systems.</summary>
public sealed class MainGameLevelInstaller : BaseLevelInstaller
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance(new PetsConfig());
        Container.Bind<AppEventProvider>();
        Container.Bind<PushNotificationSystem>();
        Container.Bind<InAppRewardSystem>();
        Container.Bind<InAppSystem>();
        Container.Bind<RestoreInAppsSystem>();
        Container.Bind<MapPointsFactory>();
        Container.Bind<CharacterCardsFactory>();
        Container.Bind<CharacterCardsLootSystem>();
        Container.Bind<CharacterCardSystem>();
        Container.Bind<CharacterCardUpgradeAnimationSystem>();
        Container.Bind<SpawnCharacterSystem>();
        Container.Bind<CharacterCardRewardSystem>();
        Container.Bind<CharactersFactory>();
        Container.BindPool<CharacterView>(50, "Prefabs/CharacterView", "Characters");
        Container.Bind<CollectionSystem>();
        Container.BindPool<CollectableItemView>(50, "Prefabs/CollectableItemView", "CollectableItems");
        Container.Bind<CharacterLogicSystem>();
        Container.BindPool<CharacterLogic>(50);
        Container.Bind<VehicleFactory>();
        Container.BindPool<VehicleView>(15, "Prefabs/VehicleView", "Vehicles");
        Container.Bind<SpawnVehicleSystem>();
        Container.Bind<VehicleLogicSystem>();
        Container.BindPool<VehicleLogic>(10);
        Container.Bind<GameTaskSystem>();
        Container.Bind<BoostSystem>();
        Container.Bind<RewardSystem>();
        Container.Bind<WorldTextFactory>();
        Container.BindPool<WorldTextView>(40, "Prefabs/WorldTextView", "WorldTexts");
        Container.Bind<EmotionsBubbleFactory>();
        Container.BindPool<EmotionBubbleView>(50, "Prefabs/EmotionBubbleView", "EmotionBubbles");
        Container.Bind<ProgressBarFactory>();
        Container.BindPool<ProgressBarView>(50, "Prefabs/ProgressBarView", "ProgressBars");
        Container.Bind<ProgressRewardsSystem>();
    }

    /// <summary>A system whose record is missing or damaged keeps its defaults; the others load all the same.</summary>
    public override void LoadSave(bool clearData)
    {
        var systems = Container.ResolveAll<ILoadSystem>();
        if (!Saves.HasSave)
        {
            // A first launch ends at the first system that finds nothing.
            _ = systems.TrueForAll(system => system.Load(clearData));
            return;
        }

        LoadRecords(systems, clearData);
    }

    public override void InitLevelUI()
    {
        base.InitLevelUI();
        Windows.OpenStartWindows();
    }

    public override void ResetGameLogic()
    {
        base.ResetGameLogic();
        Container.Resolve<ResourceBubbleFactory>().ResetBeforeLoadLevel();
    }
}
