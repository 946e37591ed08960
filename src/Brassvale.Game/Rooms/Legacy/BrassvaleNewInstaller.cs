namespace Brassvale.Game.Rooms;

/// <summary>
/// The systems of the older station, bound after the main level installer's, with what its clicker rooms, boss room and
/// prisoners need beside them. The order matters: every phase runs in it.
/// </summary>
public sealed class BrassvaleNewInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<LevelNewSaveSystem>();
        Container.Bind<MathSystemNew>();
        Container.Bind<CalculationNewSystem>();
        Container.Bind<CurrencySystem>();
        Container.Bind<GameTaskLogicSystem>();
        Container.Bind<RoomQueueSystem>();
        Container.Bind<RoomCardFactory>();
        Container.Bind<RoomCardSystem>();
        Container.Bind<RoomRewardsSystem>();
        Container.Bind<TycoonRoomFactory>();
        Container.Bind<TycoonItemsFactory>();
        Container.Bind<EnvironmentControllerSystem>();
        Container.Bind<BrassvaleInitGameParams>();
        BindClickerRooms();
        BindTycoonRooms();
        Container.Bind<StartSpawnSystem>();
        Container.Bind<SpawnPrisonerSystem>();
        BindPrisonerPool();
        Container.BindPool<DepartureWardenBehaviour>(1);
        Container.BindPool<PoliceCarNewBehaviour>(1);
        Container.BindPool<LoadPrisonerBusBehaviour>(1);
        Container.BindPool<FollowerBehaviour>(5);
        Container.BindPool<BossCarBehaviour>(1);
        Container.BindPool<WanderingCharacterBehaviour>(10);
        Container.BindPool<EnvironmentCharacterBehaviour>(20);
        Container.BindPool<EnvironmentCarBehaviour>(10);
        Container.Bind<CashFxFactory>();
        Container.BindPool<CashFx>(20, "Prefabs/CashFx", "CashFxs");
        Container.BindPool<UpgradeItemFX>(10, "Prefabs/UpgradeItemFX", "UpgradeItemFxs");
        Container.Bind<AdPlacementSystem>();
        Container.BindPool<TutorialPoliceCarBehaviour>(1);
        Container.Bind<TutorialCore>();
        BindTutorial();
        BindHelicopter();
        BindLacking();
        BindTycoonLevel();
    }

    // A level of rooms that its prisoners visit in turn builds its rooms itself, where no pad does it for it.
    private void BindTycoonLevel()
    {
        if (Node.Find<ClickerRoomView>(includeInactive: true) != null) return;
        if (Node.Find<HelicopterAnimations>(includeInactive: true) is null) Container.Bind<TycoonRoomBuySystem>();
    }

    // What the main level installer's systems need and the older set never bound. The older save slot writes nothing,
    // so without the record writer nothing bought here would outlive a restart.
    private void BindLacking()
    {
        Container.Bind<PlayerPrefsSaveSystem>();
        Container.Bind<CharacterSkinControlSystem>();
        Container.Bind<CardCharacterSpawnSystem>();
        Container.Bind<CardCharacterPowerSystem>();
        Container.Bind<SignaturesFxFactory>();
        // The store, which the currency bar opens.
        Container.Bind<RemoteConfigSystem>();
        Container.Bind<StarterPackSaleSystem>();
        Container.Bind<BoxFreeRewardSystem>();
        Container.BindPool<SignaturesFx>(5, "Prefabs/SignaturesFx", "SignaturesFx");
    }

    // One step engine a level: the clicker station keeps the first generation's, the tycoon level runs the station's,
    // with what the station's catalogue of actions works on.
    private void BindTutorial()
    {
        if (Node.Find<ClickerRoomView>(includeInactive: true) != null)
        {
            Container.Bind<TutorialPlayerAppearSystem>();
            Container.Bind<TutorialSystem>();
            return;
        }

        Container.Bind<CurrencyNewSystem>();
        Container.Bind<FlagWaiter>();
        Container.Bind<OrdersSystem>();
        Container.Bind<TokenIncomeSystem>();
        Container.Bind<RankSystem>();
        Container.Bind<TycoonRoomUpgradeSystem>();
        Container.Bind<TycoonItemSingleViewsFactory>();
        Container.Bind<TycoonRoomItemSelectedSystem>();
        Container.Bind<TycoonRoomAutomateSystem>();
        Container.Bind<WheelOfFortuneSystem>();
        Container.Bind<DailyRewardsSystem>();
        Container.Bind<ImprovementsSystem>();
        Container.Bind<BadgesFactory>();
        Container.Bind<PrisonerDepartureNewSystem>();
        Container.Bind<TycoonRegistrationOfficersSystem>();
        Container.Bind<MoneyFxFactory>();
        Container.BindPool<MoneyFx>(5, "Prefabs/MoneyFx", "MoneyFxs");
        Container.Bind<VendingMachineSystem>();
        Container.Bind<GameEventSystem>();
        Container.Bind<StationTutorialServices>();
        Container.Bind<TutorialNewSystem>();
    }

    // Both generations of prisoner answer to the one pool key, so the scene's rooms choose: clicker rooms take the first.
    private void BindPrisonerPool()
    {
        if (Node.Find<ClickerRoomView>(includeInactive: true) != null) Container.BindPool<PrisonerBehaviour>(100);
        else Container.BindPool<PrisonerBehaviorNew>(100);
    }

    // The pad's flight and its escort exist only where the scene carries the pad.
    private void BindHelicopter()
    {
        if (Node.Find<HelicopterAnimations>(includeInactive: true) is not { } flight) return;
        Container.BindInstance(flight);
        Container.Bind<TycoonRoomBuySystem>();
        Container.Bind<HelicopterCycleSystem>();
        Container.BindPool<DangerPrisonerDepartureBehaviour>(1);
        Container.BindPool<EscortBehaviour>(2);
        Container.BindPool<SpecialCarBehaviour>(1);
    }

    // The build tablets and the blink of the rooms that open the older room window.
    private void BindTycoonRooms()
    {
        Container.Bind<TycoonRoomTabletSystem>();
        Container.Bind<TycoonRoomSelectedSystem>();
        Container.Bind<TaskTutorialSystem>();
        Container.Bind<TycoonNavmeshSystem>();
        // The map blocks are a view of the scene that takes part in the game-logic phase.
        if (Node.Find<MapBlocksConfigs>(includeInactive: true) is { } blocks) Container.BindInstance(blocks);
        // The officer who automates a room strolls in it.
        Container.BindPool<EliteCardCharacterBehavior>(2);
    }

    private void BindClickerRooms()
    {
        Container.Bind<MathSystem>();
        Container.Bind<ClickerRoomsFactory>();
        Container.Bind<ClickerRoomTabletSystem>();
        Container.Bind<ClickerRoomBubbleFactory>();
        Container.BindPool<ClickerRoomBubbleView>(0, ClickerRoomBubbleView.Template, "ClickerRoomBubbles");
        Container.Bind<ClickerRoomCyclesSystem>();
        Container.Bind<ClickerRoomProductionCyclesSystem>();
        Container.Bind<ClickerRoomBuySystem>();
        Container.Bind<LoadResourcesSystem>();
        Container.Bind<ClickerCyclesSaveSystem>();

        // The boss room and the car timer are views of the scene that take part in the scene-objects phase.
        if (Node.Find<BossRoomView>(includeInactive: true) is { } boss) Container.BindInstance(boss);
        if (Node.Find<PrisonerTimerView>(includeInactive: true) is { } timer) Container.BindInstance(timer);
    }
}
