/*
 * Binds what the jail's systems need to run under test: factories, systems, and pools for views,
 * logic and behaviours. InstallBindings fills the container on top of the base level's bindings,
 * and LoadSave then loads whatever in it implements ILoadSystem. The event's task list is replaced
 * by TaskEventLog, which only records what it is told.
 */
namespace Brassvale.Game.Tests;

/// <summary>The jail's systems, and those of the frame that they lean on, in the order of the event level.</summary>
internal sealed class JailTestInstaller(EmojiConfig emojis) : BaseLevelInstaller
{
    public override void InstallBindings()
    {
        // The base level's bindings go in first, and the jail's own are added to the same
        // container.
        base.InstallBindings();
        Container.BindInstance(this);
        // The emoji configuration comes from whoever creates the installer, so it is bound as a
        // ready instance and not built by the container.
        Container.BindInstance(emojis);
        // Implements ITaskSystem by adding each reported event and its arguments to a list, so a
        // test can count reports without any real task making progress.
        Container.Bind<TaskEventLog>();
        Container.Bind<AppEventProvider>();
        Container.Bind<EmotionsBubbleFactory>();
        Container.Bind<EmojiSystem>();
        Container.Bind<MapPointsFactory>();
        Container.Bind<RoomQueueSystem>();
        Container.Bind<TycoonItemsFactory>();
        Container.Bind<TycoonRoomFactory>();
        Container.Bind<TycoonRoomBuySystem>();
        Container.Bind<RoomCardFactory>();
        Container.Bind<TycoonItemSingleViewsFactory>();
        Container.Bind<ProgressBarFactory>();
        // A pool of views names its prefab and a label besides its number; pools of plain logic,
        // such as CharacterLogic, take the number alone.
        Container.BindPool<ProgressBarView>(5, "Prefabs/ProgressBarView", "ProgressBars");
        Container.Bind<CharactersFactory>();
        Container.BindPool<CharacterView>(50, "Prefabs/CharacterView", "Characters");
        Container.Bind<SpawnCharacterSystem>();
        Container.Bind<CharacterLogicSystem>();
        Container.BindPool<CharacterLogic>(50);
        Container.Bind<CloudHitFxFactory>();
        Container.BindPool<HitCloudFx>(40, "Prefabs/HitCloudFx", "HitCloudFxPool");
        Container.BindPool<EmotionBubbleView>(20, "Prefabs/EmotionBubbleView", "EmotionBubbles");
        Container.Bind<VehicleFactory>();
        Container.BindPool<VehicleView>(15, "Prefabs/VehicleView", "Vehicles");
        Container.Bind<SpawnVehicleSystem>();
        Container.Bind<VehicleLogicSystem>();
        Container.BindPool<VehicleLogic>(5);

        Container.Bind<EventPlayTimeSystem>();
        Container.Bind<EliteStartSpawnSystem>();
        Container.Bind<EliteCharactersSystem>();
        Container.Bind<ElitePrisonersScheduleSystem>();
        Container.Bind<ElitePrisonersDeliverySystem>();
        Container.Bind<ElitePrisonersLeaveSystem>();
        Container.Bind<TimeLineSimulationSystem>();
        Container.Bind<DayNightSystem>();
        Container.Bind<MineElevatorsSystem>();
        Container.Bind<EventRockBreakingSystem>();
        Container.Bind<EnterRoomQueueFactory>();
        Container.Bind<EliteDetentionSystem>();
        Container.Bind<EliteVibrationFeedBackSystem>();
        Container.Bind<EliteBackCharsInitSystem>();
        Container.Bind<EliteBusGatesControlSystem>();

        // Every behaviour a jail character can be given here has its own pool. The registration
        // officer, the leave officer and the bus have pools of 1, while the prisoner behaviours
        // have 25 or 30, so a test that needs a second bus or desk officer should look here first.
        Container.BindPool<EliteCharacterBehaviour>(30);
        Container.BindPool<ElitePrisonerKitchenBehaviour>(25);
        Container.BindPool<ElitePrisonerWorkBehaviour>(25);
        Container.BindPool<ElitePrisonerCellBehaviour>(25);
        Container.BindPool<ElitePrisonerRegistrationBehaviour>(25);
        Container.BindPool<EliteRegistrationOfficerBehaviour>(1);
        Container.BindPool<EliteLeaveOfficerBehaviour>(1);
        Container.BindPool<PrisonBus>(1);
        Container.BindPool<JailPatrolOfficerBehavior>(15);
        // The patrol dogs need the whole pet chain: factory, views, spawning and logic, and then
        // their own behaviour and pool.
        Container.Bind<PetFactory>();
        Container.BindPool<PetCharView>(20, "Prefabs/PetCharView", "Pets");
        Container.Bind<PetSpawnSystem>();
        Container.Bind<PetLogicSystem>();
        Container.BindPool<PetLogic>(20);
        Container.BindPool<JailPatrolDogBehavior>(20);
        Container.Bind<JailPatrolDogPool>();
        Container.Bind<EnterCharactersLoadSystem>();
    }

    /// <summary>Every saving system loads; a missing record leaves its system at its defaults.</summary>
    public override void LoadSave(bool clearData)
    {
        // The clearData argument is not used: each system is told false whatever the caller
        // passes. Systems are found by interface, so a newly bound one that implements ILoadSystem
        // is loaded without being listed here.
        foreach (var system in Container.ResolveAll<ILoadSystem>()) system.Load(false);
    }
}
