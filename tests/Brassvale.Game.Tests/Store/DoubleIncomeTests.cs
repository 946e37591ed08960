/*
 * Walks the double-income window through one long session: the free first use, videos and tickets
 * that add time up to the cap, the reward for five uses, and use without ads. The steps build on
 * each other, since the remaining boost time and the count of uses carry over from one to the
 * next, also across the restart.
 */
namespace Brassvale.Game.Tests;

public class DoubleIncomeTests
{
    [Fact]
    public void TheFirstUseIsFreeThenVideosAndTicketsStackToTheCapAndEarnTheFreeReward()
    {
        using var game = WindowSamples.StartGame();
        var tickets = game.Purse(GameParamType.AdTickets);
        // Without tickets the uses after the free one have to go through a video.
        tickets.SetValue(0, true);
        var hud = game.Get<LevelUI>().FindAll<MainWindowButton>().Find(b => b.Type == GamePlayElement.X2CashButton)!;
        game.Click(hud.Button!);
        var window = game.Window<X2CashWindow>();
        Assert.Contains(window, game.ShownWindows);
        var boost = game.Get<BoostSystem>().GetBoost(BoostSourceType.Ad, 1)!;
        var duration = boost.Config.Duration;
        // The function reads the window variable at the time of the call, so it follows the window
        // that is opened after the restart.
        bool[] Points() => [.. window.RewardPoints.Select(point => point.IsActivated)];

        // The free use asks for no video, and its button says so.
        Assert.Equal("FREE".ToLocalized(), window.WatchButton.Texts[0].Text);
        game.Click(window.WatchButton);
        Assert.False(game.Get<AdSystem>().AdIsShowing);
        Assert.Equal("WATCH".ToLocalized(), window.WatchButton.Texts[0].Text);
        // The five seconds of slack cover the time that runs off while clicks settle.
        Assert.InRange(boost.LeftDuration, duration - 5, duration);
        Assert.Equal([true, false, false, false, false], Points());

        // A video closed early adds nothing.
        game.Click(window.WatchButton);
        game.Run(2);
        game.Click(game.Get<SafetyNoticeView>().CloseButton);
        game.Run(1);
        Assert.InRange(boost.LeftDuration, duration - 10, duration);
        Assert.True(window.WatchButton.Interactable);

        tickets.SetValue(1, true);
        Assert.Equal($"<sprite name=AdTickets>1/1 {"WATCH".ToLocalized()}", window.WatchButton.Texts[0].Text);
        // The ticket adds the second duration at once and the video after it the third.
        game.Click(window.WatchButton);
        Assert.Equal(0, tickets.Value);
        game.Click(window.WatchButton);
        game.Run(SafetyNoticeView.Duration + 0.5f);

        // With MaxCount 4, three durations left still take one more, and four do not.
        Assert.InRange(boost.LeftDuration, 3 * duration - 15, 3 * duration);
        Assert.True(window.WatchButton.Interactable);
        Assert.Equal("X2_CASH_ADD_TIME".ToLocalized(), window.SecondText.Text);
        game.Click(window.WatchButton);
        game.Run(SafetyNoticeView.Duration + 0.5f);
        Assert.False(window.WatchButton.Interactable);
        Assert.Equal("MAX_TIME".ToLocalized(), window.SecondText.Text);
        // Four uses have counted so far: the free one, the ticket and two whole videos. The video
        // closed early lit no point.
        Assert.Equal([true, true, true, true, false], Points());

        // Cuts the remaining time back to one duration so that the button works again for the
        // fifth use. The other boost data is passed through unchanged.
        boost.SetData(boost.State, duration, boost.Counter, boost.TargetId);
        game.Run(1);
        game.Click(window.WatchButton);
        game.Run(SafetyNoticeView.Duration + 0.5f);
        Assert.True(window.ClaimButton.IsLive);

        // The count is no purchase: it goes with the next autosave.
        game.Run(4);
        game.Restart(kill: true);
        window = game.Open<X2CashWindow>();
        Assert.True(window.ClaimButton.IsLive);
        var hard = game.Purse(GameParamType.Hard).Value;
        game.Click(window.ClaimButton);
        Assert.Equal(hard + game.Balance.X2CashFreeReward, game.Purse(GameParamType.Hard).Value);
        Assert.False(window.ClaimButton.IsLive);
        // Claiming clears the points, so the next use starts again from the first.
        Assert.DoesNotContain(true, Points());
        game.CloseWindows();

        // Without ads a use pays at once and counts toward the next claim.
        game.Give(GameParamType.NoAds, 1);
        game.CloseWindows();
        // The restart created a new boost system, so the boost fetched earlier no longer belongs
        // to the running game.
        boost = game.Get<BoostSystem>().GetBoost(BoostSourceType.Ad, 1)!;
        var left = boost.LeftDuration;
        window = game.Open<X2CashWindow>();
        Assert.True(window.NoAdsBoughtButton.IsLive && !window.StoreButton.IsLive);
        game.Click(window.WatchButton);
        Assert.False(game.Get<AdSystem>().AdIsShowing);
        // A use adds a whole duration on top of what was left rather than starting the time
        // afresh.
        Assert.InRange(boost.LeftDuration, left + duration - 5, left + duration);
        Assert.Equal([true, false, false, false, false], Points());
    }
}
