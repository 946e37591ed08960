/*
 * Runs the research of improvements through a headless game: buying in the window, waiting on the
 * timer, cutting it short by diamonds, ticket or video, and the boost that follows. Several tests
 * start from Research, which leaves the buy window open, and then read the outcome from the
 * improvements system. A finished research shows as bought, with its timer gone. Tests that need a
 * set time or price change the first balance row at the start of the game and address it as id 1.
 */
namespace Brassvale.Game.Tests;

public sealed class ImprovementsTests
{
    private static ImprovementsSystem System(HeadlessGame game) => game.Get<ImprovementsSystem>();

    private static ImprovementsConfig Row(HeadlessGame game, int id) => game.Balance.Improvements.Find(row => row.Id == id)!;

    private static Boost? BoostOf(HeadlessGame game, int id) => game.Get<BoostSystem>().GetBoost(BoostSourceType.Improvements, id);

    /// <summary>
    /// Gives the row's price first, so that the purchase can be paid, and returns the window still
    /// open for further clicks. With a price of 0 the press completes the research at once.
    /// </summary>
    private static BuyImprovementWindow Research(HeadlessGame game, int id)
    {
        game.Give(GameParamType.Improvements, Row(game, id).Price);
        var window = game.Open<BuyImprovementWindow>(Row(game, id));
        game.Click(window.BuyButton);
        return window;
    }

    [Fact]
    public void TheLabOpensResearchAndAFinishedResearchBoostsTheStationForGood()
    {
        using var game = HeadlessGame.Start();
        game.SetRank(10);
        game.BuildEverything();
        game.Give(GameParamType.Improvements, 100);
        game.Tap(game.Get<TycoonRoomFactory>().GetById(TycoonRoomView.IMPROVEMENT_ROOM_ID)!);
        var list = game.Window<ImprovementsWindow>();
        Assert.True(list.IsLive);
        Assert.Equal("2", list.Tab1Badge.Text);
        var first = list.Items[0];
        Assert.True(first.BadgeShown);

        game.Click(first.Button);
        var window = game.Window<BuyImprovementWindow>();
        game.Click(window.BuyButton);
        Assert.Equal(100 - Row(game, 1).Price, game.Purse(GameParamType.Improvements).Value);
        Assert.True(window.AdButton.IsLive && window.HardButton.IsLive && !window.BuyButton.IsLive);
        game.CloseWindows();

        game.ClickHud(GamePlayElement.ImprovementsButton);
        Assert.True(first.TimerShown && !first.BadgeShown);
        // The boost entry exists while the research runs, but its counter stays 0 until the end.
        Assert.Equal(0, BoostOf(game, 1)!.Counter);

        game.Run(Row(game, 1).Time + 1);
        Assert.True(System(game).IsBought(1));
        Assert.Equal(1, BoostOf(game, 1)!.Counter);
        Assert.Null(System(game).GetTimer(1));

        // A counter of 1 after the restart shows that the boost was kept and not applied a second
        // time.
        game.Restart();
        Assert.True(System(game).IsBought(1));
        Assert.Equal(1, BoostOf(game, 1)!.Counter);
    }

    [Fact]
    public void AChainOpensOnlyOnceTheImprovementBeforeItIsBought()
    {
        using var game = HeadlessGame.Start();
        game.SetRank(10);
        Assert.Equal("", game.BadgeText(BadgeNotificationType.Improvements));
        game.Give(GameParamType.Improvements, 1000);
        Assert.Equal("4", game.BadgeText(BadgeNotificationType.Improvements));
        var list = game.Open<ImprovementsWindow>();
        var second = list.Items.First(item => item.Id == 2);
        var count = System(game).GetAvailableImprovements();

        // Improvement 2 waits for improvement 1, so the click opens nothing even with 1000 in the
        // purse.
        game.Click(second.Button);
        Assert.False(game.Window<BuyImprovementWindow>().IsLive);
        Assert.False(second.BadgeShown);

        game.CloseWindows();
        Research(game, 1);
        // Starting improvement 1 takes it off the available ones while improvement 2 is still
        // locked. Its completion unlocks improvement 2, which brings the count back.
        Assert.Equal(count - 1, System(game).GetAvailableImprovements());
        Assert.False(System(game).IsUnlocked(Row(game, 2)));

        game.Run(Row(game, 1).Time + 1);
        Assert.True(System(game).IsUnlocked(Row(game, 2)));
        Assert.Equal(count, System(game).GetAvailableImprovements());
    }

