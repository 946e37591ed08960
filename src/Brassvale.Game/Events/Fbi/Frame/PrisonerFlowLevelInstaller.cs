namespace Brassvale.Game.Events;

/// <summary>
/// The level of the event locations where cars bring prisoners: the event's economy on the station's room and staff
/// machinery. The order of the bindings is the order of every phase.
/// </summary>
public abstract class PrisonerFlowLevelInstaller : EventLevelInstaller
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance(this);
        BindMain();
        BindLocation();
    }

    /// <summary>The location's tutorial and its start, bound before everything that waits for the tutorial.</summary>
    protected abstract void BindTutorial();

    /// <summary>The location's own people and vehicles.</summary>
    protected abstract void BindBehaviours();

    /// <summary>The scene's departure vehicle: the helicopter or the portal.</summary>
    protected abstract void BindDeparture();

    /// <summary>The way back to the station.</summary>
    protected abstract void BindLeaving();

    /// <summary>The scene's own objects that take part in the phases.</summary>
    protected void BindSceneObject<T>() where T : Node
    {
        if (Node.Find<T>(includeInactive: true) is { } found) Container.BindInstance(found);
    }

    private void BindMain()
    {
        Container.Bind<AppEventProvider>();
        Container.Bind<InAppRewardSystem>();
        Container.Bind<EliteInAppSystem>();
        Container.Bind<RestoreInAppsSystem>();
        Container.Bind<MapPointsFactory>();
        Container.Bind<CharacterCardsFactory>();
        Container.Bind<CharacterCardsLootSystem>();
        Container.Bind<CharacterCardSystem>();
        Container.Bind<CharacterCardUpgradeAnimationSystem>();
        Container.Bind<SpawnCharacterSystem>();
        Container.Bind<EliteCharacterCardRewardSystem>();
        Container.Bind<CharactersFactory>();
        Container.BindPool<CharacterView>(50, "Prefabs/CharacterView", "Characters");
        Container.Bind<CharacterLogicSystem>();
        Container.BindPool<CharacterLogic>(50);
        Container.Bind<VehicleFactory>();
        Container.BindPool<VehicleView>(15, "Prefabs/VehicleView", "Vehicles");
        Container.Bind<SpawnVehicleSystem>();
        Container.Bind<VehicleLogicSystem>();
        Container.BindPool<VehicleLogic>(10);
        Container.Bind<EliteGameTaskSystem>();
        Container.Bind<EliteGameTaskLogicSystem>();
        Container.Bind<BoostSystem>();
        Container.Bind<EliteRewardSystem>();
        Container.Bind<WorldTextFactory>();
        Container.BindPool<WorldTextView>(40, "Prefabs/WorldTextView", "WorldTexts");
        Container.Bind<EmotionsBubbleFactory>();
        Container.BindPool<EmotionBubbleView>(50, "Prefabs/EmotionBubbleView", "EmotionBubbles");
        Container.Bind<ProgressBarFactory>();
        Container.BindPool<ProgressBarView>(50, "Prefabs/ProgressBarView", "ProgressBars");
        BindCalendar();
    }

    private void BindLocation()
    {
        Container.Bind<RemoteConfigSystem>();
        Container.Bind<TutorialCore>();
        Container.Bind<EventTutorialServices>();
        BindTutorial();
        Container.Bind<AdPlacementSystem>();
        Container.Bind<EliteCheatsSystem>();
        Container.Bind<EliteEventMilestoneProgressSystem>();
        Container.Bind<PlayerPrefsSaveSystem>();
        Container.Bind<FlagWaiter>();
        Container.Bind<BrassvaleInitGameParams>();
        Container.Bind<EliteTaskTutorialSystem>();
        Container.Bind<AdPlacementNewSystem>();
        Container.Bind<EventMathSystem>();
        Container.Bind<CalculationNewSystem>();
        Container.Bind<OrdersSystem>();
        Container.Bind<EliteCurrencySystem>();
        Container.Bind<CardCharacterPowerSystem>();
        Container.Bind<EliteIncomeSystem>();
        Container.Bind<RankSystem>();
        Container.Bind<EliteCalculationOfflineSystem>();
        Container.Bind<EliteLevelOfflineSystem>();
        BindRooms();
        BindStaff();
        BindFeatures();
        Container.Bind<PrisonerFlowServices>();
        BindBehaviours();
        Container.BindPool<BusWardenClaimerBehaviour>(1);
        Container.BindPool<WanderingCharacterBehaviour>(10);
        Container.BindPool<EnvironmentCharacterBehaviour>(20);
        Container.BindPool<EnvironmentCarBehaviour>(10);
        Container.BindPool<FollowerBehaviour>(20);
        Container.BindPool<EliteCardCharacterBehavior>(15);
        Container.BindPool<WarehouseCharacterBehavior>(1);
        // The walking and the standing character of the floor's two offer places.
        Container.BindPool<OrdersOfferCharacterBehavior>(2);
        Container.Bind<EliteTaskCompleteFxPlaySystem>();
        BindEffects();
        BindDeparture();
        Container.Bind<FBIPrisonerDepartureSystem>();
        Container.Bind<EliteBadgeFactory>();
        Container.Bind<CriminalsCollectionSystem>();
        Container.Bind<FBIPrisonersSpawnOnStartSystem>();
        BindLeaving();
        Container.Bind<CharacterSkinControlSystem>();
    }

    private void BindRooms()
    {
        Container.Bind<RoomQueueSystem>();
        Container.Bind<RoomCardFactory>();
        Container.Bind<RoomCardSystem>();
        Container.Bind<RoomRewardsSystem>();
        Container.Bind<TycoonRoomFactory>();
        Container.Bind<TycoonRoomBuySystem>();
        Container.Bind<TycoonItemsFactory>();
        Container.Bind<TycoonItemMultipleViewsFactory>();
        Container.Bind<EliteTycoonRoomItemSelectedSystem>();
        Container.Bind<RoomItemPurchase>();
        Container.Bind<TycoonItemSingleViewsFactory>();
        Container.Bind<TycoonRoomAutomateSystem>();
        Container.Bind<TycoonItemViewUpgradeSystem>();
        Container.Bind<NeedsRoomSystem>();
        Container.Bind<TycoonBehavioursIncomeSystem>();
        Container.Bind<TycoonRoomUIProgressFactory>();
        Container.Bind<TycoonBuildingsFactory>();
        Container.Bind<ScenarioRoomSystem>();
        Container.Bind<TycoonBuildingsBuySystem>();
        Container.Bind<TycoonBuildingBuyAnimationSystem>();
        Container.Bind<TycoonBuildingUISelectedSystem>();
        Container.Bind<TycoonBuildingCameraTriggerSystem>();
        Container.Bind<TycoonBuildingUIProgressFactory>();
        Container.Bind<EliteCardCharacterSpawnSystem>();
        Container.Bind<TycoonItemVisualUpgradeSystem>();
        Container.Bind<TaskCompleteFxPlaySystem>();
    }

    /// <summary>The hand-out of prisoners to the registration desks, which differs between the locations.</summary>
    protected abstract void BindRegistration();

    private void BindStaff()
    {
        BindRegistration();
        Container.Bind<TycoonRoomUpgradeSystem>();
        Container.Bind<TycoonRoomVisualUpgradeSystem>();
        Container.Bind<CharactersWithNeedStorageSystem>();
        Container.Bind<StaffHiring>();
        Container.Bind<PrestigePayer>();
        Container.Bind<EmojiSystem>();
        Container.Bind<CharacterNeedBubbleSystem>();
        Container.Bind<TycoonBuildingAnimationSystem>();
    }

    private void BindFeatures()
    {
        Container.Bind<InAppOffersSystem>();
        Container.Bind<NoAdsCooldownSystem>();
        Container.Bind<EventPlayTimeSystem>();
        Container.Bind<TutorialUnlockSystem>();
        BindElevators();
        Container.Bind<EnvironmentControllerSystem>();
        Container.Bind<OffersCardCharacterSpawnSystem>();
        Container.Bind<FBIRegistrationQueueSystem>();
        Container.Bind<OnTapRewardSystem>();
        Container.Bind<OnTapRewardFactory>();
        Container.BindPool<OnTapRewardView>(10, "Prefabs/OnTapRewardView", "OnTapRewardViews");
    }

    /// <summary>Only the federal building has elevators.</summary>
    protected virtual void BindElevators() { }

    /// <summary>Effects the location adds to the shared ones.</summary>
    protected virtual void BindOwnEffects() { }

    private void BindEffects()
    {
        Container.Bind<BuildingAnimationPropsFactory>();
        Container.BindPool<BuildingObjectViewProps>(15, "Prefabs/BuildingAnimationViewProps", "BuildingAnimationProps");
        Container.Bind<VerticalProgressBarFactory>();
        Container.BindPool<VerticalProgressBarView>(40, "Prefabs/VerticalProgressBarView", "ProgressBars");
        Container.Bind<NeedsViewFactory>();
        Container.BindPool<NeedsVisualView>(50, "Prefabs/NeedsVisualView", "NeedsVisualView");
        Container.Bind<EliteTokensFxFactory>();
        Container.BindPool<EliteTokensFx>(20, "Prefabs/EliteTokensFx", "EliteTokensFx");
        Container.Bind<MoneyFxFactory>();
        Container.BindPool<MoneyFx>(5, "Prefabs/MoneyFx", "MoneyFxs");
        Container.Bind<StreetManFxFactory>();
        Container.BindPool<StreetManFx>(30, "Prefabs/StreetManFx", "StreetManFxs");
        Container.Bind<UpgradeItemFxFactory>();
        Container.BindPool<UpgradeItemFX>(10, "Prefabs/UpgradeItemFX", "UpgradeItemFxPool");
        Container.Bind<UpgradeRoomFxFactory>();
        Container.BindPool<UpgradeRoomFX>(2, "Prefabs/UpgradeRoomFX", "UpgradeRoomFxPool");
        Container.Bind<TaskCompleteFxFactory>();
        Container.BindPool<TaskCompleteFx>(3, "Prefabs/TaskCompleteFx", "TaskCompleteFxFxPool");
        Container.BindPool<WorldUIProgressView>(15, "Prefabs/WorldUIProgressView", "WorldUIProgresses");
        Container.Bind<ImprovementsFxFactory>();
        Container.BindPool<ImprovementsFx>(20, "Prefabs/ImprovementsFx", "ImprovementsFx");
        Container.Bind<CharacterTextBubbleFactory>();
        Container.BindPool<CharacterTextBubbleView>(30, "Prefabs/CharacterTextBubbleView", "CharacterTextBubbleView");
        Container.Bind<TapFxSystem>();
        Container.Bind<TapFxFactory>();
        Container.BindPool<TapFx>(20, "Prefabs/Fx/TapFx", "TapFxs");

        // The staff's prestige payments show a cash burst.
        Container.Bind<CashFxFactory>();
        Container.BindPool<CashFx>(20, "Prefabs/CashFx", "CashFxs");
        BindOwnEffects();
    }
}
