namespace Brassvale.Game.Tests;

/// <summary>The federal building and the precinct entered and left as a player does, on their own installers.</summary>
public sealed class EventLocationEntryTests
{
    public static TheoryData<EventType, string> Locations => new()
    {
        { EventType.FBI, FbiGameComponent.Scene }, { EventType.Mecha, MechaGameComponent.Scene },
    };

    [Theory]
    [MemberData(nameof(Locations))]
    public void ItsTurnComesAndPrisonersPayTokensOnTheWayOutAndTheStationIsUntouchedOnReturn(
        EventType type, string scene)
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => (balance.BusTimer, balance.BusPrisoners) = (30, 2) });
        game.SkipToEvent(type);
        var calendar = game.Get<GameEventSystem>();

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
