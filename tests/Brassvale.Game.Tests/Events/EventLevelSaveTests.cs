/*
 * Checks what survives when the player crosses between the station and the event location or
 * closes the game: money, flags, stored strings, timers and the welcome-back offer. Enter and
 * Leave make each crossing and return only when the other level is playing, so a test can use that
 * level's systems straight away. Time passes in different ways here: by running the game, by
 * moving the clock alone, or by a restart with a gap. Which one a test uses decides what it
 * measures.
 */
namespace Brassvale.Game.Tests;

public sealed class EventLevelSaveTests
{
    private static void Enter(HeadlessGame game)
    {
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
    }

    private static void Leave(HeadlessGame game)
    {
        // The request only starts the departure; the wait below needs both conditions, since a
        // playing level could otherwise still be the event's.
        game.Get<IEventLocationChanger>().LeaveEventLocation();
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
    }

    private static float EventSoft(HeadlessGame game) => game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteSoft);

    [Fact]
    public void ANewEventWipesTheJailButNotWhatTheStationShares()
    {
        var store = new MemoryStore();
        using var game = HeadlessGame.Start(new() { Store = store });
        game.SetRank(game.Balance.MinRankToPlayEvent);
        var flags = game.Get<GameFlags>();
        Enter(game);
        // The flag, the 700 and the finished tasks give the location a state of its own, which the
        // wipe further down has to remove.
        flags.Set(GameFlag.EliteEventOpened);
        game.Get<ICurrencySystem>().AddCurrency(GameParamType.EliteSoft, 700, GetRewardPlace.None);
        game.Get<EliteGameTaskSystem>().RunTasks();
        Leave(game);
        var stationSoft = game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft);
        // The skins are read from the store and not from a system, so the game runs on for a while
        // before each reading.
        game.Run(4);
        var skins = store.GetString("CARD_CHARACTER_SKINS");

        // Entering with this flag set is what triggers the wipe. The entry also clears the flag,
        // so that one request wipes once, and the balance is back at its starting value without
        // the 700.
        flags.Set(GameFlag.DeleteEventSaves);
        Enter(game);
        Assert.Equal(game.Balance.EliteCurrencyStart, EventSoft(game));
        Assert.False(flags.Has(GameFlag.DeleteEventSaves));
        Assert.False(flags.Has(GameFlag.EliteEventOpened));
        game.Run(4);
        Assert.Equal(skins, store.GetString("CARD_CHARACTER_SKINS"));
        Leave(game);
        Assert.Equal(stationSoft, game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft));
    }

    [Fact]
    public void LeavingAtOnceKeepsWhatWasEarnedInTheLastSeconds()
    {
        var store = new MemoryStore();
        using var game = HeadlessGame.Start(new() { Store = store });
        game.SetRank(game.Balance.MinRankToPlayEvent);
        Enter(game);
        var soft = EventSoft(game);
        game.Get<ICurrencySystem>().AddCurrency(GameParamType.EliteSoft, 500, GetRewardPlace.None);
        // Nothing is run between the gain and the departure, so the 500 must be kept in the course
        // of leaving for the restarted game to show it.
        Leave(game);
        game.Restart();
        Enter(game);
        Assert.Equal(soft + 500, EventSoft(game));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3600, true)]
    public void TimeAwayRunsOnlyTheTimersThatStoodStillAndAlwaysTheLocationsBoosts(int secondsSinceSave, bool timersMove)
    {
        using var game = HeadlessGame.Start();
        game.SetRank(game.Balance.MinRankToPlayEvent);
        Enter(game);
        var progresses = game.Get<GameProgressFactory>();
        // Three timers of 100 seconds share the id 77 and differ by owner; two are global and the
        // last belongs to the level, so both kinds are covered.
        var station = progresses.CreateProgress(GameProgressOwnerType.UpgradeRoom, GameParamType.Timer, 100, 77, looped: false, global: true);
        var jail = progresses.CreateProgress(GameProgressOwnerType.ElitePrisoner, GameParamType.Timer, 100, 77, looped: false, global: true);
        var level = progresses.CreateProgress(GameProgressOwnerType.CashNowButton, GameParamType.Timer, 100, 77, looped: false);
        var boost = game.Get<BoostSystem>().GetBoost(BoostSourceType.Ad, 10000)!;
        game.Get<BoostSystem>().PlayBoost(boost);

        // Up to the save every timer ran in whatever level held it; after it the game was closed.
        game.Get<SaveSystem>().Save();
        game.Clock.Advance(TimeSpan.FromSeconds(secondsSinceSave));
        // Calculate is told 3600 seconds in both rows; only the clock since the save differs. With
        // 0 seconds since the save the timers have already run and must stay unfinished, while
        // with 3600 they pass their 100 and complete. The boost ends in both rows.
        game.Get<EliteCalculationOfflineSystem>().Calculate(3600);
        Assert.Equal((timersMove, timersMove, timersMove, false),
            (station.IsCompleted, jail.IsCompleted, level.IsCompleted, boost.IsActive));
    }

    [Fact]
    public void TimeAtTheStationCountsOnceForTheJailsDetentionTimers()
    {
        using var game = HeadlessGame.Start(new()
        {
            Balance = balance => (balance.EliteEventMinDetentionTimePrisoner, balance.EliteEventMaxDetentionTimePrisoner) = (3000, 3000),
        });
        game.EnterOpenedJail();
        var detention = game.Get<EliteDetentionSystem>().Entries[0].ID;
        float Served() => game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.ElitePrisoner, GameParamType.Timer, detention)!
            .CurrentValue;

        // The first frame that plays makes up the loading screen's time.
        game.Step();
        var before = (Served: Served(), Clock: game.Clock.GetUtcNow());
        float Passed() => (float)(game.Clock.GetUtcNow() - before.Clock).TotalSeconds;

        // The timers that outlive the level run on at the station, and through the loading screens on the way.
        Leave(game);
        game.Run(120);
        // The time served must match the clock to within a second below and a tenth above. Were
        // the 120 seconds at the station counted twice, the value would overshoot by about 120.
        Assert.InRange(Served() - before.Served, Passed() - 1, Passed() + 0.1f);
        Enter(game);
        game.Step();
        Assert.InRange(Served() - before.Served, Passed() - 1, Passed() + 0.1f);
    }

    [Fact]
    public void TheFirstEntryMeasuresNoTimeAwayAndALaterOneTheWholeGap()
    {
        var store = new MemoryStore();
        using var game = HeadlessGame.Start(new() { Store = store });
        game.SetRank(game.Balance.MinRankToPlayEvent);
        Enter(game);
        // A first entry has no earlier visit to measure from, so the time away is zero and not
        // some huge span.
        Assert.Equal(0, game.Get<EliteLevelOfflineSystem>().OfflineTime);
        Leave(game);
        game.Restart(TimeSpan.FromHours(2));
        Enter(game);
        // Two hours are 7200 seconds; the spare 100 leave room for the time spent leaving, loading
        // and entering.
        Assert.InRange(game.Get<EliteLevelOfflineSystem>().OfflineTime, 7200, 7300);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLocationsWelcomeBackLeftWaitingWhenTheGameEndsIsMadeAgainUntilItIsPaid(bool kill)
    {
        using var game = HeadlessGame.Start();
        game.EnterEvent();
        Leave(game);
        game.Restart(TimeSpan.FromHours(1));
        var welcome = Welcomed(game);
        Assert.NotNull(welcome.Offer);

        // The location saves on while the offer waits, and then the game ends without it.
        game.Run(10);
        game.Restart(TimeSpan.FromMinutes(30), kill);
        welcome = Welcomed(game);
        var income = game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteIncome);
        // Mirrors the expected payout: time capped by the balance, divided by 30, times income,
        // divided by 5, rounded down, and at least 100. For example, an uncapped 5400 seconds at
        // an income of 10 gives 180 * 10 / 5 = 360.
        float Offer(float seconds) => Math.Max(100, MathF.Floor(Math.Min(game.Balance.MaxOfflineTime, seconds) / 30 * income / 5));
        // The unpaid hour and the later half hour add up to 5400 seconds; the upper bound allows
        // another minute for the running and loading in between.
        Assert.InRange(welcome.Offer ?? 0, Offer(5400), Offer(5400 + 60));
        var (offer, soft) = (welcome.Offer ?? 0, EventSoft(game));
        game.Click(welcome.ContinueButton);
        Assert.Equal(soft + offer, EventSoft(game));

        // Once paid and saved, it is used up.
        game.Run(SaveSystem.SAVE_TIME + 0.5f);
        game.Restart(TimeSpan.FromSeconds(20), kill);
        // The restarted game may come up in either level, so the location is entered only when the
        // player is not already there.
        if (!game.Get<LevelSystem>().IsEvent()) Enter(game);
        game.Run(1);
        Assert.False(game.Window<EliteReturnToGameWindow>().IsLive);
        Assert.Equal(soft + offer, EventSoft(game));
    }

    /// <summary>In the location, wherever the start lands, with its welcome back on the screen.</summary>
    private static EliteReturnToGameWindow Welcomed(HeadlessGame game)
    {
        if (!game.Get<LevelSystem>().IsEvent())
        {
            game.CloseWindows();
            game.Get<GameEventSystem>().GoToEventScene();
        }

        game.RunUntil(() => game.IsPlaying && game.Windows.GetWindow<EliteReturnToGameWindow>() is { IsLive: true });
        game.Run(1);
        return game.Window<EliteReturnToGameWindow>();
    }
}
