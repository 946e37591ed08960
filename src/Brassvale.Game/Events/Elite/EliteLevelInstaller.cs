namespace Brassvale.Game.Events;

/// <summary>
/// The Elite jail's level. The order of the bindings is the order of every phase, and the jail relies on it: the
/// tutorial starts before the jail wakes, the bus exists before its users, the time away is applied before the clock
/// and the prisoners, and the prisoners are placed last.
/// </summary>
public sealed class EliteLevelInstaller : EventLevelInstaller
{
    /// <summary>The emojis of the jail's people, set by the scene; a jail without them shows none.</summary>
    public EmojiConfig? EmojiConfig { get; init; }

    protected override GameFlag OpenedFlag => GameFlag.EliteEventOpened;

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance(this);
        if (EmojiConfig is { } emoji) Container.BindInstance(emoji);

        BindTutorialServices();
        Container.Bind<EliteTutorialServices>();
        Container.Bind<EliteTutorialSystem>();
        Container.Bind<EliteEventStartSystem>();
        BindEconomy();
        BindRoomsAndCards();
        BindActors(cloudHits: true, cash: true);
        Container.Bind<EventPlayTimeSystem>();
        BindCalendar();
        Container.Bind<EliteStartSpawnSystem>();
        Container.Bind<EliteLevelOfflineSystem>();
        BindJail();
        BindBehaviours();
        Container.Bind<EnterCharactersLoadSystem>();
    }

    public override void InitSceneObjects()
    {
        base.InitSceneObjects();

        // The start windows have shown it already; opened again it would count as a window in front, and the world
        // would take no taps.
        if (Windows.GetWindow<EliteMainWindow>() is { IsClosed: true } main) Windows.OpenWindow(main);
    }

    /// <summary>The jail's own systems, in the order of their phases: the bus before its users, the clock after the time away.</summary>
    private void BindJail()
    {
        Container.Bind<EliteCharactersSystem>();
        Container.Bind<ElitePrisonersScheduleSystem>();
        Container.Bind<ElitePrisonersDeliverySystem>();
        Container.Bind<ElitePrisonersLeaveSystem>();
        Container.Bind<TimeLineSimulationSystem>();
        Container.Bind<DayNightSystem>();
        Container.Bind<EliteLocationControlSystem>();
        Container.Bind<MineElevatorsSystem>();
        Container.Bind<RankSystem>();
        Container.Bind<TutorialUnlockSystem>();
        Container.Bind<CalculationNewSystem>();
        Container.Bind<EventRockBreakingSystem>();
        Container.Bind<EnterRoomQueueFactory>();
        Container.Bind<EliteCalculationOfflineSystem>();
        Container.Bind<TycoonItemViewUpgradeSystem>();
        Container.Bind<EliteDetentionSystem>();
        Container.Bind<EliteTaskTutorialSystem>();
        Container.Bind<AdPlacementSystem>();
        Container.Bind<AdPlacementNewSystem>();
        Container.Bind<EliteVibrationFeedBackSystem>();
        Container.Bind<EliteBackCharsInitSystem>();
        Container.Bind<EliteBusGatesControlSystem>();
        Container.Bind<CharacterSkinControlSystem>();
    }

    private void BindBehaviours()
    {
        Container.BindPool<EliteCharacterBehaviour>(30);
        Container.BindPool<ElitePrisonerKitchenBehaviour>(25);
        Container.BindPool<ElitePrisonerWorkBehaviour>(25);
        Container.BindPool<ElitePrisonerCellBehaviour>(25);
        Container.BindPool<ElitePrisonerRegistrationBehaviour>(25);
        Container.BindPool<EliteRegistrationOfficerBehaviour>(1);
        Container.BindPool<EliteLeaveOfficerBehaviour>(1);
        Container.BindPool<PrisonBus>(1);
        Container.BindPool<JailPatrolOfficerBehavior>(15);
        Container.BindMoneyBursts();
        Container.Bind<PetFactory>();
        Container.BindPool<PetCharView>(20, "Prefabs/PetCharView", "Pets");
        Container.Bind<PetSpawnSystem>();
        Container.Bind<PetLogicSystem>();
        Container.BindPool<PetLogic>(20);
        Container.BindPool<JailPatrolDogBehavior>(20);
        Container.Bind<JailPatrolDogPool>();
    }
}
