/*
 * Drives a headless game through its loading runs and through single loading steps started by
 * hand. The tests start their own game, steer it through its systems and windows, and run frames
 * until play begins or a window opens. Results are read from the outside: stored records, loaded
 * scenes, live windows and the calls noted by the recording services. Where a test restarts the
 * game, the values read afterwards show what was stored and not just what was in memory.
 */
namespace Brassvale.Game.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void AFirstStartGoesThroughEveryStepWithoutTheNetwork()
    {
        var services = new RecordingServices();
        // Waiting for play is switched off so that the test gets the game while it is still
        // loading and can subscribe before the first progress report.
        using var game = HeadlessGame.Start(services.With(s => s.CheckVersion = s.GameServices = true, waitForPlay: false));
        List<float> progress = [];
        game.Window<LoadingWindow>().OnProgressUpdate += progress.Add;
        var fired = false;
        // A zero delay is due at once, so a callback that has still not fired when play begins
        // shows that a delayed call started during loading does not run in that time.
        InvokeSystem.StartInvoke(() => fired = true, 0f);
        Assert.True(Runtime.IsLoading && game.Window<LoadingWindow>().IsLive);
        game.RunUntil(() => game.IsPlaying);

        // Fourteen reports are expected, one over the number of steps left: the first is 1/14, the
        // thirteenth 1/2 and the last 1. The bar therefore speeds up towards the end.
        Assert.Equal(Enumerable.Range(0, 14).Select(done => 1f / (14 - done)), progress);
        // The lower bound adds up to 356 frames, so the whole run has only four frames to spare
        // before the upper bound fails it.
        Assert.InRange(Time.FrameCount, 120 + 90 + 120 + 13 * 2, 360);
        Assert.False(fired || game.Window<LoadingWindow>().IsLive);
        Assert.True(game.Store.Kept.ContainsKey("MAIN_DATA") && game.Store.Kept.ContainsKey("TYCOON_ROOMS"));
        Assert.Contains("consent=False", services.Calls);
        Assert.Empty(services.Calls.Intersect(["request", "fetch", "sign in"]));
    }

    [Fact]
    public void ALevelChangeSurvivesBeingMinimisedAndIsReportedOnce()
    {
        var services = new RecordingServices();
        using var game = HeadlessGame.Start(services.With());
        var fired = false;
        // The one second delay is still pending when the level changes, and the change must drop
        // it.
        InvokeSystem.StartInvoke(() => fired = true, 1f);
        GoOn(game);
        while (!game.IsPlaying && Time.FrameCount < 1000) game.SkipTime(TimeSpan.FromMinutes(5));
        // Two seconds are longer than the delay above, so a callback that had outlived the change
        // would have fired by now.
        game.Run(2);

        Assert.False(fired);
        Assert.Equal(["MainScene", "_Game/Scenes/Levels/Level2"], SceneManager.Loaded.Select(scene => scene.Path));
        game.Restart();
        Assert.Equal("[02] Harbour Station", game.Get<LevelSystem>().GetLevelLongName());
        // The list spans the restart as well: starting again inside level 2 must not add a second
        // report for it.
        Assert.Equal(["level_start level_number=1 level_name=level1", "level_start level_number=2 level_name=level2"],
            services.Calls.Where(call => call.StartsWith("level_start")));
    }

    [Fact]
    public void ALevelThatDoesNotExistGivesTheLastOneThatDoes()
    {
        using var game = HeadlessGame.Start();
        // GoOn raises the level by one before it loads, so 8 becomes the 9 named in the error.
        // Level 3 is then loaded instead, and the restart shows that 3 is also what was stored.
        game.Get<LevelSystem>().SetLevel(8);
        GoOn(game);
        game.RunUntil(() => game.IsPlaying);
        Assert.Equal(["There is no level 9; loading level 3"], game.TakeErrors());
        game.Restart();
        Assert.Equal(3, game.Get<LevelSystem>().GetLevelId());
    }

    [Fact]
    public void AReloadGoesBackToWhatIsStored()
    {
        using var game = HeadlessGame.Start();
        var before = Money();
        // Nothing saves these gifts before the reload, so both currencies must fall back to the
        // amounts read above.
        game.Give(GameParamType.Soft, 999);
        game.Give(GameParamType.Hard, 999);
        game.Get<GameSystem>().PauseGame();
        game.Get<LoadingSystem>().ReloadLevel();
        game.RunUntil(() => game.IsPlaying);
        Assert.Equal(before, Money());

        (float, float) Money() => (game.Get<ICurrencySystem>().Soft.Value, game.Get<GlobalCurrencySystem>().Hard.Value);
    }

    [Fact]
    public void AFixedMapAndAnEventRowDecideSceneAndKeys()
    {
        using var game = HeadlessGame.Start(new() { Settings = settings => settings.MapId = 2 });
        var levels = game.Get<LevelSystem>();
        // The fixed map decides the scene from the start, and the key has no suffix as long as the
        // row is not an event.
        Assert.Equal(("Level2", "BOOSTS"), (levels.SceneRoot.Name, levels.GetSaveKey("BOOSTS")));
        (game.Balance.LevelConfigs[1].LevelType, game.Balance.LevelConfigs[1].SaveSuffix) = (LevelType.Event, "FBI");
        // The key follows the row as it stands at the call, without a reload: "BOOSTS" and the
        // suffix "FBI" are joined by an underscore.
        Assert.Equal("BOOSTS_FBI", levels.GetSaveKey("BOOSTS"));
    }

    [Fact]
    public void WithoutAConnectionThePlayerCanTryAgain()
    {
        var services = new RecordingServices();
        using var game = HeadlessGame.Start(services.With(settings => settings.Internet = true, waitForPlay: false));
        var window = game.Window<NoConnectionWindow>();
        game.RunUntil(() => window.IsLive);
        // The services have no server date yet, so this attempt fails and the window must still be
        // there afterwards.
        game.Click(window.Frame!.Body.Find<BaseButton>()!);
        game.Run(20);
        Assert.True(window.IsLive && !game.IsPlaying);

        services.ServerDate = new DateTime(1994, 11, 15, 8, 12, 31);
        game.Click(window.Frame!.Body.Find<BaseButton>()!);
        game.RunUntil(() => game.IsPlaying);
        game.Run(10);
        Assert.False(window.IsLive);
        // One request comes from the start and one from each of the two clicks.
        Assert.Equal(3, services.Calls.Count(call => call == "request"));
        // Server time runs on from the date received: after ten seconds of play it is ten seconds
        // ahead of it, within 0.2.
        Assert.Equal(10, (game.Get<ConnectionSystem>().ServerTime - services.ServerDate.Value).TotalSeconds, 0.2);
    }

    [Fact]
    public void ThePrivacyStepAsksOnce()
    {
        using var game = HeadlessGame.Start();
        var (step, ends) = (game.Get<PrivacyPolicyComponent>(), 0);
        step.OnEnd += () => ends++;
        step.Start();
        game.Run(1);
        Assert.Equal(0, ends);

        // The notice comes with the game and opens over the question, which waits for it.
        var privacy = game.Window<PrivacyPolicyWindow>();
        game.Click(privacy.FindAll<BaseButton>().First(button => button.Texts.Any(text => text.Text == "Privacy")));
        Assert.True(game.Window<LegalTextWindow>() is { IsLive: true, Document: LegalDocument.Privacy });
        game.Click(game.Window<LegalTextWindow>().CloseButton!);
        Assert.True(privacy.IsLive);
        game.Click(privacy.ContinueButton);
        // The answer is stored by now, so this second start ends at once, without a frame or a
        // click. That makes two ends for one question.
        step.Start();
        Assert.Equal((2, 1), (ends, game.Store.GetInt("PRIVACY_POLICY")));
    }

    [Fact]
    public void TheStepsThatNoRunListsStillDoTheirWork()
    {
        using var game = HeadlessGame.Start();
        var ends = 0;
        void Run(BaseComponent step)
        {
            step.OnEnd += () => ends++;
            step.Start();
        }

        // The snapshot of the last save is applied again over what changed since.
        game.Get<GameSettings>().MuteMusic = true;
        game.Get<SaveSystem>().Save();
        game.Get<GameSettings>().MuteMusic = false;
        Run(game.Get<SaveDataLoaderComponent>());
        Run(game.Get<InitGoogleCloudComponent>());
        // Both steps have ended although no frame was run since they were started, and the mute
        // setting is back at its saved value.
        Assert.Equal((2, true), (ends, game.Get<GameSettings>().MuteMusic));

        // The offline time is set ten minutes above the threshold, so the step that resumes the
        // paused game also has a reason to open the welcome window.
        game.Get<LevelOfflineSystem>().SetOfflineTime(game.Balance.ReturnWindowShowOfflineTime + 600);
        game.Get<GameSystem>().PauseGame();
        Run(game.Get<ReopenGameComponent>());
        game.Run(1);
        Assert.Equal((3, GameSystem.GameState.Play), (ends, game.Get<GameSystem>().State));
        Assert.True(game.Window<ReturnToGameWindow>().IsLive);
    }

    /// <summary>
    /// An absence of just the threshold opens no welcome window, ten minutes more does, and the
    /// same long absence during a video does not.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(600, false, true)]
    [InlineData(600, true, false)]
    public void ComingBackLetsTheTimePassOnce(int beyondThreshold, bool duringVideo, bool welcomed)
    {
        using var game = HeadlessGame.Start();
        game.Run(35);
        var away = game.Balance.ReturnWindowShowOfflineTime + beyondThreshold;
        var timer = game.Get<GameProgressFactory>().CreateProgress(GameProgressOwnerType.None, GameParamType.Timer, 9999);
        game.Get<AdSystem>().AdIsShowing = duringVideo;
        game.SkipTime(TimeSpan.FromSeconds(away));
        // This second, empty absence must not apply the first one again; if it did, the timer
        // would stand near twice the time away.
        game.SkipTime(TimeSpan.Zero);
        game.Run(1);

        Assert.InRange(timer.CurrentValue, away + 1, away + 2);
        Assert.Equal((welcomed, false), (game.Window<ReturnToGameWindow>().IsLive, game.Get<AdSystem>().AdIsShowing));
    }

    /// <summary>
    /// Raises the level before loading, because the load takes its target from the level system. It
    /// returns while loading is under way, so the caller has to run the game until it plays.
    /// </summary>
    private static void GoOn(HeadlessGame game)
    {
        game.Get<LevelSystem>().IncreaseLevel();
        game.Get<GameSystem>().PauseGame();
        game.Get<LoadingSystem>().LoadNextLevel();
    }
}
