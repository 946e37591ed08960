namespace Brassvale.Game.Framework;

/// <summary>Knows which level is current, and loads and unloads its scene.</summary>
public sealed class LevelSystem(ProjectSettings settings, GameParamFactory parameters, GameBalanceConfigs balance,
    SceneSystem scenes, PlayerStanding standing)
    : IInitProjectSystem, IResetGameLogic, IInitSceneObjects
{
    private string _sceneName = "";
    private LevelConfig _config = new();
    private GameParam _level = null!;
    private GameParam _analyticLevelId = null!;

    public event Action? OnLoadedLevel;
    public event Action? OnUnloadedLevel;

    /// <summary>The root of the level scene that was loaded last, or of the main scene before there was one.</summary>
    public Node SceneRoot { get; set; } = null!;

    private List<LevelConfig> Levels => balance.DefaultBalance.LevelConfigs;

    public void InitProjectSystem()
    {
        // The snapshot says which station the player is at; a save that has lost it keeps the player at their own.
        _level = parameters.CreateParam(GameParamOwnerType.LevelSystem, GameParamType.GameLevel, standing.OwnStation(), global: true,
            redraw: true);
        _analyticLevelId = parameters.CreateParam(GameParamOwnerType.LevelSystem, GameParamType.AnalyticLevelId, global: true);
        SceneRoot = scenes.Node.Scene!.Root;
    }

    public void InitSceneObjects()
    {
        if (_analyticLevelId.IntValue >= GetLevelId()) return;
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.LevelStart, GetLevelId());
        _analyticLevelId.SetValue(GetLevelId());
    }

    public void ResetGameLogic() => OnLoadedLevel = OnUnloadedLevel = null;

    public void SetLevel(int level) => _level.SetValue(level);

    public void IncreaseLevel() => _level.Change(1);

    /// <summary>Loads the current station in place of whatever level is loaded.</summary>
    public void LoadLevel()
    {
        if (_sceneName == "") LoadStation();
        else scenes.UnloadScene(_sceneName, LoadStation);
    }

    /// <summary>Loads a level by the name of its scene, without unloading anything.</summary>
    public void LoadLevel(string name)
    {
        if (Levels.Find(level => level.SceneName == name) is { } config) Load(config, name);
        else Log.Error($"There is no level row for the scene {name}");
    }

    public void UnloadLevel()
    {
        Log.Info("AsyncUnloading 1");
        if (_sceneName == "") return;
        Log.Info("AsyncUnloading 2");
        scenes.UnloadScene(_sceneName, () =>
        {
            _sceneName = "";
            OnUnloadedLevel?.Invoke();
        });
    }

    public int GetLevelId() => _level.IntValue;

    public string GetLevelName() => $"LOCATION_TITLE_{GetLevelId()}".ToLocalized();

    public string GetLevelLongName() =>
        GetLevelId() < 10 ? $"[0{GetLevelId()}] {$"LEVEL_NAME_{GetLevelId()}".ToLocalized()}" : $"{GetLevelId()}";

    public int GetTutorialId() => _config.TutorialId;

    public string GetLevelPlacement() => _config.LevelPlacement;

    public LevelType GetLevelType() => _config.LevelType;

    public bool IsEvent() => _config.LevelType == LevelType.Event;

    public int GetTasksCount() => _config.TasksCount;

    public bool RandomTasksEnable() => _config.RandomTasks;

    public string GetSaveSuffix() => _config.SaveSuffix;

    /// <summary>An event location, and the first station, keep their own copy of the records that ask for it.</summary>
    public string GetSaveKey(string key) => IsEvent() || _config.LevelType == LevelType.Legacy ? $"{key}_{_config.SaveSuffix}" : key;

    /// <summary>A record that the station shares with its events: the first station, which is no location, keeps its own.</summary>
    public string GetSharedSaveKey(string key) => _config.LevelType == LevelType.Legacy ? GetSaveKey(key) : key;

    private void LoadStation()
    {
        if (settings.MapId > 0)
        {
            var fixedScene = $"Level{settings.MapId}";
            Load(Levels.Find(level => level.SceneName == fixedScene) ?? CurrentStation(), fixedScene);
            return;
        }

        var config = CurrentStation();
        Load(config, config.SceneName);
    }

    // The level number is saved before the level loads, so one that does not exist would stop every later start as well.
    private LevelConfig CurrentStation()
    {
        if (Levels.Find(level => level.Id == GetLevelId()) is { } current && SceneSystem.Exists(current.SceneName))
            return current;
        var last = Levels.Where(level => level.LevelType == LevelType.MainGame && SceneSystem.Exists(level.SceneName))
            .MaxBy(level => level.Id) ?? throw new InvalidOperationException("There is no station level to load.");
        Log.Error($"There is no level {GetLevelId()}; loading level {last.Id}");
        SetLevel(last.Id);
        return last;
    }

    private void Load(LevelConfig config, string sceneName)
    {
        (_config, _sceneName) = (config, sceneName);
        scenes.LoadScene(sceneName, () =>
        {
            AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.SceneLoaded, config.LevelPlacement);
            SceneRoot = SceneSystem.RootOf(sceneName)!;
            OnLoadedLevel?.Invoke();
        });
    }
}
