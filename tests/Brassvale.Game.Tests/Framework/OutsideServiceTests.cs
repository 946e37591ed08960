/*
 * Checks what passes between the game and the services outside it: remote settings, analytics, ad
 * revenue, the analytics file, notifications and version notices. The analytics tests skip the
 * game and build only the event provider and the analytics system, on services that write down
 * their calls. The others start a headless game or, for the file, use a temporary folder.
 */
namespace Brassvale.Game.Tests;

public sealed class OutsideServiceTests
{
    /// <summary>
    /// Only a ready platform with a successful fetch gives the remote 1.5; a failed or pending
    /// fetch leaves the default of 60. Without the platform no fetch is even tried.
    /// </summary>
    [Theory]
    [InlineData(true, FetchStatus.Success, 1.5f, 1)]
    [InlineData(true, FetchStatus.Failure, 60, 1)]
    [InlineData(true, FetchStatus.Pending, 60, 1)]
    [InlineData(false, FetchStatus.Success, 60, 0)]
    public void RemoteSettingsOverrideTheBalanceOnlyAfterAGoodFetch(bool ready, FetchStatus outcome, float value, int fetches)
    {
        var services = new RecordingServices
        {
            PlatformAvailable = ready, FetchOutcome = outcome,
            Remote = new() { ["speed"] = "1.5" }
        };
        using var game = HeadlessGame.Start(services.With(s => s.UseRemoteConfig = s.Cheats = true, waitForPlay: false) with
        {
            Balance = balance => balance.RemoteConfigDefaults.Add(new() { Key = "speed", Value = "60" }),
        });
        using var log = new LogTap(passOn: true);
        game.RunUntil(() => game.IsPlaying);

        // In this culture the comma is the decimal sign and the point groups digits, so a read
        // that followed the thread's culture would turn "1.5" into 15.
        var commas = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        Thread.CurrentThread.CurrentCulture = commas;
        var read = game.Get<RemoteConfigSystem>().GetFloat("speed");
        Thread.CurrentThread.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;

        Assert.Equal((value, fetches), (read, services.Calls.Count(call => call == "fetch")));
        Assert.Equal(0, game.Get<RemoteConfigSystem>().GetInt("unknown"));
        Assert.Equal(ready, log.Lines.Contains("Installations token arrived"));
        // The log may say that the token arrived but must not contain its text.
        Assert.DoesNotContain(log.Lines, line => line.Contains("secret-token"));
    }

    [Fact]
    public void GameEventsBecomeNamedEvents()
    {
        var services = Connected(analytics: true);
        AppEventProvider.TriggerEvent(GameEvents.TutorialStep, 2, 5, TutorialStepAction.ShowTips);
        AppEventProvider.TriggerEvent(GameEvents.SpendCurrency, "Hard", "Hard", SpendCurrencyPlace.StoreWindowBox, 30f);
        // The scene event is not reported itself, but its name is remembered and prefixed to the
        // placement of the ad that follows: "elite_fastcash".
        AppEventProvider.TriggerEvent(GameEvents.SceneLoaded, "Elite");
        AppEventProvider.TriggerEvent(GameEvents.RewardFinish, AdPlacement.FastCash);
        AppEventProvider.TriggerEvent(GameEvents.RewardClicked);
        AppEventProvider.TriggerEvent(GameEvents.InAppPurchased, "eur", 4.99, "Box", "Game.Box", "Pack");
        // The list is compared in full and in order, so an event that reports nothing, such as the
        // click on a reward, is covered by its absence. Spending 30 gives two entries, -30 for the
        // currency and 30 for the place, and the purchase gives two as well.
        Assert.Equal(
        [
            "start tracking=False", "tutorial step_name=5_step_showtips", "flush",
            "hard_currency item_id=storewindowbox value=-30", "spend_hard place=storewindowbox value=30",
            "video_ads_watch ad_type=rewarded placement=elite_fastcash result=watched connection=1",
            "attributed currency=EUR revenue=4.99 content_id=box content_type=pack",
            "payment_succeed inapp_id=game.box currency=eur price=4.99 inapp_type=Pack",
        ], services.Calls);
    }

    /// <summary>
    /// A rewarded ad also reaches the attribution service, a banner does not. Negative revenue and
    /// switched-off analytics reach no receiver, which gives the empty string.
    /// </summary>
    [Theory]
    [InlineData(true, AdFormat.Rewarded, 0.5, "attributed platform:purchase platform:ad_impression revenue:ad_impression")]
    [InlineData(true, AdFormat.Banner, 0.5, "platform:purchase platform:ad_impression revenue:ad_impression")]
    [InlineData(true, AdFormat.Rewarded, -1, "")]
    [InlineData(false, AdFormat.Rewarded, 0.5, "")]
    public void RevenueReachesItsBackEnds(bool analytics, AdFormat format, double revenue, string receivers)
    {
        var services = Connected(analytics);
        // Connecting has already noted a start call, which would otherwise head the list of
        // receivers.
        services.Calls.Clear();
        services.Pay(new AdRevenue(format, revenue, "net", "unit"));
        Assert.Equal(receivers, string.Join(' ', services.Calls.Select(call => call.Split(' ')[0])));
    }

