namespace Brassvale.Game.Station;

/// <summary>Turns prestige into ranks, pays their rewards and shows the rank-up windows one after the other.</summary>
public sealed class RankSystem(
    GameParamFactory parameters,
    GameBalanceConfigs balance,
    WindowsSystem windows,
    IInAppSystem inApps,
    GameFlags flags,
    IRewardSystem rewards,
    ITutorial? tutorial = null,
    InAppOffersSystem? offers = null,
    TutorialUnlockSystem? unlocks = null) : IInitGameLogic, IInitSceneObjects, IResetGameLogic
{
    // The first rank-up belongs to the opening tutorial, so its window is not worth showing later.
    private const int LastUnqueuedRank = 2;

    private readonly Queue<RankConfig> _actionsQueue = [];
    private GameParam? _prestige;
    private RankConfig? _actionAfterWindows;
    private bool _granting;

    public event Action<float>? OnRankChanged;

    /// <summary>The row of the rank to be reached next; none at the top.</summary>
    public RankConfig? NextRank
    {
        get
        {
            var rank = GetRank();
            foreach (var row in balance.DefaultBalance.RankConfigs)
                if (row.Id > rank) return row;
            return null;
        }
    }

    private bool TutorialRuns => flags.Has(GameFlag.TutorialRunning);
    private bool ScreenIsFree => !TutorialRuns && !windows.IsWindowOpened();

    public void InitGameLogic()
    {
        flags.OnFlagRemove += OnFlagRemove;
        windows.WindowClosedEvent += OnWindowClosed;
    }

    public void InitSceneObjects()
    {
        _prestige = parameters.CreateParam(GameParamOwnerType.CurrencySystem, GameParamType.Prestige, 0, true, false);
        _prestige.UpdatedEvent += OnUpdatePrestige;
    }

    public void ResetGameLogic()
    {
        _prestige?.UpdatedEvent -= OnUpdatePrestige;
        flags.OnFlagRemove -= OnFlagRemove;
        windows.WindowClosedEvent -= OnWindowClosed;
    }

    public int GetRank() => (int)parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.Rank);

    /// <summary>The cheats' shortcut, which pays no rewards.</summary>
    public void ChangeRang(int value)
    {
        AddRanks(value);
        _prestige?.SetValue(0, true);
        OnRankChanged?.Invoke(GetRank());
        if (!TutorialRuns) windows.OpenWindow<NewRankWindow>();
        if (NextRank is { } next) RunAction(next, next.Action);
        AppEventProvider.TriggerEvent(GameEvents.ReachRank, GetRank());
    }

    /// <summary>Runs the rank's action once the windows that its rewards opened have all closed.</summary>
    public void RunActionWhenScreenIsFree(RankConfig config)
    {
        if (!windows.IsWindowOpened())
        {
            RunAction(config, config.Action);
            return;
        }

        if (_actionAfterWindows is { } waiting) RunAction(waiting, waiting.Action);
        _actionAfterWindows = config;
    }

    public void RunAction(RankConfig config, TaskAction action)
    {
        if (TutorialRuns) return;
        switch (action)
        {
            case TaskAction.StartTutorial:
                tutorial?.StartTutorial(ActionText.Number(config.ActionParam1), ActionText.Number(config.ActionParam2));
                break;
            case TaskAction.ShowStarterPack when offers != null:
                offers.ShowStarterPack(ActionText.Number(config.ActionParam1));
                break;
            case TaskAction.ShowStarterPack:
                inApps.GetInAppById(ActionText.Number(config.ActionParam1))?.Play();
                break;
            case TaskAction.SetFlags:
                ActionText.SetFlags(flags, config.ActionParam1);
                break;
        }
    }

    private void OnUpdatePrestige()
    {
        if (_granting || NextRank is not { } row || _prestige!.Value < row.Exp) return;
        _prestige.SetValue(_prestige.Value - row.Exp, false);

        // Prestige paid by this rank's own rewards waits its turn, so that the windows come in order.
        _granting = true;
        AddRanks(1);
        AppEventProvider.TriggerEvent(GameEvents.ReachRank, GetRank());
        ClaimRewards(row);
        _granting = false;

        // The window may never be shown, and a feature must not stay shut for that.
        if (row.Action == TaskAction.SetFlags) ActionText.SetFlags(flags, row.ActionParam1);
        if (TutorialUnlockSystem.TutorialOf(row) is { } unlocked) unlocks?.Unlock(unlocked);
        KeepTutorial(row);
        if (ScreenIsFree) windows.OpenWindow<NewRankWindow>(row);
        else if (row.Id > LastUnqueuedRank) _actionsQueue.Enqueue(row);

        _prestige.Change(0);
        OnRankChanged?.Invoke(GetRank());
    }

    private void AddRanks(int count) => parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.Rank)!.Change(count);

    // The row keeps what its boxes held, because its window lists what was really drawn.
    private void ClaimRewards(RankConfig row)
    {
        row.Rewards = [.. row.Rewards.SelectMany(r => r.Type.IsBox() ? rewards.GetRewardsForBox(r.Type, r.Id) : [r])];
        rewards.ClaimRewards(row.Rewards, GetRewardPlace.NewRankWindow);
    }

    private void OnFlagRemove(GameFlag flag)
    {
        if (flag == GameFlag.TutorialRunning) CheckQueue();
    }

    private void OnWindowClosed(BaseWindow window)
    {
        if (_actionAfterWindows is { } config && !windows.IsWindowOpened())
        {
            _actionAfterWindows = null;
            RunAction(config, config.Action);
        }

        if (ScreenIsFree) CheckQueue();
    }

    private void CheckQueue()
    {
        if (!_actionsQueue.TryPeek(out var row) || windows.OpenWindow<NewRankWindow>(row) == null) return;
        _actionsQueue.Dequeue();
        KeepTutorial(row);
    }

    // The rank is saved while its window is up, but its tutorial starts only when the window closes; kept with the rank,
    // it still comes if the game is closed before that.
    private void KeepTutorial(RankConfig row)
    {
        if (row.Action == TaskAction.StartTutorial && !TutorialRuns)
            tutorial?.Reserve(ActionText.Number(row.ActionParam1), ActionText.Number(row.ActionParam2));
    }
}
