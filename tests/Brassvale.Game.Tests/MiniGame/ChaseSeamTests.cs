/*
 * Each test starts its own headless game, notes the soft currency, plays the chase and checks the
 * balance once the player is back on the station. The helpers read the game through what a player
 * sees: the map point comes from the map window, and the expected pay is summed from the balance
 * config. Since a restart or a change of scene may rebuild systems and windows, the tests look
 * these up again after each one instead of keeping them.
 */
namespace Brassvale.Game.Tests;

/// <summary>The chase across what a player does around it: a restart, a visit, a tip left open, another language.</summary>
public sealed class ChaseSeamTests
{
    private static float Soft(HeadlessGame game) => game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft);

    /// <summary>
    /// Opens the map through its button and closes every window again, so it can be called only on
    /// the station. Single makes the test fail if no point, or more than one, is marked current.
    /// </summary>
    private static int CurrentPoint(HeadlessGame game)
    {
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.MapButton)!);
        var point = game.Window<TapGameMapWindow>().MapPoints.Single(point => point.IsCurrent).PointId;
        game.CloseWindows();
        return point;
    }

    /// <summary>
    /// Challenges count from 1 and the list from 0, so challenge 1 reads MiniGames[0]. Rewards of
    /// other types are left out of the sum.
    /// </summary>
    private static float WonSoft(HeadlessGame game, int challenge) =>
        game.Balance.MiniGames[challenge - 1].Rewards.Where(reward => reward.Type == GameParamType.Soft).Sum(reward => reward.Amount);

    /// <summary>
    /// The click changes the scene, so it does not settle by itself; BackOnStation waits for the
    /// station, and the extra second lets what follows the return play out.
    /// </summary>
    private static void Home(HeadlessGame game, BaseButton home)
    {
        game.Click(home, settle: false);
        game.BackOnStation();
        game.Run(1);
    }

    [Fact]
    public void AGameClosedMidChaseOpensOnTheStationAtTheSamePointAndTheChaseStillPays()
    {
        using var game = ChasePlay.OpenedGame();
        var (soft, rank) = (Soft(game), game.Get<RankSystem>().GetRank());
        game.EnterChase();
        game.StartRunning();
        game.HammerChase(1);

        game.Restart();
        game.RunUntil(() => game.IsPlaying, 30);
        game.Run(1);
        game.CloseWindows();
        Assert.Equal(LevelType.MainGame, game.Get<LevelSystem>().GetLevelType());
        Assert.False(game.Get<GameFlags>().Has(GameFlag.MiniGameIsRunning));
        // An unfinished chase pays nothing, so currency and rank are compared exactly here, with
        // no tolerance.
        Assert.Equal((soft, rank), (Soft(game), game.Get<RankSystem>().GetRank()));
        Assert.Equal(1, CurrentPoint(game));

        game.EnterChase();
        Home(game, game.WinChase().HomeButton);
        // The 0.5 is a tolerance on float amounts, not a number of decimals.
        Assert.Equal(soft + WonSoft(game, 1), Soft(game), 0.5);
        game.CloseWindows();
        Assert.Equal(2, CurrentPoint(game));
    }

    [Fact]
    public void AWinIsPaidOnceThroughARestartAndAVisitToTheNextChallenge()
    {
        using var game = ChasePlay.OpenedGame();
        var soft = Soft(game);
        game.EnterChase();
        Home(game, game.WinChase().HomeButton);
        game.CloseWindows();
        var paid = soft + WonSoft(game, 1);
        Assert.Equal(paid, Soft(game), 0.5);

        game.Restart();
        game.RunUntil(() => game.IsPlaying, 30);
        game.Run(1);
        game.CloseWindows();
        // The range leaves room for a little income over the restart but not for a second payment:
        // that would bring the balance to paid plus the full reward, half a unit above the upper
        // bound.
        Assert.InRange(Soft(game), paid - 0.5f, paid + WonSoft(game, 1) - 0.5f);
        Assert.False(game.Window<TapGameMapWindow>().IsLive);
        Assert.Equal(2, CurrentPoint(game));

        // The next point is the next challenge, lost and left; the station is as it was.
        var before = Soft(game);
        game.EnterChase();
        Assert.Equal(2, game.Get<RunnerGameSystem>().Config!.Id);
        Home(game, game.LoseChase().HomeButton);
        Assert.Equal(before, Soft(game), 0.5);
        Assert.Equal(2, CurrentPoint(game));
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ATipLeftOpenAMinuteHoldsTheChaseUntilItIsTapped()
    {
        using var game = ChasePlay.OpenedGame();
        var soft = Soft(game);
        game.Get<ProjectSettings>().Tutorial = true;
        // With tutorials switched on, this flag marks the station's own lessons as done, so that
        // the tip on screen belongs to the chase.
        game.Get<GameFlags>().Set(GameFlag.TutorialFinished);
        game.EnterChase();
        var tips = game.Window<TutorialWindow>();
        Assert.True(tips.IsLive);
        game.Run(60);
        Assert.True(tips.IsLive);
        var timer = game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.Timer, 1)!;
        // A whole minute has run, yet the timer has not moved from 0: the open tip holds the chase
        // before its start.
        Assert.Equal(0, timer.CurrentValue);
        // Several tips may follow each other; the limit of 10 taps turns a tip that never closes
        // into a failure further on instead of an endless loop.
        for (var i = 0; i < 10 && tips.IsLive; i++) game.Click(tips.Button);

        Home(game, game.WinChase().HomeButton);
        Assert.Equal(soft + WonSoft(game, 1), Soft(game), 0.5);
    }

    [Fact]
    public void InRussianTheResultWindowsSpeakRussianAndTheWinStillPays()
    {
        using var game = ChaseSamples.OpenedGame(new HeadlessOptions { Language = Language.RU }, 1);
        var soft = Soft(game);
        game.EnterChase();
        var defeat = game.LoseChase();
        Assert.Contains("DEFEAT".ToLocalized(), game.TextsOnScreen);
        Assert.Contains("TRY_AGAIN".ToLocalized(), game.TextsOnScreen);
        // Without this the checks above would also pass in English, since they compare the screen
        // with whatever the current language gives.
        Assert.NotEqual("Defeat", "DEFEAT".ToLocalized());
        game.Click(defeat.TryAgainButton, settle: false);
        // The tapping screen must be back but not yet playing, which is the state WinChase starts
        // from.
        game.RunUntil(() => game.IsPlaying && game.Windows.GetWindow<RunnerTapGameWindow>() is { IsLive: true, IsPlaying: false }, 30);

        var win = game.WinChase();
        Assert.Contains("WIN".ToLocalized(), game.TextsOnScreen);
        Home(game, win.NextButton);
        Assert.Equal(soft + WonSoft(game, 1), Soft(game), 0.5);
        Assert.True(game.Window<TapGameMapWindow>().IsLive);
    }
}