    [Fact]
    public void AResearchThatEndsWhileAwayIsBoughtOnReturn()
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => balance.Improvements[0].Time = 3600 });
        Research(game, 1);
        // Two hours away is 7200 seconds against a research of 3600, so the timer runs out during
        // the absence.
        game.Restart(TimeSpan.FromHours(2));
        Assert.True(System(game).IsBought(1));
        Assert.Equal(1, BoostOf(game, 1)!.Counter);
    }

    [Fact]
    public void AFreeImprovementIsBoughtAtThePressWithoutATimer()
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => balance.Improvements[0].Price = 0 });
        var window = Research(game, 1);
        Assert.True(window.ShowsCompleted);
        Assert.True(System(game).IsBought(1));
        Assert.Null(System(game).GetTimer(1));
    }

    /// <summary>
    /// Part minutes are dropped but the price does not fall below 1: 125 seconds cost 2, 119 cost
    /// 1, and 30 also cost 1.
    /// </summary>
    [Theory]
    [InlineData(125, 2)]
    [InlineData(119, 1)]
    [InlineData(30, 1)]
    public void FinishingCostsADiamondForEachWholeMinuteLeft(float left, int price)
    {
        using var game = HeadlessGame.Start();
        Research(game, 1);
        var timer = System(game).GetTimer(1)!;
        // The timer counts up to its target, so this leaves exactly the wanted seconds. The window
        // is then opened afresh to show a price for them.
        timer.SetCurrent(timer.TargetValue - left);
        game.CloseWindows();
        Assert.Equal(price, game.Open<BuyImprovementWindow>(Row(game, 1)).FinishPrice);
    }

    [Fact]
    public void APausedResearchFinishedForDiamondsCompletes()
    {
        using var game = HeadlessGame.Start();
        game.Give(GameParamType.Hard, 50);
        var window = Research(game, 1);
        window.PauseTimer();
        var hard = game.Purse(GameParamType.Hard).Value;

        game.Click(window.HardButton);
        Assert.Equal(hard - window.FinishPrice, game.Purse(GameParamType.Hard).Value);
        Assert.True(System(game).IsBought(1));
        Assert.True(window.ShowsCompleted);
    }

    [Fact]
    public void ATicketCutsTenMinutesAtOnceAndCanFinishTheResearch()
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => balance.Improvements[0].Time = 1000 });
        game.Purse(GameParamType.AdTickets).SetValue(3, true);
        var window = Research(game, 1);
        Assert.StartsWith("<sprite name=AdTickets>1/3 ", window.AdButton.Texts[0].Text);

        game.Click(window.AdButton);
        Assert.Equal(2, game.Purse(GameParamType.AdTickets).Value);
        // One ticket takes 600 off 1000; the range allows for up to 10 seconds spent on the
        // clicks. The second ticket covers more than the remainder and so finishes the research.
        Assert.InRange(System(game).GetTimer(1)!.LeftValue, 390, 400);

        game.Click(window.AdButton);
        Assert.True(System(game).IsBought(1) && window.ShowsCompleted);
    }

    [Fact]
    public void AVideoThatEndsAfterTheWindowClosedStillCutsTheResearchAndNoneThatHasEnded()
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => balance.Improvements[0].Time = 3000 });
        game.Purse(GameParamType.AdTickets).SetValue(0, true);
        var window = Research(game, 1);
        // With no tickets the button starts a video, and leaving out the settling lets the window
        // close while it is still running.
        game.Click(window.AdButton, settle: false);
        window.Close();
        var left = System(game).GetTimer(1)!.LeftValue;
        game.Run(SafetyNoticeView.Duration + 1);
        // The loss is the 600 of the video plus the few seconds that the game ran meanwhile.
        Assert.InRange(left - System(game).GetTimer(1)!.LeftValue, 600, 610);

        // The research ends while the video runs: the video finds nothing to cut.
        var timer = System(game).GetTimer(1)!;
        timer.SetCurrent(timer.TargetValue - 2);
        game.Open<BuyImprovementWindow>(Row(game, 1));
        game.Click(window.AdButton, settle: false);
        game.Run(SafetyNoticeView.Duration + 1);
        Assert.True(System(game).IsBought(1));
        Assert.Null(System(game).GetTimer(1));
    }
}
