namespace Brassvale.Game.Tests;

/// <summary>How the mine lets its workers go at the end of a shift, its machinery over the day, and the minutes played.</summary>
public sealed class JailMineShiftTests : IDisposable
{
    private readonly JailStage _jail = new(balance: values =>
        (values.EliteEventMinDetentionTimePrisoner, values.EliteEventMaxDetentionTimePrisoner) = (10_000, 10_000));

    private int _cycles;

    public void Dispose() => _jail.Dispose();

    private GameProgressFactory Progresses => _jail.Game.Get<GameProgressFactory>();

    private GameProgress? BreakTimer(CharacterView worker) =>
        Progresses.GetProgress(GameProgressOwnerType.EventPrisonerWorker, GameParamType.Timer, worker.Id);

    private CharacterView? Breaker() =>
        _jail.Prisoners.Select(prisoner => prisoner.Character).FirstOrDefault(character => BreakTimer(character) is not null);

    [Theory]
    [InlineData(false, 1)] // on its way to the cart: the throw lands and counts
    [InlineData(true, 0)] // in the middle of breaking: the cycle is dropped uncounted
    public void AtTheEndOfTheShiftAWorkerGoesOnceWhatItCarriesIsThrown(bool whileBreaking, int counted)
    {
        _jail.Leave();
        _jail.SetHour(10);
        _jail.Enter();

        // Each entry builds the level afresh, so its task system is listened to after it.
        _jail.Game.Get<EliteGameTaskSystem>().OnTasksAction += (gameEvent, args) =>
        {
            if (gameEvent == GameEvents.EliteEventRoomCycleComplete && args is [JailStage.Mine]) _cycles++;
        };
        _jail.Game.RunUntil(() => Breaker() is { } breaker && BreakTimer(breaker)!.CurrentValue >= 2, 120);
        var worker = Breaker()!;
        if (!whileBreaking)
        {
            // The break ends and the worker sets off with its rocks before the shift ends.
            _jail.Game.RunUntil(() => BreakTimer(worker) is null, 15);
            _jail.Game.Run(0.2f);
        }

        var before = _cycles;
        _jail.SetHour(14.5f);
        _jail.Game.RunUntil(() => _jail.Logic.GetBehavior(worker) is ElitePrisonerKitchenBehaviour, 40);
        Assert.Equal(counted, _cycles - before);
        Assert.Null(BreakTimer(worker));
        Assert.Equal(0, _jail.Game.Get<EventRockBreakingSystem>().AssignedCount);
    }

    [Fact]
    public void ACartWithoutARockToBreakSendsNobodyToWorkAndEveryCountedCycleFollowsABreak()
    {
        _jail.Leave();
        _jail.SetHour(10);
        _jail.Enter();
        var game = _jail.Game;
        game.Get<EliteGameTaskSystem>().OnTasksAction += (gameEvent, args) =>
        {
            if (gameEvent == GameEvents.EliteEventRoomCycleComplete && args is [JailStage.Mine]) _cycles++;
        };
        var items = game.Get<TycoonItemsFactory>();
        Assert.Equal(0, items.GetItem(JailStage.Mine, 4)!.Level);
        items.Upgrade(items.GetItem(JailStage.Mine, 5)!);

        // Breaks are seen ending as their timers go; each counted cycle must follow one.
        var breaking = new HashSet<int>();
        var breaks = 0;
        List<ElitePrisonerWorkBehaviour> Workers() =>
            [.. _jail.Prisoners.Select(prisoner => _jail.Logic.GetBehavior(prisoner.Character)).OfType<ElitePrisonerWorkBehaviour>()];
        for (var step = 0; step < 30 * 90; step++)
        {
            game.Step();
            foreach (var prisoner in _jail.Prisoners)
            {
                var id = prisoner.Character.Id;
                if (BreakTimer(prisoner.Character) is not null) breaking.Add(id);
                else if (breaking.Remove(id)) breaks++;
            }

            Assert.InRange(_cycles, 0, breaks);
        }

        // One rock, one breaker: the next in line waits at the rack without a pick instead of blocking it holding one.
        Assert.True(_cycles > 0);
        Assert.Single(Workers(), worker => worker.WorkerState == ElitePrisonWorkerState.RockBreaking);

        // With a second rock bought the waiting worker takes it.
        items.Upgrade(items.GetItem(JailStage.Mine, 4)!);
        game.RunUntil(() => Workers().Count(worker => BreakTimer(worker.Character) is not null) == 2, 60);
    }

    [Theory]
    [InlineData(8.1f, true)]
    [InlineData(21.5f, true)]
    [InlineData(22.2f, false)]
    [InlineData(3, false)]
    public void ThePitMachineryRunsFromEightUntilTheJailSleeps(float hour, bool running)
    {
        _jail.SetHour(hour);
        var pit = _jail.Game.Get<LevelSystem>().SceneRoot.Find<EliteEventWorkRoomPitItemView>(includeInactive: true)!;
        Assert.Equal(running, pit.IsRunning);
        Assert.Equal(running, pit.Effect!.Active);
    }

    [Fact]
    public void EveryWholeMinuteInTheJailIsCountedAndReportedAndAPartMinuteIsLostOnLeaving()
    {
        var minutes = _jail.Game.Get<GameParamFactory>().CreateParam(GameParamOwnerType.EventPlayTimeSystem, GameParamType.Timer, global: true);
        var reports = new List<object?[]>();
        void Listen() => _jail.Game.Get<EliteGameTaskSystem>().OnTasksAction += (gameEvent, args) =>
        {
            if (gameEvent == GameEvents.EventOnlineTime) reports.Add(args);
        };

        Listen();
        var start = minutes.IntValue;
        GameProgress Minute() => Progresses.GetProgress(GameProgressOwnerType.EventPlayTimeSystem, GameParamType.Timer, 1)!;

        // Entering took a few seconds; stop one second short of the minute.
        _jail.Game.Run(59 - Minute().CurrentValue);
        Assert.Equal(start, minutes.IntValue);
        _jail.Leave();
        _jail.Game.Run(120);
        Assert.Equal(start, minutes.IntValue);
        Assert.Empty(reports);

        _jail.Enter();
        Listen();
        _jail.Game.Run(61 - Minute().CurrentValue);
        Assert.Equal(start + 1, minutes.IntValue);
        var eventId = _jail.Game.Get<GameEventSystem>().EventId;
        Assert.Equal([[eventId, start + 1]], reports);
    }
}
