/*
 * Opens the event list and the welcome-back window from inside the jail, in Russian and on a
 * narrow portrait screen. The test framework builds a new instance for each test, so every test
 * gets its own game, already in the event by the constructor and disposed afterwards. Texts are
 * compared through their localization keys where possible, so the checks follow the chosen
 * language.
 */
namespace Brassvale.Game.Tests;

/// <summary>The list of events and the running event's window, as a Russian player meets them in the jail.</summary>
public sealed class EventListInJailTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start(new() { Language = Language.RU, Width = 450, Height = 800 });

    public EventListInJailTests() => _game.EnterEvent();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheEventsButtonOfTheJailOpensTheListAndAComingSoonEventSaysSo()
    {
        _game.Click(_game.Windows.GetGamePlayElement(GamePlayElement.EventsListButton)!);
        _game.Run(0.5f);
        var list = _game.Window<EventsWindow>();
        Assert.True(list.IsLive, string.Join(" | ", _game.ShownWindows.Select(window => window.GetType().Name)));

        // Any live entry whose level is not the running event's will do as the one still to come.
        var soon = list.FindAll<EventWindowItem>().First(item => item.IsLive && item.Config!.Level != _game.Get<GameEventSystem>().EventId);
        Assert.False(soon.ActionButton.Interactable);
        var soonText = "EVENTS_COMING_SOON".ToLocalized();
        // The same words may already be on the screen, so they are counted before the click and
        // exactly one more is expected after it.
        var before = _game.TextsOnScreen.Count(text => text == soonText);
        // The grey button still answers: it tells why it does not let the player in.
        _game.Click(soon.ActionButton);
        Assert.Equal(before + 1, _game.TextsOnScreen.Count(text => text == soonText));
        Assert.True(_game.Get<LevelSystem>().IsEvent());
    }

    [Fact]
    public void TheWelcomeBackInTheJailSpeaksOfWhatThePlayerEarnedNotOfTheStation()
    {
        _game.Run(5);
        _game.Get<IEventLocationChanger>().LeaveEventLocation();
        _game.RunUntil(() => _game.IsPlaying && !_game.Get<LevelSystem>().IsEvent());
        // The jail must have been visited and left before the two hours pass, or its entry would
        // have no absence to welcome the player back from.
        _game.Restart(TimeSpan.FromHours(2));
        _game.CloseWindows();
        _game.Get<GameEventSystem>().GoToEventScene();
        _game.RunUntil(() => _game.IsPlaying && _game.Windows.GetWindow<EliteReturnToGameWindow>() is { IsLive: true });
        var window = _game.Window<EliteReturnToGameWindow>();
        Assert.True(_game.Get<LevelSystem>().IsEvent());
        Assert.DoesNotContain(window.FindAll<UiLabel>(), label => label.Text.Contains("участок", StringComparison.OrdinalIgnoreCase));
        Assert.True(window.Shows("RETURN_TO_GAME_TEXT1".ToLocalized()));
    }
}
