/*
 * Plays one round trip for each location: skip to its event, enter, wait for a prisoner to pay,
 * buy an item, leave and return. The same game runs throughout, so the second entry shows what the
 * first one left behind. The station's soft currency is noted before entering and compared after
 * leaving.
 */
namespace Brassvale.Game.Tests;

/// <summary>The federal building and the precinct entered and left as a player does, on their own installers.</summary>
public sealed class EventLocationEntryTests
{
    /// <summary>
    /// Each row pairs an event with the scene that must load for it and the id of the garage where
    /// the purchase is made.
    /// </summary>
    public static TheoryData<EventType, string, int> Locations => new()
    {
        { EventType.FBI, FbiGameComponent.Scene, FbiRooms.Garage }, { EventType.Mecha, MechaGameComponent.Scene, MechaRooms.Garage },
    };

    [Theory]
    [MemberData(nameof(Locations))]
    public void ItsTurnComesPrisonersPayTokensBoughtItemsStayAndTheStationIsUntouched(
        EventType type, string scene, int garage)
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
        // Tokens are not granted by the test, so a rise above the entry value has to come from the
        // location's own play; the wait gives up after 240.
        game.RunUntil(() => currency.GetCurrencyValue(GameParamType.EliteTokens) > tokens, 240);
        Assert.Empty(game.TakeErrors());

        // The toolbench, bought in the garage's window, pays into the event's income and stays bought.
        var income = currency.GetCurrencyValue(GameParamType.EliteIncome);
        game.CloseWindows();
        game.Tap(game.Get<TycoonRoomFactory>().GetById(garage)!);
        var window = game.Window<EliteTycoonRoomItemsWindow>();
        // Selecting item 2 comes first, because the upgrade button carries no item of its own in
        // this call.
        game.Click(window.GetItem(2)!.Button);
        game.Click(window.UpgradeItemButton);
        Assert.True(currency.GetCurrencyValue(GameParamType.EliteIncome) > income);
        game.CloseWindows();
        game.Run(4);

        game.Get<IEventLocationChanger>().LeaveEventLocation();
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
        Assert.Equal(soft, game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft));

        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        // The factory is resolved again in the newly loaded location; level 1 means that the
        // single purchase was kept and not repeated.
        Assert.Equal(1, game.Get<TycoonItemsFactory>().GetItem(garage, 2)!.Level);
        Assert.Empty(game.TakeErrors());
    }
}