    [Fact]
    public void SwitchesCloseTheirChannelsButABroadcastStillReachesTheTutorial()
    {
        var tutorial = new ListeningTutorial();
        var services = Connected(analytics: false, tutorial);
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.CameraFocused);
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.ReachRank, 2);
        AppEventProvider.TriggerEvent(GameEvents.ReachRank, 2);
        Assert.Empty(services.Calls);
        // Only the broadcast arrived: the event addressed to the tutorial channel was held back by
        // its switch, and the one for analytics went to neither side.
        Assert.Equal([GameEvents.ReachRank], tutorial);
    }

    [Fact]
    public void TheAnalyticsFileStaysSmall()
    {
        using var folder = new SheetFolder();
        var file = new AnalyticsFile($"{folder.Root}/events.log", maxBytes: 5000);
        for (var i = 1; i <= 2000; i++) file.Report("event", new Dictionary<string, object> { ["n"] = i });
        file.Flush();
        Assert.EndsWith(" event n=2000", File.ReadLines($"{folder.Root}/events.log").Last());
        // Even without time stamps, 2000 such lines take over 26,000 bytes, so the upper bound
        // proves that old lines were dropped. The lower bound shows that at least one full file's
        // worth is kept.
        Assert.InRange(new DirectoryInfo(folder.Root).GetFiles().Sum(kept => kept.Length), 5000, 20000);
    }

    [Fact]
    public void RemindersAreScheduledUpToTheFirstThatWouldComeTooSoon()
    {
        using var game = HeadlessGame.Start();
        var scheduled = game.Get<LoggedNotifications>().Scheduled;
        game.Get<InAppSystem>().GetInAppById(1)!.SetData(1, 0);
        game.Get<BoostSystem>().PlayBoost(game.Get<BoostSystem>().GetBoostById(1));
        game.Get<GameSettings>().DisablePushNotifications = true;
        // Even an absence of no length goes through the background, where reminders are scheduled,
        // so the empty list is due to the switch.
        game.SkipTime(TimeSpan.Zero);
        Assert.Empty(scheduled);

        game.Get<GameSettings>().DisablePushNotifications = false;
        game.SkipTime(TimeSpan.FromHours(30));
        Assert.Equal([10010, 10020, 10030, 10040], scheduled.Keys);
        Assert.Equal("We need you, Chief!", scheduled[10010].Title);

        // Those that were delivered meanwhile are taken away; the others move on.
        game.Get<InAppSystem>().GetInAppById(1)!.SetData(1, 0);
        // The game stays in the background and the clock stands still, so the fire time below can
        // be compared exactly with the current time plus three days.
        Runtime.SetBackground(true);
        Assert.Equal([10020, 10030], scheduled.Keys);
        Assert.Equal(Time.LocalNow.AddDays(3), scheduled[10020].FireTime);
    }

    /// <summary>
    /// The same version is no update. An older one counts once, because the first query records the
    /// running version. With no record both queries say yes, and the window stays closed.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", false, false)]
    [InlineData("0.9.0", true, false)]
    [InlineData(null, true, true)]
    public void AnUpdateIsNoticed(string? recorded, bool atFirst, bool afterwards)
    {
        using var game = HeadlessGame.Start();
        game.Store.SetString("FLAGS", """{"Items":[2]}""");
        if (recorded is null) game.Store.DeleteKey("LAST_RECORDED_VER");
        else game.Store.SetString("LAST_RECORDED_VER", $$"""{"LastRecordedVer":"{{recorded}}"}""");
        // A new instance is created after the records were written, so it starts from them and not
        // from what the running game has already read.
        var versions = game.Container.Create<VersionControlSystem>();
        versions.InitGameLogic();
        // The tuple is evaluated from left to right, so the first query is the one that may change
        // the answer of the second.
        Assert.Equal((atFirst, afterwards), (versions.IsAppUpdated(), versions.IsAppUpdated()));
        Assert.Equal(atFirst && !afterwards, game.Window<OnAppUpdateWindow>().IsLive);
    }

    /// <summary>
    /// One recording object fills all five service roles, so calls to different services land in a
    /// single list in the order they were made. The provider is not kept here because events are
    /// triggered through its static method.
    /// </summary>
    private static RecordingServices Connected(bool analytics, ITutorial? tutorial = null)
    {
        var (services, settings) = (new RecordingServices(), new ProjectSettings { Analytics = analytics });
        var system = new AnalyticsSystem(settings, services, services, services, services, services);
        _ = new AppEventProvider(settings, system, tutorial: tutorial);
        system.Connect();
        return services;
    }

    /// <summary>
    /// The tutorial is itself the list of events it received, so a test can compare it directly
    /// with the expected ones. Its other methods do nothing.
    /// </summary>
    private sealed class ListeningTutorial : List<GameEvents>, ITutorial
    {
        public void OnAction(GameEvents eventType, params object?[] parameters) => Add(eventType);

        public void InitSceneObjects() { }

        public void StartTutorial(int tutorialId, int stepId = 0) { }

        public void AddInQueue(int tutorialId, int stepId = 0) { }

        public void Reserve(int tutorialId, int stepId) { }
    }
}
