/*
 * Checks how days are counted while the game runs, while it is away, and after the clock was
 * wrong. TimeSystem turns its day at an evening reset, at 18:00 on the test's clock, whereas the
 * season counters turn theirs 24 hours after the start. The tests move the manual clock or restart
 * with an offset, then run just over a minute where the game has to notice the new day by polling.
 */
namespace Brassvale.Game.Tests;

public sealed class DayCounterTests
{
    private static readonly DateTimeOffset Morning = new(2030, 3, 4, 10, 0, 0, TimeSpan.Zero);

    [Fact]
    public void AGameLeftRunningSeesEveryNewDay()
    {
        using var game = HeadlessGame.Start(new() { Now = Morning });
        var (time, days) = (game.Get<TimeSystem>(), 0);
        time.NewDayCome += () => days++;

        // The first evening's reset is skipped: day 1 counts from it.
        foreach (var (hours, day) in new[] { (8.5, 1), (31.9, 1), (32, 2), (56, 3) })
        {
            // The hours count from Morning, so only the difference from the clock's present time
            // is added. 31.9 hours is 17:54 the next day, still day 1, and 32 is 18:00, which
            // begins day 2.
            game.Clock.Advance(Morning.AddHours(hours) - game.Clock.GetUtcNow());
            game.Run(61);
            Assert.Equal((day, day - 1), (time.GetCurrentDay(), days));
        }
    }

    [Fact]
    public void ASeasonDaySavedByItsOwnListenersIsNotAnnouncedAgain()
    {
        using var game = HeadlessGame.Start(new() { Now = Morning });
        SeasonDayCounter[] counters = [game.Get<BattlePassTimeSystem>(), game.Get<SevenDayChallengeTimeSystem>()];
        var saved = new List<TimeGameData>();
        // The record is taken inside the event, so the counter must have set its new day and login
        // date before raising it; otherwise a save made here would bring the same day again after
        // loading.
        foreach (var counter in counters)
            counter.NewDayCome += () => saved.Add(Json.FromJson<TimeGameData>(counter.GetData().JsonData)!);

        game.Clock.Advance(TimeSpan.FromHours(24));
        game.Run(61);
        // The poll may find the day up to a minute after it began.
        var now = game.Clock.GetUtcNow().ToUnixTimeSeconds();
        Assert.Equal(2, saved.Count);
        Assert.All(saved, record => Assert.Equal((2, true), (record.CurrentDay, now - record.LastLoginDate is >= 0 and <= 61)));
    }

    [Theory]
    [InlineData(3.5, 4)]
    [InlineData(-3, 1)]
    public void DaysAwayCountAtOnceButNeverBackwards(double away, int day)
    {
        // Away for 3.5 days, day 1 becomes day 4 at the first start; with the clock three days
        // back the day stays 1.
        using var game = HeadlessGame.Start();
        game.Restart(TimeSpan.FromDays(away));
        Assert.Equal(day, game.Get<TimeSystem>().GetCurrentDay());
    }

    [Fact]
    public void AClockThatWasAheadOnceHoldsBackNoLaterDay()
    {
        var ahead = TimeSpan.FromDays(3652);
        using var game = HeadlessGame.Start(new() { Now = Morning + ahead });
        game.Run(5);
        var days = (game.Get<TimeSystem>().GetCurrentDay(), game.Get<DailyRewardsSystem>().CurrentDay, game.Get<BattlePassTimeSystem>().GetCurrentDay());

        // Back on the right clock, the days count on from there: a day later, and at each evening's reset after it.
        game.Restart(-ahead);
        var warned = game.Warnings.Count(line => line.Contains("ahead of the clock") && line.Contains("\"TIME\""));
        // The first number is the total gained since the days were noted, not the gain of the
        // round: 24 hours give one day, and 36 more make it two.
        foreach (var (more, away) in ((int, double)[])[(1, 24), (2, 36)])
        {
            game.Restart(TimeSpan.FromHours(away));
            Assert.Equal((days.Item1 + more, days.Item2 + more, days.Item3 + more),
                (game.Get<TimeSystem>().GetCurrentDay(), game.Get<DailyRewardsSystem>().CurrentDay, game.Get<BattlePassTimeSystem>().GetCurrentDay()));
        }

        Assert.Equal(1, warned);
        var stored = Json.FromJson<TimeGameData>(game.Store.GetString(TimeSystem.KEY))!;
        // The stored login date must lie near the corrected clock, since one left ten years ahead
        // would hold back every later day.
        Assert.InRange(stored.LastLoginDate, game.Clock.GetUtcNow().AddDays(-1).ToUnixTimeSeconds(), game.Clock.GetUtcNow().AddDays(1).ToUnixTimeSeconds());
    }

    /// <summary>
    /// With the reset at 18:00, 17:00 leaves one hour and 19:00 leaves 23. Before counting has
    /// begun, that evening's reset is passed over, so 17:00 leaves 25 hours.
    /// </summary>
    [Theory]
    [InlineData(17, true, 3600)]
    [InlineData(19, true, 82800)]
    [InlineData(17, false, 90000)]
    public void SecondsToTheNextReset(int hour, bool counted, int seconds)
    {
        Runtime.Reset(new ManualClock(Morning.AddHours(hour - Morning.Hour)), 1);
        var time = new TimeSystem(new MemoryStore());
        // This call starts the day count; without it the system is still before its first day.
        if (counted) time.InitSceneObjects();
        Assert.Equal(seconds, time.GetSecondsToNextReset());
    }
}
