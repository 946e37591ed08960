/*
 * Makes a chosen loading step throw and checks that the game stops there, tells the player and
 * writes nothing more to the store. Fault does the throwing, either as the consent service or as a
 * listener on a step's OnEnd, and notes the store's contents at that moment for later comparison.
 * The main test first plays and saves a station, then breaks a load, waits, comes back from the
 * background, quits, and starts again from the same store. The other two cover a failure that
 * follows a button press, and the window's layout with a long log path.
 */
namespace Brassvale.Game.Tests;

/// <summary>A load that throws in any of its steps stops under the loading screen, says so, and leaves the save as it stood.</summary>
public sealed class LoadFailureTests
{
    private const string Title = "Loading stopped";
    private const string Kept = "Your save is kept as it was before the loading began.";
    private const string LogLine = "What went wrong is written in the game's log:";
    private const string Close = "Close the game";

    /// <summary>
    /// The columns are the load to ask for, the step to break, and the sentence the player must
    /// read. A reload expects the sentence of the start, not that of a station.
    /// </summary>
    [Theory]
    [InlineData("the start", "consent", "Something went wrong and the game could not finish starting.")]
    [InlineData("the start", nameof(ATTrackingStatusComponent), "Something went wrong and the game could not finish starting.")]
    [InlineData("the start", nameof(SnapshotLoaderComponent), "Something went wrong and the game could not finish starting.")]
    [InlineData("the start", nameof(LevelLoaderComponent), "Something went wrong and the game could not finish starting.")]
    [InlineData("the next station", nameof(LevelLoaderComponent), "Something went wrong and the station could not finish loading.")]
    [InlineData("the event", nameof(UnloadLevelComponent), "Something went wrong and the event could not finish loading.")]
    [InlineData("the station, from the event", nameof(LevelLoaderComponent), "Something went wrong and the station could not finish loading.")]
    [InlineData("the chase", nameof(ClearComponent), "Something went wrong and the chase could not finish loading.")]
    [InlineData("a reload", nameof(SnapshotLoaderComponent), "Something went wrong and the game could not finish starting.")]
    public void AStepThatThrowsIsToldOnceOverTheLoadingScreenAndNothingIsSavedAfterIt(string load, string failing, string told)
    {
        // A station played before, saved, with its good copy.
        var store = new MemoryStore();
        // One Fault serves every game of this test through the shared options, so it must stay
        // unarmed while the first game makes its save.
        var fault = new Fault();
        var options = new HeadlessOptions { Store = store, Configure = services => services.BindInstance<IConsent>(fault) };
        (int Rank, int Hard) played;
        using (var before = HeadlessGame.Start(options))
        {
            // The rank has to allow the event, or the rows that go there could not be played.
            before.SetRank(before.Balance.MinRankToPlayEvent);
            before.Give(GameParamType.Hard, 70);
            // Half a second past the save interval, so that the timed save has run before the game
            // quits.
            before.Run(SaveSystem.SAVE_TIME + 0.5f);
            played = Played(before);
            Runtime.Quit();
        }

        // A start that fails never reaches play, so waiting for play is turned off for it.
        var game = load == "the start" ? StartFailing(options with { WaitForPlay = false }, fault, failing) : HeadlessGame.Start(options);
        using (game)
        {
            if (load != "the start")
            {
                // Armed before the load is asked for, so the step cannot end unheard.
                fault.Arm(StepOf(game, failing));
                Request(game, load);
            }

            game.RunUntil(() => game.Windows.GetWindow<LoadFailedWindow>() is { IsLive: true }, 120);
            // Taking the errors empties the list, so the later checks for none see only what was
            // logged since.
            var logged = Assert.Single(game.TakeErrors());
            Assert.StartsWith("The loading (", logged);
            Assert.Contains("stopped at", logged);
            // Set by Fault just before it threw, so it is the yardstick for every later look at
            // the store.
            var atFault = fault.StoreThen!;

            // Told in the window, over the loading screen; no stack, and the way out.
            var window = game.Window<LoadFailedWindow>();
            var device = game.Get<DeviceInfo>();
            // Compares all live labels in order, so an added, missing or moved label in the window
            // fails here.
            Assert.Equal([Title, told, Kept, LogLine, device.LogPath, Close],
                window.FindAll<UiLabel>().Where(label => label.IsLive).Select(label => label.Text));
            Assert.True(game.Window<LoadingWindow>().IsLive);
            Assert.DoesNotContain(game.TextsOnScreen, text => text.Contains("Exception") || text.Contains(".cs:line"));

            // Nothing loads on behind it, nothing is tried again and nothing is saved, however long it stands.
            game.Run(SaveSystem.SAVE_TIME * 4);
            Assert.False(game.IsPlaying);
            // Fault would throw again if its step ran again, so a count of 1 shows that the step
            // was not repeated.
            Assert.Equal(1, fault.Thrown);
            Assert.Empty(game.TakeErrors());
            Assert.Equal(atFault, Contents(store));

            // Minimised and restored, at once or after long enough for a welcome back: it stays stopped, and a save
            // that anything asks for writes nothing.
            foreach (var away in (ReadOnlySpan<TimeSpan>)[TimeSpan.Zero, TimeSpan.FromHours(2)])
            {
                game.SkipTime(away);
                game.Run(SaveSystem.SAVE_TIME * 2);
                Assert.False(game.IsPlaying);
                Assert.Same(window, game.ShownWindows[^1]);
                // Asks for a save outright, since the timer is not the only way to one.
                Assert.False(game.Get<SaveSystem>().TrySave());
                Assert.Empty(game.TakeErrors());
                Assert.Equal(atFault, Contents(store));
            }

            game.Click(window.CloseGameButton);
            Assert.True(Runtime.QuitRequested);
            Assert.Equal(atFault, Contents(store));
            game.TakeErrors();
        }

        // A start without the fault plays on at what was played before it.
        fault.Disarm();
        // Uses the same store with consent disarmed. A listener added by Arm sits on a component
        // of the earlier game, so it does not reach this one.
        using var again = HeadlessGame.Start(options);
        Assert.Equal(played, Played(again));
    }

