/*
 * Jumps to an event in a chosen language, enters its location, opens the progress window from the
 * HUD and compares the window's title with the expected translation. Event and language vary
 * together, so a wrong name or a wrong translation both fail.
 */
namespace Brassvale.Game.Tests;

/// <summary>The rewards window of each event, opened from the event's own HUD, is headed by the event's name.</summary>
public sealed class EventWindowTitleTests
{
    [Theory]
    [InlineData(EventType.London, Language.DE, "Das Elite-Gefängnis")]
    [InlineData(EventType.FBI, Language.DE, "Das Bundesamt")]
    [InlineData(EventType.Mecha, Language.TR, "Geleceğin karakolu")]
    public void TheHeaderNamesTheEventAndTheBodyDoesNotSayItAgain(EventType type, Language language, string name)
    {
        using var game = HeadlessGame.Start(new() { Language = language, Width = 450, Height = 800 });
        game.SkipToEvent(type);
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        game.CloseWindows();
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.GameEventProgressButton)!);
        game.Run(0.5f);
        var window = game.Window<EventWindow>();

        Assert.True(window.IsLive);
        Assert.Equal(name, window.Frame.Title.Text);
        Assert.True(window.Frame.Title.IsLive);
        // The title is live and bears the name, so it is the one match; a repeat in the body would
        // make two and fail.
        Assert.Single(window.FindAll<UiLabel>(), label => label.IsLive && label.Text == name);
    }
}
