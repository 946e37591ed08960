namespace Brassvale.Scenes;

// Ways to a state that would take a player hours.
public sealed partial class HeadlessGame
{
    /// <summary>The windows that are up, the permanent ones aside.</summary>
    public List<BaseWindow> ShownWindows =>
        [.. AllWindows.Where(window => window.IsLive && !window.IsClosed && !(window.OpenAtStart && window.ToOpenOverStack))];

    /// <summary>Every text that is drawn, windows, HUD and notices alike.</summary>
    public List<string> TextsOnScreen =>
        [.. SceneManager.Loaded.SelectMany(scene => scene.Root.FindAll<UiLabel>()).Where(label => label.IsLive).Select(label => label.Text)];

    public List<BaseWindow> AllWindows => [.. SceneManager.Loaded.SelectMany(scene => scene.Root.FindAll<BaseWindow>(includeInactive: true))];

    public T Open<T>(params object?[] list) where T : BaseWindow
    {
        Windows.OpenWindow<T>(list);
        Run(SettleSeconds);
        return Window<T>();
    }

    public void CloseWindows()
    {
        for (var attempt = 0; ShownWindows is [.., var top]; attempt++)
        {
            if (attempt == 100) throw new InvalidOperationException($"{top.Name} does not close.");
            top.Close();
            Run(SettleSeconds);
        }
    }

    public void Give(GameParamType type, float amount, int id = 0) =>
        Get<IRewardSystem>().ClaimReward(new Reward(type, amount, id), GetRewardPlace.NewRankWindow);

    /// <summary>Rises rank by rank, with every reward and unlock on the way.</summary>
    public void SetRank(int rank)
    {
        var ranks = Get<RankSystem>();
        while (ranks.GetRank() < rank && ranks.NextRank is { } next)
        {
            var prestige = Get<ICurrencySystem>().GetCurrency(GameParamType.Prestige)!;
            prestige.SetValue(next.Exp, true);
            Run(SettleSeconds);
            CloseWindows();
        }
    }

    /// <summary>Opens every building and room of the location, and takes rooms and items as far as they go here.</summary>
    public void BuildEverything()
    {
        var (items, upgrades) = (Get<TycoonItemsFactory>(), Get<TycoonRoomUpgradeSystem>());
        foreach (var building in Get<TycoonBuildingsFactory>().Views)
            if (!building.IsUnlocked) Get<TycoonBuildingsBuySystem>().Unlock(building.BuildingId);
        foreach (var room in Get<TycoonRoomFactory>().Views)
        {
            if (!room.IsUnlocked()) Get<TycoonRoomBuySystem>().Unlock(room);
            while (room.Level < upgrades.MaxLevel && room.Level <= room.Config.PriceUpgrade.Count) upgrades.TryUpgradeRoom(room.RoomId);
            foreach (var item in items.GetAllRoomItems(room.RoomId))
                while (!item.IsCap() && item.Config.RequiredLevel <= room.Level) items.Upgrade(item);
        }

        Get<IncomeSystem>().UpdateIncome();
        foreach (var task in Get<GameTaskSystem>().Tasks.ToArray()) Get<GameTaskLogicSystem>().CheckIfComplete(task);
        Run(3);
        CloseWindows();
    }

    public void GoToLocation(int location)
    {
        while (Get<LevelSystem>().GetLevelId() < location)
        {
            Get<LevelSystem>().IncreaseLevel();
            Get<GameSystem>().PauseGame();
            Get<LoadingSystem>().LoadNextLevel();
            RunUntil(() => IsPlaying);
            Run(SettleSeconds);
            CloseWindows();
        }
    }

    /// <summary>Puts a level that no loader state leads to in place of the station, and runs its phases as a loader would.</summary>
    public Scene EnterSideLevel(string path)
    {
        var levels = Get<LevelSystem>();
        levels.SceneRoot.Find<BaseLevelInstaller>()?.ResetGameLogic();
        levels.UnloadLevel();
        Scene? loaded = null;
        SceneManager.LoadAdditive(path, scene => loaded = scene);
        Step(3);
        var scene = loaded ?? throw new InvalidOperationException($"The scene \"{path}\" did not load.");
        levels.SceneRoot = scene.Root;
        var installer = scene.Root.Find<BaseLevelInstaller>() ?? throw new InvalidOperationException($"{path} has no installer.");
        // Such a level keeps nothing in the save.
        installer.RunPhases(keepsSave: false);
        Step();
        return scene;
    }

    /// <summary>Loads a level that lies outside the locations' sequence, as the level system would for its saved id.</summary>
    public void VisitLevel(int id)
    {
        Get<LevelSystem>().SetLevel(id);
        Get<GameSystem>().PauseGame();
        Get<LoadingSystem>().LoadLevel();
        RunUntil(() => IsPlaying);
        Run(SettleSeconds);
        CloseWindows();
    }
}