    [Fact]
    public void AStepThatFailsOnTheAnswerToAWindowsButtonIsToldAsWell()
    {
        var services = new RecordingServices();
        // ServerDate is still null, so the clock's request is answered with a failure and the
        // start stops at the connection window.
        using var game = HeadlessGame.Start(services.With(settings => settings.Internet = true, waitForPlay: false));
        var window = game.Window<NoConnectionWindow>();
        game.RunUntil(() => window.IsLive);
        // Added while the window is waiting, so it throws only once the retry lets the step end.
        game.Get<ConnectionCheckComponent>().OnEnd += () => throw new InvalidOperationException("A loading step failed");

        // The player tries again, the connection is back, and what follows the answer throws.
        services.ServerDate = new DateTime(1994, 11, 15, 8, 12, 31);
        game.Click(window.Frame!.Body.Find<BaseButton>()!);
        game.Run(5);
        // The log line must name both the loading and the step, even though the exception came out
        // of a button's click.
        var logged = Assert.Single(game.TakeErrors());
        Assert.StartsWith("The loading (GameLoading) stopped at ConnectionCheckComponent", logged);
        Assert.True(game.Window<LoadFailedWindow>().IsLive);
        game.Run(SaveSystem.SAVE_TIME);
        Assert.False(game.IsPlaying);
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(Language.DE)]
    [InlineData(Language.TR)]
    public void ALongPathToTheLogIsReadOnTheNarrowestScreen(Language language)
    {
        var fault = new Fault();
        fault.ArmConsent();
        // Long enough to strain a window 450 wide. It is given to DeviceInfo below, from which the
        // window takes the log path.
        var folder = Path.Combine(Path.GetTempPath(), "a_rather_long_folder_for_the_home", "of_a_player_with_a_long_name", "Brassvale");
        using var game = HeadlessGame.Start(new HeadlessOptions
        {
            Language = language, Width = 450, Height = 800, WaitForPlay = false,
            Configure = services =>
            {
                services.BindInstance<IConsent>(fault);
                services.BindInstance(new DeviceInfo(folder, language.ToString().ToLowerInvariant()));
            },
        });
        // Consent is asked for early in the start, so a short run is enough to get to the failure
        // window.
        game.Run(1);
        Assert.Single(game.TakeErrors());
        var labels = game.Window<LoadFailedWindow>().FindAll<UiLabel>().Where(label => label.IsLive).ToList();
        // The full path must be there, so shortening it is no way to pass the fitting check below.
        Assert.Contains(labels, label => label.Text == Path.Combine(folder, DeviceInfo.LogName));
        Assert.All(labels, label => Assert.False(label.IsTooSmall || label.Overflows, $"\"{label.Text}\" does not fit."));
    }

