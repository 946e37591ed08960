/*
 * Simulates a player whose device clock was about ten years ahead and is then put right. Each test
 * starts the game in the future, begins something timed, plays long enough for an autosave, and
 * restarts with the clock moved back by the same span. What was begun must then run for its own
 * length from the present, and the log must hold exactly one warning for its record.
 */
namespace Brassvale.Game.Tests;

/// <summary>What began while the clock was far ahead begins again from now once the clock is right.</summary>
public sealed class ClockAheadTests
{
    /// <summary>
    /// Ten years of 365 days and two leap days. Given negated to Restart, it brings the clock back
    /// to the real time.
    /// </summary>
    private static readonly TimeSpan Ahead = TimeSpan.FromDays(3652);

    [Fact]
    public void AnEventBegunWithTheClockAheadGoesOnWithWhatWasEarnedInIt()
    {
        using var game = HeadlessGame.Start(new() { Now = DateTimeOffset.UtcNow + Ahead });
        game.Get<GameFlags>().Set(GameFlag.GameEventAvailable);
        game.EnterEvent();
        var calendar = game.Get<GameEventSystem>();
        var (eventId, row) = (calendar.EventId, calendar.CurrentEventConfig!.Id);
        game.Get<ICurrencySystem>().GetCurrency(GameParamType.EliteSoft)!.SetValue(4321, true);
        // One second more than the autosave interval, so the event and its money are stored before
        // the location is left.
        game.Run(SaveSystem.SAVE_TIME + 1);
        game.Get<IEventLocationChanger>().LeaveEventLocation();
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());

        game.Restart(-Ahead);
        game.Run(2);
        // Fetched again, because the restart builds a new game and the earlier object belongs to
        // the old one.
        calendar = game.Get<GameEventSystem>();
        var button = game.Get<LevelSystem>().SceneRoot.Find<EventButton>(true)!;
        Assert.Equal((eventId, row, EventStatus.EventIsRunning), (calendar.EventId, calendar.CurrentEventConfig!.Id, calendar.EventStatus));
        Assert.Equal(calendar.GetTimeToEventEnd().ToTimeStr(2, true, true), button.Face.Note.Text);
        // The whole duration is left again, less the few seconds played since the restart, for
        // which the tolerance leaves room.
        Assert.Equal(calendar.CurrentEventConfig.Duration, calendar.GetTimeToEventEnd(), tolerance: 30);
        Assert.Single(game.Warnings, line => line.Contains($"\"{GameEventSystem.KEY}\"") && line.Contains("ahead of the clock"));

        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        Assert.Equal(4321, game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteSoft));
    }

    [Fact]
    public void TheStarterSaleBegunWithTheClockAheadLastsItsOwnLength()
    {
        using var game = HeadlessGame.Start(new() { Now = DateTimeOffset.UtcNow + Ahead });
        game.Get<GameFlags>().Set(GameFlag.StarterPackSaleActivated, true, true);
        game.Run(SaveSystem.SAVE_TIME + 1);

        game.Restart(-Ahead);
        game.Run(2);
        var length = game.Balance.StoreSaleOfferTimer;
        // Without a new beginning the time left would be out by ten years; the ten seconds of
        // slack cover the short run after the restart.
        Assert.InRange(game.Get<StarterPackSaleSystem>().SaleTimer!.LeftValue, length - 10, length);
        Assert.Single(game.Warnings, line => line.Contains("\"STARTER_SALE\"") && line.Contains("ahead of the clock"));
    }
}
