/*
 * Covers the two tracks of the daily rewards window: days, which open one by one and are claimed
 * together, and online rewards, which open with the seconds played today. Tests move time with
 * NextDay, Restart or Run, or write the stored day and seconds directly to reach a state quickly,
 * then claim through the window or the system. What a claim paid is measured by taking Holdings
 * before it and comparing the gain with the balance rows or with the box window. A new day clears
 * the online track, while the day track moves on by one.
 */
namespace Brassvale.Game.Tests;

public sealed class DailyRewardsTests
{
    /// <summary>
    /// Resolved on each call, so a test does not go on using the system from before a restart.
    /// </summary>
    private static DailyRewardsSystem Daily(HeadlessGame game) => game.Get<DailyRewardsSystem>();

    [Fact]
    public void DaysOpenOneByOneAndOneClaimTakesAllThatWaitWhichARestartKeeps()
    {
        using var game = HeadlessGame.Start();
        game.SetRank(5);
        Assert.Equal((1, 0), (Daily(game).CurrentDay, Daily(game).Received));

        // Three days away count as one new day.
        game.Restart(TimeSpan.FromDays(3));
        game.NextDay();
        Assert.Equal(3, Daily(game).CurrentDay);
        game.CloseWindows();
        // Days 1 to 3 are open and none is claimed, so the badge counts three.
        Assert.Equal("3", game.BadgeText(BadgeNotificationType.DailyRewardsAll));

        game.ClickHud(GamePlayElement.DailyRewardButton);
        var window = game.Window<DailyRewardsWindow>();
        Assert.True(window.IsLive && window.ReceiveButton.Interactable);
        var before = Holdings.Of(game);
        game.Click(window.ReceiveButton);

        var days = game.Balance.DailyRewards.Where(row => row.Day <= 3).Select(row => row.Reward!);
        Assert.Equal(Holdings.Sum(days), Holdings.Of(game).GainSince(before));
        Assert.False(window.ReceiveButton.Interactable);
        Assert.All(window.Items.Take(3), tile => Assert.True(tile.IsClaimedShown && tile.IsMasked));
        // The later days are masked too, so the claimed mark is what tells them from days already
        // taken.
        Assert.All(window.Items.Skip(3), tile => Assert.True(!tile.IsClaimedShown && tile.IsMasked));
        Assert.Equal("", game.BadgeText(BadgeNotificationType.DailyRewardsAll));

        // A tile tells what its reward is.
        game.Click(window.Items[2].TipButton);
        Assert.True(game.Window<ItemTipsWindow>().IsLive);
        Assert.True(game.Window<ItemTipsWindow>().Shows("HARD".ToLocalized()));

        game.Restart();
        Assert.Equal((3, 3), (Daily(game).CurrentDay, Daily(game).Received));
    }

    [Fact]
    public void TheCycleStartsAgainAfterItsLastDayAndUnclaimedDaysAreLost()
    {
        using var game = HeadlessGame.Start();
        var count = game.Balance.DailyRewards.Count;
        game.Get<GameParamFactory>().UpdateParamValue(GameParamOwnerType.DailyRewardsSystem, GameParamType.DailyRewardCurrentDay, count);
        game.Get<GameParamFactory>().UpdateParamValue(GameParamOwnerType.DailyRewardsSystem, GameParamType.DailyRewardReceived, count - 2);
        // Received stands two short of the last day, so two rewards wait; the next day drops them
        // as the track returns to day 1.
        Assert.Equal(2, Daily(game).GetNotTakenRewardsCount(BadgeNotificationType.DailRewardsTab));

        game.NextDay();
        Assert.Equal((1, 0), (Daily(game).CurrentDay, Daily(game).Received));
    }

    [Fact]
    public void ABoxAmongTheDaysOpensTheBoxWindowWithAllThatWasGranted()
    {
        using var game = HeadlessGame.Start();
        // Gifts for unlocks would add to the holdings and break the exact comparison with the box.
        game.WithoutUnlockGifts();
        var count = game.Balance.DailyRewards.Count;
        var parameters = game.Get<GameParamFactory>();
        parameters.UpdateParamValue(GameParamOwnerType.DailyRewardsSystem, GameParamType.DailyRewardCurrentDay, count);
        parameters.UpdateParamValue(GameParamOwnerType.DailyRewardsSystem, GameParamType.DailyRewardReceived, count - 2);
        var window = game.Open<DailyRewardsWindow>();
        var before = Holdings.Of(game);

        game.Click(window.ReceiveButton);
        var box = game.Window<BoxOpeningWindow>();
        Assert.True(box.IsLive);
        Assert.Equal(Holdings.Sum(box.Rewards), Holdings.Of(game).GainSince(before));
        // With count - 2 days received, index count - 2 is the first of the two waiting. Its
        // reward must be listed with the contents of the box, as both were granted by one claim.
        Assert.Contains(box.Rewards, reward => reward.Type == game.Balance.DailyRewards[count - 2].Reward!.Type);
    }

