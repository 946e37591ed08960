/*
 * Follows soft currency across two visits to the jail with a stay at the station between them. The
 * station's amount is noted before the first entry and must be the same on return, while what was
 * earned in the jail must be there on the second visit.
 */
namespace Brassvale.Game.Tests;

public sealed class EventLocationTests
{
    [Fact]
    public void ThePlayerEntersTheJailAndComesBackToAStationThatKeptItsMoney()
    {
        using var game = HeadlessGame.Start();
        game.SetRank(game.Balance.MinRankToPlayEvent);
        var calendar = game.Get<GameEventSystem>();
        Assert.Equal(EventStatus.EventIsRunning, calendar.EventStatus);
        var soft = game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft);

        calendar.GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        Assert.Equal(game.Balance.EliteCurrencyStart, game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteSoft));
        // The station's currency reads zero inside the event, whatever the player owns outside.
        Assert.Equal(0, game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft));
        // Soft currency added here is credited to the event's own: the second visit finds the
        // starting amount plus 250 in EliteSoft.
        game.Get<ICurrencySystem>().AddCurrency(GameParamType.Soft, 250, GetRewardPlace.None);

        game.Get<IEventLocationChanger>().LeaveEventLocation();
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
        Assert.Equal(soft, game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft));

        calendar = game.Get<GameEventSystem>();
        calendar.GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        Assert.Equal(game.Balance.EliteCurrencyStart + 250, game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteSoft));
    }
}
