/*
 * Registers, in one fixed sequence, the systems, pools and scene views that make up this station.
 * InstallBindings runs seven group methods one after another, and each adds to the shared
 * Container, so both a group's place in the list and a line's place in its group set the run
 * order. BindCashNow is called from inside the economy group, BindBattlePass and BindTutorials
 * from inside the late group, and their bindings land at that very spot. Views that a level may
 * lack are looked up under Node and bound only when found.
 */
namespace Brassvale.Game.Rooms;

/// <summary>
/// The station's own systems and pools, bound after the main level installer's. The order matters: every phase, the
/// loading of the save and the listeners of an event all run in it.
/// </summary>
public sealed class BrassvaleNew1Installer : Installer
{
    public override void InstallBindings()
    {
        BindEconomy();
        BindRooms();
        BindFeatures();
        BindPets();
        BindBehaviours();
        BindViews();
        // Comes last, so these systems take their turn in each phase after those of the rooms,
        // features and pets.
        BindLateSystems();
    }

    private void BindEconomy()
    {
        Container.Bind<FlagWaiter>();
        Container.Bind<RemoteConfigSystem>();
        Container.Bind<StarterPackSaleSystem>();
        Container.Bind<CheatsSystem>();
        Container.Bind<PlayerPrefsSaveSystem>();
        Container.Bind<BrassvaleInitGameParams>();
        // Its bindings fall between BrassvaleInitGameParams and MathSystemNew; calling it at the
        // end of the group would move AdPlacementNewSystem behind the offline systems.
        BindCashNow();
        Container.Bind<MathSystemNew>();
        Container.Bind<CalculationNewSystem>();
        Container.Bind<OrdersSystem>();
        Container.Bind<CurrencyNewSystem>();
        Container.Bind<StartSpawnNewSystem>();
        Container.Bind<GameTaskLogicSystem>();
        Container.Bind<IncomeSystem>();
        // TycoonRoomAutomateSystem takes this as an optional argument and falls back to rank 1
        // without it. Dropping the line would therefore not show up there as a missing argument,
        // but as rooms that count only the first rank's card slots.
        Container.Bind<RankSystem>();
        Container.Bind<ImprovementsSystem>();
        Container.Bind<DailyRewardsSystem>();
        Container.Bind<TokenIncomeSystem>();
        Container.Bind<MiniGameRewardSystem>();
        Container.Bind<CalculationOfflineSystem>();
        Container.Bind<LevelOfflineSystem>();
    }

    private void BindRooms()
    {
        Container.BindRoomCards();
        Container.Bind<WheelOfFortuneSystem>();
        Container.BindRoomsAndItems();
        Container.BindRoomWork();
        Container.Bind<BriefingRoomSystem>();
        Container.BindBuildings();
        // Its constructor needs the buildings factory, the bar pool, the world canvas and the
        // timer factory, so it cannot be built unless all four are bound as well.
        Container.Bind<TycoonBuildingUIProgressFactory>();
        Container.BindItemSale<TycoonRoomItemSelectedSystem>();
        Container.Bind<CardCharacterSpawnSystem>();
        Container.Bind<TycoonItemVisualUpgradeSystem>();
        Container.Bind<TaskCompleteFxPlaySystem>();
        Container.Bind<TycoonRegistrationOfficersSystem>();
        Container.BindRoomStaff();
    }

    private void BindFeatures()
    {
        Container.Bind<CardCharacterPowerSystem>();
        Container.Bind<InAppOffersSystem>();
        Container.Bind<JetpackAdSystem>();
        Container.Bind<BoxFreeRewardSystem>();
        Container.Bind<NoAdsCooldownSystem>();
        Container.Bind<PlayTimeSystem>();
        Container.BindTapRewards();
        Container.Bind<EnvironmentControllerSystem>();
        Container.Bind<CollectionSpawnSystem>();
        Container.Bind<OffersCardCharacterSpawnSystem>();
    }

    private void BindPets()
    {
        Container.Bind<PetsMergeSystem>();
        Container.Bind<PetSystem>();
        Container.Bind<PetMissionSystem>();
        Container.Bind<PetInventorySystem>();
        Container.Bind<PetsRewardSystem>();
        Container.Bind<PetMissionSelectedPetItemFactory>();
        Container.BindPool<PetMissionSelectedPetItem>(20, PetMissionSelectedPetItem.Template, "PetMissionSelectedPetItems");
        // The search includes inactive nodes, so a pet scene that starts switched off is found
        // too. In a level without one nothing is bound, and whatever asks for PetSceneView has to
        // cope with its absence.
        if (Node.Find<PetSceneView>(includeInactive: true) is { } scene) Container.BindInstance(scene);
    }

