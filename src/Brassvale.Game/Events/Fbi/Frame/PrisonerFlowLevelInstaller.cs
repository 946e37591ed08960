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
        Container.BindPurchases<EliteInAppSystem>();
        Container.BindCards<EliteCharacterCardRewardSystem>();
        Container.BindCharacterViews();
        Container.BindCharacterLogic();
        Container.BindVehicles(drivers: 10);
        Container.Bind<EliteGameTaskSystem>();
        Container.Bind<EliteGameTaskLogicSystem>();
        Container.Bind<BoostSystem>();
        Container.Bind<EliteRewardSystem>();
        Container.BindWorldLabels();
        BindCalendar();
    }

    private void BindLocation()
    {
        BindTutorialServices();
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
        Container.BindRoomCards();
        Container.BindRoomsAndItems();
        Container.BindItemSale<EliteTycoonRoomItemSelectedSystem>();
        Container.BindRoomWork();
        Container.BindBuildings();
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
        Container.BindRoomStaff();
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
        Container.BindTapRewards();
    }

    /// <summary>Only the federal building has elevators.</summary>
    protected virtual void BindElevators() { }

    /// <summary>Effects the location adds to the shared ones.</summary>
    protected virtual void BindOwnEffects() { }

    private void BindEffects()
    {
        Container.BindBuildingViews();
        Container.Bind<EliteTokensFxFactory>();
        Container.BindPool<EliteTokensFx>(20, "Prefabs/EliteTokensFx", "EliteTokensFx");
        Container.BindUpgradeEffects();
        Container.BindTapEffects();

        // The staff's prestige payments show a cash burst.
        Container.BindCashBursts();
        BindOwnEffects();
    }
}
