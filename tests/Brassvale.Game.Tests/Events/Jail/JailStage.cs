namespace Brassvale.Game.Tests;

/// <summary>The Elite jail, entered from the station as the event frame does, on the shipped jail content.</summary>
internal sealed class JailStage : IDisposable
{
    public const int Registration = 10000, CheckOut = 10001, Kitchen = 10002, Mine = 10003, Cells = 10004;

    public JailStage(bool opened = true, Action<BalanceConfig>? balance = null, MemoryStore? store = null)
    {
        Game = HeadlessGame.Start(new()
        {
            Store = store,
            Balance = values =>
            {
                StationPlay.FreezeRank(values);
                if (!values.LevelConfigs.Exists(row => row.SceneName == JailPlan.SceneName))
                    values.LevelConfigs.Add(new LevelConfig
                    {
                        Id = 100, SceneName = JailPlan.SceneName, LevelType = LevelType.Event, SaveSuffix = "Elite",
                    });
                balance?.Invoke(values);
            },
            Configure = services =>
            {
                EliteAssets.Installers = project => [new JailTestInstaller(JailEmojis.Create(project.Resolve<GameResources>()))];
                EliteAssets.Interface = () => new UiCanvas().With(new LevelUI());
            },
        });
        if (opened) Game.Get<GameFlags>().Set(GameFlag.EliteEventOpened);
        Enter();
    }

    public HeadlessGame Game { get; }

    public EliteCharactersSystem Characters => Game.Get<EliteCharactersSystem>();
    public TimeLineSimulationSystem Clock => Game.Get<TimeLineSimulationSystem>();
    public ElitePrisonersDeliverySystem Delivery => Game.Get<ElitePrisonersDeliverySystem>();
    public ElitePrisonersScheduleSystem Schedule => Game.Get<ElitePrisonersScheduleSystem>();
    public CharacterLogicSystem Logic => Game.Get<CharacterLogicSystem>();

    public List<EliteCharacterBehaviour> Prisoners =>
        [.. Logic.GetBehaviors(CharacterBehaviourType.EliteCharacter).OfType<EliteCharacterBehaviour>()];

    /// <summary>Loads the jail in place of the station, running the level's phases as the loader does.</summary>
    public void Enter()
    {
        var levels = Game.Get<LevelSystem>();
        Game.Get<SaveSystem>().Save();
        levels.SceneRoot.Find<MainGameLevelInstaller>()?.ResetGameLogic();
        levels.SceneRoot.Find<BaseLevelInstaller>()?.ResetGameLogic();
        var unloaded = false;
        levels.OnUnloadedLevel += () => unloaded = true;
        levels.UnloadLevel();
        Game.RunUntil(() => unloaded, 5);
        var loaded = false;
        levels.OnLoadedLevel += () => loaded = true;
        levels.LoadLevel(JailPlan.SceneName);
        Game.RunUntil(() => loaded, 5);
        InvokeSystem.Clear();
        var installer = levels.SceneRoot.Find<BaseLevelInstaller>()!;
        installer.InitGameLogic();
        installer.LoadSave(false);
        installer.InitLevelUI();
        installer.InitSceneObjects();
        Game.Get<SaveSystem>().SetActive(true);
    }

    /// <summary>Moves the jail clock to an hour of its day and lets the timetable hear of it.</summary>
    public void SetHour(float hour)
    {
        float day = Game.Balance.TimeSimulationDaySeconds, night = Game.Balance.TimeSimulationNightSeconds;
        var seconds = hour is >= 8 and <= 22 ? (hour - 8) / 14 * day : day + ((hour + 24 - 22) % 24) / 10 * night;
        Clock.Clock.SetCurrent(seconds, false);
        Game.Step();
    }

    public T Point<T>(PointType type) where T : PointView => (T)Game.Get<MapPointsFactory>().GetPoint(type, free: false)!;

    public void Dispose() => Game.Dispose();
}
