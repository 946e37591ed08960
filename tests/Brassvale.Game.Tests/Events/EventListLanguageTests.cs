namespace Brassvale.Game.Tests;

/// <summary>The list of events after the player has changed the language, in the pause before the next event.</summary>
public sealed class EventListLanguageTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start(new() { Language = Language.RU, Width = 450, Height = 800 });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheNextEventsButtonSpeaksTheNewLanguage()
    {
        var calendar = _game.Get<GameEventSystem>();
        _game.SetRank(_game.Get<GameBalanceConfigs>().DefaultBalance.MinRankToPlayEvent);
        var russian = "EVENT_ENTER_LEVEL".ToLocalized();
        // Seen once while the event runs, the list has drawn every event's button in Russian.
        _game.Open<EventsWindow>();
        _game.CloseWindows();
        _game.SkipTime(TimeSpan.FromSeconds(calendar.CurrentEventConfig!.Duration + 60));
        calendar.UpdateEventStatus();
        Assert.Equal(EventStatus.AfterEventAwait, calendar.EventStatus);

        _game.ChooseLanguage(Language.KO);
        var list = _game.Open<EventsWindow>();
        _game.Run(0.5f);

        var korean = "EVENT_ENTER_LEVEL".ToLocalized();
        Assert.NotEqual(russian, korean);
        Assert.DoesNotContain(russian, list.FindAll<UiLabel>().Where(label => label.IsLive).Select(label => label.Text));
        Assert.Contains(korean, list.Items[0].ActionButton.FindAll<UiLabel>().Select(label => label.Text));
    }
}
