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
        Container.Bind<CurrencyNewSystem>();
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
        Container.Bind<StartSpawnSystem>();
        Container.Bind<SpawnPrisonerSystem>();
        Container.BindPool<PrisonerBehaviour>(100);
        Container.BindPool<DepartureWardenBehaviour>(1);
        Container.BindPool<PoliceCarNewBehaviour>(1);
        Container.BindPool<FollowerBehaviour>(5);
        Container.BindPool<BossCarBehaviour>(1);
        Container.BindPool<WanderingCharacterBehaviour>(10);
        Container.BindPool<EnvironmentCharacterBehaviour>(20);
        Container.BindPool<EnvironmentCarBehaviour>(10);
        Container.Bind<CashFxFactory>();
        Container.BindPool<CashFx>(20, "Prefabs/CashFx", "CashFxs");
        Container.BindPool<UpgradeItemFX>(10, "Prefabs/UpgradeItemFX", "UpgradeItemFxs");
        Container.Bind<AdPlacementSystem>();
        BindLacking();
    }

    // What the main level installer's systems need and the older set never bound.
    private void BindLacking()
    {
        Container.Bind<CharacterSkinControlSystem>();
        Container.Bind<CardCharacterSpawnSystem>();
        Container.Bind<CardCharacterPowerSystem>();
        Container.Bind<SignaturesFxFactory>();
        Container.BindPool<SignaturesFx>(5, "Prefabs/SignaturesFx", "SignaturesFx");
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

        // The boss room is a view of the scene that takes part in the scene-objects phase.
        if (Node.Find<BossRoomView>(includeInactive: true) is { } boss) Container.BindInstance(boss);
    }
}
