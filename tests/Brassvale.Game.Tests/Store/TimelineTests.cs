/*
 * Checks when the timeline's starter-offers moment fires, using game event rows put into the
 * balance before the start. A moment leaves the Events list once it has fired, so the tests read
 * that list against the timeline's clock.
 */
namespace Brassvale.Game.Tests;

public class TimelineTests
{
    [Fact]
    public void TheStarterOffersMomentFiresOnceAtItsTimeAndEveryStartCountsAgain()
    {
        using var game = HeadlessGame.Start(new()
        {
            Balance = balance => balance.GameEvents = [new() { Name = "other", Time = 5 }, new() { Name = "", Time = 90 }],
        });
        var timeline = game.Get<TimelineSystem>();
        // The row named "other" yields no event; the one with the empty name does, at its time of
        // 90.
        var moment = Assert.IsType<ShowStarterOffersTimelineEvent>(Assert.Single(timeline.Events));
        Assert.Equal(90, moment.Time);
        Assert.False(moment.IsPlaytimeOnly);

        game.RunUntil(() => timeline.AllTime >= 89, 120);
        Assert.Single(timeline.Events);
        // Carries the clock from 89 past 90.
        game.Run(2);
        Assert.Empty(timeline.Events);
        Assert.Equal(timeline.AllTime, timeline.PlayTime);

        game.Restart();
        // Fetched again, because the restarted game counts on a timeline of its own.
        timeline = game.Get<TimelineSystem>();
        Assert.True(timeline.AllTime < 89);
        Assert.Single(timeline.Events);
    }

    [Fact]
    public void WithoutItsRowTheMomentComesAtOnce()
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => balance.GameEvents = [] });
        var timeline = game.Get<TimelineSystem>();
        Assert.Empty(timeline.Events);
        // Shows that the clock has run, so the empty list isn't that of a timeline yet to start.
        Assert.True(timeline.AllTime > 0);
    }
}
