/*
 * Walks through the settings window and the dialogs reached from it: switches, language, feedback
 * mail, legal texts, rating, lost connection and the loading screen. Each test starts its own
 * headless game and presses buttons found by their exact caption, so most expected texts are those
 * of the default English. Where the game would reach outside itself, a small private class is
 * bound in place of the service: Mail for the shell, Line for the server clock and ForeignRecord
 * for the save.
 */
namespace Brassvale.Game.Tests;

public sealed class SettingsAndDialogTests
{
    [Fact]
    public void Switches_are_kept_over_a_restart()
    {
        using var game = HeadlessGame.Start();
        game.CloseWindows();
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.SettingsButton)!.Button!);
        // The list is gathered once before the first press, so captions that change from On to Off
        // do not disturb the loop.
        foreach (var toggle in Buttons(game.Window<GameSettingsWindow>(), "On")) game.Click(toggle, settle: false);
        Assert.True(game.Get<GameSettings>() is { MuteMusic: true, MuteSound: true, DisablePushNotifications: true });

        game.Restart();
        game.CloseWindows();
        // The list is read after a restart, so the switches can only stand at Off if the save
        // brought them back.
        Assert.Equal(4, Buttons(game.Open<GameSettingsWindow>(), "Off").Count);
    }

    [Fact]
    public void Choosing_a_language_rewrites_the_open_windows_and_the_hud()
    {
        using var game = HeadlessGame.Start();
        game.CloseWindows();
        var settings = game.Open<GameSettingsWindow>();
        // The language button is captioned with the current language's name, so it is found as
        // English here and as Deutsch after the change.
        game.Click(Buttons(settings, "English")[0]);
        var german = Buttons(game.Window<LanguageWindow>(), "Deutsch")[0];
        game.Click(german);
        // The language in use cannot be chosen again.
        Assert.False(german.Interactable);
        Assert.Equal("Einstellungen", settings.Frame.Title.Text);
        Assert.Single(Buttons(settings, "Deutsch"));
        Assert.Contains("Rang: 1", TextsOf(game.Window<MainWindow>()));
    }

    [Fact]
    public void After_a_change_of_language_durations_use_its_units_and_english_ones_are_caught()
    {
        using var game = HeadlessGame.Start();
        game.CloseWindows();
        var settings = game.Open<GameSettingsWindow>();
        game.Click(Buttons(settings, "English")[0]);
        game.Click(Buttons(game.Window<LanguageWindow>(), "Русский")[0]);
        // 3900 seconds are one hour and 300 seconds, which is 1 hour and 5 minutes in Russian
        // units.
        Assert.Equal("1ч 5м", 3900f.ToTimeStr(printSuffix: true));

        // An English duration is planted on purpose while the game is in Russian, to prove that
        // the lint reports it.
        settings.Frame.Title.Text = "<sprite name=Clock>1h 5m";
        Assert.Contains(ScreenLint.Problems(game), problem => problem.StartsWith("unit of another language"));
    }

    [Fact]
    public void The_feedback_mail_carries_the_save_as_utf8()
    {
        var mail = new Mail();
        using var game = HeadlessGame.Start(new()
        {
            Configure = services => services.BindInstance<IShell>(mail),
            Settings = settings => settings.FeedbackEmail = "desk@brassvale.test",
        });
        game.CloseWindows();
        game.Container.BindInstance<ILoadSystem>(new ForeignRecord());
        game.Click(Buttons(game.Open<GameSettingsWindow>(), "<sprite name=Pen> Write to us")[0]);
        // Cyrillic letters come back from this decoding only if the attachment was written as
        // UTF-8.
        Assert.Contains("Шеф", System.Text.Encoding.UTF8.GetString(mail.Attachment));
    }

    [Fact]
    public void The_retry_button_lets_the_start_go_on_once_the_connection_is_back()
    {
        var line = new Line();
        using var game = HeadlessGame.Start(new()
        {
            WaitForPlay = false, Settings = settings => settings.Internet = true, Configure = services =>
                services.BindInstance<IServerClock>(line),
        });
        var window = game.Window<NoConnectionWindow>();
        game.RunUntil(() => window.IsLive);
        // The line is still down at this press, so the window has to stay; only the press after Up
        // is set may close it.
        game.Click(Buttons(window, "Try again")[0]);
        Assert.True(window.IsLive);

        line.Up = true;
        game.Click(Buttons(window, "Try again")[0]);
        Assert.True(window.IsClosed);
        game.RunUntil(() => game.IsPlaying);
    }

    [Fact]
    public void The_rate_request_returns_until_it_is_accepted()
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.GooglePlayLink = "https://brassvale.test/rate" });
        game.CloseWindows();
        // Refusing leaves the window free to open again, while accepting hands the link over and
        // makes the next OpenWindow return null.
        game.Click(Buttons(game.Open<RateGameWindow>(), "Not now")[0]);
        game.Click(Buttons(game.Open<RateGameWindow>(), "DO_IT".ToLocalized())[0]);
        Assert.Equal([game.Get<ProjectSettings>().GooglePlayLink], game.HandedToDesktop);
        Assert.Null(game.Windows.OpenWindow<RateGameWindow>());
    }

    [Fact]
    public void The_shipped_links_open_the_texts_that_come_with_the_game_and_the_rest_say_they_are_not_there()
    {
        using var game = HeadlessGame.Start();
        game.CloseWindows();
        var settings = game.Open<GameSettingsWindow>();
        foreach (var (button, text) in new[] { ("Terms of use", "LEGAL_TERMS"), ("Privacy policy", "LEGAL_PRIVACY") })
        {
            game.Click(Buttons(settings, button)[0]);
            var document = game.Window<LegalTextWindow>();
            Assert.True(document.IsLive);
            Assert.Contains(text.ToLocalized(), TextsOf(document));
            game.Click(document.CloseButton!);
            // Closing a document must lead back to the settings window, which the next round
            // presses again.
            Assert.True(settings.IsLive);
        }

        Assert.Contains("sends nothing", "LEGAL_PRIVACY".ToLocalized());
        foreach (var button in new[] { "Rate us", "Community", "<sprite name=Pen> Write to us" })
        {
            game.Click(Buttons(settings, button)[0]);
            Assert.Contains(game.Get<LevelUI>().FindAll<TextMessageUI>(), message => TextsOf(message).Contains("Not available in this version"));
            // Three seconds let the message go, so that it cannot answer for the next button.
            game.Run(3);
        }

        Assert.Empty(game.HandedToDesktop);
    }

    [Fact]
    public void The_loading_screen_shows_one_variant_for_each_kind_of_trip()
    {
        using var game = HeadlessGame.Start();
        var window = game.Window<LoadingWindow>();
        window.StartLoading(LoaderState.ReloadGame);
        // 0.125 is 12.5 percent and must read 12%, so the half is not rounded up.
        window.UpdateProgress(0.125f);
        Assert.Contains("12%", TextsOf(window));

        // A second start without EndLoading must replace the first variant: the exact list of
        // texts below leaves no room for the percentage.
        window.StartLoading(LoaderState.FbiEventEnter);
        window.ChangeObjectMoveDirection(CarMoveDirection.Right);
        Assert.Equal(["PREPARING_FOR_THE_CHALLENGE".ToLocalized()], TextsOf(window));
        window.EndLoading();
        window.StartLoading(LoaderState.EventLeave);
        Assert.Equal(["HEADING_TO_THE_POLICE_STATION".ToLocalized()], TextsOf(window));
        // The loader still carries the state of the entering trip although a leaving one was
        // started, so this value does not tell which trip is under way.
        Assert.Equal(LoaderState.FbiEventEnter, window.Find<WindowLoader>()!.LoaderState);
    }

    private static IEnumerable<string> TextsOf(Node node) => node.FindAll<UiLabel>().Select(label => label.Text);

    /// <summary>
    /// Captions must match in full, sprite tags included. No match gives an empty list, so callers
    /// that take the first item fail there.
    /// </summary>
    private static List<BaseButton> Buttons(Node window, string text) =>
        window.FindAll<BaseButton>().FindAll(button => button.Texts.Any(label => label.Text == text));

    private sealed class ForeignRecord : ILoadSystem
    {
        public bool Load(bool clearData) => true;

        public SaveData GetData() => new("NAME", "\"Шеф\"");
    }

    private sealed class Line : IServerClock
    {
        public bool Up { get; set; }

        /// <summary>
        /// Answers within the call itself, with a time only while the line is up.
        /// </summary>
        public void Request(string address, Action<bool, DateTime?> done) => done(Up, Up ? Time.UtcNow : null);
    }

    private sealed class Mail : IShell
    {
        public byte[] Attachment { get; private set; } = [];

        public void OpenLink(string address) { }

        /// <summary>
        /// Keeps only the attachment, the one part of the mail that the test reads.
        /// </summary>
        public void ComposeMail(string address, string subject, string body, string attachmentName, byte[] attachment) =>
            Attachment = attachment;
    }
}
