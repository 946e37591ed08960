namespace Brassvale.Game.Tests;

/// <summary>Notices that come up over windows: they hide no button that takes a press and no window's title.</summary>
public sealed class NoticePlacementTests
{
    public static TheoryData<int, Language> Screens => new() { { 450, Language.DE }, { 1280, Language.PT }, { 450, Language.TR } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_floating_message_over_the_settings_or_the_events_list_hides_no_button_and_no_title(int width, Language language)
    {
        using var game = HeadlessGame.Start(new() { Width = width, Height = 800, Language = language });
        game.CloseWindows();
        var settings = game.Open<GameSettingsWindow>();
        var notifications = Labelled(settings, "NOTIFICATIONS").FindAll<BaseButton>().Single();
        game.Click(Button(settings, "COMMUNITY"), settle: false);
        AssertClear(game, "LINK_NOT_AVAILABLE", notifications);
        game.Run(3);
        game.CloseWindows();

        // The running event's way in, beside the locked one that says it is not there yet.
        game.SetRank(game.Balance.MinRankToPlayEvent);
        var list = game.Open<EventsWindow>();
        var (enter, locked) = (list.Items[0].ActionButton, list.Items[1].ActionButton);
        Assert.True(enter.Interactable);
        game.Click(locked, settle: false);
        AssertClear(game, "EVENTS_COMING_SOON", enter);

        // A second message stacks above the first, and neither lands on a button.
        game.Click(locked, settle: false);
        AssertClear(game, "EVENTS_COMING_SOON", enter, count: 2);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Save_banners_over_the_welcome_back_hide_neither_its_title_nor_its_buttons(int width, Language language)
    {
        var store = new FillingStore();
        using var game = HeadlessGame.Start(new() { Width = width, Height = 800, Language = language, Store = store });
        game.Run(SaveSystem.SAVE_TIME + 1);
        game.Store.SetString("TASKS", """{"Items":[{"Region":1,"Id":""");
        game.Store.Flush();
        game.Restart(TimeSpan.FromHours(2), kill: true);
        game.Run(1);
        var welcome = game.Window<ReturnToGameWindow>();
        Assert.Contains(welcome, game.ShownWindows);
        AssertBannersClear(game, welcome, SaveNotices.RecordRestored);

        // The disk fills while the window is open: the lasting banner joins the other, and both keep clear.
        store.Full = true;
        game.Run(SaveSystem.SAVE_TIME + 1);
        game.TakeErrors();
        AssertBannersClear(game, welcome, SaveNotices.RecordRestored, SaveNotices.Of(StoreFailure.DiskFull));

        // The banner that lasts gives way to a window that opens beneath it later: the events list's header is where it stood.
        game.Run(20);
        game.TakeErrors();
        game.CloseWindows();
        AssertBannersClear(game, game.Open<EventsWindow>(), SaveNotices.Of(StoreFailure.DiskFull));
    }

    private static void AssertClear(HeadlessGame game, string token, BaseButton mustCount, int count = 1)
    {
        game.Run(0.7f);
        var messages = game.Get<LevelUI>().FindAll<TextMessageUI>().Where(message => message.Text == token.ToLocalized()).ToList();
        Assert.Equal(count, messages.Count);
        Assert.Contains(mustCount, Covering.Pressable());
        Assert.Empty(Covering.ButtonsUnder(messages));
        Assert.Empty(Covering.TitlesUnder(messages));
    }

    private static void AssertBannersClear(HeadlessGame game, BaseWindow window, params string[] tokens)
    {
        game.Run(1);
        var banners = tokens.Select(token => SceneManager.Loaded[0].Root.FindAll<UiShape>().Single(node => node.Name == token)).ToList();
        Assert.Contains(window.Frame.Header, Covering.Titles());
        Assert.Contains(Covering.Pressable(), button => button.IsUnder(window));
        Assert.Empty(Covering.TitlesUnder(banners));
        Assert.Empty(Covering.ButtonsUnder(banners));
        Assert.All(banners, banner => Assert.True(banner.VisibleRect.Height > banner.ScreenRect.Height - 1,
            $"{Covering.Words(banner)} runs off the screen."));
    }

    private static BaseButton Button(Node window, string token) =>
        window.FindAll<BaseButton>().Single(button => button.Texts.Any(label => label.Text.EndsWith(token.ToLocalized())));

    /// <summary>The row whose label reads <paramref name="token"/>.</summary>
    private static UiNode Labelled(Node window, string token) =>
        (UiNode)window.FindAll<UiLabel>().Single(label => label.Text == token.ToLocalized()).Parent!;

    private sealed class FillingStore : MemoryStore
    {
        public bool Full { get; set; }

        protected override StoreFailure? Keep(IReadOnlyDictionary<string, string?> changes) => Full ? StoreFailure.DiskFull : null;
    }
}
