namespace Brassvale.Game.Rooms;

/// <summary>
/// The systems of the older station levels, bound after the main level installer's: the older set first, in its order,
/// then what its systems need and it never bound, and what the level's rooms and prisoners need beside them. The order
/// matters: every phase runs in it.
/// </summary>
public sealed class BrassvaleNewInstaller : Installer
{
    public override void InstallBindings()
    {
        BindOlderSet();
        BindLacking();
        if (CarriesClickerRooms)
        {
            BindClickerRooms();
            BindDepartures();
            BindFirstGenerationTutorial();
        }

        BindTycoonRooms();
        BindHelicopter();
        BindStore();
        BindTycoonLevel();
    }

    // The first generation's prisoners, staff and tutorial walk through clicker rooms: a scene that has them is theirs.
    private bool CarriesClickerRooms => Node.Find<ClickerRoomView>(includeInactive: true) is not null;

    /// <summary>Pays the stages of the level's mini-game reached so far, each stage once.</summary>
    public void ReceiveRewards()
    {
        var levels = Container.Resolve<LevelSystem>();
        var balance = Container.Resolve<GameBalanceConfigs>().DefaultBalance;
        if (balance.MiniGames.Find(row => row.Id + 1 == levels.GetLevelId()) is not { } game) return;
        var parameters = Container.Resolve<GameParamFactory>();
        var reached = parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.TapGameProgress)?.IntValue ?? 0;
        // The control can be pressed as often as the player likes, so what was paid is remembered.
        var paid = parameters.CreateParam(GameParamOwnerType.GameSystem, GameParamType.MiniGameRewardsStage);
        var rewards = Container.Resolve<RewardSystem>();
        foreach (var stage in game.Stages.Where(stage => stage.StageId > paid.IntValue && stage.StageId <= reached))
            rewards.ClaimRewards(stage.Rewards, GetRewardPlace.MiniGameReward, true);
        paid.SetValue(Math.Max(paid.IntValue, reached), true);
    }

    private void BindOlderSet()
    {
        Container.Bind<CheatsSystem>();
        Container.Bind<LevelNewSaveSystem>();
        Container.Bind<TaskTutorialNewSystem>();
        Container.Bind<AdPlacementNewSystem>();
        Container.Bind<MathSystemNew>();
        Container.Bind<CalculationNewSystem>();
        Container.Bind<CurrencyNewSystem>();
        Container.Bind<StartSpawnNewSystem>();
        Container.Bind<GameTaskLogicSystem>();
        Container.Bind<CalculationOfflineSystem>();
        Container.BindRoomCards();
        Container.BindRoomsAndItems();
        Container.Bind<TycoonRoomAutomateSystem>();
        Container.Bind<TycoonItemViewUpgradeSystem>();
        Container.Bind<TycoonRoomTabletSystem>();
        Container.Bind<TycoonNavmeshSystem>();
        Container.Bind<TycoonRoomSelectedSystem>();
        Container.Bind<EnvironmentControllerSystem>();
        Container.Bind<BrassvaleInitGameParams>();
        Container.BindPool<BusWardenClaimerBehaviour>(2);
        BindPrisonerPool();
        Container.BindPool<WanderingCharacterBehaviour>(10);
        Container.BindPool<EnvironmentCharacterBehaviour>(20);
        Container.BindPool<OrderBus>(1);
        Container.BindPool<TutorialPoliceCarBehaviour>(1);
        Container.BindPool<PoliceCarNewBehaviour>(1);
        Container.BindPool<VanBehaviour>(1);
        Container.BindPool<EnvironmentCarBehaviour>(10);
        Container.BindCashBursts();
        Container.BindPool<UpgradeItemFX>(10, "Prefabs/UpgradeItemFX", "UpgradeItemFxs");
        Container.Bind<SpawnPrisonerSystem>();
        Container.Bind<PrisonerDepartureNewSystem>();
        Container.Bind<TutorialNewSystem>();
        Container.Bind<SoftTutorialSystem>();
        Container.Bind<BadgesFactory>();
    }

    // Both prisoner generations take the same pool key, so a level holds one of them.
    private void BindPrisonerPool()
    {
        if (CarriesClickerRooms) Container.BindPool<PrisonerBehaviour>(100);
        else Container.BindPool<PrisonerBehaviorNew>(100);
    }

    // What the older set's systems take and it never bound. The older save slot writes nothing, so without the record
    // writer nothing bought here would outlive a restart.
    private void BindLacking()
    {
        Container.Bind<PlayerPrefsSaveSystem>();
        Container.Bind<FlagWaiter>();
        Container.Bind<OrdersSystem>();
        // The orders window waits out its skip through it.
        Container.Bind<NoAdsCooldownSystem>();
        Container.Bind<TokenIncomeSystem>();
        Container.Bind<LevelOfflineSystem>();
        Container.Bind<TycoonRoomUpgradeSystem>();
        Container.Bind<RoomItemPurchase>();
        Container.Bind<TycoonItemSingleViewsFactory>();
        Container.Bind<TycoonBuildingsFactory>();
        Container.Bind<TycoonBuildingsBuySystem>();
        Container.Bind<UpgradeItemFxFactory>();
        Container.Bind<CharacterSkinControlSystem>();
        Container.Bind<CardCharacterSpawnSystem>();
        Container.Bind<CardCharacterPowerSystem>();
        Container.BindSignatureFx();
        // The cop whom the van lets out, and the step tutorial's own services.
        Container.BindPool<VanWardenClaimerBehaviour>(1);
        Container.Bind<TutorialCore>();
    }

    private void BindClickerRooms()
    {
        // The first station's own currencies, which its bar reads: the same cash and tokens as the table's system holds.
        Container.Bind<CurrencySystem>();
        Container.Bind<MathSystem>();
        Container.Bind<ClickerRoomsFactory>();
        Container.Bind<ClickerRoomTabletSystem>();
        Container.Bind<ClickerRoomBubbleFactory>();
        Container.BindPool<ClickerRoomBubbleView>(0, ClickerRoomBubbleView.Template, "ClickerRoomBubbles");
        // The rooms are built and their points open before the prisoners and the pay are put back, and those are back
        // before the cycles draw their bubbles and decide whether a cycle may run.
        Container.Bind<ClickerRoomBuySystem>();
        Container.Bind<LoadResourcesSystem>();
        Container.Bind<ClickerRoomCyclesSystem>();
        Container.Bind<ClickerRoomProductionCyclesSystem>();
        Container.Bind<ClickerCyclesSaveSystem>();
        // The clicker rooms' guides answer the level's tasks and hand the rest to the table's guides.
        Container.Bind<TaskTutorialSystem>();
        Container.Prefer<ITaskTutorialSystem, TaskTutorialSystem>();

        // The boss room and the car timer are views of the scene that take part in the scene-objects phase.
        if (Node.Find<BossRoomView>(includeInactive: true) is { } boss) Container.BindInstance(boss);
        if (Node.Find<PrisonerTimerView>(includeInactive: true) is { } timer) Container.BindInstance(timer);
    }

    // The map blocks and the officer who automates a room.
    private void BindTycoonRooms()
    {
        // The map blocks are a view of the scene that takes part in the game-logic phase.
        if (Node.Find<MapBlocksConfigs>(includeInactive: true) is { } blocks) Container.BindInstance(blocks);
        // So is the label of money just earned.
        if (Node.Find<IncomeUIView>(includeInactive: true) is { } income) Container.BindInstance(income);
        Container.BindPool<EliteCardCharacterBehavior>(2);
    }

    // The first generation's departure warden and cars.
    private void BindDepartures()
    {
        Container.Bind<StartSpawnSystem>();
        Container.BindPool<DepartureWardenBehaviour>(1);
        Container.BindPool<FollowerBehaviour>(5);
        Container.BindPool<BossCarBehaviour>(1);
    }

    private void BindFirstGenerationTutorial()
    {
        Container.Bind<AdPlacementSystem>();
        Container.Bind<TutorialPlayerAppearSystem>();
        Container.Bind<TutorialSystem>();
        // The first station's rows are the first generation's; the table's engine stands aside on seeing this.
        Container.Prefer<ITutorial, TutorialSystem>();
    }

    // The pad's flight and its escort exist only where the scene carries the pad.
    private void BindHelicopter()
    {
        if (Node.Find<HelicopterAnimations>(includeInactive: true) is not { } flight) return;
        Container.BindInstance(flight);
        Container.Bind<HelicopterCycleSystem>();
        Container.BindPool<DangerPrisonerDepartureBehaviour>(1);
        Container.BindPool<EscortBehaviour>(2);
        Container.BindPool<SpecialCarBehaviour>(1);
    }

    // The store, which the currency bar opens.
    private void BindStore()
    {
        Container.Bind<RemoteConfigSystem>();
        Container.Bind<StarterPackSaleSystem>();
        Container.Bind<BoxFreeRewardSystem>();
    }

    // A level whose prisoners visit its rooms in turn runs the station's step tutorial, with what the station's actions
    // work on. Its interface is the first station's, whose clicker windows and bar stand with no clicker room to run.
    private void BindTycoonLevel()
    {
        if (CarriesClickerRooms) return;
        BindClickerRooms();
        Container.Bind<AdPlacementSystem>();
        Container.Bind<RankSystem>();
        Container.Bind<TycoonRoomItemSelectedSystem>();
        Container.Bind<WheelOfFortuneSystem>();
        Container.Bind<DailyRewardsSystem>();
        Container.Bind<ImprovementsSystem>();
        Container.Bind<TycoonRegistrationOfficersSystem>();
        Container.BindMoneyBursts();
        Container.Bind<VendingMachineSystem>();
        Container.Bind<GameEventSystem>();
        Container.Bind<StationTutorialServices>();
    }
}
