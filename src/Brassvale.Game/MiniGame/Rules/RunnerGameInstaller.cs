namespace Brassvale.Game.MiniGame;

/// <summary>
/// The level installer of the chase. It binds the station's cards and boosts only to read them: without a record
/// writer, and with the keys of the station, so nothing of the station's save is touched.
/// </summary>
public sealed class RunnerGameInstaller : BaseLevelInstaller
{
    [Inject] private readonly GameResources _resources = null!;

    public required RunnerChunksHolder ChunksHolder { get; init; }
    public required CameraTargetGroup TargetGroup { get; init; }
    public required ChaseCamera VirtualCamera { get; init; }

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance(_resources.RunnerConfig);
        Container.BindInstance(this);
        Container.BindInstance(ChunksHolder);
        Container.BindInstance(TargetGroup);
        Container.BindInstance(VirtualCamera);
        Container.Bind<TutorialCore>();
        Container.Bind<MiniGameAppEventProvider>();

        // The shared router would otherwise still deliver to the station's systems, which are reset and hold pooled objects.
        Container.Bind<AppEventProvider>();
        Container.Bind<RunnerGameTutorial>();
        Container.Bind<CharacterCardsFactory>();
        Container.Bind<RoomCardFactory>();
        Container.Bind<BoostSystem>();
        Container.Bind<MathSystemNew>();
        Container.Bind<RunnerGameCharacterSystem>();
        Container.Bind<RunnerChunkMover>();
        Container.Bind<RunnerGameSystem>();
        Container.Bind<RunnerGameEndSystem>();
        Container.Bind<RunnerGameSpeedSystem>();
        Container.Bind<NoAdsCooldownSystem>();
        Container.Bind<RunnerGameCharacterFactory>();
        Container.BindPool<RunnerGameCharacterView>(5, "Prefabs/RunnerGameCharacterView", "RunnerCharacters");
        Container.Bind<TapGameStageRowFactory>();
        Container.Bind<TapGameRewardItemFactory>();
        Container.BindTapRipples();
        Container.Bind<RunnerBackCharsSystem>();
    }
}
