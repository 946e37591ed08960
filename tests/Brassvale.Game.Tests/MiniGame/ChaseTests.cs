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
        ChasePlay.EnterChase(game);
        var rules = game.Get<RunnerGameSystem>();
        var screen = ChasePlay.StartRunning(game);
        ChasePlay.Hammer(game, screen, 20);
        Assert.True(rules.IsCompleted);
        game.RunUntil(() => game.Window<RunnerWinWindow>().IsLive, 8);
        game.Run(1);
        Assert.Contains(game.Window<RunnerWinWindow>().RewardItems, item => item.IsLive && item.Icon == "Soft");

        game.Click(game.Window<RunnerWinWindow>().HomeButton, settle: false);
        ChasePlay.BackOnStation(game);
        game.Run(1);
        var won = game.Balance.MiniGames[0];
        Assert.Equal(2, Param(game, GameParamType.MiniGameId));
        Assert.Equal(soft + won.Rewards.Where(r => r.Type == GameParamType.Soft).Sum(r => r.Amount),
            game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft), 0.5);
        Assert.True(game.Window<TapGameMapWindow>().IsLive);
        Assert.False(game.Get<GameFlags>().Has(GameFlag.MiniGameCompleted));
        Assert.False(game.Get<GameParamFactory>().GetParam(GameParamOwnerType.GameSystem, GameParamType.TapPower) is { });
    }

    [Fact]
    public void ATimeOutOffersMoreTimeOverTheTappingScreenAndDecliningLoses()
    {
        using var game = ChasePlay.OpenedGame();
        ChasePlay.EnterChase(game);
        var screen = ChasePlay.StartRunning(game);
        var offer = game.Window<RunnerPreFailWindow>();
        game.RunUntil(() => offer.IsLive, game.Balance.TapGameDuration + 2);
        game.Run(1);
        Assert.True(screen.IsLive);
        Assert.False(game.Get<RunnerGameSystem>().IsCompleted);

        // Taps that go on beside the offer neither count nor decline it.
        var counter = game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1)!;
        var before = counter.CurrentValue;
        game.ClickAt(screen.TapButton.ScreenRect.Min + new Vector2(8, 8));
        game.Run(1);
        Assert.Equal(before, counter.CurrentValue);
        Assert.True(offer.IsLive);

        game.Click(offer.CloseButton!, settle: false);
        game.RunUntil(() => game.Window<RunnerFailWindow>().IsLive, 8);
        game.Run(1);
        game.Click(game.Window<RunnerFailWindow>().HomeButton, settle: false);
        ChasePlay.BackOnStation(game);
        Assert.Equal(1, Param(game, GameParamType.MiniGameId));
        game.Run(1);
        Assert.False(game.Window<TapGameMapWindow>().IsLive);
    }

    [Fact]
    public void PayingForTimeRestartsTheFullTimerAndKeepsTheCount()
    {
        using var game = ChasePlay.OpenedGame();
        game.Give(GameParamType.Hard, 100);
        ChasePlay.EnterChase(game);
        var screen = ChasePlay.StartRunning(game);
        ChasePlay.Hammer(game, screen, 2);
        var progresses = game.Get<GameProgressFactory>();
        var counted = progresses.GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1)!.CurrentValue;
        Assert.InRange(counted, 6, 9);

        var offer = game.Window<RunnerPreFailWindow>();
        game.RunUntil(() => offer.IsLive, game.Balance.TapGameDuration + 2);
        game.Run(1);
        game.Click(offer.HardButton, settle: false);
        var timer = progresses.GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.Timer, 1)!;
        Assert.Equal(game.Balance.TapGameDuration, timer.TargetValue);
        Assert.True(timer.IsActive);
        Assert.Equal(counted, progresses.GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1)!.CurrentValue);
        Assert.Equal($"{game.Balance.TapGameDuration}", screen.SecondsShown);
    }

    [Fact]
    public void RestartingPlaysTheSameChallengeWithTheSamePower()
    {
        using var game = ChasePlay.OpenedGame(3);
        ChasePlay.EnterChase(game);
        var power = Param(game, GameParamType.TapPower);
        ChasePlay.StartRunning(game);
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
}
