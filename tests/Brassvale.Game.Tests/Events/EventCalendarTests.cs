/*
 * Takes the event calendar through its cycle of running, finished or paused, and next event,
 * including restarts and records of an earlier format. StartShort cuts the first event to 60
 * seconds and its pause to 30, so a whole round can be played. The player needs the minimum rank
 * before an event runs. Tests that restart the game may pass a MemoryStore, which they can also
 * write to directly.
 */
namespace Brassvale.Game.Tests;

public sealed class EventCalendarTests
{
    private const float Duration = 60, Pause = 30;

    /// <summary>
    /// Shortens just the first event; the second keeps its own length, which the last test relies
    /// on.
    /// </summary>
    private static HeadlessGame StartShort(MemoryStore? store = null) => HeadlessGame.Start(new()
    {
        Store = store,
        Balance = balance => (balance.Events[0].Duration, balance.Events[0].TimeAfterEvent) = (Duration, Pause),
    });

    [Fact]
    public void AnEventWithoutMilestonesPausesAndTheRotationStartsAgainWithFreshSaves()
    {
        using var game = StartShort();
        Assert.Equal(EventStatus.NotEnoughRank, game.Get<GameEventSystem>().EventStatus);
        game.SetRank(game.Balance.MinRankToPlayEvent);
        var calendar = game.Get<GameEventSystem>();
        Assert.Equal((EventStatus.EventIsRunning, 10000, 1), (calendar.EventStatus, calendar.EventId, calendar.CurrentEventConfig!.Id));

        // Cleared by hand, so finding it again at the end proves that the new event set it.
        game.Get<GameFlags>().Remove(GameFlag.DeleteEventSaves);
        game.Run(Duration + 1);
        Assert.Equal(EventStatus.AfterEventAwait, calendar.EventStatus);
        // One second past the end, with no milestone to collect, the pause is already running with
        // about 29 seconds left.
        Assert.InRange(calendar.GetTimeToEventStart(), 0, Pause);
        game.Run(Pause + 1);
        Assert.Equal((EventStatus.EventIsRunning, game.Balance.Events[1].Level), (calendar.EventStatus, calendar.EventId));
        Assert.True(game.Get<GameFlags>().Has(GameFlag.DeleteEventSaves));
    }

    [Fact]
    public void PassedMilestonesWaitToBeCollectedOnTheStationThenThePauseRunsFromTheEnd()
    {
        using var game = StartShort();
        game.SetRank(game.Balance.MinRankToPlayEvent);
        var (calendar, milestones) = (game.Get<GameEventSystem>(), game.Get<EventMileStoneSystem>());
        var rows = game.Balance.EventRewards.FindAll(row => row.IdPack == 1);

        // Targets are not cumulative, and a surplus is not carried over.
        milestones.TryChangeMileStoneProgress(rows[0].TargetCount + 5);
        // Passing the first target by 5 gives milestone 1 and a progress of 0, not 5.
        Assert.Equal((1, 0f), (milestones.CurrentPassedId, milestones.Progress.CurrentValue));
        milestones.TryChangeMileStoneProgress(rows[1].TargetCount);
        Assert.Equal(2, milestones.CurrentPassedId);

        // 95 seconds cover both the event and its pause, yet the calendar must stay at finished
        // while rewards wait to be collected.
        game.Run(Duration + Pause + 5);
        Assert.Equal(EventStatus.EventFinished, calendar.EventStatus);
        var hard = game.Get<GlobalCurrencySystem>().GetCurrencyValue(GameParamType.Hard);
        calendar.CollectRewards();
        game.CloseWindows();
        Assert.Equal(hard + rows[0].RewardData.Amount, game.Get<GlobalCurrencySystem>().GetCurrencyValue(GameParamType.Hard));
        // Collecting also clears the passed milestones, so the next event counts from zero.
        Assert.Equal(0, milestones.CurrentPassedId);

        // The pause counted from the end is already over: the next event begins at once.
        Assert.Equal(EventStatus.EventIsRunning, calendar.EventStatus);
    }

    [Fact]
    public void TheLastMilestoneStopsTheProgress()
    {
        using var game = StartShort();
        game.SetRank(game.Balance.MinRankToPlayEvent);
        var milestones = game.Get<EventMileStoneSystem>();
        // Each call delivers exactly one target, so the loop ends on the last milestone.
        foreach (var row in game.Balance.EventRewards.FindAll(row => row.IdPack == 1)) milestones.TryChangeMileStoneProgress(row.TargetCount);
        var (passed, progress) = (milestones.CurrentPassedId, milestones.Progress.CurrentValue);
        milestones.TryChangeMileStoneProgress(1000);
        // The passed id is compared twice: with the number of rows and with its value before the
        // extra 1000 points. The progress must not move either.
        Assert.Equal((game.Balance.EventRewards.Count(row => row.IdPack == 1), passed, progress),
            (milestones.CurrentPassedId, milestones.CurrentPassedId, milestones.Progress.CurrentValue));
    }

