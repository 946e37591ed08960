/*
 * Builds the container that lasts as long as the process, starts the loading and drives each
 * frame. InstallBindings binds the systems, the scene's single objects and the loading steps;
 * Initialize then resolves what it needs, runs the project phase, registers the windows and starts
 * the loader. Update follows the state in GameSystem: while the game loads or is paused only the
 * loader advances, otherwise the tweens, the ticking systems and InvokeSystem do.
 */
namespace Brassvale.Game.Framework;

/// <summary>Composes the scope that lasts as long as the process, starts the loading and runs the frame loop.</summary>
public sealed class ProjectInstaller : Installer, IUpdatable
{
    [Inject] private readonly Localization _localization = null!;
    [Inject] private readonly IKeyValueStore _store = null!;
    [Inject] private readonly DeviceInfo _device = null!;

    /// <summary>
    /// Null until Initialize has run; Update does nothing before that.
    /// </summary>
    private GameSystem? _game;
    private LoadingSystem? _loading;
    private List<ITickableProjectSystem> _tickSystems = [];

    public override void InstallBindings()
    {
        Runtime.TargetFrameRate = 60;
        // Initialized first, so that PrettyPrint is handed a localization that is ready.
        _localization.Initialize(_store, _device);
        PrettyPrint.Init(_localization);
        BindSystems();
        AddSinglePrefab<SoundSystem>();
        AddSinglePrefab<SceneSystem>();
        AddSinglePrefab<GameCamera>();
        AddSinglePrefab<ConnectionSystem>();
        BindLoadingSteps();
    }

    public override void Initialize()
    {
        // Collected once; Update goes over this list and does not ask the container again.
        _tickSystems = Container.ResolveAll<ITickableProjectSystem>();
        _game = Container.Resolve<GameSystem>();
        // Sets the state to Loading before the first frame is handled. With the state left at
        // None, GamePaused would be false, and Update would tick the systems instead of advancing
        // the loader.
        _game.StartGame();
        // Comes before the loader starts, so that NamedRows already knows from StoredRowNames what
        // stored rows may name when records are checked.
        InitSystems();

        var windows = Container.Resolve<WindowsSystem>();
        // Inactive windows are included, so one that is hidden in the scene is registered as well.
        // All of them are added before InitWindows runs.
        foreach (var window in Node.FindAll<BaseWindow>(includeInactive: true)) windows.AddWindow(window);
        windows.InitWindows();
        _loading = Container.Resolve<LoadingSystem>().Init();
        _loading.LoadGame();
    }

    /// <summary>
    /// Goes in binding order, so a system can count on those bound before it having had their turn.
    /// </summary>
    private void InitSystems()
    {
        foreach (var system in Container.ResolveAll<IInitProjectSystem>()) system.InitProjectSystem();
    }

    public void Update(float deltaTime)
    {
        if (_game is null) return;
        if (_game.GamePaused)
        {
            // A pause during play comes this way too, so tweens, ticks and InvokeSystem stand
            // still until LoadedGame sets the state back to Play.
            _loading?.Advance();
            return;
        }

        // Tweens receive the unscaled time beside the frame's own delta; the systems and
        // InvokeSystem get only the latter.
        Tweens.Update(deltaTime, Time.UnscaledDelta);
        foreach (var system in _tickSystems) system.Tick(deltaTime);
        InvokeSystem.Tick(deltaTime);
    }

    // Phases and ticks reach the systems in this order.
    private void BindSystems()
    {
        Container.Bind<GameSettings>();
        Container.Bind<AnalyticsSystem>();
        Container.Bind<AdSystem>();
        Container.Bind<GameSystem>();
        Container.Bind<PlayerStanding>();
        Container.Bind<LevelSystem>();
        Container.Bind<LoadingSystem>();
        Container.Bind<GameFlags>();
        Container.Bind<GlobalCurrencySystem>();
        Container.Bind<GameParamFactory>();
        Container.BindPool<GameParam>(100);
        Container.Bind<GameProgressFactory>();
        Container.BindPool<GameProgress>(100);
        Container.Bind<WindowsSystem>();
        Container.Bind<InputSystem>();
        Container.Bind<TimelineSystem>();
        // Stands ahead of SaveSystem, so it has its turn first in any phase the two share.
        Container.Bind<StoredRowNames>();
        Container.Bind<SaveSystem>();
        Container.Bind<VersionControlSystem>();
        Container.Bind<MailboxSystem>();
        Container.Bind<TimeSystem>();
    }

    /// <summary>
    /// No loading starts here: Initialize calls LoadGame once everything is bound.
    /// </summary>
    private void BindLoadingSteps()
    {
        Container.Bind<ATTrackingStatusComponent>();
        Container.Bind<ConnectionCheckComponent>();
        Container.Bind<PrivacyPolicyComponent>();
        Container.Bind<AnalyticsComponent>();
        Container.Bind<RemoteConfigInitializeComponent>();
        Container.Bind<InitGameSystemsComponent>();
        Container.Bind<LevelLoaderComponent>();
        Container.Bind<ResetBeforeLoadComponent>();
        Container.Bind<EndLoadingComponent>();
        Container.Bind<UpdateVersionComponent>();
        Container.Bind<GameServicesComponent>();
        Container.Bind<InitLevelComponent>();
        Container.Bind<InitNextLevelComponent>();
        Container.Bind<GameStartComponent>();
        Container.Bind<LevelStartComponent>();
        Container.Bind<UnloadLevelComponent>();
        Container.Bind<ClearComponent>();
        Container.Bind<PauseComponent>();
        Container.Bind<GooglePlayInitComponent>();
        Container.Bind<InitGoogleCloudComponent>();
        Container.Bind<SnapshotLoaderComponent>();
        Container.Bind<SaveDataLoaderComponent>();
        Container.Bind<TapGameStartComponent>();
        Container.Bind<LoadMiniGameComponent>();
        Container.Bind<ReopenGameComponent>();
        Container.Bind<EliteGameComponent>();
        Container.Bind<EliteLevelStartComponent>();
        Container.Bind<FbiGameComponent>();
        Container.Bind<FbiLevelStartComponent>();
        Container.Bind<MechaGameComponent>();
        Container.Bind<MechaLevelStartComponent>();
    }

    /// <summary>
    /// Binds the scene's own object of this type, active or not. Where the scene has none, nothing
    /// is bound and no error is raised here.
    /// </summary>
    private void AddSinglePrefab<T>() where T : SceneObject
    {
        if (Node.Find<T>(includeInactive: true) is { } system) Container.BindInstance(system);
    }
}
