/*
 * Drives the event's cheats in one headless game: enter the event, reach the cheat window through
 * the settings, press its keys, then open the whole jail. The steps run in that order because each
 * builds on the state the previous one left.
 */
namespace Brassvale.Game.Tests;

public sealed class EventCheatsTests
{
    [Fact]
    public void TheSettingsOpenTheEventsShortcutsWhoseKeysAndButtonsFillTheJail()
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.Cheats = true });
        game.SetRank(game.Balance.MinRankToPlayEvent);
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        game.CloseWindows();

        var settings = game.Open<GameSettingsWindow>();
        var hidden = settings.FindAll<BaseButton>(includeInactive: true).Single(button => button.Name == "Cheats");
        for (var i = 0; i < 3; i++) game.Click(hidden);
        Assert.Contains(game.Window<EventCheatsWindow>(), game.ShownWindows);

        var currency = game.Get<ICurrencySystem>();
        var (soft, tokens) = (currency.GetCurrencyValue(GameParamType.EliteSoft), currency.GetCurrencyValue(GameParamType.EliteTokens));
        // Both keys are answered within one step, so the balances read just above must grow
        // together by exactly 10,000,000 and 1000.
        Input.QueueKey(ConsoleKey.S);
        Input.QueueKey(ConsoleKey.T);
        game.Step();
        Assert.Equal((soft + 10_000_000, tokens + 1000),
            (currency.GetCurrencyValue(GameParamType.EliteSoft), currency.GetCurrencyValue(GameParamType.EliteTokens)));

        game.Get<EliteCheatsSystem>().OpenAll();
        var jail = game.Get<TycoonItemsFactory>().Items.Where(item => item.Config.RoomId is >= 10000 and < 10100).ToList();
        // Assert.All passes on an empty list, so the room filter has to be shown to match
        // something first.
        Assert.NotEmpty(jail);
        Assert.All(jail, item => Assert.Equal(item.Config.CapLevel, item.Level));
        // An unfinished item below room 10000 proves that the shortcut stopped at the jail's
        // rooms.
        Assert.Contains(game.Get<TycoonItemsFactory>().Items, item => item.Config.RoomId < 10000 && item.Level < item.Config.CapLevel);
    }
}