    private static HeadlessGame StartFailing(HeadlessOptions options, Fault fault, string failing)
    {
        // The first step starts within the start; the others are armed before they run.
        if (failing == "consent") fault.ArmConsent();
        var game = HeadlessGame.Start(options);
        // Arm needs the component itself, which can be had only from the container of a started
        // game.
        if (failing != "consent") fault.Arm(StepOf(game, failing));
        return game;
    }

    private static void Request(HeadlessGame game, string load)
    {
        switch (load)
        {
            case "the next station":
                // The level is raised first, as the load that follows goes by the current level.
                game.Get<LevelSystem>().IncreaseLevel();
                game.Get<GameSystem>().PauseGame();
                game.Get<LoadingSystem>().LoadNextLevel();
                break;
            case "the event":
                game.Get<GameEventSystem>().GoToEventScene();
                break;
            case "the station, from the event":
                // The fault is already armed here, so entering the event must not end the
                // station's LevelLoaderComponent; only the way back may.
                game.EnterEvent();
                game.Get<IEventLocationChanger>().LeaveEventLocation();
                break;
            case "the chase":
                game.Get<GameSystem>().PauseGame();
                game.Get<LoadingSystem>().LoadMiniGame();
                break;
            // Takes "a reload" and any unknown name as well, so a misspelt row would run as a
            // reload.
            default:
                game.Get<GameSystem>().PauseGame();
                game.Get<LoadingSystem>().ReloadLevel();
                break;
        }
    }

    /// <summary>
    /// Names without an arm of their own fall to ClearComponent; a row for another step needs its
    /// arm here, or the wrong step is broken.
    /// </summary>
    private static BaseComponent StepOf(HeadlessGame game, string name) => name switch
    {
        nameof(ATTrackingStatusComponent) => game.Get<ATTrackingStatusComponent>(),
        nameof(SnapshotLoaderComponent) => game.Get<SnapshotLoaderComponent>(),
        nameof(LevelLoaderComponent) => game.Get<LevelLoaderComponent>(),
        nameof(UnloadLevelComponent) => game.Get<UnloadLevelComponent>(),
        _ => game.Get<ClearComponent>(),
    };

    private static (int Rank, int Hard) Played(HeadlessGame game) =>
        (game.Get<RankSystem>().GetRank(), game.Get<GlobalCurrencySystem>().Hard.IntValue);

    /// <summary>What is on disk: the save, and its good copy.</summary>
    private static string Contents(MemoryStore store) =>
        string.Join("\n", store.Kept.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}={pair.Value}"))
        + "\n--\n" + string.Join("\n", store.GoodCopyKeys.Order(StringComparer.Ordinal).Select(key => $"{key}={store.GetGoodCopy(key)}"));

    /// <summary>Throws once, from the consent service or from a step's end; what was stored then is noted.</summary>
    private sealed class Fault : IConsent
    {
        private bool _consent;
        /// <summary>
        /// Found at the first throw, because Fault is built before any game has a container. The
        /// game must run on a MemoryStore, or this stays null and Contents fails.
        /// </summary>
        private MemoryStore? _store;

        /// <summary>
        /// Counts every throw. Nothing here stops a second one, so a step that is tried again
        /// raises the count.
        /// </summary>
        public int Thrown { get; private set; }
        public string? StoreThen { get; private set; }
        public bool IsRequiredInSettings => false;

        /// <summary>
        /// Stays on until Disarm, so each request for consent throws meanwhile.
        /// </summary>
        public void ArmConsent() => _consent = true;

        public void Disarm() => _consent = false;

        // Listening before the loader does, it throws before the loader hears of the end.
        public void Arm(BaseComponent step) => step.OnEnd += Throw;

        /// <summary>
        /// Unarmed, it answers at once that consent is not given, and the start goes on.
        /// </summary>
        public void Request(Action<bool> answered)
        {
            if (_consent) Throw();
            answered(false);
        }

        public void ShowFromSettings(Action<bool> done) => done(false);

        /// <summary>
        /// Counts and takes the snapshot before throwing, so StoreThen holds the store as it was
        /// before anything could react to the failure.
        /// </summary>
        private void Throw()
        {
            Thrown++;
            _store ??= SceneManager.Loaded[0].Container.Resolve<IKeyValueStore>() as MemoryStore;
            StoreThen = Contents(_store!);
            throw new InvalidOperationException("A loading step failed");
        }
    }
}