    [Fact]
    public void ARestartBeforeTheFirstEntryKeepsTheWipeOfANewEvent()
    {
        var store = new MemoryStore();
        using var game = StartShort(store);
        game.SetRank(game.Balance.MinRankToPlayEvent);
        Assert.True(game.Get<GameFlags>().Has(GameFlag.DeleteEventSaves));
        game.Restart();
        Assert.Equal(EventStatus.EventIsRunning, game.Get<GameEventSystem>().EventStatus);
        // The event scene was never entered, so the request to wipe its saves must outlast the
        // restart.
        Assert.True(game.Get<GameFlags>().Has(GameFlag.DeleteEventSaves));
    }

    [Fact]
    public void TheCalendarComesBackFromItsRecordWithTheTimeItHadLeft()
    {
        var store = new MemoryStore();
        using var game = HeadlessGame.Start(new() { Store = store });
        game.SetRank(game.Balance.MinRankToPlayEvent);
        var left = game.Get<GameEventSystem>().GetTimeToEventEnd();
        game.Restart(TimeSpan.FromHours(1));
        var calendar = game.Get<GameEventSystem>();
        Assert.Equal(EventStatus.EventIsRunning, calendar.EventStatus);
        // Starting again takes some seconds of game time of its own.
        Assert.InRange(calendar.GetTimeToEventEnd(), left - 3600 - 30, left - 3600 + 1);
    }

    // A save of the earlier calendar knew its event by its old row and no start date.
    [Theory]
    [InlineData(3600)]
    [InlineData(-3600)]
    public void AnEventOfTheEarlierCalendarKeepsTheTimeItHadLeftOrEndsNow(int secondsLeft)
    {
        var store = new MemoryStore();
        // The default clock of the headless options, which the game below starts with too, so the
        // end date lies the given seconds from its start.
        var now = new HeadlessOptions().Now.UtcDateTime;
        using var game = HeadlessGame.Start(new()
        {
            Store = store,
            Balance = balance => balance.EventsOld.Add(new EventConfig
            {
                Id = balance.Events[0].Level, SortId = balance.Events[0].Id,
                EndDate = now.AddSeconds(secondsLeft).ToString(System.Globalization.CultureInfo.InvariantCulture),
            }),
        });
        game.SetRank(game.Balance.MinRankToPlayEvent);
        game.Run(1);
        Runtime.Quit();
        // Written after the quit and right before the restart, so this old record is what the next
        // start reads.
        store.SetString(GameEventSystem.KEY, """{"ID":10000,"SortId":1,"PassedMilestonesCount":0}""");
        store.Flush();
        game.Restart(kill: true);

        var calendar = game.Get<GameEventSystem>();
        Assert.Equal((10000, 1), (calendar.EventId, calendar.CurrentEventConfig?.Id));
        // With 3600 seconds left, between 3540 and 3600 must remain, the margin covering the time
        // played. With an end an hour in the past nothing remains and the pause begins.
        if (secondsLeft > 0) Assert.InRange(calendar.GetTimeToEventEnd(), secondsLeft - 60, secondsLeft);
        else Assert.Equal((0f, EventStatus.AfterEventAwait), (calendar.GetTimeToEventEnd(), calendar.EventStatus));
    }

    [Fact]
    public void ClosedThroughThePauseTheNextEventStartsWhenTheGameOpensAgain()
    {
        var store = new MemoryStore();
        using var game = StartShort(store);
        game.SetRank(game.Balance.MinRankToPlayEvent);
        game.Run(Duration + 1);
        Assert.Equal(EventStatus.AfterEventAwait, game.Get<GameEventSystem>().EventStatus);

        // The pause had about 29 seconds left, so the game opens some ten minutes after it ended.
        // Those minutes must not be taken off the next event.
        game.Restart(TimeSpan.FromSeconds(Pause + 600));
        var calendar = game.Get<GameEventSystem>();
        Assert.Equal((EventStatus.EventIsRunning, game.Balance.Events[1].Level), (calendar.EventStatus, calendar.EventId));
        // Its whole run lies ahead; starting again takes a few seconds of game time.
        Assert.InRange(calendar.GetTimeToEventEnd(), game.Balance.Events[1].Duration - 30, game.Balance.Events[1].Duration);
    }
}
