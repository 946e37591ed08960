/*
 * Plays the chase from the station and back through each way it can end: won, won with a doubled
 * reward, timed out and declined, timed out and prolonged, or tried again. A chase runs from
 * EnterChase through StartRunning to taps or a time-out, then to a result window whose buttons
 * lead home or into another try. What has to outlive the change of scene is read from the game
 * params, the currencies and the flags, while the count and the timer are read from the game
 * progresses.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseTests
{
    private static float Param(HeadlessGame game, GameParamType type) =>
        game.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.GameSystem, type);

    [Fact]
    public void AWonChaseIsPaidOnTheStationAndMovesTheMapOn()
    {
        using var game = ChasePlay.OpenedGame();
        var soft = game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft);
        game.EnterChase();
        var rules = game.Get<RunnerGameSystem>();
        var screen = game.StartRunning();
        // Twenty seconds of tapping are more than challenge 1 needs, so the rules are already
        // completed before the car arrives.
        game.HammerChase(20);
        Assert.True(rules.IsCompleted);
        var car = game.Get<RunnerCarView>();
        // The order matters: the car arrives first, and only then does the win window come up.
        game.RunUntil(() => car.Arrived, 4);
        Assert.All(car.Cops, cop => Assert.True(cop.IsLive));
        game.RunUntil(() => game.Window<RunnerWinWindow>().IsLive, 8);
        game.Run(1);
        Assert.Contains(game.Window<RunnerWinWindow>().RewardItems, item => item.IsLive && item.Icon == "Soft");

        game.Click(game.Window<RunnerWinWindow>().HomeButton, settle: false);
        game.BackOnStation();
        game.Run(1);
        var won = game.Balance.MiniGames[0];
        // The win moves the stored challenge from 1 to 2, and the reward is paid once on top of
        // the balance from before the chase.
        Assert.Equal(2, Param(game, GameParamType.MiniGameId));
        Assert.Equal(soft + won.Rewards.Where(r => r.Type == GameParamType.Soft).Sum(r => r.Amount),
            game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft), 0.5);
        Assert.True(game.Window<TapGameMapWindow>().IsLive);
        // Coming home uses up what the chase left behind: the completed flag is cleared, and the
        // tap power param no longer exists.
        Assert.False(game.Get<GameFlags>().Has(GameFlag.MiniGameCompleted));
        Assert.False(game.Get<GameParamFactory>().GetParam(GameParamOwnerType.GameSystem, GameParamType.TapPower) is { });
    }

    [Fact]
    public void ATimeOutOffersMoreTimeOverTheTappingScreenAndDecliningLoses()
    {
        using var game = ChasePlay.OpenedGame();
        game.EnterChase();
        var screen = game.StartRunning();
        var offer = game.Window<RunnerPreFailWindow>();
        // The offer comes when the timer runs out; the two extra seconds are a margin for the
        // window to open.
        game.RunUntil(() => offer.IsLive, game.Balance.TapGameDuration + 2);
        game.Run(1);
        Assert.True(screen.IsLive);
        Assert.False(game.Get<RunnerGameSystem>().IsCompleted);

        // Taps that go on beside the offer neither count nor decline it.
        var counter = game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1)!;
        var before = counter.CurrentValue;
        // A point 8 units inside the corner of the tap button, away from its centre, so that the
        // click lands beside the offer.
        game.ClickAt(screen.TapButton.ScreenRect.Min + new Vector2(8, 8));
        game.Run(1);
        Assert.Equal(before, counter.CurrentValue);
        Assert.True(offer.IsLive);

        // Closing the offer declines it, which leads to the fail window and not straight home.
        game.Click(offer.CloseButton!, settle: false);
        game.RunUntil(() => game.Window<RunnerFailWindow>().IsLive, 8);
        game.Run(1);
        game.Click(game.Window<RunnerFailWindow>().HomeButton, settle: false);
        game.BackOnStation();
        // A loss leaves the challenge at 1, and the map does not open by itself on the station as
        // it does after a win.
        Assert.Equal(1, Param(game, GameParamType.MiniGameId));
        game.Run(1);
        Assert.False(game.Window<TapGameMapWindow>().IsLive);
    }

    [Fact]
    public void PayingForTimeRestartsTheFullTimerAndKeepsTheCount()
    {
        using var game = ChasePlay.OpenedGame();
        game.Give(GameParamType.Hard, 100);
        game.EnterChase();
        var screen = game.StartRunning();
        game.HammerChase(2);
        var progresses = game.Get<GameProgressFactory>();
        var counted = progresses.GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1)!.CurrentValue;
        // At no more than four counted taps a second, two seconds give about 8; the range allows
        // for the frames at either end.
        Assert.InRange(counted, 6, 9);

        var offer = game.Window<RunnerPreFailWindow>();
        game.RunUntil(() => offer.IsLive, game.Balance.TapGameDuration + 2);
        game.Run(1);
        // No time runs after this click, so the checks below see the timer just as the payment has
        // set it.
        game.Click(offer.HardButton, settle: false);
        var timer = progresses.GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.Timer, 1)!;
        // Gems buy the full duration again, whereas a video buys only a part of it.
        Assert.Equal(game.Balance.TapGameDuration, timer.TargetValue);
        Assert.True(timer.IsActive);
        Assert.Equal(counted, progresses.GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1)!.CurrentValue);
        Assert.Equal($"{game.Balance.TapGameDuration}", screen.SecondsShown);
    }

    /// <summary>
    /// The tap power is read after entering the chase and before running, then compared once the
    /// next try is waiting to start. Neither the challenge nor the power may be set anew between
    /// the tries.
    /// </summary>
    [Fact]
    public void RestartingPlaysTheSameChallengeWithTheSamePower()
    {
        using var game = ChasePlay.OpenedGame(3);
        game.EnterChase();
        var power = Param(game, GameParamType.TapPower);
        game.StartRunning();
        game.RunUntil(() => game.Window<RunnerPreFailWindow>().IsLive, 20);
        game.Run(1);
        game.Click(game.Window<RunnerPreFailWindow>().CloseButton!, settle: false);
        game.RunUntil(() => game.Window<RunnerFailWindow>().IsLive, 8);
        game.Run(1);
        game.Click(game.Window<RunnerFailWindow>().TryAgainButton, settle: false);
        game.RunUntil(() => game.IsPlaying && game.Windows.GetWindow<RunnerTapGameWindow>() is { IsLive: true, IsPlaying: false }, 30);
        Assert.Equal(3, Param(game, GameParamType.MiniGameId));
        Assert.Equal(power, Param(game, GameParamType.TapPower));
    }

    [Fact]
    public void BeforeItsRankTheMapButtonSaysWhenTheChaseOpens()
    {
        using var game = HeadlessGame.Start();
        game.Run(3);
        game.CloseWindows();
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.MapButton)!, settle: false);
        Assert.False(game.Window<TapGameMapWindow>().IsLive);
        // The label is built from the localized text with its %1 placeholder replaced by rank 11.
        var expected = "UNLOCK_AT_RANK".ToLocalized().Replace("%1", "11");
        Assert.Contains(game.Get<LevelSystem>().SceneRoot.FindAll<UiLabel>(), label => label.IsLive && label.Text == expected);
    }

    [Fact]
    public void TheDoubleRewardVideoLeavesByItselfAndPaysEveryStageTwice()
    {
        using var game = ChasePlay.OpenedGame();
        game.Give(GameParamType.AdTickets, 1);
        // Gems live in the global currency system and other types in the currency system of the
        // current level, so each is read where it is kept.
        float Have(GameParamType type) =>
            type == GameParamType.Hard ? game.Get<GlobalCurrencySystem>().Hard.Value : game.Get<ICurrencySystem>().GetCurrencyValue(type);
        var (soft, hard) = (Have(GameParamType.Soft), Have(GameParamType.Hard));
        game.EnterChase();
        game.StartRunning();
        game.HammerChase(20);
        var win = game.Window<RunnerWinWindow>();
        game.RunUntil(() => win.IsLive, 8);
        game.Run(1);
        // No home button is pressed: the video's reward closes the window and leads back to the
        // station.
        game.Click(win.WatchAdButton, settle: false);
        game.BackOnStation();
        game.Run(1);
        var rewards = game.Balance.MiniGames[0].Rewards;
        // The payment is twice the sum of all rewards of the type, for soft currency and gems
        // alike.
        float Paid(GameParamType type) => 2 * rewards.Where(reward => reward.Type == type).Sum(reward => reward.Amount);
        Assert.Equal(soft + Paid(GameParamType.Soft), Have(GameParamType.Soft), 0.5);
        Assert.Equal(hard + Paid(GameParamType.Hard), Have(GameParamType.Hard), 0.5);
        // The flag must not survive the return, or it could still be standing at the next win.
        Assert.False(game.Get<GameFlags>().Has(GameFlag.IsRunnerX2RewardGet));
        Assert.Equal(rewards.Sum(reward => reward.Amount), game.Balance.MiniGames[0].Rewards.Sum(reward => reward.Amount));
    }

    [Fact]
    public void AVideoForMoreTimeGivesHalfTheTimeAndReachesNoTaskOfTheStationLeftBehind()
    {
        using var game = ChasePlay.OpenedGame();
        game.Give(GameParamType.AdTickets, 1);
        // Taken before the chase is entered, so this is the task system of the station that is
        // about to be left. The handler counts whatever still reaches it, and watching the video
        // must leave that count at 0.
        var stationTasks = game.Get<GameTaskSystem>();
        var heard = 0;
        stationTasks.OnTasksAction += (_, _) => heard++;
        game.EnterChase();
        game.StartRunning();
        var offer = game.Window<RunnerPreFailWindow>();
        game.RunUntil(() => offer.IsLive, game.Balance.TapGameDuration + 2);
        game.Run(1);
        var progresses = game.Get<GameProgressFactory>();
        var counted = progresses.GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1)!.CurrentValue;
        game.Click(offer.WatchAdButton, settle: false);
        var timer = progresses.GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.Timer, 1)!;
        // The timer gets a new target, the duration times the factor for videos, while the taps
        // counted so far stay.
        Assert.Equal(game.Balance.TapGameDuration * RunnerGameSystem.FAIL_ADS_TIME_KOEF, timer.TargetValue);
        Assert.True(timer.IsActive);
        Assert.Equal(counted, progresses.GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1)!.CurrentValue);
        Assert.Equal(0, heard);
    }
}
