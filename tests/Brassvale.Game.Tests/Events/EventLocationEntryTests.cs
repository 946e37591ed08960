namespace Brassvale.Game.Tests;

/// <summary>The federal building and the precinct entered and left as a player does, on their own installers.</summary>
public sealed class EventLocationEntryTests
{
    /// <summary>How many events of the rotation go by before the location's, each with its pause.</summary>
    public static TheoryData<EventType, string, int> Locations => new()
    {
        { EventType.FBI, FbiGameComponent.Scene, 1 }, { EventType.Mecha, MechaGameComponent.Scene, 2 },
    };

    [Theory]
    [MemberData(nameof(Locations))]
    public void ItsTurnComesAndPrisonersPayTokensOnTheWayOutAndTheStationIsUntouchedOnReturn(
        EventType type, string scene, int before)
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => (balance.BusTimer, balance.BusPrisoners) = (30, 2) });
        game.SetRank(game.Balance.MinRankToPlayEvent);
        var calendar = game.Get<GameEventSystem>();
        foreach (var row in game.Balance.Events.Take(before))
        {
            game.SkipTime(TimeSpan.FromSeconds(row.Duration + row.TimeAfterEvent + 60));
            calendar.UpdateEventStatus();
        }

        Assert.Equal(type, calendar.GetCurrentEventType());
        Assert.Equal(EventStatus.EventIsRunning, calendar.EventStatus);
        var soft = game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft);

        calendar.GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        Assert.Equal(scene, game.Get<LevelSystem>().SceneRoot.Name);
        var currency = game.Get<ICurrencySystem>();
        var tokens = currency.GetCurrencyValue(GameParamType.EliteTokens);
        game.RunUntil(() => currency.GetCurrencyValue(GameParamType.EliteTokens) > tokens, 240);
        Assert.Empty(game.TakeErrors());

        game.Get<IEventLocationChanger>().LeaveEventLocation();
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
        Assert.Equal(soft, game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft));
        Assert.Empty(game.TakeErrors());
    }
}
