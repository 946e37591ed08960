namespace Brassvale.Tools;

/// <summary>Where the player has got to, as one line of the report, and how long it has been since anything was gained.</summary>
internal sealed class Progress
{
    private readonly HeadlessGame _game;
    private GameTaskSystem? _watched;
    private int _prisoners;
    private (int Location, int Rank, int Tasks, float Income) _last;

    public Progress(HeadlessGame game) => _game = game;

    public int MinutesStill { get; private set; }

    public object Report(int minute)
    {
        // The chase has no station systems to read; its minute counts as a minute of play.
        if (InChase) return new { minute, chase = _game.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId) };
        Watch();
        var location = _game.Get<LevelSystem>().GetLevelId();
        var currency = _game.Get<ICurrencySystem>();

        // An event keeps money of its own, and the report follows it there.
        var inEvent = _game.Get<LevelSystem>().IsEvent();
        var now = (location, rank: _game.Get<RankSystem>().GetRank(), tasks: TasksDone(location),
            income: currency.GetCurrencyValue(inEvent ? GameParamType.EliteIncome : GameParamType.Income));
        MinutesStill = now.location == _last.Location && now.rank == _last.Rank && now.tasks == _last.Tasks
            && now.income <= _last.Income ? MinutesStill + 1 : 0;
        _last = now;
        return new
        {
            minute,
            // The game's own clock, which stamps every save.
            clock = Time.UnixNow,
            location,
            eventTutorial = inEvent && _game.Get<GameFlags>().Has(GameFlag.TutorialRunning)
                ? (int?)_game.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.EventTutorialSystem, GameParamType.TutorialId) : null,
            now.rank,
            soft = Math.Round(currency.GetCurrencyValue(inEvent ? GameParamType.EliteSoft : GameParamType.Soft)),
            income = Math.Round(now.income),
            tasksDone = now.tasks,
            prisonersDelivered = _prisoners,
        };
    }

    /// <summary>Counts deliveries from the task system of whichever level is loaded.</summary>
    public void Watch()
    {
        if (Runtime.IsLoading || InChase || _game.Container.TryResolve<GameTaskSystem>() is not { } tasks || tasks == _watched) return;
        _watched = tasks;
        tasks.OnTasksAction += (type, _) =>
        {
            if (type == GameEvents.PrisonerArrivedToBus) _prisoners++;
        };
    }

    private bool InChase => _game.Get<LevelSystem>().GetLevelType() == LevelType.TapRunner;

    /// <summary>The tasks of the locations left behind, and those done here.</summary>
    private int TasksDone(int location) =>
        _game.Balance.LevelConfigs.Where(row => row.LevelType == LevelType.MainGame && row.Id < location).Sum(row => row.TasksCount)
        + (int)(_game.Container.TryResolve<GameTaskSystem>()?.Progress.CurrentValue ?? 0);
}