    [Fact]
    public void NothingCanBeClaimedBeforeTheTutorialIsOver()
    {
        using var game = HeadlessGame.Start();
        game.Get<GameFlags>().Remove(GameFlag.TutorialFinished);
        var window = game.Open<DailyRewardsWindow>();
        Assert.False(window.ReceiveButton.Interactable);
        // Calls the system directly, since a disabled button alone would not show that the claim
        // itself is refused.
        Assert.Empty(Daily(game).ClaimDays());
        Assert.Equal(0, Daily(game).Received);
    }

    [Fact]
    public void PlaytimeOpensTheOnlineRewardsWhichANewDayTakesBackAndOffersAgain()
    {
        // Keeps the first two rows, due after 300 and 600 seconds, so the badge counts below
        // depend on these alone.
        using var game = HeadlessGame.Start(new() { Balance = balance => balance.OnlineRewards.RemoveRange(2, balance.OnlineRewards.Count - 2) });
        var window = game.Open<DailyRewardsWindow>();
        game.Click(window.OnlineTab);
        var (five, ten) = (window.OnlineItems[0], window.OnlineItems[1]);

        game.RunUntil(() => Daily(game).OnlineSeconds >= 300, 400);
        Assert.Equal("1", game.BadgeText(BadgeNotificationType.OnlineRewardsTab));
        Assert.True(five.ClaimButton.Interactable);
        Assert.False(ten.ClaimButton.Interactable);
        // The row not yet due shows the time left until its 600 seconds in place of a claim text.
        Assert.Equal(((float)600 - Daily(game).OnlineSeconds).ToTimeStr(3, true, true), ten.ClaimButton.Texts[0].Text);

        var before = Holdings.Of(game);
        game.Click(five.ClaimButton);
        Assert.NotEqual("", Holdings.Of(game).GainSince(before));
        Assert.Equal(0, game.Badge(BadgeNotificationType.OnlineRewardsTab));
        Assert.True(five.IsClaimedShown && window.Points[0].IsCollected);

        game.RunUntil(() => Daily(game).OnlineSeconds >= 600, 400);
        Assert.Equal(1, game.Badge(BadgeNotificationType.OnlineRewardsTab));

        // A claimed row comes back with its button after the day has changed, without reopening the window.
        game.NextDay();
        // The second row was due and unclaimed; the new day takes it back along with the seconds
        // played.
        Assert.Equal(0, game.Badge(BadgeNotificationType.OnlineRewardsTab));
        Assert.False(Daily(game).IsOnlineRewardClaimed(1));
        Assert.True(!five.IsClaimedShown && five.ClaimButton.IsLive && !window.Points[0].IsCollected);
    }

    [Fact]
    public void PlaytimeRewardsWriteTheirAmountsWithTheirMagnitude()
    {
        using var game = HeadlessGame.Start();
        // An income in the thousands makes the scaled amounts large enough to need a magnitude.
        game.Get<CurrencyNewSystem>().Income.SetValue(2_929.6f, true);
        var window = game.Open<DailyRewardsWindow>();
        game.Click(window.OnlineTab);
        var amounts = window.OnlineItems.SelectMany(item => item.FindAll<UiLabel>()).Select(label => label.Text)
            .Where(text => text.Contains('+')).ToList();
        // Assert.All passes on an empty list, so this makes sure that there were amounts to check.
        Assert.NotEmpty(amounts);
        Assert.All(amounts, text => Assert.Null(ScreenLint.NumberProblem(text)));
    }

    [Fact]
    public void ARowForNoPlaytimeIsDueAtOnceAndTwoRowsWithOneIdShareTheirMark()
    {
        using var game = HeadlessGame.Start(new()
        {
            Balance = balance =>
            {
                balance.OnlineRewards[0].Playtime = 0;
                balance.OnlineRewards[1].Id = balance.OnlineRewards[0].Id;
            },
        });
        var rows = game.Balance.OnlineRewards;
        game.NextDay();
        Assert.True(Daily(game).IsOnlineRewardReady(rows[0]));
        Assert.True(Daily(game).ClaimOnline(rows[0]));
        // Claims are recorded by Id, so taking the first row marks the second as well.
        Assert.True(Daily(game).IsOnlineRewardClaimed(rows[1].Id));
        Assert.False(Daily(game).ClaimOnline(rows[0]));
    }