    /// <summary>
    /// Each kind gets its own count, such as 50 for EmotionBehavior against 1 for OrderBus. A pool
    /// is bound per type, so a new behaviour that is to be pooled needs a line of its own.
    /// </summary>
    private void BindBehaviours()
    {
        Container.BindPool<BusWardenClaimerBehaviour>(1);
        Container.BindPool<VanWardenClaimerBehaviour>(1);
        Container.BindPool<WanderingCharacterBehaviour>(10);
        Container.BindPool<EnvironmentCharacterBehaviour>(20);
        Container.BindPool<OrderBus>(1);
        Container.BindPool<WardenBehaviour>(1);
        Container.BindPool<VanBehaviour>(1);
        Container.BindPool<ReceptionOfficerBehaviour>(4);
        Container.BindPool<ReceptionVisitorBehaviour>(10);
        Container.BindPool<RegistrationOfficerBehaviour>(10);
        Container.BindPool<EnvironmentCarBehaviour>(10);
        Container.BindPool<CarCopBehavior>(10);
        Container.BindPool<GaragePoliceCarBehaviour>(10);
        Container.BindPool<PrisonerBehaviorNew1>(20);
        Container.BindPool<FollowerBehaviour>(20);
        Container.BindPool<CardCharacterBehavior>(15);
        Container.BindPool<EmotionBehavior>(50);
        Container.BindPool<SWATCopBehavior>(20);
        Container.BindPool<CallCenterOfficerBehaviour>(10);
        Container.BindPool<SWATGarageCarBehaviour>(10);
        Container.BindPool<LaboratoryCharacterBehavior>(3);
        Container.BindPool<WarehouseCharacterBehavior>(1);
        Container.BindPool<ShootingOfficerBehaviour>(6);
        Container.BindPool<BriefingOfficerBehaviour>(1);
        Container.BindPool<BuildingWorkerBehaviour>(15);
        Container.BindPool<BoatCopBehavior>(10);
        Container.BindPool<PoliceBoatBehaviour>(10);
        Container.BindPool<OrdersOfferCharacterBehavior>(1);
        Container.BindPool<SignaturesOfferCharacterBehavior>(1);
        Container.BindPool<ImprovementsOfferCharacterBehavior>(1);
    }

    private void BindViews()
    {
        Container.BindBuildingViews();
        Container.BindCashBursts();
        Container.Bind<HappyFxFactory>();
        Container.BindPool<HappyFx>(20, "Prefabs/HappyFx", "HappyFx");
        Container.BindUpgradeEffects();
        Container.BindSignatureFx();
        Container.BindTapEffects();
    }

    private void BindLateSystems()
    {
        Container.Bind<PrisonerDepartureNewSystem>();
        Container.Bind<BadgesFactory>();
        Container.Bind<GrowthFundSystem>();
        Container.Bind<PiggyBankSystem>();
        // Puts the battle pass systems between the piggy bank and the vending machine in the run
        // order.
        BindBattlePass();
        Container.Bind<VendingMachineSystem>();
        Container.Bind<CriminalsCollectionSystem>();
        Container.Bind<PrisonersSpawnOnStartSystem>();
        Container.Bind<CharacterSkinControlSystem>();
        Container.Bind<AdPlacementSystem>();
        // Called ahead of the last two lines, so in each phase the tutorial systems run before
        // GameEventSystem and EventMileStoneSystem.
        BindTutorials();
        Container.Bind<GameEventSystem>();
        Container.Bind<EventMileStoneSystem>();
    }

    private void BindTutorials()
    {
        Container.Bind<TaskTutorialNewSystem>();
        Container.Bind<TutorialUnlockSystem>();
        Container.Bind<StationTutorialServices>();
        Container.Bind<TutorialCore>();
        Container.Bind<TutorialNewSystem>();
        Container.Bind<SoftTutorialSystem>();
        Container.Bind<ImpliedFlags>();
    }

    private void BindCashNow()
    {
        // The system starts the cash-now button that the level's interface carries.
        if (Node.Find<CashNowAdButton>(includeInactive: true) is { } button) Container.BindInstance(button);
        // Bound whether or not the level has the button, so the system has to manage without one.
        Container.Bind<AdPlacementNewSystem>();
    }

    private void BindBattlePass()
    {
        // The systems are bound ahead of the button below, so they have had their turn in the
        // scene-objects phase by the time the button starts to follow the season.
        Container.Bind<BattlePassSystem>();
        Container.Bind<BattlePassTaskSystem>();
        Container.Bind<BattlePassTaskLogicSystem>();
        Container.Bind<BattlePassRewardSystem>();
        Container.Bind<BattlePassTaskTutorialSystem>();
        Container.Bind<BattlePassTimeSystem>();

        // A view of the main screen that follows the season from the scene-objects phase.
        if (Node.Find<BattlePassMainWindowButton>(includeInactive: true) is { } button) Container.BindInstance(button);
    }
}