    [Fact]
    public void ASoftOnlineRewardGrowsWithAllOfTodaysPlay()
    {
        using var game = HeadlessGame.Start();
        var row = game.Balance.OnlineRewards.First(reward => reward.Reward.Type == GameParamType.Soft);
        game.Purse(GameParamType.Income).SetValue(40);
        Daily(game).OnlineSecondsParam.SetValue(900);
        // The shown amount is worked out from the row's own Playtime in minutes, turned into
        // seconds by the factor of 60.
        Assert.Equal(MathF.Floor(row.Playtime * 60 / 30 * 40 / 10), Daily(game).ShownAmount(row));

        var cash = game.Purse(GameParamType.Soft).Value;
        Assert.True(Daily(game).ClaimOnline(row));
        // The payment uses all 900 seconds of today instead: 900 / 30 * 40 / 10 = 120.
        Assert.Equal(120, game.Purse(GameParamType.Soft).Value - cash);

        // Without income the row shows, and pays, its own amount.
        game.NextDay();
        game.Purse(GameParamType.Income).SetValue(0);
        // The new day has cleared the seconds, so they are set again or the row would not be due.
        Daily(game).OnlineSecondsParam.SetValue(900);
        Assert.Equal(row.Reward.Amount, Daily(game).ShownAmount(row));
        cash = game.Purse(GameParamType.Soft).Value;
        Assert.True(Daily(game).ClaimOnline(row));
        Assert.Equal(row.Reward.Amount, game.Purse(GameParamType.Soft).Value - cash);
    }

    [Fact]
    public void ABoxForAnHourOfPlayIsOpenedAndWhatItShowsIsGranted()
    {
        using var game = HeadlessGame.Start();
        game.WithoutUnlockGifts();
        var row = game.Balance.OnlineRewards.First(reward => reward.Reward.Type.IsCardBox());
        var window = game.Open<DailyRewardsWindow>();
        game.Click(window.OnlineTab);
        // Exactly the row's playtime is enough to make it due; the minutes are turned into
        // seconds.
        Daily(game).OnlineSecondsParam.SetValue(row.Playtime * 60);
        var before = Holdings.Of(game);

        // Relies on the Ids numbering the rows from 1 in the order in which they are shown.
        game.Click(window.OnlineItems[row.Id - 1].ClaimButton);
        var box = game.Window<BoxOpeningWindow>();
        Assert.True(box.IsLive);
        Assert.Equal(Holdings.Sum(box.Rewards), Holdings.Of(game).GainSince(before));
    }

    [Fact]
    public void ALoadOnAnotherDayThanTheRecordClearsTodaysPlayButKeepsTheClaimedDays()
    {
        using var game = HeadlessGame.Start();
        game.NextDay();
        Daily(game).ClaimDays();
        Daily(game).OnlineSecondsParam.SetValue(700);
        Daily(game).ClaimOnline(game.Balance.OnlineRewards[0]);
        game.Get<SaveSystem>().Save();

        // As if the day counter had moved on in a level without these rewards.
        var record = game.Store.GetString(DailyRewardsSystem.KEY);
        var day = game.Get<TimeSystem>().GetCurrentDay();
        // Moves the recorded day back by one in the saved text, so the load finds a day that
        // differs from the current one.
        game.Store.SetString(DailyRewardsSystem.KEY, record.Replace($"\"LastRecordedDaysCount\":{day}", $"\"LastRecordedDaysCount\":{day - 1}"));
        game.Store.Flush();
        // Restarts by kill so that the edited record is what gets loaded, and not the state of the
        // running game.
        game.Restart(kill: true);

        Assert.Equal((2, 2), (Daily(game).CurrentDay, Daily(game).Received));
        // The 700 seconds are gone; the range leaves room for play since the load.
        Assert.InRange(Daily(game).OnlineSeconds, 0, 60);
        Assert.False(Daily(game).IsOnlineRewardClaimed(game.Balance.OnlineRewards[0].Id));
    }

    [Fact]
    public void ANewDayAfterAChangeOfLocationMovesTheTrackByOneDayOnly()
    {
        using var game = HeadlessGame.Start();
        game.NextDay();
        Daily(game).ClaimDays();
        game.GoToLocation(2);
        Assert.Equal((2, 2), (Daily(game).CurrentDay, Daily(game).Received));
        game.Get<TimeSystem>().SkipDay();
        // If a system left from the first location also answered the new day, the track could move
        // twice and stand at 4.
        Assert.Equal(3, Daily(game).CurrentDay);
    }
}
